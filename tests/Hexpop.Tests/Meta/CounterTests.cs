/*
 * Checks the texts of the level HUD, first as the strings Counter returns for given numbers, then
 * as labels in a running level. The string tests start no level; where the mode matters they set
 * the static LevelData.mode before the call, because Counter reads it from there. The last test
 * covers the table that leads from a level number to its tutorial hint.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

public sealed class CounterTests : LevelSceneBase
{
    /// <summary>
    /// A tall board counts to 6 and a wheel to 1 although the total passed is 0, and the count is
    /// held within that: 8 gives 6/6, -1 gives 0/6. Animals take the passed total and leave the
    /// count uncut, so 9 stays 9/4.
    /// </summary>
    [Theory]
    [InlineData(ModeGame.Vertical, 8, 0, "6/6")]
    [InlineData(ModeGame.Vertical, -1, 0, "0/6")]
    [InlineData(ModeGame.Rounded, 3, 0, "1/1")]
    [InlineData(ModeGame.Animals, 9, 4, "9/4")]
    public void Target_is_clamped_by_mode(ModeGame mode, int counter, int total, string expected)
    {
        LevelData.mode = mode;
        Assert.Equal(expected, Counter.TargetText(counter, total));
    }

    [Theory]
    [InlineData(0, "+")]
    [InlineData(-1, "+")]
    [InlineData(3, "3")]
    public void Empty_stocks_show_plus(int stock, string expected) => Assert.Equal(expected, Counter.GetPlus(stock));

    [Theory]
    [InlineData(ModeGame.Vertical, "Clear the top")]
    [InlineData(ModeGame.Rounded, "Rescue the chicken")]
    [InlineData(ModeGame.Animals, "Free the animals")]
    public void Target_description_follows_the_level_mode(ModeGame mode, string expected)
    {
        LevelData.mode = mode;
        Assert.Equal(expected, Counter.GetTarget());
    }

    /// <summary>The HUD of a running level: moves, score, level, target progress and stocks, as the player sees them.</summary>
    [Fact]
    public void Hud_shows_the_live_values()
    {
        StartLevel();
        mainscript.score = 4321;
        LevelData.LimitAmount = 17;
        mainscript.Instance!.TargetCounter = 2;
        // The values above went straight into the game's state, so a step has to run before the
        // labels are read.
        Host.Step();
        Assert.Equal("17", TextAt("Canvas/TopBar/Moves"));
        Assert.Equal("4321", TextAt("Canvas/TopBar/Score"));
        Assert.Equal("1", TextAt("Canvas/TopBar/Level"));
        Assert.Equal("2/6", TextAt("Canvas/TopBar/Target"));
        Assert.Equal("Clear the top", TextAt("Canvas/TopBar/TargetDescription"));
        Assert.Equal("+", TextAt("Canvas/HUD/BoostColorBall/Badge/ColorBallBoost"));
        Assert.Equal("target_star", At("Canvas/TopBar/TargetIcon").GetComponent<UIImage>()!.Sprite!.Name);
    }

    [Fact]
    public void Level_hints_follow_their_table()
    {
        // The arrays pair by position: level 11 gives 8 and level 15 gives 9, while -1 marks a
        // level with no entry, such as 9 or 42.
        Assert.Equal(new[] { 0, 2, 7, -1, -1, 8, -1, 9, 10, 11, 12, -1 },
            new[] { 1, 3, 8, 9, 10, 11, 12, 15, 17, 26, 41, 42 }.Select(Tutorial.HintIndex));
    }
}
