namespace Hexpop.Game.Controls;

/// <summary>
/// Marks the root of a dialog (every dialog frame carries one), so that the keys find the dialog
/// that is open on top and know where its focus starts and what Back presses. Buttons are named by
/// their path under the dialog ("Image/Close"); the first of a list that is shown and switched on wins.
/// </summary>
public sealed class DialogRoot : Component
{
    /// <summary>The dialogs of the game running on the calling thread, in the order they were made.</summary>
    static List<DialogRoot> All => RunningGame.Current.Dialogs;

    /// <summary>
    /// Where the focus starts: the safe choice. Empty: no button has the focus until an arrow picks
    /// one, for a dialog whose every choice costs (a key never pays without a press on a focused button).
    /// </summary>
    public string[] DefaultButtons = { "Image/Close" };

    /// <summary>What Back presses: the dialog's way out, one step back.</summary>
    public string[] BackButtons = { "Image/Close" };

    /// <summary>Back takes the focus off the buttons and leaves the dialog open, with its choice as the pointer has it.</summary>
    public bool BackUnfocuses;

    public UIButton? DefaultButton => First(DefaultButtons);

    public UIButton? BackButton => First(BackButtons);

    UIButton? First(string[] paths)
    {
        foreach (var path in paths)
            if (Owner.Transform.Find(path)?.Owner.GetComponent<UIButton>() is { } button && Usable(button)) return button;
        return null;
    }

    /// <summary>Shown and switched on: a click would press it.</summary>
    public static bool Usable(UIButton? button) => button != null && button.Alive() && button.IsActiveAndEnabled && button.Interactable;

    protected override void Awake() => RunningGame.Of(Owner.Runtime).Dialogs.Add(this);

    protected override void OnDestroy() => RunningGame.Of(Owner.Runtime).Dialogs.Remove(this);

    /// <summary>
    /// The open dialog drawn on top, or null: of the open dialogs of this run, the one on the canvas
    /// drawn highest, and of those the last made (the scenes make a dialog after those it opens over).
    /// </summary>
    public static DialogRoot? Top()
    {
        DialogRoot? top = null;
        int topLayer = int.MinValue;
        foreach (var dialog in All)
        {
            if (!dialog.InThisRun() || !dialog.Owner.ActiveInHierarchy) continue;
            int layer = dialog.Owner.GetComponentInParent<UICanvas>()?.SortOrder ?? 0;
            if (layer < topLayer) continue;
            if (layer == topLayer && top != null && dialog.Owner.Id < top.Owner.Id) continue;
            top = dialog;
            topLayer = layer;
        }
        return top;
    }

    /// <summary>Presses <paramref name="button"/> as a click would; false when it is missing, hidden or switched off.</summary>
    public static bool Press(UIButton? button)
    {
        if (!Usable(button)) return false;
        button!.Click();
        return true;
    }
}
