/*
 * Checks when balls that have lost their support drop, how long the search for them waits, and
 * what a freed chicken does on a wheel. Each test loads a board, fires a shot to set off the
 * end-of-turn check, then steps the host until the result shows. References to balls are taken
 * before the shot, because a fallen ball can no longer be reached through its cell.
 */
using System.Numerics;
using Hexpop.Engine;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class DetachedTests : PlayScene
{
    [Fact]
    public void A_lone_ball_hanging_from_nothing_falls_into_a_pot_after_any_shot()
    {
        Load(Vertical, Animals, Empty, Empty, "0 0 0 0 0 3 0 0 0 0 0");
        var lone = Cell(3, 5).Busy!;
        var fall = lone.GetComponent<ball>()!;
        ShootCell(1, 0);
        Settle();
        Assert.Single(fall.nearBalls);
        Assert.False(lone.Alive());
        Assert.Equal(1, LevelState.Current.Fallen);
        Assert.False(Cell(3, 5).Busy.Alive());
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.51f, true)]
    public void A_ball_up_to_half_a_unit_below_the_top_border_hangs_on_it(float below, bool falls)
    {
        // Five empty top cells: five target markers, one short of a win.
        Load(Vertical, "0A 0A 0A 0A 0A 0A 0 0 0 0 0", "0 0 0 0 0 0 0 0 3 0 0");
        var hanging = Cell(1, 8).Busy!;
        ShootCell(1, 0);
        float y = hanging.Transform.Position.Y, top = y + below;
        // Adding 0.5 to y can round so that the gap comes out a hair over half a unit; stepping
        // top down to the next lower float keeps the hanging case within the limit.
        if (!falls && top - y > below) top = MathF.BitDecrement(top);
        // The border moves once the shot is away but before the turn settles, so the check meets
        // the new height.
        Level.TopBorderMarker!.Transform.Position = new Vector3(0, top, 0);
        Settle();
        // A ball counts as fallen when it is already gone or still dropping on the Falling layer.
        Assert.Equal(falls, !hanging.Alive() || hanging.Layer == Layers.Falling);
    }

    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(4, 0.9f)]
    public void The_search_for_detached_balls_waits_longer_after_big_groups(int redRows, float wait)
    {
        var rows = new List<string> { Animals };
        rows.AddRange(Enumerable.Repeat(FullRed, redRows));
        Load(Vertical, rows.ToArray());
        ShootCell(redRows + 1, 5);
        Host.RunUntil("the colour match", () => Level.countOfPreparedToDestroy > 0, 200);
        // Timing starts at the match, leaving out the shot's flight.
        float matched = Host.Runtime.Time.GameTime;
        Host.RunUntil("the detached-ball check", () => Level.destringAloneBall, 200);
        Assert.Equal(wait, Host.Runtime.Time.GameTime - matched, 1);
    }

    [Fact]
    public void On_a_wheel_a_cluster_away_from_the_chicken_falls_and_the_freed_chicken_flies_to_the_counter()
    {
        Load("MODE 1\nSIZE 11/70\nLIMIT 0/10\nSTARS 100/200/300\n", "0 0 0 0 0 7 0 0 0 0 0", Empty, "3 0 0 0 0 0 0 0 0 0 0");
        var chicken = SceneObject.FindWithTag("chicken")!;
        ShootCell(6, 0);
        // Holds the last position seen while the chicken lived, since it is gone on arrival; 900
        // frames cap the wait.
        var last = Vector3.Zero;
        for (int i = 0; i < 900 && chicken.Alive(); i++)
        {
            Host.Step();
            if (chicken.Alive()) last = chicken.Transform.Position;
        }
        Assert.False(chicken.Alive());
        Assert.Equal(2.3f, last.X, 1);
        Assert.Equal(6f, last.Y, 1);
        Assert.Equal(1, Level.TargetCounter);
        Assert.Equal(GameState.Win, GamePlay.GameStatus);
        // Both balls of the cluster were in the pots before the win turned the moves left into balls.
        Assert.Equal(2, LevelState.Current.Fallen);
    }
}
