using System.Runtime.InteropServices;

namespace Hexpop.Engine;

/// <summary>
/// Termination, Ctrl-C and a hang-up end a run the way its own end would: the signal only asks, and
/// the run stops at the end of its frame, on its own thread, so the way out still runs (the window
/// removes every object and saves the profile; the soak and the bench remove their temporary folder).
/// The window looks at <see cref="Requested"/> each frame; a headless run's next step throws
/// <see cref="RunStoppedException"/>. A signal that was ignored when the process started (nohup, a
/// background job of a script) stays ignored, as the runtime keeps it.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>SIGHUP: the run's terminal, or the parent that started it, has gone.</summary>
    public const int Hangup = 1;

    static volatile int caught;
    static readonly CancellationTokenSource stopping = new();
    readonly List<PosixSignalRegistration> registrations = new();

    /// <summary>Starts catching SIGTERM, SIGINT, SIGHUP and SIGQUIT for this process until disposed.</summary>
    public StopSignals()
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT })
            registrations.Add(PosixSignalRegistration.Create(signal, Ask));
    }

    /// <summary>True once a signal asked the run to end.</summary>
    public static bool Requested => caught != 0;

    /// <summary>The exit code of a run a signal ended: 128 and the signal's number, as a shell shows it.</summary>
    public static int ExitCode => 128 + caught;

    /// <summary>Cancelled once a signal asked the run to end: for a run that waits on something else than frames (child processes).</summary>
    public static CancellationToken Stopping => stopping.Token;

    /// <summary>Asks the run to end as signal <paramref name="signal"/> would (the parent's end, seen by <see cref="ParentWatch"/>).</summary>
    public static void Request(int signal)
    {
        if (caught == 0) caught = signal;
        stopping.Cancel();
    }

    /// <summary>Throws when a signal asked the run to end; the headless host asks before every frame.</summary>
    public static void ThrowIfRequested()
    {
        if (Requested) throw new RunStoppedException(ExitCode);
    }

    static void Ask(PosixSignalContext context)
    {
        // Kept from ending the process at once; the run sees the request at its next frame.
        context.Cancel = true;
        Request(context.Signal switch
        {
            PosixSignal.SIGHUP => Hangup,
            PosixSignal.SIGINT => 2,
            PosixSignal.SIGQUIT => 3,
            _ => 15,
        });
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}

/// <summary>A signal ended the run; <see cref="ExitCode"/> is what the process returns.</summary>
public sealed class RunStoppedException(int exitCode) : Exception("a signal ended the run")
{
    public int ExitCode { get; } = exitCode;
}
