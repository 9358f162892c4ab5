using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Shows parts of the window's back buffer without swapping it (Mesa's GLX copy of a sub-buffer).
/// The back buffer then keeps the picture from frame to frame, so a frame draws and shows only
/// what changed. Found on X displays with Mesa's drivers (the software renderer of machines
/// without a GPU among them); elsewhere there is none and the picture is kept in a texture.
/// </summary>
internal sealed unsafe partial class ScreenCopy
{
    readonly IntPtr display;
    readonly ulong drawable;
    readonly delegate* unmanaged<IntPtr, ulong, int, int, int, int, void> copy;

    ScreenCopy(IntPtr display, ulong drawable, IntPtr copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged<IntPtr, ulong, int, int, int, int, void>)copy;
    }

    /// <summary>The copy for the window whose drawing context is current on this thread, or null.</summary>
    public static ScreenCopy? ForCurrentWindow()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
        try
        {
            if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var getDisplay) ||
                !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var getDrawable) ||
                !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var query) ||
                !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var getProc)) return null;
            var display = ((delegate* unmanaged<IntPtr>)getDisplay)();
            var drawable = ((delegate* unmanaged<ulong>)getDrawable)();
            if (display == IntPtr.Zero || drawable == 0) return null;
            var extensions = Marshal.PtrToStringAnsi(((delegate* unmanaged<IntPtr, int, IntPtr>)query)(display, 0)) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return null;
            var name = "glXCopySubBufferMESA\0"u8;
            IntPtr copy;
            fixed (byte* p = name) copy = ((delegate* unmanaged<byte*, IntPtr>)getProc)(p);
            return copy == IntPtr.Zero ? null : new ScreenCopy(display, drawable, copy);
        }
        finally
        {
            // The window's own use keeps the library loaded.
            NativeLibrary.Free(gl);
        }
    }

    /// <summary>Shows the box of the back buffer (in its own rows, counted from the bottom).</summary>
    public void Show(int x, int y, int width, int height) => copy(display, drawable, x, y, width, height);
}
