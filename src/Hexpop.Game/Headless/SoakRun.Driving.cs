using Hexpop.Engine;

namespace Hexpop.Game.Headless;

// How the soak works the game: it waits for buttons to be shown and clickable, clicks them as the
// pointer would, and shoots with the built-in player whenever a ball may be launched.
public sealed partial class SoakRun
{
    /// <summary>An interface element by its path under "Canvas".</summary>
    SceneObject? Element(string path) => Runtime.Scene.FindPath("Canvas/" + path);

    /// <summary>Waits until the button is shown and clickable, then clicks it and runs a frame.</summary>
    void Click(string path, string what)
    {
        UIButton? button = null;
        WaitFor(() =>
        {
            button = Element(path) is { ActiveInHierarchy: true } o ? o.GetComponent<UIButton>() : null;
            return button is { Interactable: true };
        }, what);
        Runtime.MakeCurrent();
        button!.Click();
        host.Step();
    }

    /// <summary>Runs frames until the condition holds, closing hint panels on the way; stuck after <see cref="MaxWaitSeconds"/>.</summary>
    void WaitFor(Func<bool> condition, string what)
    {
        int frames = (int)(MaxWaitSeconds / host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return;
            HintPanel.CloseOpenPanels(Runtime.Scene);
            host.Step();
        }
        if (!condition())
            throw new SoakStuckException($"waited {MaxWaitSeconds} s for {what} (scene {App.SceneName}, state {GamePlay.GameStatus})");
    }

    /// <summary>Shoots the built-in player's aim when a ball may be launched and the board has settled: press, then release. True when frames ran.</summary>
    bool TryShoot()
    {
        if (bot.Waiting || !LaunchAllowed()) return false;
        var aim = bot.NextAim();
        if (aim == null) return false;
        host.PointerDown(aim.Value);
        host.Step();
        host.PointerUp(aim.Value);
        host.Step();
        return true;
    }

    bool LaunchAllowed()
    {
        var level = mainscript.Instance;
        if (level == null || level.Owner.Runtime != Runtime) return false;
        var b = level.boxCatapult?.GetComponent<Grid>()?.Busy?.GetComponent<ball>();
        return b != null && b.MayLaunch();
    }
}
