using Hexpop.Engine;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class ColorGroupTests : PlayScene
{
    /// <summary>Red balls from the left of row 1 under a top row of animals; the shot goes into row 2's first cell.</summary>
    static string RedRow(int reds) => string.Join(" ", Enumerable.Range(0, 11).Select(c => c < reds ? "3" : "0"));

    [Theory]
    [InlineData(2, 0, -1)]
    [InlineData(3, 60, 3)]
    [InlineData(5, 150, 5)]
    [InlineData(12, 780, 0)]
    public void A_group_pops_from_three_on_and_scores_5n_n_plus_1_paced_one_ball_a_frame_below_ten(int group, int score, int framesToScore)
    {
        Load(Vertical, Animals, RedRow(group - 1));
        ShootCell(2, group == 12 ? 5 : 0);
        Host.RunUntil("the colour match", () => Level.countOfPreparedToDestroy > 0, 200);
        Assert.Equal(group, Level.countOfPreparedToDestroy);
        int frames = 0;
        while (mainscript.score == 0 && frames < 30)
        {
            Host.Step();
            frames++;
        }
        Assert.Equal(score, mainscript.score);
        if (framesToScore >= 0) Assert.Equal(framesToScore, frames);
        Assert.Equal(group >= 3 ? 1 : 0, Level._ComboCount);
        if (group < 3) Assert.True(Level.dropDownTime > 0, "a miss schedules the board check");
        Settle();
        Assert.Equal(group >= 3 ? group : 0, LevelState.Current.Popped);
        // The bursts of the pops are gone once their particles are.
        Assert.DoesNotContain(Host.Scene.Objects, o => o.Name.StartsWith("BubbleExplosion") && o.Alive());
    }

    /// <summary>
    /// The shot comes back from its match with its group and combo; a large group pops its first 20
    /// in the frame of the match and, from its first pause on, one ball a frame.
    /// </summary>
    [Fact]
    public void A_large_group_pops_twenty_at_once_then_one_a_frame_and_the_shot_carries_it()
    {
        Load(Vertical, Animals, FullRed, FullRed);
        var shot = ShootCell(3, 5);
        Host.RunUntil("the colour match", () => Level.countOfPreparedToDestroy > 0, 200);
        Assert.True(shot.Shot is { Matched: true, GroupSize: 23, Pops: true, Combo: 1 }, $"group {shot.Shot?.GroupSize}, combo {shot.Shot?.Combo}");
        Assert.Equal(20, LevelState.Current.Popped);
        for (int popped = 21; popped <= 23; popped++)
        {
            Host.Step();
            Assert.Equal(popped, LevelState.Current.Popped);
        }
        Settle();
        Assert.Equal(23, LevelState.Current.Popped);
    }

    [Fact]
    public void A_rainbow_ball_takes_the_colour_of_the_shot_and_completes_a_group()
    {
        Load(Vertical, Animals, "0R 3 0 0 0 0 0 0 0 0 0");
        ShootCell(2, 1);
        Host.RunUntil("the colour match", () => Level.countOfPreparedToDestroy > 0, 200);
        Assert.Equal(3, Level.countOfPreparedToDestroy);
        Settle();
        Assert.Equal(60, mainscript.score);
    }

    [Fact]
    public void Balls_popped_a_moment_ago_neither_join_the_next_group_nor_score_again()
    {
        Load(Vertical, Animals, FullRed);
        ShootCell(2, 5);
        Host.RunUntil("the colour match", () => Level.countOfPreparedToDestroy > 0, 200);
        Assert.Equal(780, mainscript.score);
        // The next shot, of the same colour, goes while the popped row still stands there for its second.
        Host.RunUntil("the launcher ready", ReadyToShoot, 120);
        Ready.GetComponent<ColorBallScript>()!.SetColor(BallColor.red);
        Level.countOfPreparedToDestroy = 0;
        ShootCell(2, 3);
        Host.RunUntil("the colour match", () => Level.countOfPreparedToDestroy > 0, 200);
        Assert.Equal(1, Level.countOfPreparedToDestroy);
        Assert.Equal(780, mainscript.score);
    }
}
