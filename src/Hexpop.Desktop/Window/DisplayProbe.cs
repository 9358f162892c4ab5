using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Tells beforehand whether a window can be opened. On Linux raylib's window layer talks to an X
/// display and does not survive failing to reach one, so the display is tried first through libX11.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Null when a window can be opened, else why not.</summary>
    public static unsafe string? WhyNoWindow()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display (DISPLAY is not set)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X11 library libX11.so.6 is not installed";
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return "libX11.so.6 has no XOpenDisplay";
            var display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"the display {name} cannot be reached";
            ((delegate* unmanaged<IntPtr, int>)close)(display);
            return null;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
