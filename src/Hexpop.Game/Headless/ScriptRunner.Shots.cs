/*
 * Each step method hands Shoot a function for the aim point, and Shoot waits, then plays the press
 * and release through the runtime's input, one host frame per pointer state. A null result means
 * the step passed; a string is the failure text.
 */
using System.Numerics;

namespace Hexpop.Game.Headless;

// The shot steps: each waits until a ball can be launched, then presses, drags and releases the
// pointer at the aim point, as a player would.
public sealed partial class ScriptRunner
{
    string? AimAt(string argument)
    {
        // The result goes unchecked because ScriptStep.Parse already refused arguments that are
        // not X,Y.
        ScriptStep.TryPair(argument, out float x, out float y);
        return Shoot(() => new Vector2(x, y), $"aim {argument}");
    }

    string? AimAtCell(string argument)
    {
        ScriptStep.TryCell(argument, out int row, out int col);
        return Shoot(() => LatticeCell.Centre(row, col), $"aim-cell {argument}");
    }

    string? BotShot() => Shoot(ScriptBot.ChooseAim, "bot-shot");

    string? Shoot(Func<Vector2> aim, string what)
    {
        if (!WaitForLaunch()) return $"{what}: expected a ball ready to launch within {ShotWaitSeconds} s, found none (state {StateName()})";
        // Asked only after the wait, so bot-shot picks its target from the ball and board present
        // at launch.
        var point = aim();
        var input = host.Runtime.Input;
        input.SetPointerAtWorld(point, ToScreen(point), true);
        Frames(1);
        input.SetPointerAtWorld(point, ToScreen(point), true);
        Frames(1);
        input.SetPointerAtWorld(point, ToScreen(point), false);
        Frames(1);
        return null;
    }

    bool WaitForLaunch()
    {
        // Counted in game time: a FrameTime of 0.25 gives 120 frames.
        int frames = (int)(ShotWaitSeconds / host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (CanLaunch()) return true;
            Frames(1);
        }
        // The loop looks before each frame, so the last frame's outcome needs this extra look.
        return CanLaunch();
    }

    static bool CanLaunch()
    {
        if (!GamePlay.Instance.Alive()) return false;
        var slot = mainscript.Instance?.boxCatapult?.GetComponent<Grid>();
        var ready = slot?.Busy.Alive() == true ? slot.Busy!.GetComponent<ball>() : null;
        return ready != null && ready.MayLaunch();
    }

    static string StateName() => GamePlay.Instance.Alive() ? GamePlay.GameStatus.ToString() : "no level running";
}
