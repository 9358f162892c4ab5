using Hexpop.Engine;
using Hexpop.Game;
using Xunit;

namespace Hexpop.Tests.Meta;

public sealed class ScriptTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-script").FullName;

    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Scripts", name);

    int Run(string script, out string log, string? profile = null)
    {
        var writer = new StringWriter();
        AdController.SwitchedOff = true;
        int code = ScriptSession.RunHeadless(script, profile, writer);
        log = writer.ToString();
        return code;
    }

    /// <summary>The whole loop of the game, headless, with the profile written back at the end.</summary>
    [Fact]
    public void Full_loop_wins_loses_and_a_restart_keeps_the_profile()
    {
        var profile = Path.Combine(dir, "profile.json");
        int code = Run(Fixture("full-loop.hexpop"), out var log, profile);
        Assert.True(code == 0, log);
        var saved = KeyValueStore.Open(profile);
        Assert.True(saved.GetInt("Level.001.StarsCount") >= 1);
        Assert.True(saved.GetInt("Score1") > 0);
        Assert.Equal(4, saved.GetInt("Lifes"));
        Assert.Equal(2, saved.GetInt("OpenLevel"));
        int again = Run(Fixture("restart.hexpop"), out log, profile);
        Assert.True(again == 0, log);
    }

    [Theory]
    [InlineData("expect-scene map\n", 1, ":1: expected scene map, found menu")]
    [InlineData("\n# a comment\nwait 0.1\nclick Nowhere/Button\n", 1, ":4: click: expected an element Canvas/Nowhere/Button, found none")]
    [InlineData("expect-store Gems 40\n", 1, ":1: expected the store key Gems to hold 40, found (missing)")]
    [InlineData("jump 3\n", 2, ":1: unknown step 'jump'")]
    [InlineData("wait soon\n", 2, ":1: wait: 'soon' is not a number of seconds")]
    [InlineData("screenshot x.png\n", 1, ":1: screenshot needs the window")]
    public void Failures_name_the_file_and_line(string script, int expectedCode, string expected)
    {
        var path = Path.Combine(dir, "case.hexpop");
        File.WriteAllText(path, script);
        Assert.Equal(expectedCode, Run(path, out var log));
        Assert.Contains(path + expected, log);
    }

    [Theory]
    [InlineData("script")]
    [InlineData("script", "a.hexpop", "b.hexpop")]
    [InlineData("script", "a.hexpop", "--profile")]
    [InlineData("script", "a.hexpop", "--window", "--window")]
    [InlineData("script", "--speed", "2")]
    public void Bad_arguments_print_the_usage_and_exit_two(params string[] args)
    {
        var errors = new StringWriter();
        Assert.Equal(2, Hexpop.Desktop.Commands.CommandLine.Run(args, new StringWriter(), errors));
        Assert.Contains("hexpop script FILE", errors.ToString());
    }

    [Fact]
    public void A_missing_script_is_reported_by_name()
    {
        var path = Path.Combine(dir, "nowhere.hexpop");
        Assert.Equal(2, Run(path, out var log));
        Assert.Contains(path + ": cannot read the script", log);
    }

    public void Dispose()
    {
        AdController.SwitchedOff = false;
        Directory.Delete(dir, recursive: true);
    }
}
