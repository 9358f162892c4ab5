using System.Diagnostics;
using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Editor;

/// <summary>
/// <c>hexpop calibrate</c> and its child runs stop together: a stop signal ends every run it started,
/// removes its folder and exits 128 + N; and a run started by another hexpop (the calibration's
/// runs, the editor's calibration) ends when its parent has gone, which it sees as the end of its
/// standard input.
/// </summary>
public sealed class CalibrateStopTests : IDisposable
{
    readonly string temp = Directory.CreateTempSubdirectory("hexpop-calibrate-stop-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    /// <summary>A shipped level whose calibration takes some seconds: several rounds of runs.</summary>
    string LongLevel()
    {
        var path = Path.Combine(temp, "level");
        // Read from the game's own resources: other tests may stand their levels in for packed ones.
        using (var packed = typeof(GameApp).Assembly.GetManifestResourceStream(LevelFile.AssetPath(80))!)
        using (var file = File.Create(path))
            packed.CopyTo(file);
        return path;
    }

    [LinuxTheory]
    [InlineData(Holders.Terminate)]
    [InlineData(Holders.Interrupt)]
    [InlineData(Holders.Hangup)]
    public void A_signal_ends_its_runs_removes_its_folder_and_exits_128_and_the_signal(int signal)
    {
        var folder = Path.Combine(temp, "tmp");
        Directory.CreateDirectory(folder);
        using var calibrate = HexpopProcess.Start(["calibrate", LongLevel(), "--json"], virtualScreen: false, signalsAtDefault: true,
            environment: new Dictionary<string, string?> { ["TMPDIR"] = folder });
        var runs = ChildRuns.WaitFor(calibrate.Pid, () => calibrate.HasExited);
        Assert.NotEmpty(Directory.GetDirectories(folder, "hexpop-calibrate-*"));

        Holders.Signal(calibrate.Pid, signal);
        var (code, output, errors) = calibrate.Finish();

        Assert.True(code == 128 + signal, $"exit {code}: {errors}");
        Assert.Equal("", output);
        Assert.Contains("hexpop calibrate: stopped by a signal", errors);
        Assert.Empty(Directory.GetFileSystemEntries(folder, "hexpop-calibrate-*"));
        ChildRuns.WaitUntilGone(runs);
    }

    /// <summary>The end of its parent, as a run sees it: its standard input closes. A run of 600 s of game time stops at once, with the code of a hang-up.</summary>
    [LinuxFact]
    public void A_run_ends_when_its_parent_has_gone()
    {
        using var play = Process.Start(HexpopProcess.GameCommand().StartInfo(["play", "--level", "1", "--key", "Left,600", "--json"]))!;
        var output = play.StandardOutput.ReadToEndAsync();
        var errors = play.StandardError.ReadToEndAsync();

        play.StandardInput.Close();

        Assert.True(play.WaitForExit(HexpopProcess.HangLimit), "the run went on");
        Assert.True(play.ExitCode == 128 + StopSignals.Hangup, $"exit {play.ExitCode}: {errors.Result}");
        Assert.Equal("", output.Result);
        Assert.Contains("hexpop play: stopped: the run that started it has ended", errors.Result);
    }

    /// <summary>The editor's calibration when the window has gone: it ends its own runs and removes its folder.</summary>
    [LinuxFact]
    public void A_calibration_whose_parent_has_gone_ends_its_runs_and_removes_its_folder()
    {
        var folder = Path.Combine(temp, "tmp");
        Directory.CreateDirectory(folder);
        var start = HexpopProcess.GameCommand().StartInfo(["calibrate", LongLevel(), "--json"]);
        start.Environment["TMPDIR"] = folder;
        using var calibrate = Process.Start(start)!;
        var output = calibrate.StandardOutput.ReadToEndAsync();
        var errors = calibrate.StandardError.ReadToEndAsync();
        var runs = ChildRuns.WaitFor(calibrate.Id, () => calibrate.HasExited);
        Assert.NotEmpty(Directory.GetDirectories(folder, "hexpop-calibrate-*"));

        calibrate.StandardInput.Close();

        Assert.True(calibrate.WaitForExit(HexpopProcess.HangLimit), "the calibration went on");
        Assert.True(calibrate.ExitCode == 128 + StopSignals.Hangup, $"exit {calibrate.ExitCode}: {errors.Result}");
        Assert.Equal("", output.Result);
        Assert.Empty(Directory.GetFileSystemEntries(folder, "hexpop-calibrate-*"));
        ChildRuns.WaitUntilGone(runs);
    }
}

/// <summary>The child processes of a process, read from /proc; the waits only catch a hang.</summary>
public static class ChildRuns
{
    /// <summary>A process as /proc names it: its id and when it started (an id is used again once its process has gone).</summary>
    public readonly record struct Run(int Pid, long Started);

    /// <summary>Waits until <paramref name="parent"/> has started at least one child and returns them.</summary>
    public static Run[] WaitFor(int parent, Func<bool> parentEnded)
    {
        var limit = DateTime.UtcNow + HexpopProcess.HangLimit;
        while (DateTime.UtcNow < limit)
        {
            var children = Of(parent);
            if (children.Length > 0) return children;
            if (parentEnded()) throw new InvalidOperationException($"process {parent} ended before it started a run");
            Thread.Sleep(20);
        }
        throw new TimeoutException($"process {parent} started no run");
    }

    /// <summary>Waits until none of <paramref name="runs"/> runs any more (a zombie waiting for its reaper has ended).</summary>
    public static void WaitUntilGone(Run[] runs)
    {
        var limit = DateTime.UtcNow + HexpopProcess.HangLimit;
        while (runs.Any(Running))
        {
            Assert.True(DateTime.UtcNow < limit, $"still running: {string.Join(", ", runs.Where(Running))}");
            Thread.Sleep(50);
        }
    }

    static Run[] Of(int parent) =>
        Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).Where(n => n!.All(char.IsAsciiDigit))
            .Select(n => int.Parse(n!)).Select(pid => (pid, stat: Stat(pid))).Where(p => p.stat is { } s && s.Parent == parent)
            .Select(p => new Run(p.pid, p.stat!.Value.Started)).ToArray();

    static bool Running(Run run) => Stat(run.Pid) is { } s && s.Started == run.Started && s.State is not ('Z' or 'X');

    /// <summary>The state, parent and start of a process from /proc/PID/stat ("PID (NAME) STATE PPID ..."); null once it has gone.</summary>
    static (char State, int Parent, long Started)? Stat(int pid)
    {
        try
        {
            var text = File.ReadAllText($"/proc/{pid}/stat");
            var fields = text[(text.LastIndexOf(')') + 2)..].Split(' ');
            // The fields after the name count from the third: the start time is the 22nd.
            return (fields[0][0], int.Parse(fields[1]), long.Parse(fields[19]));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return null;
        }
    }
}
