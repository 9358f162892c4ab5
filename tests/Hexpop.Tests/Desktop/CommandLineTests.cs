using System.Text.RegularExpressions;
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
    [InlineData("--scene shop", "--scene needs one of menu, map, game, gallery, editor, not 'shop'")]
    [InlineData("--no-ads --no-ads", "--no-ads is given twice")]
    [InlineData("--profile --dev", "--profile needs a value")]
    [InlineData("--screenshot a.png", "--screenshot PATH and --frames N go together")]
    [InlineData("--frames 10", "--screenshot PATH and --frames N go together")]
    [InlineData("--screenshot a.png --frames 0", "--frames needs a number of at least 1, not 0")]
    [InlineData("check-levels a b", "unexpected argument 'b'")]
    [InlineData("check-levels --all", "unknown option '--all'")]
    [InlineData("check-levels /no/such/folder", "/no/such/folder: no such folder")]
    [InlineData("--version --dev", "--version stands alone (hexpop --version)")]
    [InlineData("--dev --version", "--version stands alone (hexpop --version)")]
    [InlineData("play --bogus", "unknown option '--bogus'")]
    [InlineData("play --level 1 --key Left,5000", "--key Left,5000: 5000 s is longer than the longest hold, 600 s of game time (as long as a headless level may run)")]
    [InlineData("play --level 1 --pad A,600.5", "--pad A,600.5: 600.5 s is longer than the longest hold, 600 s of game time (as long as a headless level may run)")]
    [InlineData("bench --json --json", "--json is given twice")]
    [InlineData("reset-profile --force", "unknown option '--force'")]
    [InlineData("reset-profile --profile", "--profile needs a value")]
    [InlineData("install-desktop-entry menu", "unexpected argument 'menu'")]
    [InlineData("script no-such-script.hexpop", "no-such-script.hexpop: no such script")]
    public void A_bad_argument_names_itself_prints_the_usage_and_exits_2(string args, string message)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var words = args.Split(' ');
        var command = CommandLine.Commands.FirstOrDefault(c => c.Name == words[0]);

        int code = CommandLine.Run(words, output, errors);

        Assert.Equal(CommandLine.BadArguments, code);
        Assert.StartsWith($"hexpop{(command == null ? "" : " " + command.Name)}: {message}\n", errors.ToString());
        // The help of the command that was given, or the overview for the window run.
        Assert.Contains(command?.Help ?? Usage.Text, errors.ToString());
        Assert.Equal("", output.ToString());
    }

    public static TheoryData<string> CommandNames()
    {
        var names = new TheoryData<string> { "" };
        foreach (var command in CommandLine.Commands) names.Add(command.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(CommandNames))]
    public void Help_answers_for_the_window_and_every_command_on_standard_output(string name)
    {
        var help = CommandLine.Commands.FirstOrDefault(c => c.Name == name)?.Help ?? Usage.Text;
        var prefix = name.Length == 0 ? Array.Empty<string>() : new[] { name };
        // Asked for alone, after other arguments, or after arguments that are themselves bad.
        foreach (var ask in new[] { new[] { "--help" }, new[] { "-h" }, new[] { "--profile", "p.json", "--help" }, new[] { "--bogus", "-h" } })
        {
            var (output, errors) = (new StringWriter(), new StringWriter());

            Assert.Equal(0, CommandLine.Run(prefix.Concat(ask).ToArray(), output, errors));
            Assert.Equal(help, output.ToString());
            Assert.Equal("", errors.ToString());
        }
        if (name.Length > 0) Assert.StartsWith($"usage: hexpop {name}", help);
        Assert.Contains(name, Usage.Text);
    }

    [Fact]
    public void The_version_is_the_one_the_build_sets()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        Assert.Equal(0, CommandLine.Run(new[] { "--version" }, output, errors));
        Assert.Matches($"^hexpop {Regex.Escape(BuildProps.Version())}( \\([0-9a-f]+\\))?\n$", output.ToString());
        Assert.Equal(BuildProps.Version(), GameVersion.Number);
        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void A_level_beyond_the_last_is_a_bad_argument_in_the_window_and_in_play()
    {
        int last = SelectLevels.GetLastLevel();
        var beyond = (last + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(last >= 1);

        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(CommandLine.BadArguments, CommandLine.Run(new[] { "--level", beyond, "--no-audio" }, output, errors));
        Assert.StartsWith($"hexpop: --level {beyond} is beyond the last level ({last})\n", errors.ToString());

        errors = new StringWriter();
        Assert.Equal(CommandLine.BadArguments, CommandLine.Run(new[] { "play", "--level", beyond }, output, errors));
        Assert.StartsWith($"hexpop play: --level {beyond} is beyond the last level ({last})\n", errors.ToString());
        Assert.Equal("", output.ToString());

        // The last level itself is fine, and with a level file the number only names where its result goes.
        Assert.Equal(last, WindowCommand.Parse(new[] { "--level", last.ToString(System.Globalization.CultureInfo.InvariantCulture) }).Level);
        Assert.NotNull(PlayCommand.Parse(new[] { "--level-file", "x.txt", "--level", beyond }, out _, out _));
    }

    /// <summary>--skill picks how the built-in player aims, and implies it; an unknown skill is a bad argument.</summary>
    [Fact]
    public void Play_skill_picks_the_built_in_players_aim()
    {
        Assert.Equal(BotSkill.Person, (PlayCommand.Parse(new[] { "--level", "1", "--skill", "person", "--seed", "3" }, out _, out _)!.Player as BotPlayer)?.Skill);
        Assert.Equal(BotSkill.Precise, (PlayCommand.Parse(new[] { "--level", "1", "--bot" }, out _, out _)!.Player as BotPlayer)?.Skill);
        Assert.Equal(BotSkill.Person, (PlayCommand.Parse(new[] { "--level", "1", "--skill", "person", "--bot" }, out _, out _)!.Player as BotPlayer)?.Skill);
        Assert.Null(PlayCommand.Parse(new[] { "--level", "1", "--skill", "clumsy" }, out _, out var problem));
        Assert.Equal("--skill cannot take 'clumsy'", problem);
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
