using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class LaunchTests : PlayScene
{
    /// <summary>
    /// The line itself is excluded: a release at y = -3 is refused, while one at -2.99, 0.64 of a
    /// pixel higher, launches.
    /// </summary>
    [Theory]
    [InlineData(-3f, false)]
    [InlineData(-2.99f, true)]
    public void A_release_launches_only_above_the_launch_line(float y, bool launches)
    {
        Load(Vertical, Animals);
        // A picture 896 pixels high makes a pixel exactly 1/64 of a unit, so the launch line lies on a pixel.
        Host.Runtime.Screen.Height = 896;
        Host.Runtime.Screen.Width = 504;
        var shot = Ready;
        var at = Camera.Main!.WorldToScreen(new Vector3(0.5f, y, 0));
        // The trip to screen pixels and back must return y, or the two cases would not test the
        // heights they name.
        Assert.Equal(y, Camera.Main.ScreenToWorld(at).Y, 5);
        Host.PointerAtScreen(at, true);
        Host.Step();
        Host.PointerAtScreen(at, false);
        Host.Step();
        Assert.Equal(launches, shot.launched);
        Assert.Equal(launches, Level.newBall2.SameAs(shot.Owner));
    }

    [Fact]
    public void A_release_over_the_interface_or_while_a_shot_is_unresolved_does_not_launch()
    {
        Load(Vertical, Animals);
        var shot = Ready;
        var button = Host.Scene.FindPath("CanvasHud/Change")!;
        var screen = Host.Runtime.UI.RectOf(button).Center;
        Host.PointerAtScreen(screen, true);
        Host.Step();
        Host.PointerAtScreen(screen, false);
        Host.Step();
        Assert.False(shot.launched);
        // The press was a click on the swap button: wait for the swap, then try with a shot unresolved.
        Host.Step(30);
        // The swap has put another ball in the launcher, so it has to be looked up again.
        shot = Ready;
        // A live object in newBall2 stands for an unresolved shot and blocks the launch; once it
        // is cleared, the same release goes through.
        Level.newBall2 = Level.boxSecond;
        Release(new Vector2(0, 2));
        Assert.False(shot.launched);
        Level.newBall2 = null;
        Release(new Vector2(0, 2));
        Assert.True(shot.launched);
    }

    /// <summary>
    /// A board scroll follows the end of a turn after a tenth of a second, then slides for about one
    /// and a half: the level reads as moving from the end of the turn, and the launcher stays shut
    /// until the board has stopped.
    /// </summary>
    [Fact]
    public void The_launcher_is_free_only_once_the_board_has_stopped_scrolling()
    {
        // Ten rows of three colours: the lowest hangs at -0.62, and the shot settles lower still.
        Load(Vertical, Enumerable.Repeat("1 2 3 1 2 3 1 2 3 1 2", 10).ToArray());
        ShootCell(10, 5);
        // The turn is over once its detached-ball check has run; the board then starts its scroll.
        Host.RunUntil("the detached-ball check", () => Level.destringAloneBall, 300);
        Host.RunUntil("the turn over", () => !Level.destringAloneBall, 300);
        var board = Host.Scene.Find("-Meshes")!.Transform;
        float before = board.Position.Y;
        Assert.True(Builder.IsMoving, "the board read as still just before it scrolled");
        var next = Ready;
        Release(new Vector2(0.3f, 2f));
        Assert.False(next.launched, "a shot flew at a board about to move");
        Host.RunUntil("the board under way", () => board.Position.Y > before + 0.1f, 60);
        Release(new Vector2(0.3f, 2f));
        Assert.False(next.launched, "a shot flew at a moving board");
        Host.RunUntil("the board still", () => !LevelActivity.IsMoving(Host.Runtime), 200);
        Assert.Equal(0.2f, Host.Scene.Find("-Ball")!.Transform.Children.Min(b => b.Position.Y), 2);
        Release(new Vector2(0.3f, 2f));
        Assert.True(next.launched, "the launcher stayed shut on a still board");
    }

    /// <summary>
    /// Speed 10 is raised to 15 and 30 is cut to 20, while zero has no direction and stays zero. At
    /// (16, 1.0) the speed is already in range, yet the climb is lifted to 1.7; a climb of 1.5 and
    /// a descent of -1.0 are left alone.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 15f, 0f)]
    [InlineData(0f, 30f, 0f, 20f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(16f, 1.0f, 16f, 1.7f)]
    [InlineData(16f, 1.5f, 16f, 1.5f)]
    [InlineData(16f, -1.0f, 16f, -1.0f)]
    public void Flight_speed_stays_between_15_and_20_and_a_slow_climb_is_lifted(float vx, float vy, float ex, float ey)
    {
        var v = ball.RegulatedVelocity(new Vector2(vx, vy));
        Assert.Equal(ex, v.X, 3);
        Assert.Equal(ey, v.Y, 3);
    }

    [Fact]
    public void A_shot_snaps_into_its_cell_joins_the_board_and_counts_its_move()
    {
        Load(Vertical, Animals);
        var shot = ShootCell(1, 5);
        Settle();
        var cell = Cell(1, 5);
        Assert.True(ReferenceEquals(shot.Owner, cell.Busy), $"shot at {shot.Transform.Position} mesh {shot.mesh?.Name} layer {shot.Owner.Layer} destroyed {shot.Destroyed} cell {cell.Transform.Position}");
        Assert.Same(cell.Owner, shot.mesh);
        Assert.Equal(cell.Transform.Position2, shot.Transform.Position2);
        Assert.Equal(Layers.Ball, shot.Owner.Layer);
        Assert.False(shot.Enabled);
        Assert.False(shot.Owner.GetComponent<CircleCollider>()!.Enabled);
        Assert.Equal(9f, LevelData.LimitAmount);
        Assert.Equal(1, LevelState.Current.Shots);
    }

    [Fact]
    public void A_shot_that_finds_no_free_cell_pops_and_its_move_still_counts()
    {
        Load(Vertical, Animals);
        var filler = new SceneObject("filler");
        var shot = ShootCell(1, 5);
        foreach (var cell in Builder.squares)
            if (!cell.Busy.Alive()) cell.Busy = filler;
        Settle();
        Assert.True(shot.Destroyed);
        Assert.Equal(9f, LevelData.LimitAmount);
        Assert.False(Level.newBall.Alive());
    }

    [Fact]
    public void A_wheel_shot_that_flies_off_the_top_pops_and_its_move_still_counts()
    {
        Load("MODE 1\nSIZE 11/70\nLIMIT 0/10\nSTARS 100/200/300\n", "7 0 0 0 0 0 0 0 0 0 0", "3 0 0 0 0 0 0 0 0 0 0");
        // Aimed below the middle of the screen, the shot is not turned back by the top of the field.
        var shot = Ready;
        Release(new Vector2(0.3f, -2.5f));
        Assert.True(shot.launched);
        Settle();
        Assert.True(shot.Destroyed);
        Assert.Equal(9f, LevelData.LimitAmount);
    }

    [Fact]
    public void The_swap_exchanges_two_resting_balls_and_a_press_without_both_does_nothing()
    {
        Load(Vertical, Animals);
        Host.RunUntil("a next ball in its slot", () => Level.boxSecond!.GetComponent<Grid>()!.Busy.Alive(), 60);
        var ready = Ready.Owner;
        var next = Level.boxSecond!.GetComponent<Grid>()!.Busy!;
        int swishes = Plays(GameSfx.Swish);
        Host.Click("CanvasHud/Change");
        Assert.True(Grid.waitForAnim);
        // A press while the two balls glide is ignored.
        Host.Click("CanvasHud/Change");
        Host.Step(30);
        Assert.Same(next, Ready.Owner);
        Assert.Same(ready, Level.boxSecond.GetComponent<Grid>()!.Busy);
        Assert.False(Grid.waitForAnim);
        Assert.True(Ready.newBall);
        Assert.Equal(swishes + 1, Plays(GameSfx.Swish));

        ShootCell(1, 5);
        Host.Step();
        swishes = Plays(GameSfx.Swish);
        Host.Click("CanvasHud/Change");
        Assert.False(Grid.waitForAnim);
        Assert.Equal(swishes, Plays(GameSfx.Swish));
    }
}
