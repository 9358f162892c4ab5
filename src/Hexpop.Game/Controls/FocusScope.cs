namespace Hexpop.Game.Controls;

/// <summary>
/// Where the keys move the focus now: the open dialog on top, else the buttons of the screen
/// (<see cref="FocusScreen"/>). A level in play and the editor's board have none: their keys aim,
/// shoot and paint.
/// </summary>
public readonly record struct FocusScope(SceneObject Root, DialogRoot? Dialog, FocusScreen? Screen)
{
    public static FocusScope? Now()
    {
        if (DialogRoot.Top() is { } dialog) return new FocusScope(dialog.Owner, dialog, null);
        if (FocusScreen.Current() is { } screen) return new FocusScope(screen.Owner, null, screen);
        return null;
    }

    /// <summary>The button the focus starts on: the dialog's safe choice, the screen's own, or the first in reading order.</summary>
    public UIButton? Default(List<UIButton> scratch)
    {
        if (Dialog != null) return Dialog.DefaultButton;
        if (Screen?.Default?.Invoke() is { } chosen && Takes(chosen)) return chosen;
        Collect(scratch);
        scratch.Sort(FocusMove.ReadingOrder);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    /// <summary>The button is one the focus may rest on here: shown and switched on, inside the scope, not passed over.</summary>
    public bool Takes(UIButton? button)
    {
        if (!DialogRoot.Usable(button) || (Screen != null && !Screen.Takes(button!))) return false;
        for (var t = button!.Transform; t != null; t = t.Parent)
        {
            if (t.Owner == Root) return true;
            // A dialog inside a screen (closed while the screen has the focus) keeps its own buttons.
            if (t.Owner.GetComponent<DialogRoot>() != null) return false;
        }
        return false;
    }

    /// <summary>Every button the focus may rest on, in the order they were made.</summary>
    public void Collect(List<UIButton> into)
    {
        into.Clear();
        Walk(Root.Transform, into);
    }

    void Walk(Transform t, List<UIButton> into)
    {
        if (!t.Owner.ActiveSelf) return;
        if (t.Owner != Root && t.Owner.GetComponent<DialogRoot>() != null) return;
        if (t.Owner.GetComponent<UIButton>() is { } button && DialogRoot.Usable(button) && Screen?.Takes(button) != false) into.Add(button);
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), into);
    }
}
