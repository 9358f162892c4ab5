namespace Hexpop.Game.Controls;

/// <summary>
/// A screen whose own buttons take the focus while no dialog is open: every shown button under its
/// object (the title's, the map's), or, on request, a set of them: the level's boost buttons, which
/// take the focus from aiming when the player asks and give it back after a press, and the editor's
/// buttons, palette and fields, which take it from the board until the player gives it back.
/// </summary>
public sealed class FocusScreen : Component
{
    /// <summary>The screens of the game running on the calling thread, in the order they were made.</summary>
    static List<FocusScreen> All => RunningGame.Current.FocusScreens;

    /// <summary>The button the focus starts on; null: the first in reading order.</summary>
    public Func<UIButton?>? Default;

    /// <summary>Buttons the focus passes over (a locked level).</summary>
    public Func<UIButton, bool>? Skips;

    /// <summary>The buttons take the focus only while <see cref="Requested"/> (the level's boosts).</summary>
    public bool OnRequest;

    public bool Requested { get; set; }

    /// <summary>The control that asks for the buttons, and gives the keys back (the boosts: Boosts; the editor: Panel).</summary>
    public Control RequestedBy = Control.Boosts;

    /// <summary>When the buttons may have the focus (the boosts: while the level is in play); null: always.</summary>
    public Func<bool>? Allowed;

    /// <summary>A press keeps the focus on the buttons (the editor's); else it gives the keys back (the boosts').</summary>
    public bool PressKeepsFocus;

    /// <summary>An arrow moves only to a button within its cone: at an edge it stays (the editor's tall panel).</summary>
    public bool WithinCone;

    public bool MayHaveFocus => Allowed?.Invoke() != false;

    public bool Takes(UIButton button) => DialogRoot.Usable(button) && Skips?.Invoke(button) != true;

    protected override void Awake() => RunningGame.Of(Owner.Runtime).FocusScreens.Add(this);

    protected override void OnDestroy() => RunningGame.Of(Owner.Runtime).FocusScreens.Remove(this);

    /// <summary>The screen of this run that takes the focus on request (the level's boosts, the editor's buttons), or null.</summary>
    public static FocusScreen? Waiting()
    {
        foreach (var screen in All)
            if (screen.InThisRun() && screen.OnRequest && screen.Owner.ActiveInHierarchy) return screen;
        return null;
    }

    /// <summary>The screen of this run whose buttons take the focus now, or null (a level in play, the editor's board).</summary>
    public static FocusScreen? Current()
    {
        foreach (var screen in All)
            if (screen.InThisRun() && screen.Owner.ActiveInHierarchy && (!screen.OnRequest || screen.Requested)) return screen;
        return null;
    }
}
