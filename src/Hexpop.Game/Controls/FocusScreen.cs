namespace Hexpop.Game;

/// <summary>
/// A screen whose own buttons take the focus while no dialog is open: every shown button under its
/// object (the title's, the map's), or, on request, a row of them (the level's boost buttons, which
/// take the focus from aiming when the player asks and give it back after a press).
/// </summary>
public sealed class FocusScreen : Component
{
    static readonly List<FocusScreen> All = new();

    /// <summary>The button the focus starts on; null: the first in reading order.</summary>
    public Func<UIButton?>? Default;

    /// <summary>Buttons the focus passes over (a locked level).</summary>
    public Func<UIButton, bool>? Skips;

    /// <summary>The buttons take the focus only while <see cref="Requested"/> (the level's boosts).</summary>
    public bool OnRequest;

    public bool Requested { get; set; }

    public bool Takes(UIButton button) => DialogRoot.Usable(button) && Skips?.Invoke(button) != true;

    protected override void Awake() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);

    /// <summary>The screen of this run that takes the focus on request (the level's boosts), or null.</summary>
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
