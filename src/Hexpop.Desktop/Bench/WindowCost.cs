using System.Diagnostics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Bench;

/// <summary>What one window process cost over the measured seconds, read from outside it.</summary>
internal readonly record struct WindowSample(double CpuSeconds, double WallSeconds, long? Presents, long RssBytes, long PeakRssBytes,
    long PrivateBytes, long PeakPrivateBytes, int? Shots)
{
    /// <summary>The frames a 60 fps clock counts in the measured time.</summary>
    public double ClockFrames => WallSeconds * 60;

    public double CpuPercent => CpuSeconds / WallSeconds * 100;
    public double CpuMsPerFrame => CpuSeconds * 1000 / ClockFrames;
    public double? PresentsPerSecond => Presents / WallSeconds;
    public double RssMiB => RssBytes / (1024.0 * 1024.0);
    public double PeakRssMiB => PeakRssBytes / (1024.0 * 1024.0);
    public double PrivateMiB => PrivateBytes / (1024.0 * 1024.0);
    public double PeakPrivateMiB => PeakPrivateBytes / (1024.0 * 1024.0);
}

/// <summary>A window to measure: a build of this game (its hexpop or hexpop.dll) or the peer, with its arguments.</summary>
internal sealed record WindowLaunch(string Executable, IReadOnlyList<string> Args, bool Peer = false);

/// <summary>
/// Starts a game window (this build, another one, or the peer) on a fresh profile, lets it settle,
/// then measures its processor time and the pictures it presents (while it is played, with
/// <c>inPlay</c>), reads its memory, and ends it.
/// </summary>
internal static class WindowCost
{
    public static WindowSample Measure(WindowLaunch launch, TimeSpan settle, TimeSpan measured, bool inPlay)
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-bench-window-");
        var executable = launch.Executable;
        try
        {
            using var process = Start(launch, dir.FullName);
            var errors = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            using var memory = MemoryWatch.Start(process.Id);
            using var counter = PresentCounter.Watch(process.Id);
            try
            {
                if (Ended(process, settle)) throw Died(executable, process, errors);
                process.Refresh();
                var cpu0 = process.TotalProcessorTime;
                long presents0 = counter?.Presents ?? 0;
                var clock = Stopwatch.StartNew();
                using var shots = inPlay ? KeyShots.Start(process.Id, ShotSeed) : null;
                if (Ended(process, measured)) throw Died(executable, process, errors);
                process.Refresh();
                var cpu = process.TotalProcessorTime - cpu0;
                var wall = clock.Elapsed.TotalSeconds;
                long? presents = counter is { Watching: true } ? counter.Presents - presents0 : null;
                var mem = memory?.Read() ?? (process.WorkingSet64, process.PeakWorkingSet64, 0, 0);
                return new WindowSample(cpu.TotalSeconds, wall, presents, mem.Rss, mem.PeakRss, mem.Private, mem.PeakPrivate, shots?.Shots);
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
    /// <summary>The seed of the shots of a level in play: the same series for every build.</summary>
    const int ShotSeed = 27;

    static Process Start(WindowLaunch launch, string dir)
    {
        var executable = launch.Executable;
        var info = new ProcessStartInfo
        {
            UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        if (launch.Peer)
        {
            // The peer keeps its settings in its home folder: a fresh one, and no sound device.
            info.FileName = executable;
            info.Environment["HOME"] = dir;
            info.Environment["SDL_AUDIODRIVER"] = "dummy";
            foreach (var a in launch.Args.Concat(["--no-sound", "--no-fullscreen"])) info.ArgumentList.Add(a);
            return Process.Start(info) ?? throw new InvalidOperationException($"cannot start {executable}");
        }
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
        foreach (var a in launch.Args) info.ArgumentList.Add(a);
        foreach (var a in new[] { "--profile", Path.Combine(dir, "profile.json"), "--no-audio" }) info.ArgumentList.Add(a);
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
