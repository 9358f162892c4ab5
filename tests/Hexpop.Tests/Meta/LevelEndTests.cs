using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

public sealed class LevelEndTests : LevelSceneBase
{
    /// <summary>Five moves left become exactly five launcher balls for the pots before the dialog opens.</summary>
    [Fact]
    public void Win_turns_the_moves_left_into_balls_then_opens_the_completion()
    {
        StartLevel();
        LevelData.LimitAmount = 5;
        var launched = new HashSet<SceneObject>();
        GamePlay.GameStatus = GameState.Win;
        Assert.True(Shown("Canvas/LevelCleared"));
        Host.RunUntil("the completion dialog", () =>
        {
            // A launcher ball given the after-win push flies with its aim cleared and falls later.
            foreach (var b in Rt.Scene.FindObjectsOfType<ball>())
                if (b.Tag == "Ball" && b.setTarget && b.target == System.Numerics.Vector3.Zero) launched.Add(b.Owner);
            if (!Shown("Canvas/MenuComplete")) return false;
            Assert.Null(SceneObject.FindWithTag("Ball"));
            return true;
        }, 60 * 40);
        Assert.Equal(0, Moves);
        Assert.Equal(5, launched.Count);
        Assert.All(launched, o => Assert.True(o.IsDestroyed));
        Assert.False(Shown("Canvas/LevelCleared"));
        Assert.Equal(5, InitScript.Lifes);
        Assert.Equal(1, Plays("winSound"));
        Assert.Equal(1, Plays("aplauds"));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3, 999999, false)]
    public void Win_saves_stars_and_best_score_without_lowering_them(int storedStars, int storedScore, bool raised)
    {
        Store.SetInt("Level.001.StarsCount", storedStars);
        Store.SetInt("Score1", storedScore);
        StartLevel();
        LevelData.LimitAmount = 0;
        GamePlay.GameStatus = GameState.Win;
        Host.RunUntil("the completion dialog", () => Shown("Canvas/MenuComplete"), 60 * 40);
        // The balls that fall at the win still score, so the stars are those of the final score.
        Assert.Equal(raised ? mainscript.Instance!.stars : 3, Store.GetInt("Level.001.StarsCount"));
        Assert.Equal(raised ? mainscript.score : 999999, Store.GetInt("Score1"));
    }

    /// <summary>The completion shows its stars half a second apart with a hit each, and counts the score up in steps of 500.</summary>
    [Fact]
    public void Completion_shows_stars_and_counts_the_score_up()
    {
        StartLevel();
        mainscript.Instance!.stars = 3;
        var shown = new List<string>();
        Host.Step();
        mainscript.score = 1250;
        At("Canvas/MenuComplete").SetActive(true);
        Host.RunUntil("the third star's hit", () =>
        {
            var text = TextAt("Canvas/MenuComplete/Image/Scores");
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            return Plays("hit") == 3;
        }, 200);
        Assert.Equal(new[] { "0", "500", "1000", "1250" }, shown);
        Assert.True(Shown("Canvas/MenuComplete/Image/Star3"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Loss_offers_more_moves_only_when_none_were_added(float addedMeanwhile, bool offered)
    {
        StartLevel();
        LevelData.LimitAmount = 0;
        GamePlay.GameStatus = GameState.GameOver;
        Assert.True(Shown("Canvas/OutOfMoves"));
        Host.Step(30);
        LevelData.LimitAmount = addedMeanwhile;
        Seconds(1.5f);
        Assert.False(Shown("Canvas/OutOfMoves"));
        Assert.Equal(offered, Shown("Canvas/MenuPreGameOver"));
        Assert.Equal(1, Plays("OutOfMoves"));
    }
}
