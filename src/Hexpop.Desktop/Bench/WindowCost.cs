using System.Diagnostics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Bench;

/// <summary>What one window process cost over the measured seconds, read from outside it.</summary>
internal readonly record struct WindowSample(double CpuSeconds, double WallSeconds, long? Presents, long RssBytes)
{
    /// <summary>The frames a 60 fps clock counts in the measured time.</summary>
    public double ClockFrames => WallSeconds * 60;

    public double CpuPercent => CpuSeconds / WallSeconds * 100;
    public double CpuMsPerFrame => CpuSeconds * 1000 / ClockFrames;
    public double? PresentsPerSecond => Presents / WallSeconds;
    public double RssMiB => RssBytes / (1024.0 * 1024.0);
}

/// <summary>
/// Starts a game window (this build or another one) on a fresh profile, lets it settle, then
/// measures its processor time, the pictures it presents and its resident memory, and ends it.
/// </summary>
internal static class WindowCost
{
    public static WindowSample Measure(string executable, IReadOnlyList<string> sceneArgs, TimeSpan settle, TimeSpan measured)
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-bench-window-");
        try
        {
            using var process = Start(executable, sceneArgs, Path.Combine(dir.FullName, "profile.json"));
            var errors = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            using var counter = PresentCounter.Watch(process.Id);
            try
            {
                if (Ended(process, settle)) throw Died(executable, process, errors);
                process.Refresh();
                var cpu0 = process.TotalProcessorTime;
                long presents0 = counter?.Presents ?? 0;
                var clock = Stopwatch.StartNew();
                if (Ended(process, measured)) throw Died(executable, process, errors);
                process.Refresh();
                var cpu = process.TotalProcessorTime - cpu0;
                long? presents = counter is { Watching: true } ? counter.Presents - presents0 : null;
                return new WindowSample(cpu.TotalSeconds, clock.Elapsed.TotalSeconds, presents, process.WorkingSet64);
            }
            finally
            {
                if (!process.HasExited) process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Waits up to <paramref name="time"/>; true when the window ended meanwhile. A stop signal ends the
    /// wait and the bench (<see cref="RunStoppedException"/>): the window is ended and the folder removed
    /// on the way out, so neither outlives the bench.
    /// </summary>
    static bool Ended(Process process, TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            StopSignals.ThrowIfRequested();
            var left = time - clock.Elapsed;
            if (left <= TimeSpan.Zero) return process.HasExited;
            if (process.WaitForExit(left < Poll ? left : Poll)) return true;
        }
    }

    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    static Process Start(string executable, IReadOnlyList<string> sceneArgs, string profile)
    {
        var info = new ProcessStartInfo
        {
            UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        // A build given as its .dll runs under the dotnet host.
        if (executable.EndsWith(".dll", StringComparison.OrdinalIgnoreCase))
        {
            info.FileName = "dotnet";
            info.ArgumentList.Add(executable);
        }
        else
        {
            info.FileName = executable;
        }
        foreach (var a in sceneArgs) info.ArgumentList.Add(a);
        foreach (var a in new[] { "--profile", profile, "--no-audio" }) info.ArgumentList.Add(a);
        return Process.Start(info) ?? throw new InvalidOperationException($"cannot start {executable}");
    }

    static InvalidOperationException Died(string executable, Process process, Task<string> errors)
    {
        var said = errors.Wait(TimeSpan.FromSeconds(2)) ? errors.Result.Trim() : "";
        return new InvalidOperationException($"{executable} ended early (exit {process.ExitCode}){(said.Length > 0 ? ": " + said : "")}");
    }

    /// <summary>This very build: the apphost, or the .dll when the dotnet host runs it.</summary>
    public static string Self()
    {
        var path = Environment.ProcessPath ?? "hexpop";
        if (Path.GetFileNameWithoutExtension(path) != "dotnet") return path;
        return Path.Combine(AppContext.BaseDirectory, "hexpop.dll");
    }
}
