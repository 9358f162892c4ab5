/*
 * Checks for a usable display, opens a window and lets a ReplayViewer play the recording there,
 * returning 1 when no window opens and 0 once the viewer leaves.
 */
using Hexpop.Desktop.Audio;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Hexpop.Game;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>`hexpop replay FILE --window`: a recorded level played back in a window of its own (see <see cref="ReplayViewer"/>).</summary>
internal static class ReplayWindow
{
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
            // Raylib applies this flag at creation, so it is set before InitWindow.
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(Layout.WindowWidth, Layout.WindowHeight, GameWindow.Title);
        }
        if (!Raylib.IsWindowReady()) return 1;
        using var signals = new StopSignals();
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            // Declared inside the try, so sound, renderer and playback are disposed, in that
            // order, before the finally closes the window and its graphics context.
            using var playback = ReplayPlayback.Start(replay, new Runtime { ThrowOnError = false }, ownLevels);
            using var renderer = new Renderer();
            using var sound = SoundOutput.Open(disabled: false);
            // The result is dropped: Escape and the close button both exit with 0.
            new ReplayViewer(playback, renderer, sound, speed).Run();
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
