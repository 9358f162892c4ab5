/*
 * Drives levels through the play path without a window and checks where each run ends. Some tests
 * call LevelRun.Play and read the outcome object; others go through PlayCommand.Run and judge the
 * exit code, the JSON on the output or the text on the error writer. The last one keeps a run open
 * with LevelRun.Start to compare lattice geometry with live squares. The game keeps static state
 * such as creatorBall.Instance, so every case is bracketed by TestGame.Reset.
 */
using Hexpop.Desktop.Commands;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Headless;

public class LevelRunTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this and Dispose reset the game around each
    /// theory row too.
    /// </summary>
    public LevelRunTests() => TestGame.Reset();

    public void Dispose() => TestGame.Reset();

    /// <summary>
    /// Resolved from the test assembly's folder, so the working directory doesn't matter.
    /// </summary>
    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", "board", name);

    [Theory]
    [InlineData("vertical", ModeGame.Vertical, 24f, new[] { BallColor.red, BallColor.green, BallColor.blue })]
    [InlineData("rounded", ModeGame.Rounded, 15f, new[] { BallColor.violet, BallColor.yellow })]
    [InlineData("animals", ModeGame.Animals, 18f, new[] { BallColor.yellow, BallColor.red, BallColor.blue })]
    public void A_level_of_each_mode_reaches_play_with_its_colours_and_moves(string file, ModeGame mode, float moves, BallColor[] colours)
    {
        var outcome = LevelRun.Play(new LevelRunOptions { LevelFile = Fixture(file), Seed = 5 });
        // No level number is given with the file, so the outcome reports level 1.
        Assert.Equal((1, mode, GameState.Playing, moves), (outcome.Level, outcome.Mode, outcome.State, outcome.MovesLeft));
        Assert.Equal(colours, outcome.Colors);
        Assert.Equal(0, outcome.Errors);
        // With no aims queued, the run must stop soon after play begins, far short of the 600 s
        // cap.
        Assert.InRange(outcome.GameTime, 1f, 10f);
    }

    [Fact]
    public void The_outcome_is_one_json_object_with_the_agreed_keys()
    {
        var output = new StringWriter();
        // The range drops "play": the command takes only the arguments after its own name.
        var code = PlayCommand.Run(new[] { "play", "--level-file", Fixture("animals"), "--level", "7", "--json", "--seed", "1" }[1..], output, TextWriter.Null);
        Assert.Equal(0, code);
        using var json = System.Text.Json.JsonDocument.Parse(output.ToString());
        var keys = json.RootElement.EnumerateObject().Select(p => p.Name).ToList();
        // Subset's second set must lie within the first, so each listed key is required while
        // additional keys would still pass.
        Assert.Subset(keys.ToHashSet(), new HashSet<string>
        {
            "level", "mode", "state", "score", "stars", "movesLeft", "targetCounter", "ballsOnBoard", "colors",
            "shots", "popped", "fallen", "combo", "spiders", "gameTime",
        });
        // The number from --level is reported even though the level itself comes from the file.
        Assert.Equal(7, json.RootElement.GetProperty("level").GetInt32());
        Assert.Equal("Animals", json.RootElement.GetProperty("mode").GetString());
        // Eighteen balls and the two animals.
        Assert.Equal(20, json.RootElement.GetProperty("ballsOnBoard").GetInt32());
    }

    /// <summary>Holds that together run past 600 s of game time end with the run at 600 s, as the help promises.</summary>
    [Fact]
    public void Key_holds_end_with_the_run_at_600_s_of_game_time()
    {
        var options = new LevelRunOptions { LevelFile = Fixture("animals"), Seed = 1 };
        // The two holds ask for 800 s, so the second is cut about 200 s in; the range below allows
        // two frames of overshoot.
        options.Aims.Add(Aim.Press(Key.Left, 400));
        options.Aims.Add(Aim.Press(Key.Right, 400));
        var outcome = LevelRun.Play(options);
        Assert.InRange(outcome.GameTime, LevelRun.MaxGameSeconds, LevelRun.MaxGameSeconds + 2 * LevelRun.FrameTime);
    }

    // The launch line is y = -3: an aim is a world point, used exactly as given, never a pixel away.
    [Theory]
    [InlineData("0,-3", 0)]
    [InlineData("0,-2.999", 1)]
    [InlineData("0.3,-2.99", 1)]
    public void An_aim_is_used_in_world_units_exactly_as_given(string aim, int shots)
    {
        var output = new StringWriter();
        // An aim on the line itself fires nothing, yet the command still exits with 0.
        Assert.Equal(0, PlayCommand.Run(new[] { "--level-file", Fixture("animals"), "--aim", aim, "--json", "--seed", "1" }, output, TextWriter.Null));
        using var json = System.Text.Json.JsonDocument.Parse(output.ToString());
        Assert.Equal(shots, json.RootElement.GetProperty("shots").GetInt32());
    }

    /// <summary>
    /// Exit 2 covers a missing, malformed or out-of-range value, a repeated or unknown option, and
    /// a level that is absent or not found; exit 1 is for a file that cannot be read.
    /// </summary>
    [Theory]
    [InlineData(2, "--level")]
    [InlineData(2, "--level", "0")]
    [InlineData(2, "--aim", "1;2", "--level", "1")]
    [InlineData(2, "--aim-cell", "1,11", "--level", "1")]
    [InlineData(2, "--json", "--json", "--level", "1")]
    [InlineData(2, "--colour", "--level", "1")]
    [InlineData(2, "--json")]
    [InlineData(2, "--level", "999")]
    [InlineData(1, "--level-file", "no-such-level.txt")]
    public void Bad_arguments_name_the_help_and_an_unreadable_level_its_place(int exit, params string[] args)
    {
        var errors = new StringWriter();
        Assert.Equal(exit, PlayCommand.Run(args, TextWriter.Null, errors));
        if (exit == 2) Assert.EndsWith("\nTry 'hexpop play --help' for more information.\n", errors.ToString());
        else Assert.StartsWith("no-such-level.txt: cannot read the level file", errors.ToString());
    }

    [Fact]
    public void A_broken_level_file_is_refused_by_file_and_line_before_anything_runs()
    {
        // The process id keeps test runs going at the same time off each other's file.
        var path = Path.Combine(Path.GetTempPath(), $"hexpop-broken-{Environment.ProcessId}.txt");
        File.WriteAllText(path, "MODE 1\nSIZE 11/70\nLIMIT 0/9\nSTARS 1/2/3\n1 2 3\n");
        try
        {
            var errors = new StringWriter();
            Assert.Equal(1, PlayCommand.Run(new[] { "--level-file", path, "--json" }, TextWriter.Null, errors));
            Assert.Equal($"{path}:1: a Rounded level needs a chicken (code 7) in its grid", errors.ToString().Trim());
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void An_aim_at_a_cell_is_the_centre_of_that_cell_where_it_lies_now()
    {
        // Start leaves the run alive, so its squares can be inspected until it is disposed.
        using var run = LevelRun.Start(new LevelRunOptions { LevelFile = Fixture("rounded"), Seed = 2 });
        run.Host.Step(3);
        var cell = creatorBall.Instance!.GetSquare(4, 5);
        Assert.Equal(cell.Transform.Position2, LatticeCell.Centre(4, 5));
        // A row not built yet lies where the lattice puts it, below the last one.
        var below = LatticeCell.Centre(80, 5);
        // Rows lie 0.58 apart, so row 80 is 76 rows, or 44.08 units, below row 4; compared to
        // three decimals.
        Assert.Equal(cell.Transform.Position.Y - 0.58f * 76, below.Y, 3);
    }
}
