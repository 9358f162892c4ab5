using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// On Linux the sound library (ALSA) prints a screenful of errors on a machine without a sound card.
/// Its error handler is set to one that says nothing, so "no sound device" is said once, by us.
/// </summary>
internal static class AlsaQuiet
{
    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    static extern unsafe int SetHandler(delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void> handler);

    // ALSA calls it with a format and further arguments; those in registers are simply not read.
    [UnmanagedCallersOnly]
    static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }

    public static unsafe void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out _)) return;
        try
        {
            SetHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A sound library without that entry keeps its own messages.
        }
    }
}
