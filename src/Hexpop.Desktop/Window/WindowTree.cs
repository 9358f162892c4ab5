using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Finds a process's window on an X display by the process id its window carries (_NET_WM_PID), and
/// gives it the keyboard focus.
/// Other clients' windows may go away while they are looked at, which is an X error: errors are
/// ignored during the search (they belong to this connection alone, which nothing else uses then).
/// </summary>
internal static unsafe partial class WindowTree
{
    const ulong AnyPropertyType = 0;

    /// <summary>The first window (depth first from the root) that names <paramref name="pid"/>, or 0.</summary>
    public static ulong FindByPid(IntPtr display, int pid)
    {
        var atom = XInternAtom(display, "_NET_WM_PID", true);
        if (atom == 0) return 0;
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            return Search(display, XDefaultRootWindow(display), atom, pid, depth: 0);
        }
        finally
        {
            // Errors of the search arrive by now, while they are still ignored.
            XSync(display, false);
            XSetErrorHandler(previous);
        }
    }

    /// <summary>Gives <paramref name="window"/> the keyboard focus (a window gone meanwhile is no error).</summary>
    public static void Focus(IntPtr display, ulong window)
    {
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            XSetInputFocus(display, window, RevertToParent, 0);
        }
        finally
        {
            XSync(display, false);
            XSetErrorHandler(previous);
        }
    }

    const int RevertToParent = 2;

    [UnmanagedCallersOnly]
    static int IgnoreError(IntPtr display, IntPtr error) => 0;

    static ulong Search(IntPtr display, ulong window, ulong atom, int pid, int depth)
    {
        if (PidOf(display, window, atom) == pid) return window;
        if (depth > 3 || XQueryTree(display, window, out _, out _, out var children, out uint count) == 0) return 0;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var child = (ulong)Marshal.ReadInt64(children, i * 8);
                var found = Search(display, child, atom, pid, depth + 1);
                if (found != 0) return found;
            }
            return 0;
        }
        finally
        {
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    static long PidOf(IntPtr display, ulong window, ulong atom)
    {
        if (XGetWindowProperty(display, window, atom, 0, 1, false, AnyPropertyType,
                out _, out int format, out ulong items, out _, out var data) != 0 || data == IntPtr.Zero) return -1;
        try
        {
            // Xlib hands 32-bit properties back as C longs.
            return format == 32 && items >= 1 ? Marshal.ReadInt64(data) : -1;
        }
        finally
        {
            XFree(data);
        }
    }

    [LibraryImport("libX11.so.6")] private static partial ulong XDefaultRootWindow(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);
    [LibraryImport("libX11.so.6")] private static partial IntPtr XSetErrorHandler(IntPtr handler);
    [LibraryImport("libX11.so.6")] private static partial int XSetInputFocus(IntPtr display, ulong window, int revertTo, ulong time);
    [LibraryImport("libX11.so.6")] private static partial int XSync(IntPtr display, [MarshalAs(UnmanagedType.Bool)] bool discard);
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);
    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, ulong type, out ulong actualType, out int actualFormat, out ulong items,
        out ulong bytesAfter, out IntPtr data);
    [LibraryImport("libX11.so.6")] private static partial int XFree(IntPtr data);
}
