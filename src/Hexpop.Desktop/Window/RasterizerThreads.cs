using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Window;

/// <summary>
/// How many threads Mesa's software renderer (llvmpipe, on machines without a graphics card) may
/// raster with. By default it starts one per core and wakes them all for every batch it draws; the
/// window draws only the small boxes that changed, so waking and parking them costs more than they
/// save. Measured here (15 cores, a level at rest and in play, in the window and full screen): no
/// rasterizer threads at all, the drawing done on the window's own thread, cost the least in every
/// case. Set before the window opens (Mesa reads it when it starts), and only where the player has
/// not set it; a hardware driver never reads it.
/// </summary>
internal static partial class RasterizerThreads
{
    const string Variable = "LP_NUM_THREADS";
    /// <summary>No thread beside the window's own: it draws its few changed pixels itself.</summary>
    const string Chosen = "0";

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) != null) return;
        // Mesa reads the C library's environment, which .NET's own copy does not change; programs the
        // game starts (a browser for a link) get .NET's copy, so they keep their renderer's default.
        try
        {
            SetEnv(Variable, Chosen, 0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // No C library to ask: the renderer keeps its own choice.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
