using Hexpop.Desktop.Audio;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Hexpop.Game;
using Hexpop.Game.Replays;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// `hexpop replay FILE --window`: a recorded level played back in a window of its own, each frame
/// as long as it was recorded (times the speed asked for). Space pauses and goes on, Right skips
/// ten seconds ahead, Escape (or the close button) leaves; at the end the last picture stays until then.
/// </summary>
internal static class ReplayWindow
{
    const float SkipSeconds = 10;
    /// <summary>Frames run at most between two pictures (a machine that falls behind drops time, not pictures).</summary>
    const int MostFramesPerPicture = 8;

    public static int Run(ReplayFile replay, Func<string, string?> ownLevels, float speed)
    {
        using (var probe = DisplayProbe.Open())
        {
            if (probe.WhyNoWindow is { } why)
            {
                Console.Error.WriteLine($"hexpop: cannot open a window: {why} (on a machine without a screen, run under xvfb-run)");
                return 1;
            }
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(Layout.WindowWidth, Layout.WindowHeight, GameWindow.Title + " replay");
        }
        if (!Raylib.IsWindowReady()) return 1;
        using var signals = new StopSignals();
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            using var playback = ReplayPlayback.Start(replay, new Runtime { ThrowOnError = false }, ownLevels);
            var caption = ReplayCaption.Show(Caption(replay.Header, paused: false));
            using var renderer = new Renderer();
            using var sound = SoundOutput.Open(disabled: false);
            var pacer = new FramePacer();
            var runtime = playback.Runtime;
            double owed = 0;
            bool paused = false;
            pacer.Tick();
            while (!StopSignals.Requested && !Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Escape))
            {
                var viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                runtime.Screen.Width = viewport.Width;
                runtime.Screen.Height = viewport.Height;
                float length = Math.Min(pacer.Tick(), 0.1f);
                if (Raylib.IsKeyPressed(KeyboardKey.Space))
                {
                    paused = !paused;
                    caption.Text = Caption(replay.Header, paused);
                }
                if (!paused) owed += length * speed;
                if (Raylib.IsKeyPressed(KeyboardKey.Right)) owed += SkipSeconds;
                bool skipping = owed > 1;
                int ran = 0;
                var draw = () => renderer.Record(runtime, viewport);
                while (!playback.Done && (ran < MostFramesPerPicture || skipping) && owed >= playback.NextSeconds)
                {
                    owed -= playback.NextSeconds;
                    bool last = playback.Done || owed < playback.NextSeconds || (ran + 1 >= MostFramesPerPicture && !skipping);
                    playback.Step(seconds => runtime.RunFrame(seconds, last ? draw : null));
                    ran++;
                    if (skipping && owed <= 1) skipping = false;
                }
                if (ran == 0 || playback.Done) owed = Math.Min(owed, 0.1);
                if (playback.Done && caption.Text != Ended) caption.Text = Ended;
                // A paused replay runs no frame (one the recording has not would play it otherwise): its picture is taken as it stands.
                if (ran == 0)
                {
                    runtime.MakeCurrent();
                    draw();
                }
                sound.Update(runtime.Audio);
                if (renderer.Compose(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight())) renderer.Show(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false, null);
                else Raylib.PollInputEvents();
                pacer.Wait(60);
            }
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    const string Ended = "Replay ended: Escape leaves";

    static string Caption(ReplayHeader header, bool paused) =>
        paused ? "Paused: Space goes on" : $"Replay of {header.LevelText}";
}
