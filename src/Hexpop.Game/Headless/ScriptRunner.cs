using System.Globalization;
using System.Numerics;

namespace Hexpop.Game.Headless;

/// <summary>
/// Runs a step script against the real game, starting on the title scene: clicks, keys, waits, shots
/// and checks. Each check looks at once; the first step that fails stops the run with
/// "FILE:LINE: what was expected and what was found". Developer keys are on for scripts.
/// </summary>
public sealed partial class ScriptRunner
{
    /// <summary>Longest wait for a launchable ball before a shot step fails, in seconds of game time.</summary>
    public const float ShotWaitSeconds = 30f;

    readonly string file;
    readonly IScriptHost host;
    readonly TextWriter log;

    /// <summary>What the `restart` step does: quit the game and start it again on the same profile.</summary>
    public Action? Restart { get; init; }

    public ScriptRunner(string file, IScriptHost host, TextWriter log)
    {
        this.file = file;
        this.host = host;
        this.log = log;
    }

    /// <summary>The line of the step under way (0 before the first).</summary>
    public int CurrentLine { get; private set; }

    /// <summary>Runs every step; 0 when all passed, 1 at the first failure (reported to the log).</summary>
    /// <exception cref="RunStoppedException">A stop signal ended the run between two frames.</exception>
    public int Run(IReadOnlyList<ScriptStep> steps)
    {
        GamePlay.DeveloperKeys = true;
        foreach (var step in steps)
        {
            CurrentLine = step.Line;
            var failure = Guarded(step);
            if (failure == null) continue;
            // What was found may be text of the game or of the script: shown escaped and cut.
            log.WriteLine($"{Shown.Path(file)}:{step.Line}: {Shown.Text(failure, 400)}");
            return 1;
        }
        return 0;
    }

    string? Guarded(ScriptStep step)
    {
        try
        {
            return Execute(step);
        }
        catch (EngineHookException e)
        {
            return $"{step.Verb} {step.Argument}: the game failed: {e.Message}";
        }
        catch (ScriptException e)
        {
            return $"{step.Verb} {step.Argument}: {e.Message}";
        }
    }

    string? Execute(ScriptStep step) => step.Verb switch
    {
        "seed" => null,
        "restart" => RestartGame(),
        "click" => Click(step.Argument),
        "key" => PressKeys(step.Argument),
        "type" => TypeText(step.Argument),
        "key-hold" or "pad-hold" => HoldKey(step.Argument, step.Verb == "pad-hold" ? "Pad" : ""),
        "pad" => PressKey(ScriptStep.TryPadButton(step.Argument, out var button) ? button : Key.None),
        "stick" => HoldStick(step.Argument),
        "developer-keys" => DeveloperKeys(step.Argument == "on"),
        "wait" => Wait(float.Parse(step.Argument, CultureInfo.InvariantCulture)),
        "aim" => AimAt(step.Argument),
        "aim-cell" => AimAtCell(step.Argument),
        "bot-shot" => BotShot(),
        "bot-play" => BotPlay(),
        "wait-calibration" => WaitForCalibration(step.Argument),
        "expect-scene" => Same("scene", step.Argument, App.SceneName),
        "expect-state" => Same("state", step.Argument, GamePlay.Instance.Alive() ? GamePlay.GameStatus.ToString() : "(no level running)"),
        "expect" => ExpectObject(step.Argument),
        "expect-focus" => ExpectFocus(step.Argument),
        "expect-ad" => Same("ad", step.Argument, AdShown()),
        "ads" => Ads(step.Argument == "on"),
        "expect-store" => ExpectStore(step.Argument),
        "screenshot" => host.Screenshot(step.Argument),
        _ => $"unknown step '{Shown.Text(step.Verb)}'",
    };

    string? RestartGame()
    {
        if (Restart == null) return "restart: this run cannot restart the game";
        Restart();
        Frames(1);
        return null;
    }

    static string? Same(string what, string expected, string found) =>
        expected == found ? null : $"expected {what} {expected}, found {found}";

    void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The simulated ads answer on the service's own threads: with them on, every frame waits
            // for the answers, so the run does not depend on the machine's speed.
            if (adsOn && !AdSdk.WaitIdle(AdAnswerWait)) throw new ScriptException("the simulated ad service did not answer");
            host.Step();
        }
    }

    string? Wait(float seconds)
    {
        Frames((int)MathF.Ceiling(seconds / host.FrameTime - 1e-4f));
        return null;
    }

    /// <summary>
    /// An interface element by its path under "Canvas" ("MenuPlay/Play"; a leading "Canvas/" is
    /// allowed), else from the root of another canvas ("LoadingCanvas/LoadingPanel", "QuitCanvas/QuitQuestion").
    /// </summary>
    static SceneObject? Element(string path)
    {
        var full = path.StartsWith("Canvas/", StringComparison.Ordinal) || path == "Canvas" ? path : "Canvas/" + path;
        var scene = Runtime.Current?.Scene;
        return scene?.FindPath(full) ?? (full == path ? null : scene?.FindPath(path));
    }

    string? Click(string path)
    {
        var obj = Element(path);
        if (obj == null) return $"click: expected an element Canvas/{path}, found none";
        if (!obj.ActiveInHierarchy) return $"click: expected Canvas/{path} to be shown, found it hidden";
        var button = obj.GetComponent<UIButton>();
        if (button == null) return $"click: expected a button at Canvas/{path}, found an element without one";
        if (!button.Interactable) return $"click: expected Canvas/{path} to be clickable, found it switched off";
        host.Runtime.MakeCurrent();
        button.Click();
        Frames(1);
        return null;
    }

    string? PressKey(Key key) => PressKeys(new[] { key });

    /// <summary>Holds the keys together for one frame, then releases them for one.</summary>
    string? PressKeys(string names)
    {
        ScriptKeys.TryParse(names, out var keys);
        return PressKeys(keys);
    }

    string? PressKeys(Key[] keys)
    {
        foreach (var key in keys) host.Runtime.Input.SetKey(key, true);
        Frames(1);
        foreach (var key in keys) host.Runtime.Input.SetKey(key, false);
        Frames(1);
        return null;
    }

    /// <summary>Types the text in one frame, as the keyboard would hand it over.</summary>
    string? TypeText(string text)
    {
        host.Runtime.Input.TypedText = text;
        Frames(1);
        return null;
    }

    /// <summary>Holds a key or a gamepad button for that many seconds of frames, then releases it for a frame.</summary>
    string? HoldKey(string argument, string prefix)
    {
        ScriptStep.TryHold(argument, prefix, out var key, out float seconds);
        host.Runtime.Input.SetKey(key, true);
        Wait(seconds);
        host.Runtime.Input.SetKey(key, false);
        Frames(1);
        return null;
    }

    /// <summary>Holds the left stick across for that many seconds of frames, then lets it back to the middle for a frame.</summary>
    string? HoldStick(string argument)
    {
        ScriptStep.TryStick(argument, out float x, out float seconds);
        host.Runtime.Input.StickX = x;
        Wait(seconds);
        host.Runtime.Input.StickX = 0;
        Frames(1);
        return null;
    }

    static string? DeveloperKeys(bool on)
    {
        GamePlay.DeveloperKeys = on;
        return null;
    }

    string? ExpectObject(string argument)
    {
        int space = argument.IndexOf(' ');
        var path = argument[..space];
        var what = argument[(space + 1)..];
        var obj = Element(path);
        if (obj == null) return $"expected an element Canvas/{path}, found none";
        if (what == "active") return obj.ActiveInHierarchy ? null : $"expected Canvas/{path} active, found it inactive";
        if (what == "inactive") return obj.ActiveInHierarchy ? $"expected Canvas/{path} inactive, found it active" : null;
        // "text~=" asks for a part of the text: a message that names a file or a system's reason.
        bool part = what.StartsWith("text~=", StringComparison.Ordinal);
        var expected = what[(part ? "text~=" : "text=").Length..];
        var text = obj.GetComponent<UIText>() ?? obj.GetComponentInChildren<UIText>(true);
        var shows = part ? "to show a text with" : "to show";
        if (text == null) return $"expected Canvas/{path} {shows} \"{expected}\", found no text there";
        bool matches = part ? text.Text.Contains(expected, StringComparison.Ordinal) : text.Text == expected;
        return matches ? null : $"expected Canvas/{path} {shows} \"{expected}\", found \"{text.Text}\"";
    }

    static string? ExpectStore(string argument)
    {
        int space = argument.IndexOf(' ');
        var key = argument[..space];
        var expected = argument[(space + 1)..].Trim();
        var found = StoredText(key);
        return found == expected ? null : $"expected the store key {key} to hold {expected}, found {found}";
    }

    /// <summary>The stored value as the profile file writes it; "(missing)" when the key is not there.</summary>
    static string StoredText(string key)
    {
        if (!Store.HasKey(key)) return "(missing)";
        const string none = "\u0000";
        var text = Store.GetString(key, none);
        if (text != none) return text;
        const int noInt = int.MinValue;
        int number = Store.GetInt(key, noInt);
        if (number != noInt) return number.ToString(CultureInfo.InvariantCulture);
        return Store.GetFloat(key).ToString(CultureInfo.InvariantCulture);
    }

    static Vector2 ToScreen(Vector2 world) =>
        Camera.Main?.WorldToScreen(new Vector3(world, 0)) ?? throw new InvalidOperationException("the scene has no camera");
}
