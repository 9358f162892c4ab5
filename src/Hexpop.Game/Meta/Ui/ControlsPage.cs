using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// Settings → Controls: a row for each action a player may rebind (<see cref="KeyMap.Bindable"/>)
/// with its keys and gamepad buttons. A row pressed (a click, Enter, A) waits for the next key or
/// button, which becomes the action's, unless another action that works at the same time has it
/// (refused, naming that action). Back (Escape, B) leaves the action as it was. "Defaults" gives every action
/// its default keys again. It runs before <see cref="MenuKeys"/>, which leaves the keys alone while
/// one is awaited and in the frame one was taken.
/// </summary>
[ExecutionOrder(-300)]
public sealed class ControlsPage : Component
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    readonly Dictionary<Control, UIText> keyTexts = new();
    UIText? message;
    Control? waiting;

    static KeyMap Map => RunningGame.Current.Keys;

    static void Click() => SoundBase.Play(SoundBase.Instance?.click);

    public static SceneObject Make(SceneObject canvas)
    {
        var (root, panel, _) = Dialogs.Frame(canvas, "Controls", new Vector2(960, 1560), SettingsTexts.Controls);
        var page = root.AddComponent<ControlsPage>();
        var dialog = root.GetComponent<DialogRoot>()!;
        dialog.DefaultButtons = new[] { "Image/" + KeyMap.Bindable[0] };
        float y = 560;
        foreach (var control in KeyMap.Bindable)
        {
            var row = Ui.Button(control.ToString(), panel, "button_blue", new Vector2(0, y), new Vector2(840, 116), () => page.Choose(control));
            Ui.Text("Action", row, SettingsTexts.ActionName(control), new Vector2(-170, 4), new Vector2(380, 80), 44, align: TextAlign.Left);
            var keys = Ui.Text("Keys", row, "", new Vector2(220, 4), new Vector2(380, 80), 38, UiColors.Gold, align: TextAlign.Left);
            keys.ShrinkToFit = true;
            page.keyTexts[control] = keys;
            y -= 130;
        }
        page.message = Dialogs.Body(panel, "Message", SettingsTexts.ChooseAction, new Vector2(0, y - 20), 820, 38);
        Ui.Button("Defaults", panel, "button_orange", new Vector2(0, y - 170), new Vector2(520, 140), page.Defaults, SettingsTexts.Defaults, 56);
        return root;
    }

    protected override void OnEnable()
    {
        waiting = null;
        Map.Capturing = false;
        Say(SettingsTexts.ChooseAction);
        ShowKeys();
    }

    protected override void OnDisable()
    {
        waiting = null;
        if (RunningGame.CurrentOrNull is { } game) game.Keys.Capturing = false;
    }

    void Choose(Control control)
    {
        Click();
        waiting = control;
        Map.Capturing = true;
        Say(SettingsTexts.PressFor(control));
        ShowKeys();
    }

    void Defaults()
    {
        Click();
        waiting = null;
        Map.Capturing = false;
        Map.Defaults();
        Say(SettingsTexts.DefaultsRestored);
        ShowKeys();
    }

    protected override void Update()
    {
        if (waiting is not { } control) return;
        var key = PressedKey();
        if (key == Key.None) return;
        var map = Map;
        map.TakenOnFrame = Time.FrameCount;
        // Back's keys keep the action as it was (Escape always, B on a gamepad): Back's own are simply its own.
        if (key == Key.Escape || (control != Control.Back && Array.IndexOf(map.KeysOf(Control.Back), key) >= 0))
        {
            Finish(SettingsTexts.Unchanged);
            return;
        }
        var (outcome, other) = map.Rebind(control, key);
        switch (outcome)
        {
            case BindOutcome.Taken: Say(SettingsTexts.Taken(key, other!.Value)); break;
            case BindOutcome.Kept: Say(key == Key.F11 ? SettingsTexts.F11Stays : SettingsTexts.EscapeStays); break;
            default: Finish(SettingsTexts.Bound(control, key)); break;
        }
    }

    /// <summary>Done with the awaited key: the message says what became of it.</summary>
    void Finish(string said)
    {
        waiting = null;
        Map.Capturing = false;
        Say(said);
        ShowKeys();
    }

    static Key PressedKey()
    {
        foreach (var key in AllKeys)
            if (key != Key.None && Input.GetKeyDown(key)) return key is Key.Back ? Key.Escape : key;
        return Key.None;
    }

    void Say(string text)
    {
        if (message != null) message.Text = Texts.Get(text);
    }

    void ShowKeys()
    {
        foreach (var (control, text) in keyTexts)
            text.Text = control == waiting ? "..." : KeyList(Map.KeysOf(control));
    }

    /// <summary>The keys as the row shows them: Escape's second name for the system's back is left out.</summary>
    public static string KeyList(Key[] keys) => string.Join(", ", keys.Where(k => k != Key.Back).Select(SettingsTexts.KeyName));
}
