using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Tells beforehand whether a window can be opened. On Linux raylib's window layer talks to an X
/// display and does not survive failing to reach one, so the display is tried first through libX11.
/// The probe's connection stays open until the window is up: an X server that loses its last
/// client resets, and a window opened during the reset fails.
/// </summary>
internal sealed unsafe class DisplayProbe : IDisposable
{
    IntPtr x11, display;
    delegate* unmanaged<IntPtr, int> close;

    /// <summary>Null when a window can be opened, else why not.</summary>
    public string? WhyNoWindow { get; private set; }

    public static DisplayProbe Open()
    {
        var probe = new DisplayProbe();
        probe.WhyNoWindow = OperatingSystem.IsLinux() ? probe.Connect() : null;
        return probe;
    }

    string? Connect()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display (DISPLAY is not set)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out x11)) return "the X11 library libX11.so.6 is not installed";
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var closeDisplay))
            return "libX11.so.6 has no XOpenDisplay";
        close = (delegate* unmanaged<IntPtr, int>)closeDisplay;
        display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        return display == IntPtr.Zero ? $"the display {name} cannot be reached" : null;
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) close(display);
        display = IntPtr.Zero;
        if (x11 != IntPtr.Zero) NativeLibrary.Free(x11);
        x11 = IntPtr.Zero;
    }
}
