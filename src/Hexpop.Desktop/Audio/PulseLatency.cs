using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// Asks a PulseAudio or PipeWire sound server for 50 ms of buffered sound, unless the player set
/// PULSE_LATENCY_MSEC. The sound library's own default (about 30 ms) runs dry whenever the machine
/// is busy for a moment (a scene being built, the first frames' drawing), and the music then stutters.
/// </summary>
internal static partial class PulseLatency
{
    const string Variable = "PULSE_LATENCY_MSEC";
    const string Milliseconds = "50";

    // The sound server's client library reads the process's own environment, which .NET's
    // Environment.SetEnvironmentVariable does not change on Linux.
    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    /// <summary>Call before the sound device opens, on the game's thread.</summary>
    public static void Request()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) return;
        try
        {
            SetEnv(Variable, Milliseconds, overwrite: 1);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without it the server's default buffering stays.
        }
    }
}
