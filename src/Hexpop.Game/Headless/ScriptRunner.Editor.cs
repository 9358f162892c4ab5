using System.Diagnostics;
using System.Globalization;

namespace Hexpop.Game.Headless;

// The steps that let a script play a level through and wait for the editor's calibration.
public sealed partial class ScriptRunner
{

    /// <summary>
    /// The built-in player shoots each time a ball can be launched until the level is won or lost;
    /// fails when it has not ended after <see cref="LevelRun.MaxGameSeconds"/> of game time.
    /// </summary>
    string? BotPlay()
    {
        var player = new BotPlayer();
        int frames = (int)(LevelRun.MaxGameSeconds / host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (GamePlay.GameStatus is GameState.Win or GameState.GameOver && GamePlay.Instance.Alive()) return null;
            if (!CanLaunch() || player.Waiting || player.NextAim() is not { } aim)
            {
                Frames(1);
                continue;
            }
            var input = host.Runtime.Input;
            input.SetPointerAtWorld(aim, ToScreen(aim), true);
            Frames(1);
            input.SetPointerAtWorld(aim, ToScreen(aim), false);
            Frames(1);
        }
        return $"bot-play: expected the level to end within {LevelRun.MaxGameSeconds} s of game time, found state {StateName()}";
    }

    /// <summary>
    /// Runs frames until the calibration that the editor started has ended (its child process runs on
    /// the real clock, so the frames wait for it a little each); fails after SECONDS of the real clock,
    /// <see cref="ScriptStep.LongestCalibrationWait"/> without.
    /// </summary>
    string? WaitForCalibration(string argument)
    {
        float cap = argument.Length > 0 ? float.Parse(argument, CultureInfo.InvariantCulture) : ScriptStep.LongestCalibrationWait;
        var dialog = host.Runtime.Scene.FindPath("Canvas/CalibrateDialog")?.GetComponent<CalibrationDialog>();
        if (dialog?.Job == null) return "wait-calibration: expected a calibration under way, found none";
        var clock = Stopwatch.StartNew();
        while (dialog.Job is { Finished: false })
        {
            if (clock.Elapsed.TotalSeconds > cap) return $"wait-calibration: expected the calibration to end within {cap} s, found it at {dialog.Job.Done} of {dialog.Job.Total} runs";
            Frames(1);
            Thread.Sleep(5);
        }
        // One more frame shows the outcome.
        Frames(1);
        return null;
    }
}
