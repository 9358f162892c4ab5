using Hexpop.Desktop.Commands;
using Hexpop.Game;
using Xunit;

namespace Hexpop.Tests.Desktop;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("stray", "unexpected argument 'stray'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed x1", "--seed needs a whole number, not 'x1'")]
    [InlineData("--level 0", "--level needs a number of at least 1, not 0")]
    [InlineData("--scene shop", "--scene needs one of menu, map, game, gallery, not 'shop'")]
    [InlineData("--no-ads --no-ads", "--no-ads is given twice")]
    [InlineData("--profile --dev", "--profile needs a value")]
    [InlineData("--screenshot a.png", "--screenshot PATH and --frames N go together")]
    [InlineData("--frames 10", "--screenshot PATH and --frames N go together")]
    [InlineData("--screenshot a.png --frames 0", "--frames needs a number of at least 1, not 0")]
    [InlineData("check-levels a b", "unexpected argument 'b'")]
    [InlineData("check-levels --all", "unknown option '--all'")]
    public void A_bad_argument_names_itself_prints_the_usage_and_exits_2(string args, string message)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        int code = CommandLine.Run(args.Split(' '), output, errors);

        Assert.Equal(CommandLine.BadArguments, code);
        Assert.StartsWith($"hexpop: {message}\n", errors.ToString());
        Assert.Contains(Usage.Text, errors.ToString());
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void Help_prints_the_usage_on_standard_output()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        Assert.Equal(0, CommandLine.Run(new[] { "--help" }, output, errors));
        Assert.Equal(Usage.Text, output.ToString());
    }

    [Fact]
    public void Window_options_fill_the_launch_options()
    {
        var o = WindowCommand.Parse("--profile p.json --seed -3 --no-audio --no-ads --dev --skip-hints --level 4 --screenshot s.png --frames 9".Split(' '));

        Assert.Equal(new LaunchOptions
        {
            ProfilePath = "p.json", Seed = -3, NoAudio = true, NoAds = true, Dev = true, SkipHints = true,
            Level = 4, Scene = GameApp.Game, ScreenshotPath = "s.png", Frames = 9,
        }, o);
        Assert.Equal(GameApp.Map, WindowCommand.Parse("--level 4 --scene map".Split(' ')).Scene);
        Assert.Equal(new LaunchOptions(), WindowCommand.Parse(Array.Empty<string>()));
    }

    [Theory]
    [InlineData("--level-file l.txt", GameApp.Game, 1)]
    [InlineData("--level-file l.txt --level 7", GameApp.Game, 7)]
    [InlineData("--scene map --level-file l.txt", GameApp.Map, 1)]
    public void A_level_file_opens_the_level_scene_as_level_1_unless_told_otherwise(string args, string scene, int level)
    {
        var o = WindowCommand.Parse(args.Split(' '));
        Assert.Equal(("l.txt", scene, level), (o.LevelFile, o.Scene, o.LevelNumber));
    }
}
