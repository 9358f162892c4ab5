using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Tells when the window's pixels were lost and must be shown again although the game's picture
/// did not change: on an X desktop without a compositor, a window that is uncovered or mapped
/// again shows nothing until it is presented anew. raylib does not pass these events on, so the
/// watcher asks the X server for them on a connection of its own. Elsewhere (compositing
/// desktops, other systems) windows keep their pixels and there is no watcher.
/// </summary>
internal sealed partial class ExposeWatcher : IDisposable
{
    const long ExposureMask = 1L << 15, StructureNotifyMask = 1L << 17;
    const int Expose = 12, MapNotify = 19;
    const int EventBytes = 192;

    IntPtr display;
    readonly IntPtr buffer = Marshal.AllocHGlobal(EventBytes);

    ExposeWatcher(IntPtr display) => this.display = display;

    /// <summary>Watches this process's window on the X display; null where there is none to watch.</summary>
    public static ExposeWatcher? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null;
        NativeLibrary.Free(x11);
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        var window = WindowTree.FindByPid(display, Environment.ProcessId);
        if (window == 0)
        {
            XCloseDisplay(display);
            return null;
        }
        XSelectInput(display, window, ExposureMask | StructureNotifyMask);
        XFlush(display);
        return new ExposeWatcher(display);
    }

    /// <summary>True when the window was uncovered or mapped since the last call.</summary>
    public bool PixelsLost()
    {
        bool lost = false;
        while (display != IntPtr.Zero && XPending(display) > 0)
        {
            XNextEvent(display, buffer);
            int type = Marshal.ReadInt32(buffer);
            lost |= type is Expose or MapNotify;
        }
        return lost;
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
        display = IntPtr.Zero;
        Marshal.FreeHGlobal(buffer);
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XSelectInput(IntPtr display, ulong window, long mask);
    [LibraryImport("libX11.so.6")] private static partial int XFlush(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XPending(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XNextEvent(IntPtr display, IntPtr ev);
}
