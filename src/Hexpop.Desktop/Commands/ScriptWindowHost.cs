using Hexpop.Desktop.Rendering;
using Hexpop.Desktop.Window;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// Runs a step script in the window: each step's frames are drawn on a fixed 1/60 s clock, as fast
/// as the machine allows; a screenshot step writes the picture of the frame it draws.
/// </summary>
internal sealed class ScriptWindowHost : IScriptHost, IDisposable
{
    readonly Renderer renderer = new();
    readonly Runtime runtime;
    Viewport viewport;

    ScriptWindowHost(Runtime runtime)
    {
        this.runtime = runtime;
        // A script's screenshots show the same pixels however fast the machine paints.
        renderer.Synchronous = true;
    }

    public Runtime Runtime => runtime;
    public float FrameTime => 1f / 60f;

    public static int Run(string file, string? profile, int? seed, Language? language = null)
    {
        using (var probe = DisplayProbe.Open())
        {
            if (probe.WhyNoWindow is { } why) return NoWindow(why);
            RasterizerThreads.Limit();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(Layout.WindowWidth, Layout.WindowHeight, "Hexpop script");
        }
        if (!Raylib.IsWindowReady()) return NoWindow("the window system refused it");
        ScriptWindowHost? host = null;
        try
        {
            using var runtime = new Runtime { LinkOpener = LinkOpener.Open };
            return ScriptSession.Run(file, profile, seed, rt => host = new ScriptWindowHost(rt), runtime, Console.Error, Console.Out, language);
        }
        finally
        {
            host?.Dispose();
            Raylib.CloseWindow();
        }
    }

    static int NoWindow(string why)
    {
        Console.Error.WriteLine($"hexpop: cannot open a window: {why} (on a machine without a screen, run under xvfb-run)");
        return 1;
    }

    public void Step() => Frame(null);

    public string? Screenshot(string path)
    {
        string? problem = null;
        Frame(() =>
        {
            if (!ScreenCapture.Save(path)) problem = $"screenshot: cannot write {path}";
        });
        return problem;
    }

    void Frame(Action? beforeShow)
    {
        StopSignals.ThrowIfRequested();
        viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.Screen.Width = viewport.Width;
        runtime.Screen.Height = viewport.Height;
        runtime.Ads.Tick(FrameTime);
        runtime.RunFrame(FrameTime, () => renderer.Record(runtime, viewport));
        // A frame that changed nothing is not shown again, unless its picture is wanted.
        if (!renderer.Compose(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) && beforeShow == null)
        {
            Raylib.PollInputEvents();
            return;
        }
        renderer.Show(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), whole: false, beforeShow);
    }

    public void Dispose() => renderer.Dispose();
}
