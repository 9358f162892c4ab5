using System.Runtime.InteropServices;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Termination, Ctrl-C and a hang-up end the window run as its close button does: the signal only
/// asks, the loop ends at the end of its frame, and the way out (every object removed, the profile
/// saved) runs on the game thread as usual.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = new();
    volatile bool requested;

    public StopSignals()
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
            registrations.Add(PosixSignalRegistration.Create(signal, Ask));
    }

    /// <summary>True once a signal asked the run to end.</summary>
    public bool Requested => requested;

    void Ask(PosixSignalContext context)
    {
        // Kept from ending the process at once; the loop sees the request at its next frame.
        context.Cancel = true;
        requested = true;
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
