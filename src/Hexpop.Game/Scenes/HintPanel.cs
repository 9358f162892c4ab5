using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>
/// Marks a hint panel (the pre-level panel, the level hint) and its close button, so the headless
/// runs and the --skip-hints window run can close every hint that opens, as a player would.
/// </summary>
public sealed class HintPanel : Component
{
    public UIButton? closeButton;

    /// <summary>Presses the close button of every hint panel that is showing; returns how many were closed.</summary>
    public static int CloseOpenPanels(Scene scene)
    {
        int closed = 0;
        foreach (var panel in scene.FindObjectsOfType<HintPanel>())
        {
            var button = panel.closeButton;
            if (button == null || !button.IsActiveAndEnabled || !button.Interactable) continue;
            button.Click();
            closed++;
        }
        return closed;
    }
}
