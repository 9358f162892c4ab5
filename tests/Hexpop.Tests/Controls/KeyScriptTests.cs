using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Controls;

/// <summary>Scripts that play with keys and the gamepad only, through the same input as the window.</summary>
public sealed class KeyScriptTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each has its own directory and the fixed
    /// file name in RunText cannot clash.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-keys").FullName;

    public KeyScriptTests() => TestGame.Reset();

    public void Dispose()
    {
        Directory.Delete(dir, true);
        TestGame.Reset();
    }

    /// <summary>
    /// Plays one script without a window and returns the exit code; the log comes back too, so that
    /// a failed assertion can show what the script reported.
    /// </summary>
    static int Run(string script, out string log)
    {
        var writer = new StringWriter();
        int code = ScriptSession.RunHeadless(script, null, writer);
        log = writer.ToString();
        return code;
    }

    int RunText(string text, out string log)
    {
        var path = Path.Combine(dir, "case.hexpop");
        File.WriteAllText(path, text);
        return Run(path, out log);
    }

    /// <summary>Title, map, level start, both hints and nine aimed shots, all with keys, without the developer keys (the script seeds the board).</summary>
    [Fact]
    public void A_keyboard_only_script_wins_level_one()
    {
        int code = Run(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Scripts", "keyboard-level1.hexpop"), out var log);
        Assert.True(code == 0, log);
    }

    /// <summary>
    /// The tours of the issue: title, map, level 1 won, its ad passed, level 2 lost (the offer of
    /// moves refused) and retried, level 1 replayed from the map, Settings with the music off and on,
    /// "My levels", and the editor left with unsaved work kept, by keys or the gamepad alone.
    /// </summary>
    [Theory]
    [InlineData("keyboard-tour.hexpop", "key")]
    [InlineData("gamepad-tour.hexpop", "pad")]
    public void A_tour_of_every_screen_by_one_device_alone(string script, string device)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Scripts", script);
        var steps = ScriptStep.Parse(path, File.ReadAllText(path));
        // No mouse event at all, and no developer key: the levels are played and lost for real.
        Assert.DoesNotContain(steps, s => s.Verb is "click" or "aim" or "aim-cell" or "bot-shot" or "bot-play");
        Assert.Contains(steps, s => s.Verb == "developer-keys" && s.Argument == "off");
        Assert.All(steps.Where(s => s.Verb.StartsWith("key", StringComparison.Ordinal) || s.Verb.StartsWith("pad", StringComparison.Ordinal) || s.Verb == "stick"),
            s => Assert.StartsWith(device == "key" ? "key" : s.Verb == "stick" ? "stick" : "pad", s.Verb));
        int code = Run(path, out var log);
        Assert.True(code == 0, log);
    }

    /// <summary>
    /// The editor by the gamepad alone: painted, a piece picked from the palette, filled, the mode
    /// switched round, a value stepped, saved under the proposed name, tried and back, and New asked
    /// about while the work is unsaved.
    /// </summary>
    [Fact]
    public void The_editor_by_the_gamepad_alone_builds_saves_and_tries_a_level()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Scripts", "editor-gamepad.hexpop");
        var steps = ScriptStep.Parse(path, File.ReadAllText(path));
        Assert.All(steps, s => Assert.Contains(s.Verb, new[] { "seed", "developer-keys", "pad", "wait", "expect", "expect-scene", "expect-focus", "expect-state", "expect-store" }));
        var log = new StringWriter();
        int code = ScriptSession.RunHeadless(path, Path.Combine(dir, "profile.json"), log);
        Assert.True(code == 0, log.ToString());
        var saved = File.ReadAllText(Path.Combine(dir, PlayerLevels.FolderName, "My level 1" + PlayerLevels.Extension));
        Assert.Equal("MODE 0\nSIZE 11/70\nLIMIT 0/32\nCOLOR LIMIT 4\nSTARS 1000/2000/3000\n"
            + "2 2 2 2 2 1 1 0 0 0 0\n2 2 2 2 2 3 3 0 0 0 0\n", saved);
    }

    [Theory]
    [InlineData("key Escape")]
    [InlineData("pad B")]
    public void Back_on_the_title_quits(string step)
    {
        using var host = new HeadlessHost();
        AdController.SwitchedOff = true;
        GameApp.Install(host.Runtime);
        GameApp.Start(host.Runtime, GameApp.Menu);
        var log = new StringWriter();
        Assert.Equal(0, new ScriptRunner("case", new HeadlessScriptHost(host), log).Run(ScriptStep.Parse("case", step + "\nexpect-scene menu\n")));
        Assert.True(host.Runtime.QuitRequested, log.ToString());
    }

    /// <summary>
    /// The cases go from the title to the map and back, then close the play dialog and the
    /// settings. In the last one Enter leaves the settings open and only Escape closes them, still
    /// on the map.
    /// </summary>
    [Theory]
    [InlineData("key Enter\nwait 6\nexpect-scene map\nkey Escape\nwait 0.1\nexpect-scene menu\n")]
    [InlineData("pad A\nwait 6\nexpect-scene map\nkey Enter\nwait 0.5\nexpect MenuPlay active\npad B\nwait 0.5\nexpect MenuPlay inactive\nexpect-scene map\n")]
    [InlineData("key Enter\nwait 6\nclick TopBar/SettingsButton\nexpect Settings active\nkey Enter\nexpect Settings active\nkey Escape\nexpect Settings inactive\nexpect-scene map\n")]
    public void Back_closes_the_dialog_on_top_and_leads_from_the_map_to_the_title(string script)
    {
        int code = RunText(script, out var log);
        Assert.True(code == 0, log);
    }

    /// <summary>
    /// The arguments fail in different ways: a missing duration, an unknown key or button, a
    /// negative time, a stick value of 2 and a word other than on or off. The 1 between colons is
    /// the line of the step.
    /// </summary>
    [Theory]
    [InlineData("key-hold Left\n", ":1: key-hold: 'Left' is not NAME SECONDS")]
    [InlineData("key-hold Sideways 1\n", ":1: key-hold: 'Sideways 1' is not NAME SECONDS")]
    [InlineData("pad Z\n", ":1: pad: no gamepad button named 'Z'")]
    [InlineData("pad-hold A -1\n", ":1: pad-hold: 'A -1' is not BUTTON SECONDS")]
    [InlineData("stick 2 1\n", ":1: stick: '2 1' is not X SECONDS")]
    [InlineData("developer-keys maybe\n", ":1: developer-keys: 'maybe' is not on or off")]
    public void Malformed_key_steps_name_the_file_and_line(string script, string expected)
    {
        Assert.Equal(2, RunText(script, out var log));
        // The log line starts with the path of the temporary file, which differs from run to run,
        // so only the part after it is compared.
        Assert.Contains(expected, log);
    }
}
