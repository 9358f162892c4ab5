using Hexpop.Desktop.Window;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// <c>hexpop --level N</c> plays level N on the player's profile only when it is open there; a level
/// the player has not reached plays on a throw-away profile, so no command line opens levels.
/// </summary>
public sealed class WindowLevelStartTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-level-start-").FullName;
    // The profile read is that of the game running on this thread: the test's own.
    readonly Runtime game = new();

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData("--level 1", "", false)]
    [InlineData("--level 2", "", true)]
    [InlineData("--level 2", "Score1", false)]
    [InlineData("--level 3", "Score1", true)]
    [InlineData("--level 11 --scene map", "", false)]
    [InlineData("--level-file l.txt --level 11", "", false)]
    public void A_level_not_open_on_the_profile_plays_on_a_throw_away_one(string args, string won, bool throwAway)
    {
        var store = KeyValueStore.InMemory();
        if (won.Length > 0) store.SetInt(won, 1200);
        Store.Use(store);

        var why = LevelStart.ThrowAwayBecause(WindowCommand(args));

        Assert.Equal(throwAway, why != null);
        if (why != null) Assert.StartsWith($"level {args.Split(' ')[1]} is not open on this profile yet", why);
    }

    static LaunchOptions WindowCommand(string args) => Hexpop.Desktop.Commands.WindowCommand.Parse(args.Split(' '));

    /// <summary>The README's picture command, run by a player who has won level 1: their profile is left as it was.</summary>
    [WindowFact]
    public void The_readmes_picture_command_leaves_the_players_profile_as_it_was()
    {
        var data = Directory.CreateDirectory(Path.Combine(dir, "data", "hexpop")).FullName;
        var profile = Path.Combine(data, "profile.json");
        File.WriteAllText(profile, "{\"Lauched\": 1, \"Score1\": 13500, \"Level.001.StarsCount\": 1, \"OpenLevel\": 1}");
        var before = File.ReadAllBytes(profile);
        var png = Path.Combine(dir, "shot.png");

        var (code, _, errors) = HexpopProcess.Run(
            ["--level", "11", "--skip-hints", "--seed", "3", "--no-audio", "--dev-aim", "bot,300", "--screenshot", png, "--frames", "260"],
            virtualScreen: true, environment: new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Path.Combine(dir, "data") });

        Assert.True(code == 0, $"exit {code}: {errors}");
        Assert.Contains("hexpop: level 11 is not open on this profile yet: it plays on a throw-away profile", errors);
        Assert.Equal(before, File.ReadAllBytes(profile));
        Assert.True(PngPixels.Read(png).DistinctColours() > 500);
    }

    /// <summary>A level the player has reached plays on their profile, as a start from the map would.</summary>
    [WindowFact]
    public void An_open_level_plays_on_the_players_profile()
    {
        var profile = Path.Combine(dir, "profile.json");
        File.WriteAllText(profile, "{\"Lauched\": 1, \"Score1\": 13500, \"OpenLevel\": 1}");

        var (code, _, errors) = HexpopProcess.Run(
            ["--profile", profile, "--level", "2", "--no-audio", "--screenshot", Path.Combine(dir, "shot.png"), "--frames", "30"], virtualScreen: true);

        Assert.True(code == 0, $"exit {code}: {errors}");
        Assert.DoesNotContain("throw-away", errors);
        Assert.Equal(2, KeyValueStore.Open(profile).GetInt("OpenLevel"));
    }
}
