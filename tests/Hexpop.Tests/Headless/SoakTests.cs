/*
 * Plays the soak in this process and checks its report against the profile it leaves on disk, then
 * gives the command line bad soak arguments and checks the exit code and the error text. xUnit
 * makes a new instance for each case, so each has its own folder, removed in Dispose.
 */
using Hexpop.Desktop.Commands;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Headless;

/// <summary>The soak run in its short form: the first levels through the real scenes, on a profile file.</summary>
[Collection(Collections.WholeProcess)]
public sealed class SoakTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-soak").FullName;

    [Fact]
    public void The_first_twelve_levels_play_through_the_real_scenes_without_a_fault_and_the_heap_holds()
    {
        var profile = Path.Combine(dir, "profile.json");
        var report = SoakRun.Play(12, profile, seed: 3);
        Assert.True(report.Passed, report.Summary());
        Assert.Equal(Enumerable.Range(1, 12), report.Levels.Select(l => l.Level));
        Assert.All(report.Levels, l => Assert.True(l.Shots > 0, l.ToString()));
        // Asks only that both readings were taken; they are not compared with each other here.
        Assert.True(report.HeapAfterLevel10 > 0 && report.HeapAtEnd > 0);
        // The profile on disk holds what was played: the best score of every level won.
        var saved = KeyValueStore.Open(profile);
        // A level that did not end in Win is passed over, so a loss does not fail here for want of
        // a score.
        foreach (var level in report.Levels.Where(l => l.End == GameState.Win))
            Assert.True(saved.GetInt(ProfileKeys.Score(level.Level)) > 0, $"level {level.Level} has no best score");
    }

    [Theory]
    [InlineData("--levels", "0")]
    [InlineData("--levels", "many")]
    [InlineData("--levels")]
    [InlineData("--seed", "1", "--seed", "2")]
    [InlineData("--fast")]
    public void Bad_arguments_name_the_help_and_exit_two(params string[] args)
    {
        var errors = new StringWriter();
        // The command name goes in front, so the first case runs as "soak --levels 0".
        Assert.Equal(2, CommandLine.Run(args.Prepend("soak").ToArray(), new StringWriter(), errors));
        Assert.StartsWith("hexpop soak: ", errors.ToString());
        Assert.EndsWith("\nTry 'hexpop soak --help' for more information.\n", errors.ToString());
    }

    public void Dispose()
    {
        TestGame.Reset();
        Directory.Delete(dir, recursive: true);
    }
}
