using Hexpop.Engine;

namespace Hexpop.Game.Scenes;

/// <summary>
/// Marks a hint panel (the pre-level panel, the level hint) and its close button, so the headless
/// runs and the --skip-hints window run can close every hint that opens, as a player would.
/// </summary>
public sealed class HintPanel : Component
{
    /// <summary>The panels of a game's scene, shown or not, found again only when the scene's make-up changed (<see cref="RunningGame.HintPanels"/>).</summary>
    public sealed class Found
    {
        internal Scene? Scene;
        internal long Revision = -1;
        internal readonly List<HintPanel> Panels = new();
    }

    public UIButton? CloseButton;

    /// <summary>
    /// Presses the close button of every hint panel that is showing; returns how many were closed.
    /// Called every frame by the runs that skip hints: the scene is searched only when its objects
    /// or components changed (a panel that opens is switched on, which changes neither).
    /// </summary>
    public static int CloseOpenPanels(Scene scene)
    {
        var found = RunningGame.Current.HintPanels;
        if (found.Scene != scene || found.Revision != scene.Revision) Find(scene, found);
        int closed = 0;
        foreach (var panel in found.Panels)
        {
            if (!panel.IsActiveAndEnabled) continue;
            var button = panel.CloseButton;
            if (button == null || !button.IsActiveAndEnabled || !button.Interactable) continue;
            button.Click();
            closed++;
        }
        return closed;
    }

    static void Find(Scene scene, Found found)
    {
        found.Panels.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (!objects[i].IsDestroyed && objects[i].GetComponent<HintPanel>() is { } panel) found.Panels.Add(panel);
        found.Scene = scene;
        found.Revision = scene.Revision;
    }
}
