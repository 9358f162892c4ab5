using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Headless;

/// <summary>
/// The soak and the bench keep their files in a temporary folder of their own: made with a name no one
/// could plant beforehand, entered by its owner only, and removed however the run ends.
/// </summary>
[Collection(Collections.AllCores)]
public sealed class TempFolderTests : IDisposable, IClassFixture<CoresTurn>
{
    // The runs' temporary folder (TMPDIR), so that what they leave behind can be seen.
    readonly string temp = Directory.CreateTempSubdirectory("hexpop-tmpdir-").FullName;

    public void Dispose() => Directory.Delete(temp, recursive: true);

    Dictionary<string, string?> Environment => new() { ["TMPDIR"] = temp };

    [Fact]
    public void A_private_folder_is_its_owners_alone_and_goes_with_everything_in_it()
    {
        string path;
        using (var folder = new PrivateTempFolder("hexpop-test-"))
        using (var other = new PrivateTempFolder("hexpop-test-"))
        {
            path = folder.Path;
            Assert.NotEqual(path, other.Path);
            Assert.StartsWith(Path.Combine(Path.GetTempPath(), "hexpop-test-"), path);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));
            File.WriteAllText(folder.File("profile.json"), "{}");
            Directory.CreateDirectory(folder.File("deeper"));
        }
        Assert.False(Directory.Exists(path));
    }

    [Fact]
    public void A_soak_that_ends_leaves_nothing_behind()
    {
        var (code, output, errors) = HexpopProcess.Run(["soak", "--levels", "1"], virtualScreen: false, environment: Environment);
        Assert.True(code == 0, output + errors);
        Assert.Empty(Left());
    }

    [LinuxTheory]
    [InlineData("soak", Holders.Terminate)]
    [InlineData("soak", Holders.Interrupt)]
    [InlineData("bench", Holders.Hangup)]
    public void A_run_ended_by_a_signal_leaves_nothing_behind(string command, int signal)
    {
        using var run = HexpopProcess.Start([command], virtualScreen: false, environment: Environment, signalsAtDefault: true);
        var folder = WaitForFolder($"hexpop-{command}-", run);
        // The soak has taken its profile's lock once its folder names it: the run is under way.
        if (command == "soak") Holders.WaitFor(Path.Combine(folder, "profile.json"), "hexpop soak", run);

        Holders.Signal(run.Pid, signal);
        var (code, _, errors) = run.Finish();

        // Ended at its next frame, through the way out, with the code a shell gives a signal's end.
        Assert.True(code == 128 + signal, $"exit {code}: {errors}");
        Assert.Contains($"hexpop {command}: stopped by a signal", errors);
        Assert.Empty(Left());
    }

    [WindowFact]
    public void A_window_bench_ended_by_a_signal_ends_its_window_and_leaves_nothing_behind()
    {
        // The bench runs in the background of a shell under the virtual screen, so the signal is the bench's own.
        var script = $$"""
            export TMPDIR='{{temp}}'
            "$@" & bench=$!
            until ls "$TMPDIR" | grep -q hexpop-bench-window-; do kill -0 $bench 2>/dev/null || exit 90; sleep 0.05; done
            until window=$(pgrep -P $bench); do sleep 0.05; done
            kill -TERM $bench; wait $bench; code=$?
            kill -0 $window 2>/dev/null && alive=yes || alive=no
            echo "code=$code window-alive=$alive"
            """;
        var (code, output, errors) = HexpopProcess.RunBeside(script, ["bench", "--window", "--rounds", "1", "--settle", "600"]);

        Assert.True(code == 0, output + errors);
        Assert.Contains("code=143 window-alive=no", output);
        Assert.Contains("hexpop bench: stopped by a signal", errors);
        Assert.Empty(Left());
    }

    // The runtime's own diagnostic pipes may stay after a signal; they are no files of the game's.
    string[] Left() => Directory.GetFileSystemEntries(temp, "hexpop-*");

    /// <summary>The run's own folder, once it is made; the wait only ends a run that hangs or ends early.</summary>
    string WaitForFolder(string prefix, HexpopProcess.Running run)
    {
        var limit = DateTime.UtcNow + HexpopProcess.HangLimit;
        while (DateTime.UtcNow < limit)
        {
            var found = Directory.GetDirectories(temp, prefix + "*");
            if (found.Length == 1) return found[0];
            if (run.HasExited) throw new InvalidOperationException($"the run ended before it made its folder: {run.Finish()}");
            Thread.Sleep(20);
        }
        throw new TimeoutException($"no {prefix} folder in {temp}");
    }
}
