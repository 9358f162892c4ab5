using System.Diagnostics;
using System.Text;
using Hexpop.FlushVictim;

namespace Hexpop.Tests.Faults;

/// <summary>The flush victim started as a child process on one profile; killed or stopped on dispose.</summary>
public sealed class FlushVictimProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder errors = new();

    public FlushVictimProcess(string profile)
    {
        // The victim is built and copied next to the tests; its runtime config lies beside it.
        var dll = typeof(FlushContent).Assembly.Location;
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "exec", dll, profile }) start.ArgumentList.Add(arg);
        process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {dll}");
        process.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
        process.BeginErrorReadLine();
    }

    /// <summary>What the victim wrote to standard error so far.</summary>
    public string Errors
    {
        get { lock (errors) return errors.ToString(); }
    }

    /// <summary>Waits until the victim has flushed once; false if it ended or said nothing in time.</summary>
    public bool WaitReady(TimeSpan timeout)
    {
        var line = process.StandardOutput.ReadLineAsync();
        return line.Wait(timeout) && line.Result == "ready";
    }

    /// <summary>Kills the victim wherever it is; false if it had already ended by itself.</summary>
    public bool Kill()
    {
        if (process.HasExited) return false;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return true;
    }

    public int? ExitCode => process.HasExited ? process.ExitCode : null;

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    // The dotnet driver names itself to the processes it starts; the test host may itself run under it.
    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        var self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
