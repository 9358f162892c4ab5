using System.Runtime.InteropServices;

namespace Hexpop.Engine;

/// <summary>
/// A hexpop run that another hexpop started (the calibration's runs, the editor's calibration) ends
/// when its parent does, however the parent ends (kill -9 included): the parent keeps the write end of
/// the child's standard input open and never writes to it, so the system closes it only when the
/// parent has gone. The child then stops as a hang-up stops it (<see cref="StopSignals"/>): it ends
/// its own children and removes its temporary files. Only a child started with
/// <see cref="Variable"/> set watches; a run from a terminal or a script keeps its input to itself.
/// Such a child leaves its end to its parent: Ctrl-C, Ctrl-\ and a hang-up of the terminal reach the
/// whole group of processes at once, and a child that died of them first would look to its parent
/// like a run that failed, where the parent stops them all itself.
/// </summary>
public static class ParentWatch
{
    /// <summary>Set by the parent in the child's environment ("1").</summary>
    public const string Variable = "HEXPOP_ENDS_WITH_PARENT";

    /// <summary>How long a run may take to stop by itself after its parent has gone, before it is ended.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(60);

    static readonly List<PosixSignalRegistration> leftToParent = new();

    /// <summary>Starts watching when this process was started by a hexpop parent that asked for it. Once, at the start.</summary>
    public static void StartIfAsked()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1") return;
        // Not handed on: a child of this run watches only when this run asks it to.
        Environment.SetEnvironmentVariable(Variable, null);
        if (!OperatingSystem.IsWindows())
            foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGHUP })
                leftToParent.Add(PosixSignalRegistration.Create(signal, context => context.Cancel = true));
        var input = Console.OpenStandardInput();
        new Thread(() => Watch(input)) { IsBackground = true, Name = "parent watch" }.Start();
    }

    static void Watch(Stream input)
    {
        var buffer = new byte[64];
        try
        {
            while (input.Read(buffer, 0, buffer.Length) > 0)
            {
            }
        }
        catch (IOException)
        {
        }
        StopSignals.Request(StopSignals.Hangup);
        Thread.Sleep(Grace);
        Environment.Exit(StopSignals.ExitCode);
    }
}
