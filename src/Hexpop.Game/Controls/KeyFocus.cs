using System.Numerics;

namespace Hexpop.Game.Controls;

/// <summary>
/// The button the keys press: one in the current scope (<see cref="FocusScope"/>). A new scope
/// starts on its safe choice; a dialog opened over another keeps the other's focus for when it
/// closes again; a button that goes away hands the focus back to the default.
/// </summary>
public sealed class KeyFocus
{
    readonly Dictionary<SceneObject, UIButton?> beneath = new();
    readonly List<SceneObject> gone = new();
    readonly List<UIButton> candidates = new();
    FocusScope? scope;

    /// <summary>The focused button, or null (no scope, or a dialog whose every choice costs and none is picked yet).</summary>
    public UIButton? Focused { get; private set; }

    public FocusScope? Scope => scope;

    /// <summary>Follows what is open now; once a frame, before the keys are read.</summary>
    public void Follow(FocusScope? now)
    {
        var root = now?.Root;
        if (root != scope?.Root)
        {
            if (scope is { Root: var old } && old.Alive() && old.ActiveInHierarchy) beneath[old] = Focused;
            Forget();
            scope = now;
            Focused = root != null && beneath.Remove(root, out var kept) && now!.Value.Takes(kept) ? kept : now?.Default(candidates);
        }
        else if (now is { } same && Focused != null && !same.Takes(Focused)) Focused = same.Default(candidates);
    }

    /// <summary>Moves the focus one step towards an arrow; from no focused button, from the middle of the dialog.</summary>
    public bool Move(Control towards)
    {
        if (scope is not { } current) return false;
        current.Collect(candidates);
        var from = Focused != null ? FocusMove.CenterOf(Focused) : Middle(current);
        var next = FocusMove.Next(candidates, from, towards, Focused, current.Screen?.WithinCone == true);
        if (next == null) return false;
        Focused = next;
        return true;
    }

    /// <summary>No button keeps the focus (Back on a dialog whose every choice costs).</summary>
    public void Clear() => Focused = null;

    /// <summary>Presses the focused button as a click would; false when none is focused.</summary>
    public bool Press() => DialogRoot.Press(Focused);

    static Vector2 Middle(FocusScope scope)
    {
        var panel = scope.Root.Transform.Find("Image")?.Owner ?? scope.Root;
        return scope.Root.Runtime.UI.RectOf(panel).Center;
    }

    /// <summary>Drops what was kept for dialogs that have closed or gone with their scene.</summary>
    void Forget()
    {
        gone.Clear();
        foreach (var root in beneath.Keys)
            if (!root.Alive() || !root.ActiveInHierarchy) gone.Add(root);
        foreach (var root in gone) beneath.Remove(root);
    }
}
