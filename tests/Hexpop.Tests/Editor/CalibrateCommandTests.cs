/*
 * Runs the calibrate command in a child process on level files and reads the JSON report it
 * prints. The proposed limit and stars are checked in two ways: worked out again with
 * CalibrationRules from the runs in the report, and compared with the values the shipped levels
 * hold. The remaining tests cover refusals, where exit code 1 means a level that cannot be read or
 * rated and 2 means bad arguments.
 */
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Editor;

/// <summary><c>hexpop calibrate</c>: the built-in player's runs in child processes, and the proposal they give.</summary>
public sealed class CalibrateCommandTests
{
    static string Wheel => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", "editor", "wheel.level");

    /// <summary>The same seeds give the same runs and the same proposal, every time.</summary>
    [Fact]
    public void FixedSeedsGiveTheSameProposalTwice()
    {
        var first = HexpopProcess.Run(new[] { "calibrate", Wheel, "--seeds", "3", "--json" }, virtualScreen: false);
        var second = HexpopProcess.Run(new[] { "calibrate", Wheel, "--seeds", "3", "--json" }, virtualScreen: false);
        Assert.True(first.Code == 0, first.Errors);
        // The whole text is compared, so the report may hold nothing that changes between runs,
        // such as a time taken.
        Assert.Equal(first.Output, second.Output);
        var report = CalibrationReport.FromJson(first.Output.Trim());
        Assert.True(report.Winnable);
        // One trial run for each seed: --seeds 3 gives three, and the runs in PersonAtLimit below
        // are counted the same way.
        Assert.Equal(3, report.Trial.Count);
        // The limit and stars follow from the runs by the rules of the shipped set.
        Assert.Equal(CalibrationRules.Limit(LevelPlace.Players(report.Mode), report.Trial), report.Limit);
        Assert.Equal(3, report.PersonAtLimit.Count);
        Assert.Equal(CalibrationRules.Stars(report.AtLimit, report.PersonAtLimit, report.Limit!.Value), report.Stars);
    }

    /// <summary>
    /// Every shipped file holds what <c>calibrate --level N</c> proposes for it: the set is calibrated
    /// by the same rules from the same runs (tools/recalibrate.sh).
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(20)]
    public void A_shipped_level_holds_what_calibrate_proposes_for_it(int level)
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-calibrate-shipped").FullName;
        try
        {
            // The list counts from 0 and levels from 1, so level 6 is entry 5.
            var text = Hexpop.Game.Board.LevelCheckSources.Embedded()[level - 1].text;
            var file = Path.Combine(dir, $"{level}.level");
            File.WriteAllText(file, text);
            // The copy lies in a temporary folder, so --level tells the command which place in the
            // set it has. Without --seeds, the command's own number of runs applies.
            var (code, output, errors) = HexpopProcess.Run(["calibrate", file, "--level", $"{level}", "--json"], virtualScreen: false);
            Assert.True(code == 0, errors);
            var report = CalibrationReport.FromJson(output.Trim());
            var shipped = Hexpop.Game.Board.LevelFile.Read(file, text);
            // Limit and stars are compared as one tuple, so a failure shows both. A report without
            // a proposal throws here at Value.
            Assert.Equal(((int)shipped.Limit, (shipped.Star1, shipped.Star2, shipped.Star3)), (report.Limit!.Value, report.Stars!.Value));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>A level won before its first shot has nothing to rate: no limit, no stars, and it says so.</summary>
    [Fact]
    public void A_level_won_before_the_first_shot_cannot_be_rated()
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-calibrate-test").FullName;
        var file = Path.Combine(dir, "open.level");
        File.WriteAllText(file, "MODE 0\nSIZE 11/70\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 1/2/3\n1 1 2 2 0 0 0 0 0 0 0\n1 1 2 2\n");
        var (code, output, _) = HexpopProcess.Run(["calibrate", file, "--seeds", "2", "--json"], virtualScreen: false);
        // The folder goes before the assertions, so a failing one does not leave it behind.
        Directory.Delete(dir, recursive: true);
        // The exit code reports failure, yet the JSON report is still printed and gives the reason
        // in Problem.
        Assert.Equal(1, code);
        var report = CalibrationReport.FromJson(output.Trim());
        Assert.True(report.WonBeforeFirstShot);
        Assert.Equal((null, null), (report.Limit, report.Stars));
        Assert.Contains("won before the first shot, so it cannot be rated", report.Problem);
        // With no limit proposed, there is none to play the level at, so this list stays empty.
        Assert.Empty(report.AtLimit);
    }

    /// <summary>
    /// The cases are no file, a seed count of 0, one of 51, an unknown option and a second file.
    /// </summary>
    [Theory]
    [InlineData("calibrate")]
    [InlineData("calibrate", "{wheel}", "--seeds", "0")]
    [InlineData("calibrate", "{wheel}", "--seeds", "51")]
    [InlineData("calibrate", "{wheel}", "--fast")]
    [InlineData("calibrate", "{wheel}", "{wheel}")]
    public void BadArgumentsNameTheHelpAndExitTwo(params string[] args)
    {
        // Attribute arguments must be constants and the path of the wheel level is only known at
        // run time, so {wheel} stands for it until here.
        var (code, _, errors) = HexpopProcess.Run(args.Select(a => a.Replace("{wheel}", Wheel)), virtualScreen: false);
        Assert.Equal(2, code);
        Assert.StartsWith("hexpop calibrate: ", errors);
        Assert.EndsWith("\nTry 'hexpop calibrate --help' for more information.\n", errors);
    }

    [Fact]
    public void AnUnreadableLevelFileIsReportedByLine()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("hexpop-calibrate-test").FullName, "bad.level");
        File.WriteAllText(file, "MODE 0\nSIZE 11/70\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 1/2/3\n1 1 x\n");
        var (code, output, errors) = HexpopProcess.Run(new[] { "calibrate", file, "--json" }, virtualScreen: false);
        Assert.Equal(1, code);
        // Unlike a level that cannot be rated, an unreadable one gives no report at all, even with
        // --json.
        Assert.Equal("", output);
        Assert.Contains(file + ":6:", errors);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }
}
