using System.Numerics;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// The window comes back as the player left it: full screen or not, its size and its place, kept in
/// the profile on the way out and taken again at the next start (a place off every screen is left
/// to the window system). <c>--fullscreen</c> and <c>--window-size</c> win for their run, which
/// then keeps nothing; a <c>--screenshot</c> run always starts at the defaults and keeps nothing.
/// </summary>
internal sealed class WindowMemory
{
    readonly bool remembers;
    WindowPlacement kept;

    WindowMemory(bool remembers) => this.remembers = remembers;

    public static WindowMemory For(LaunchOptions options) =>
        new(options.ScreenshotPath == null && !options.Fullscreen && options.WindowSize == null);

    /// <summary>Sizes and places the (still hidden) window as the command line asks, else as the profile in use keeps it; true when it is to go full screen.</summary>
    public bool Restore(LaunchOptions options)
    {
        bool fullscreen = options.Fullscreen;
        if (options.WindowSize is (int width, int height)) Resize(width, height);
        if (remembers)
        {
            kept = WindowPlacement.Read(Store.Current);
            if (kept.Size is (int w, int h)) Resize(w, h);
            var size = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (kept.Position is (int x, int y) && WindowPlacement.OnAScreen((x, y), size, Screens())) Raylib.SetWindowPosition(x, y);
            fullscreen = kept.Fullscreen;
        }
        return fullscreen;
    }

    /// <summary>F11: full screen and back, the window's size and place noted before it fills the screen.</summary>
    public void ToggleFullScreen()
    {
        Note();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>On the way out, before the profile is saved.</summary>
    public void Keep()
    {
        if (!remembers) return;
        Note();
        (kept with { Fullscreen = FullScreen }).Write(Store.Current);
    }

    static bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    void Note()
    {
        if (FullScreen) return;
        Vector2 at = Raylib.GetWindowPosition();
        kept = kept with { Size = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Position = ((int)at.X, (int)at.Y) };
    }

    /// <summary>A size no larger than the screen the window is on.</summary>
    static void Resize(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor), screenHeight = Raylib.GetMonitorHeight(monitor);
        if (screenWidth > 0) width = Math.Min(width, screenWidth);
        if (screenHeight > 0) height = Math.Min(height, screenHeight);
        width = Math.Max(width, WindowPlacement.Smallest.Width);
        height = Math.Max(height, WindowPlacement.Smallest.Height);
        Raylib.SetWindowSize(width, height);
        // The window system reports the new size a few events later: the first frame waits for it
        // (a tenth of a second at most), so its pictures are painted at the size they are shown.
        for (int i = 0; i < 20 && (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != (width, height); i++)
        {
            Thread.Sleep(5);
            Raylib.PollInputEvents();
        }
        // The driver sizes its back buffer anew only when it is swapped: once, before anything is drawn.
        Raylib.SwapScreenBuffer();
    }

    static List<ScreenArea> Screens()
    {
        var screens = new List<ScreenArea>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            screens.Add(new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return screens;
    }
}
