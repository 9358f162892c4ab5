namespace Hexpop.Game;

/// <summary>
/// Marks the root of a dialog (every dialog frame carries one), so that the keys find the dialog
/// that is open on top, its close button "Image/Close" and its main button.
/// </summary>
public sealed class DialogRoot : Component
{
    /// <summary>The button under the panel "Image" that Enter presses, by dialog; a dialog not named has none.</summary>
    static readonly Dictionary<string, string> MainButtons = new()
    {
        ["MenuPlay"] = "Play", ["MenuPreGameOver"] = "Play", ["MenuGameOver"] = "Play", ["MenuComplete"] = "Next",
        ["MenuPause"] = "Resume", ["BoostShop"] = "Buy", ["LiveShop"] = "Refill",
        ["PreTutorial"] = "Close", ["TutorialPanel"] = "Close",
    };

    public UIButton? CloseButton => Button("Close");

    public UIButton? MainButton => MainButtons.TryGetValue(Owner.Name, out var name) ? Button(name) : null;

    UIButton? Button(string name) => Owner.Transform.Find("Image")?.Find(name)?.Owner.GetComponent<UIButton>();

    /// <summary>The open dialog drawn on top (the last opened of the scene's dialogs in their order), or null.</summary>
    public static DialogRoot? Top(Scene scene)
    {
        DialogRoot? top = null;
        foreach (var dialog in scene.FindObjectsOfType<DialogRoot>())
            if (dialog.Owner.ActiveInHierarchy) top = dialog;
        return top;
    }

    /// <summary>Presses <paramref name="button"/> as a click would; false when it is missing, hidden or switched off.</summary>
    public static bool Press(UIButton? button)
    {
        if (button == null || !button.IsActiveAndEnabled || !button.Interactable) return false;
        button.Click();
        return true;
    }
}
