/*
 * Runs the command line in-process with string writers for its two outputs, and checks exit codes,
 * exact messages and parsed options. Most tests go through CommandLine.Run, the same entry for the
 * window, the commands, help and version; the later ones call WindowCommand.Parse and
 * PlayCommand.Parse directly, so that a valid line can be examined without starting a game.
 * Throughout, bad arguments write to the error stream only, and answers to standard output only.
 */
using System.Text.RegularExpressions;
using Hexpop.Desktop.Commands;
using Xunit;

namespace Hexpop.Tests.Desktop;

public sealed class CommandLineTests
{
    /// <summary>
    /// Some rows also fix which complaint wins. A missing script with a bad --language reports the
    /// language, and --frames 0 beside --screenshot reports the range, not the pairing. A value
    /// that starts with two dashes counts as missing, so --profile --dev asks for a value instead
    /// of taking --dev as a path.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--dev stray", "unexpected argument 'stray'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed x1", "--seed needs a whole number, not 'x1'")]
    [InlineData("--level 0", "--level needs a number of at least 1, not 0")]
    [InlineData("--scene shop", "--scene needs one of menu, map, game, gallery, editor, not 'shop'")]
    [InlineData("--no-ads --no-ads", "--no-ads is given twice")]
    [InlineData("--window-size 540", "--window-size takes WIDTHxHEIGHT (540x960), not '540'")]
    [InlineData("--window-size -540x960", "--window-size takes WIDTHxHEIGHT (540x960), not '-540x960'")]
    [InlineData("--window-size 100x960", "--window-size 100x960 is out of range: from 180x320 to 16384x16384")]
    [InlineData("--profile --dev", "--profile needs a value")]
    [InlineData("--language ja", "--language takes one of en, de, fr, es, pt-BR, pl, ru, not 'ja'")]
    [InlineData("play --level 1 --language xx", "--language takes one of en, de, fr, es, pt-BR, pl, ru, not 'xx'")]
    [InlineData("script no-such-script.hexpop --language C", "--language takes one of en, de, fr, es, pt-BR, pl, ru, not 'C'")]
    [InlineData("--screenshot a.png", "--screenshot PATH and --frames N go together")]
    [InlineData("--frames 10", "--screenshot PATH and --frames N go together")]
    [InlineData("--screenshot a.png --frames 0", "--frames needs a number of at least 1, not 0")]
    [InlineData("check-levels a b", "unexpected argument 'b'")]
    [InlineData("check-levels --all", "unknown option '--all'")]
    [InlineData("check-levels /no/such/folder", "/no/such/folder: no such folder")]
    [InlineData("--version --dev", "--version stands alone (hexpop --version)")]
    [InlineData("--dev --version", "--version stands alone (hexpop --version)")]
    [InlineData("-v --dev", "-v stands alone (hexpop -v)")]
    [InlineData("--no-ads -V", "-V stands alone (hexpop -V)")]
    [InlineData("play --bogus", "unknown option '--bogus'")]
    [InlineData("play --level 1 --key Left,5000", "--key Left,5000: 5000 s is longer than the longest hold, 600 s of game time (as long as a headless level may run)")]
    [InlineData("play --level 1 --pad A,600.5", "--pad A,600.5: 600.5 s is longer than the longest hold, 600 s of game time (as long as a headless level may run)")]
    [InlineData("bench --json --json", "--json is given twice")]
    [InlineData("reset-profile --force", "unknown option '--force'")]
    [InlineData("reset-profile --profile", "--profile needs a value")]
    [InlineData("install-desktop-entry menu", "unexpected argument 'menu'")]
    [InlineData("script no-such-script.hexpop", "no-such-script.hexpop: no such script")]
    public void A_bad_argument_names_itself_and_the_help_in_two_lines_and_exits_2(string args, string message)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // Splitting on single spaces means that no row can carry an argument with a space inside
        // it.
        var words = args.Split(' ');
        // When the first word is no command, as with --bogus, the window's own options are being
        // parsed and the message is signed plain hexpop; check-levels a b is signed hexpop
        // check-levels.
        var command = CommandLine.Commands.FirstOrDefault(c => c.Name == words[0]);
        var name = command == null ? "hexpop" : "hexpop " + command.Name;

        int code = CommandLine.Run(words, output, errors);

        Assert.Equal(CommandLine.BadArguments, code);
        // The message, then the one line that names the help: nothing scrolls it away.
        Assert.Equal($"{name}: {message}\nTry '{name} --help' for more information.\n", errors.ToString());
        Assert.Equal("", output.ToString());
    }

    /// <summary>
    /// Swapped or missing letters and a different case still find the command, and so does a long
    /// enough beginning such as reset. The word pl also begins a command but is too short to earn a
    /// suggestion, so widening the match must keep the null rows silent.
    /// </summary>
    [Theory]
    [InlineData("plya", "play")]
    [InlineData("PLAY", "play")]
    [InlineData("scirpt", "script")]
    [InlineData("bnech", "bench")]
    [InlineData("chek-levels", "check-levels")]
    [InlineData("calibarte", "calibrate")]
    [InlineData("reset", "reset-profile")]
    [InlineData("install", "install-desktop-entry")]
    [InlineData("hlep", "help")]
    [InlineData("verison", "version")]
    [InlineData("stray", null)]
    [InlineData("pl", null)]
    [InlineData("x", null)]
    [InlineData("level.txt", null)]
    public void An_unknown_command_suggests_the_nearest_only_when_it_is_close(string word, string? near)
    {
        var expected = $"unknown command '{word}'" + (near == null ? "" : $"; did you mean '{near}'?");
        // The unknown word has to win in all four forms: alone, before an option, before --help,
        // and as the subject of help. In particular --help after a mistyped command must not turn
        // the error into a success.
        foreach (var args in new[] { new[] { word }, new[] { word, "--level", "3" }, new[] { word, "--help" }, new[] { "help", word } })
        {
            var (output, errors) = (new StringWriter(), new StringWriter());

            Assert.Equal(CommandLine.BadArguments, CommandLine.Run(args, output, errors));
            Assert.Equal($"hexpop: {expected}\nTry 'hexpop --help' for more information.\n", errors.ToString());
            Assert.Equal("", output.ToString());
        }
    }

    /// <summary>
    /// The empty name stands for the window, which has no command word; the rest comes from
    /// CommandLine.Commands, so a newly added command is covered by the help test without a change
    /// here.
    /// </summary>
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
        // The empty name matches no command, so the lookup gives null and the general usage text
        // is expected.
        var help = CommandLine.Commands.FirstOrDefault(c => c.Name == name)?.Help ?? Usage.Text;
        var prefix = name.Length == 0 ? Array.Empty<string>() : new[] { name };
        // Asked for alone, after other arguments, after arguments that are themselves bad, or as help COMMAND.
        var asks = new[] { new[] { "--help" }, new[] { "-h" }, new[] { "--profile", "p.json", "--help" }, new[] { "--bogus", "-h" } }
            .Select(ask => prefix.Concat(ask).ToArray())
            .Append(new[] { "help" }.Concat(prefix).ToArray())
            .Append(new[] { "help" }.Concat(prefix).Append("--help").ToArray());
        // Each of the six forms must give the same text and exit code 0. The one with --bogus
        // shows that a request for help beats an error that stands before it.
        foreach (var args in asks)
        {
            var (output, errors) = (new StringWriter(), new StringWriter());

            Assert.Equal(0, CommandLine.Run(args, output, errors));
            Assert.Equal(help, output.ToString());
            Assert.Equal("", errors.ToString());
        }
        if (name.Length > 0) Assert.StartsWith($"usage: hexpop {name}", help);
        // A command missing from the general usage text fails here; for the empty name this holds
        // trivially.
        Assert.Contains(name, Usage.Text);
        // Every line fits a terminal of 80 columns.
        var wide = help.Split('\n').Where(line => line.Length > 80).ToArray();
        Assert.True(wide.Length == 0, $"{wide.Length} lines wider than 80 columns:\n{string.Join('\n', wide)}");
    }

    /// <summary>
    /// help and version have no page of their own, so asking about them falls back to the general
    /// usage text, even when version is spelled as an option.
    /// </summary>
    [Theory]
    [InlineData("help help")]
    [InlineData("help version")]
    [InlineData("help --version")]
    public void Help_on_help_or_the_version_is_the_overview(string args)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(0, CommandLine.Run(args.Split(' '), output, errors));
        Assert.Equal(Usage.Text, output.ToString());
        Assert.Equal("", errors.ToString());
    }

    /// <summary>
    /// Both messages are signed plain hexpop, unlike those of the real commands, so the expected
    /// text carries its own prefix and the hint names the general help.
    /// </summary>
    [Theory]
    [InlineData("help play script", "hexpop: help takes one COMMAND, not 'play script'")]
    [InlineData("version --dev", "hexpop: version stands alone (hexpop version)")]
    public void Help_and_version_take_nothing_more(string args, string message)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(CommandLine.BadArguments, CommandLine.Run(args.Split(' '), output, errors));
        Assert.Equal($"{message}\nTry 'hexpop --help' for more information.\n", errors.ToString());
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void The_version_is_the_one_the_build_sets()
    {
        foreach (var word in new[] { "--version", "version", "-V", "-v" })
        {
            var (output, errors) = (new StringWriter(), new StringWriter());

            Assert.Equal(0, CommandLine.Run(new[] { word }, output, errors));
            // The version is escaped because its dots would otherwise match any character. A
            // lowercase hexadecimal suffix in brackets may follow it or be absent, so the test
            // passes for builds with and without one.
            Assert.Matches($"^hexpop {Regex.Escape(BuildProps.Version())}( \\([0-9a-f]+\\))?\n$", output.ToString());
            Assert.Equal("", errors.ToString());
        }
        Assert.Equal(BuildProps.Version(), GameVersion.Number);
    }

    [Fact]
    public void A_level_beyond_the_last_is_a_bad_argument_in_the_window_and_in_play()
    {
        // Taken from the game rather than written down, so adding levels does not break the test;
        // with a last level of 20, 21 is refused and 20 accepted.
        int last = SelectLevels.GetLastLevel();
        var beyond = (last + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(last >= 1);

        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(CommandLine.BadArguments, CommandLine.Run(new[] { "--level", beyond, "--no-audio" }, output, errors));
        // Only the beginning is compared, as the line that points to the help follows it.
        Assert.StartsWith($"hexpop: --level {beyond} is beyond the last level ({last})\n", errors.ToString());

        // A fresh error writer is needed because the next check looks at the start of the text.
        // The output writer is shared on purpose: the one check at the end covers both runs.
        errors = new StringWriter();
        Assert.Equal(CommandLine.BadArguments, CommandLine.Run(new[] { "play", "--level", beyond }, output, errors));
        Assert.StartsWith($"hexpop play: --level {beyond} is beyond the last level ({last})\n", errors.ToString());
        Assert.Equal("", output.ToString());

        // The last level itself is fine, and with a level file the number only names where its result goes.
        Assert.Equal(last, WindowCommand.Parse(new[] { "--level", last.ToString(System.Globalization.CultureInfo.InvariantCulture) }).Level);
        // Parse returns null for a refused line, so a result that is not null is enough to show
        // the number was accepted.
        Assert.NotNull(PlayCommand.Parse(new[] { "--level-file", "x.txt", "--level", beyond }, out _, out _));
    }

    /// <summary>--skill picks how the built-in player aims, and implies it; an unknown skill is a bad argument.</summary>
    [Fact]
    public void Play_skill_picks_the_built_in_players_aim()
    {
        // If another kind of player were chosen, the cast would give null and the comparison would
        // fail instead of throwing.
        Assert.Equal(BotSkill.Person, (PlayCommand.Parse(new[] { "--level", "1", "--skill", "person", "--seed", "3" }, out _, out _)!.Player as BotPlayer)?.Skill);
        Assert.Equal(BotSkill.Precise, (PlayCommand.Parse(new[] { "--level", "1", "--bot" }, out _, out _)!.Player as BotPlayer)?.Skill);
        // --bot alone means precise aim, but given after --skill it must not overwrite the chosen
        // one.
        Assert.Equal(BotSkill.Person, (PlayCommand.Parse(new[] { "--level", "1", "--skill", "person", "--bot" }, out _, out _)!.Player as BotPlayer)?.Skill);
        Assert.Null(PlayCommand.Parse(new[] { "--level", "1", "--skill", "clumsy" }, out _, out var problem));
        Assert.Equal("--skill cannot take 'clumsy'", problem);
    }

    [Fact]
    public void Window_options_fill_the_launch_options()
    {
        // The seed -3 begins with a dash and must still be read as a value, not as an option.
        var o = WindowCommand.Parse("--profile p.json --seed -3 --no-audio --no-ads --dev --skip-hints --level 4 --screenshot s.png --frames 9".Split(' '));

        // The whole object is compared, which relies on LaunchOptions being equal by value, so an
        // option that disturbed an unrelated setting would fail too. Scene is expected although no
        // --scene was given: --level alone opens the game.
        Assert.Equal(new LaunchOptions
        {
            ProfilePath = "p.json", Seed = -3, NoAudio = true, NoAds = true, Dev = true, SkipHints = true,
            Level = 4, Scene = GameApp.Game, ScreenshotPath = "s.png", Frames = 9,
        }, o);
        // An explicit --scene wins over the scene that --level implies.
        Assert.Equal(GameApp.Map, WindowCommand.Parse("--level 4 --scene map".Split(' ')).Scene);
        foreach (var size in new[] { "720x1280", "720×1280", "720X1280" })
            Assert.Equal((720, 1280), WindowCommand.Parse(new[] { "--window-size", size }).WindowSize);
        // With no arguments at all, TitleDemo is the one setting that differs from the defaults.
        Assert.Equal(new LaunchOptions { TitleDemo = true }, WindowCommand.Parse(Array.Empty<string>()));
    }

    /// <summary>
    /// The level number defaults to 1, an explicit --level replaces it, and an explicit --scene
    /// keeps its say over where the window opens.
    /// </summary>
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
