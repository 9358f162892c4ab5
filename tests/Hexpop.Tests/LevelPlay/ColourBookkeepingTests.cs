/*
 * Checks how mainscript.colorsDict follows the colours on the board, and how the ready ball and
 * newly made balls take their colour from it. Each test opens a small level, changes balls by hand
 * (adds, destroys, recolours or retags them) and then steps the host, because the set and the
 * ready ball catch up only as frames run.
 */
using Hexpop.Engine;
using Hexpop.Tests.Board;
using Xunit;

namespace Hexpop.Tests.LevelPlay;

public class ColourBookkeepingTests : LevelStartFixture
{
    [Fact]
    public void The_board_colour_set_counts_only_colour_tags_in_order_of_first_meeting()
    {
        // Chickens, specials and a placeholder never enter; the keys stay consecutive.
        OpenAndPlay(Level(ModeGame.Animals, "0A 3 0L 7 3 0C 1 0B 0R 3 1"));
        Creator.CreateEmptyBall(new System.Numerics.Vector3(0, 0, 0));
        Host.Step();
        // The first 3 in the row gives red key 0 and the first 1 gives blue key 1; the later 3s
        // and the last 1 add nothing.
        Assert.Equal(new[] { 0, 1 }, mainscript.colorsDict.Keys.Order());
        Assert.Equal(new[] { BallColor.red, BallColor.blue }, new[] { mainscript.colorsDict[0], mainscript.colorsDict[1] });
    }

    [Fact]
    public void The_ready_ball_keeps_its_colour_while_it_is_on_the_board_and_is_recoloured_a_frame_after_it_left()
    {
        OpenAndPlay(Level(ModeGame.Vertical, "1 1 1 2 2 2 2 2 2 2 2"));
        var ready = ReadyBall()!;
        var look = ready.GetComponent<ColorBallScript>()!;
        look.SetColor(BallColor.blue);
        Host.Step(3);
        Assert.Equal("blue", ready.Tag);
        // Removed at the end of this frame; the set of the next frame's end no longer has blue.
        foreach (var b in BoardBalls().Where(b => b.Tag == "blue")) SceneObject.Destroy(b);
        Host.Step(2);
        Assert.Equal("blue", ready.Tag);
        // Green is the one colour left on the board, so the new colour is certain.
        Host.Step();
        Assert.Equal("green", ready.Tag);
        Assert.Equal(BallColor.green, look.mainColor);
    }

    [Theory]
    [InlineData("boost")]
    [InlineData("launched")]
    public void Neither_a_boost_ball_nor_a_launched_ball_is_recoloured(string kind)
    {
        // The board is all green, so a red ready ball is outside the set and would be recoloured
        // within the three frames if nothing exempted it.
        OpenAndPlay(Level(ModeGame.Vertical, "2 2 2 2 2 2 2 2 2 2 2"));
        var ready = ReadyBall()!;
        ready.GetComponent<ColorBallScript>()!.SetColor(BallColor.red);
        if (kind == "boost") ready.Tag = "Ball";
        else ready.GetComponent<ball>()!.launched = true;
        // Read after the change above, so it is "Ball" for the boost and still "red" for the
        // launched ball.
        var before = ready.Tag;
        Host.Step(3);
        Assert.Equal(before, ready.Tag);
    }

    [Fact]
    public void A_next_ball_made_outside_play_takes_a_colour_of_the_level_even_if_the_board_lost_it()
    {
        OpenAndPlay(Level(ModeGame.Vertical, "1 2 1 2 1 2 1 2 1 2 1"));
        foreach (var b in BoardBalls().Where(b => b.Tag == "green")) SceneObject.Destroy(b);
        Host.Step(2);
        Assert.Equal(new[] { BallColor.blue }, mainscript.colorsDict.Values);
        GamePlay.GameStatus = GameState.WaitForChicken;
        // One draw could give blue by chance, so forty are taken; a single green shows that the
        // choice was not limited to the set.
        var tags = Enumerable.Range(0, 40).Select(_ => Level1.createFirstBall(default).Tag).ToHashSet();
        Assert.Contains("green", tags);
        GamePlay.GameStatus = GameState.Playing;
        tags = Enumerable.Range(0, 40).Select(_ => Level1.createFirstBall(default).Tag).ToHashSet();
        Assert.Equal(new[] { "blue" }, tags);
    }
}
