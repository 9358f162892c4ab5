/*
 * Runs the play command in process, with string writers in place of the console, and checks the
 * JSON result it prints. Play turns a list of arguments into the parsed root element, and the
 * tests read single properties from it. Levels come either from fixture files beside the test
 * assembly or by number, and each run names its seed.
 */
using System.Text.Json;
using Hexpop.Desktop.Commands;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class PlayOutcomeTests
{
    static JsonElement Play(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = PlayCommand.Run(args, output, errors);
        // Checked before parsing, so a failed run reports the command's own error text instead of
        // a JSON error.
        Assert.True(code == 0, errors.ToString());
        return JsonDocument.Parse(output.ToString()).RootElement;
    }

    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", name);

    [Fact]
    public void A_shot_into_a_row_of_its_colour_pops_twelve_for_780()
    {
        var o = Play("--level-file", Fixture("shot-row"), "--aim-cell", "2,5", "--seed", "3", "--json");
        Assert.Equal("Playing", o.GetProperty("state").GetString());
        Assert.Equal(780, o.GetProperty("score").GetInt32());
        Assert.Equal(12, o.GetProperty("popped").GetInt32());
        Assert.Equal(0, o.GetProperty("fallen").GetInt32());
        Assert.Equal(9, o.GetProperty("movesLeft").GetInt32());
        Assert.Equal(1, o.GetProperty("combo").GetInt32());
        Assert.Equal(2, o.GetProperty("stars").GetInt32());
    }

    [Fact]
    public void What_hung_from_the_popped_row_falls_into_a_pot_and_scores_its_value()
    {
        var o = Play("--level-file", Fixture("shot-drop"), "--aim-cell", "2,5", "--seed", "3", "--json");
        Assert.True(o.GetProperty("popped").GetInt32() == 12, o.ToString());
        Assert.Equal(1, o.GetProperty("fallen").GetInt32());
        // Twelve pops alone score 780, as the row test shows, so the remainder is what the fall
        // added; only its minimum of 50 is held.
        Assert.True(o.GetProperty("score").GetInt32() - 780 >= 50, o.ToString());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_built_in_player_wins_the_development_levels(int level)
    {
        var o = Play("--level", level.ToString(), "--bot", "--seed", "1", "--json");
        Assert.True(o.GetProperty("state").GetString() == "Win", o.ToString());
    }
}
