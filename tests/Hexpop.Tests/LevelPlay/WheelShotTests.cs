using System.Numerics;
using Hexpop.Engine;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.LevelPlay;

/// <summary>
/// The turn of a wheel level: only a popping shot waits for the chicken, and a shot that comes
/// down to the pots is lost like one that leaves the field.
/// </summary>
public class WheelShotTests : PlayScene
{
    const string Wheel = "MODE 1\nSIZE 11/70\nLIMIT 0/10\nSTARS 100/200/300\n";
    const string Gap = "0 0 0 0 0 0 0 0 0 0 0";

    /// <summary>Shoots, then plays until the turn is over; whether the chicken check ever held the level.</summary>
    bool ShotWaitedForChicken(Func<ball> shoot)
    {
        shoot();
        bool waited = false;
        Host.RunUntil("the shot resolved with no chicken check running", () =>
        {
            waited |= GamePlay.GameStatus == GameState.WaitForChicken;
            return LevelData.LimitAmount < 10 && !Level.newBall.Alive() && GamePlay.GameStatus != GameState.WaitForChicken;
        }, 900);
        return waited;
    }

    // A red pair by the chicken: the red shot makes three and pops, beside a lone red it misses.
    [Theory]
    [InlineData("0 0 0 0 0 7 3 3", 5, 7, true)]
    [InlineData("0 0 0 0 0 7 3", 5, 6, false)]
    public void Only_a_popping_shot_waits_for_the_chicken(string wheelRow, int row, int col, bool waits)
    {
        Load(Wheel, Gap, Gap, Gap, Gap, wheelRow);
        Assert.Equal(waits, ShotWaitedForChicken(() => ShootCell(row, col)));
        Assert.Equal(9f, LevelData.LimitAmount);
    }

    [Fact]
    public void Right_after_a_miss_the_swap_works()
    {
        Load(Wheel, Gap, Gap, Gap, Gap, "0 0 0 0 0 7 3");
        ShootCell(5, 6);
        Host.RunUntil("the shot resolved", () => LevelData.LimitAmount < 10 && !Level.newBall.Alive(), 300);
        Host.RunUntil("the launcher loaded and its glide over", () => Level.boxSecond!.GetComponent<Grid>()!.Busy.Alive() && Ready is { newBall: true } && !Grid.waitForAnim, 30);
        Assert.Equal(GameState.Playing, GamePlay.GameStatus);
        var ready = Ready.Owner;
        Host.Click("CanvasHud/Change");
        Host.Step(30);
        Assert.NotSame(ready, Ready.Owner);
    }

    // Up past the wheel, off the top once and down into the pots: the shot is lost, not caught.
    [Theory]
    [InlineData(-3f, 4f)]
    [InlineData(3f, 4f)]
    public void A_shot_that_comes_down_to_the_pots_is_lost_its_move_counts_and_it_scores_no_pot(float x, float y)
    {
        Load(Wheel, Gap, Gap, Gap, "0 0 0 0 3 3", "0 0 0 0 3 7 3", "0 0 0 0 3 3");
        // A spider in the way down would pay for the bounce; send the level's two away first.
        Level.DestroyBugs();
        Host.RunUntil("the spiders gone and the launcher ready", () => Host.Scene.FindObjectsOfType<Bug>().Count == 0 && ReadyToShoot(), 600);
        var shot = Ready;
        bool waited = ShotWaitedForChicken(() =>
        {
            Release(new Vector2(x, y));
            Assert.True(shot.launched);
            return shot;
        });
        Assert.False(waited);
        Assert.True(shot.Destroyed);
        Assert.Equal(0, LevelState.Current.Fallen);
        // Its own pop, nothing from a pot.
        Assert.Equal(10, mainscript.score);
        Assert.False(Level.newBall2.Alive());
    }

    /// <summary>
    /// A lost shot is over at once: a release within the second its pop takes to clear launches the
    /// ready ball, never the lost one from where it was lost; and the turn of that next shot goes on as ever.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Right_after_a_lost_shot_the_next_release_launches_the_ready_ball(bool fire)
    {
        Load(Wheel, Gap, Gap, Gap, "0 0 0 0 3 3", "0 0 0 0 3 7 3", "0 0 0 0 3 3");
        Level.DestroyBugs();
        Host.RunUntil("the spiders gone and the launcher ready", () => Host.Scene.FindObjectsOfType<Bug>().Count == 0 && ReadyToShoot(), 600);
        var lost = Ready;
        if (fire) lost.SetBoost(BoostType.FireBallBoost);
        // Up past the wheel, off the top once and down into the pots.
        Release(new Vector2(-3f, 4f));
        Assert.True(lost.launched);
        Host.RunUntil("the shot lost", () => lost.Destroyed, 300);
        var lostAt = lost.Transform.Position2;
        int framesLost = 0;
        // The next ball glides in and the lost shot's turn frees the launcher (spiders walking in do not hold a shot).
        Host.RunUntil("the launcher ready again", () => { framesLost++; return Ready != lost && Ready.newBall && !Level.newBall2.Alive(); }, 60);
        var next = Ready;
        Release(new Vector2(0.3f, 3f));
        Assert.True(framesLost + 2 < 60, "the second release came more than a second after the loss");
        Assert.True(next.launched, "the ready ball did not leave the launcher");
        Assert.False(lost.setTarget, "the lost ball flew again");
        Assert.Equal(lostAt, lost.Transform.Position2);
        // The ready ball, red as all the wheel, pops the ring round the chicken: the level is won.
        Host.RunUntil("the level won", () => GamePlay.GameStatus == GameState.Win, 600);
        Assert.Equal(2, LevelState.Current.Shots);
        Assert.Equal(8, LevelState.Current.Popped);
        Host.RunUntil("the lost ball removed", () => !lost.Owner.Alive(), 120);
    }

    [Fact]
    public void A_last_move_miss_on_a_wheel_loses_as_soon_as_its_turn_is_over()
    {
        Load(Wheel.Replace("LIMIT 0/10", "LIMIT 0/1"), Gap, Gap, Gap, Gap, "0 0 0 0 0 7 3");
        ShootCell(5, 6);
        Host.RunUntil("the last move counted", () => LevelData.LimitAmount == 0, 300);
        // The detached-ball check takes 0.6 s; no chicken check adds its 1.5 s.
        Host.RunUntil("the state GameOver", () => GamePlay.GameStatus == GameState.GameOver, 50);
    }
}
