using Hexpop.Game;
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
        Assert.Equal(first.Output, second.Output);
        var report = CalibrationReport.FromJson(first.Output.Trim());
        Assert.True(report.Winnable);
        Assert.Equal(3, report.Trial.Count);
        // The limit and stars follow from the runs by the rules of the shipped set.
        Assert.Equal(CalibrationRules.Limit(LevelPlace.Players(report.Mode), report.Trial), report.Limit);
        Assert.Equal(3, report.PersonAtLimit.Count);
        Assert.Equal(CalibrationRules.Stars(report.AtLimit, report.PersonAtLimit, report.Limit!.Value), report.Stars);
    }

    [Theory]
    [InlineData("calibrate")]
    [InlineData("calibrate", "{wheel}", "--seeds", "0")]
    [InlineData("calibrate", "{wheel}", "--seeds", "51")]
    [InlineData("calibrate", "{wheel}", "--fast")]
    [InlineData("calibrate", "{wheel}", "{wheel}")]
    public void BadArgumentsPrintTheUsageAndExitTwo(params string[] args)
    {
        var (code, _, errors) = HexpopProcess.Run(args.Select(a => a.Replace("{wheel}", Wheel)), virtualScreen: false);
        Assert.Equal(2, code);
        Assert.Contains("hexpop calibrate FILE", errors);
    }

    [Fact]
    public void AnUnreadableLevelFileIsReportedByLine()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("hexpop-calibrate-test").FullName, "bad.level");
        File.WriteAllText(file, "MODE 0\nSIZE 11/70\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 1/2/3\n1 1 x\n");
        var (code, output, errors) = HexpopProcess.Run(new[] { "calibrate", file, "--json" }, virtualScreen: false);
        Assert.Equal(1, code);
        Assert.Equal("", output);
        Assert.Contains(file + ":6:", errors);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }
}
