/*
 * Runs scripts from files without a window and judges them by exit code, log text and the profile
 * left behind. In these tests 0 means the script passed, 1 that a step failed as it ran, and 2
 * that the text, the arguments or the file itself was refused. Run wraps the headless session for
 * most tests. The seed test calls ScriptSession.Run with a host of its own, because it must read
 * the random generator afterwards, and the argument test goes in through the command line.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

public sealed class ScriptTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every case, so no script or profile of one case is seen by
    /// another.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-script").FullName;

    /// <summary>
    /// Looked up beside the test binaries, so a new fixture must be copied to the output folder to
    /// be found.
    /// </summary>
    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Scripts", name);

    /// <summary>
    /// Hands back the log whatever the code is, so that a failed assertion can show it. A null
    /// profile runs the script with no profile file named.
    /// </summary>
    int Run(string script, out string log, string? profile = null, int? seed = null)
    {
        var writer = new StringWriter();
        int code = ScriptSession.RunHeadless(script, profile, writer, seed);
        log = writer.ToString();
        return code;
    }

    /// <summary>The whole loop of the game, headless, on a fresh profile that is written back at the end.</summary>
    [Fact]
    public void Full_loop_wins_loses_and_saves_the_profile()
    {
        var profile = Path.Combine(dir, "profile.json");
        int code = Run(Fixture("full-loop.hexpop"), out var log, profile);
        Assert.True(code == 0, log);
        // Opened by path once the run is over, so the checks below read what the session wrote
        // back.
        var saved = KeyValueStore.Open(profile);
        Assert.True(saved.GetInt("Level.001.StarsCount") >= 1);
        Assert.True(saved.GetInt("Score1") > 0);
        Assert.Equal(4, saved.GetInt("Lifes"));
        Assert.Equal(2, saved.GetInt("OpenLevel"));
    }

    /// <summary>The restart script plays what it checks itself: it passes alone, on a fresh profile file or a throw-away one.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_restart_script_keeps_the_profile_across_a_quit_and_a_new_start(bool onFile)
    {
        int code = Run(Fixture("restart.hexpop"), out var log, onFile ? Path.Combine(dir, "profile.json") : null);
        Assert.True(code == 0, log);
    }

    /// <summary>The seed step and --seed start the same draws; --seed wins over the step.</summary>
    [Fact]
    public void A_seed_step_and_the_seed_option_repeat_a_run()
    {
        // Returns the first draw after the script has ended. Two calls agree when the generator
        // started from the same seed and the script used up the same number of draws.
        int NextDraw(string script, int? seed)
        {
            var path = Path.Combine(dir, "seeded.hexpop");
            File.WriteAllText(path, script);
            // The script's own game, so its next draw can be read once the script has run.
            using var host = new HeadlessHost();
            var log = new StringWriter();
            // The factory ignores the runtime it is given and wraps this host, whose runtime is
            // also the one passed to the session, so script and test share one generator.
            Assert.True(ScriptSession.Run(path, null, seed, _ => new HeadlessScriptHost(host), host.Runtime, log) == 0, log.ToString());
            return host.Runtime.Random.Range(0, int.MaxValue);
        }
        const string Play = "click PlayMain/Image/Play\nwait 6\n";
        int stepSeeded = NextDraw("seed 7\n" + Play, null);
        // A comment line is not a step, so the seed still counts as the first one.
        Assert.Equal(stepSeeded, NextDraw("# the seed may follow comments\nseed 7\n" + Play, null));
        Assert.Equal(stepSeeded, NextDraw(Play, 7));
        // Step 7 with option 8 must draw as option 8 alone does.
        Assert.Equal(NextDraw(Play, 8), NextDraw("seed 7\n" + Play, 8));
        // Without this check, the equalities above would also hold if the seeds were ignored and
        // each run drew the same.
        Assert.NotEqual(stepSeeded, NextDraw(Play, 8));
    }

    [Theory]
    [InlineData("expect-scene map\n", 1, ":1: expected scene map, found menu")]
    [InlineData("\n# a comment\nwait 0.1\nclick Nowhere/Button\n", 1, ":4: click: expected an element Canvas/Nowhere/Button, found none")]
    [InlineData("expect-store Gems 40\n", 1, ":1: expected the store key Gems to hold 40, found (missing)")]
    [InlineData("jump 3\n", 2, ":1: unknown step 'jump'")]
    [InlineData("wait soon\n", 2, ":1: wait: 'soon' is not a number of seconds")]
    [InlineData("screenshot x.png\n", 1, ":1: screenshot needs the window")]
    [InlineData("wait 1e9\n", 2, ":1: wait: 1e9 s is longer than the longest wait, 600 s")]
    [InlineData("wait 600\nwait 600.5\n", 2, ":2: wait: 600.5 s is longer than the longest wait")]
    [InlineData("key-hold Left 1e9\n", 2, ":1: key-hold: 1e9 s is longer than the longest hold, 600 s of game time")]
    [InlineData("wait 1\npad-hold A 600.5\n", 2, ":2: pad-hold: 600.5 s is longer than the longest hold, 600 s of game time")]
    [InlineData("stick -1 1000\n", 2, ":1: stick: 1000 s is longer than the longest hold, 600 s of game time")]
    [InlineData("wait-calibration 5\n", 1, ":1: wait-calibration: expected a calibration under way, found none")]
    [InlineData("wait-calibration 601\n", 2, ":1: wait-calibration: 601 s is longer than the longest wait for a calibration, 600 s")]
    [InlineData("wait-calibration soon\n", 2, ":1: wait-calibration: 'soon' is not a number of seconds")]
    [InlineData("seed x\n", 2, ":1: seed: 'x' is not a whole number")]
    [InlineData("wait 1\nseed 3\n", 2, ":2: seed: only the first step may set the seed")]
    [InlineData("restart now\n", 2, ":1: 'restart' takes no argument, not 'now'")]
    [InlineData("jump\u001b[2J\u0007 3\n", 2, ":1: unknown step 'jump\\u001B[2J\\u0007'")]
    public void Failures_name_the_file_and_line(string script, int expectedCode, string expected)
    {
        var path = Path.Combine(dir, "case.hexpop");
        File.WriteAllText(path, script);
        Assert.Equal(expectedCode, Run(path, out var log));
        // The expected text starts with the colon and line number, so it joins straight onto the
        // path.
        Assert.Contains(path + expected, log);
    }

    /// <summary>
    /// The rows are no script, two scripts, an option without its value, an option given twice, and
    /// an option with no script.
    /// </summary>
    [Theory]
    [InlineData("script")]
    [InlineData("script", "a.hexpop", "b.hexpop")]
    [InlineData("script", "a.hexpop", "--profile")]
    [InlineData("script", "a.hexpop", "--window", "--window")]
    [InlineData("script", "--speed", "2")]
    public void Bad_arguments_name_the_help_and_exit_two(params string[] args)
    {
        var errors = new StringWriter();
        Assert.Equal(2, Hexpop.Desktop.Commands.CommandLine.Run(args, new StringWriter(), errors));
        Assert.StartsWith("hexpop script: ", errors.ToString());
        Assert.EndsWith("\nTry 'hexpop script --help' for more information.\n", errors.ToString());
    }

    [Fact]
    public void A_missing_script_is_reported_by_name()
    {
        // This path is never created.
        var path = Path.Combine(dir, "nowhere.hexpop");
        Assert.Equal(2, Run(path, out var log));
        Assert.Contains(path + ": cannot read the script", log);
    }

    [Fact]
    public void A_step_of_a_huge_line_is_shown_cut()
    {
        var path = Path.Combine(dir, "huge.hexpop");
        // The count in the log is that of the argument alone: a million nines, without "aim ".
        File.WriteAllText(path, "aim " + new string('9', 1_000_000) + "\n");
        Assert.Equal(2, Run(path, out var log));
        Assert.Contains(path + ":1: aim: '99999", log);
        Assert.Contains("… (1,000,000 characters)", log);
        Assert.True(log.Length < 500, $"{log.Length} characters of log");
    }

    public void Dispose()
    {
        // Recursive, because a directory that still holds scripts and profiles cannot be deleted
        // otherwise.
        Directory.Delete(dir, recursive: true);
    }
}
