using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Gives back to the system the room that loading used and no longer needs: the painting buffers
/// (large, short-lived managed arrays) by a compacting collection that also returns the freed
/// space, and the native heap's free pages (image read-backs, the graphics driver's scratch) by
/// asking the C library to trim them (glibc; elsewhere there is nothing to ask).
/// </summary>
internal static partial class MemoryRelease
{
    static bool cannotTrim;

    public static void AfterLoading()
    {
        Hexpop.Game.Art.Canvas.LetGoOfBuffers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux() || cannotTrim) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library (musl): its heap returns pages by itself.
            cannotTrim = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
