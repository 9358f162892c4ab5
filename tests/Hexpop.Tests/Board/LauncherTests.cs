/*
 * Checks how the launcher's two slots hand balls on, and what storing a ball in a cell does to the
 * ball. Shoot only imitates a launch; the slots react in later frames, so the tests step the host
 * or wait for a condition before they look.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Board;

public class LauncherTests : LevelStartFixture
{
    /// <summary>What a launch does to the slots: the ready ball is marked as shot and leaves.</summary>
    void Shoot(SceneObject ready)
    {
        ready.GetComponent<ball>()!.setTarget = true;
        ready.Transform.SetParent(null);
        ready.Transform.Position = new System.Numerics.Vector3(0, 2, 0);
    }

    [Fact]
    public void The_launcher_refills_while_moves_are_left_and_not_after()
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        var first = ReadyBall()!;
        var second = NextBall()!;
        Assert.Equal(Layers.Launcher, first.Layer);
        Shoot(first);
        // The same ball object must move from the next slot to the ready slot, and a different one
        // must fill the place it left.
        Host.RunUntil("the second ball ready and a third next", () => ReadyBall() == second && NextBall() != null && NextBall() != second, 60);
        var third = NextBall()!;

        // With no moves left the two balls already loaded can still be shot, but no fourth ball
        // may appear.
        LevelData.LimitAmount = 0;
        Host.RunUntil("the ready ball loaded", () => ReadyBall()!.GetComponent<ball>()!.newBall, 60);
        Shoot(second);
        Host.RunUntil("the third ball ready", () => ReadyBall() == third, 60);
        Host.Step(60);
        Assert.Null(NextBall());
        Shoot(third);
        Host.Step(60);
        Assert.Null(ReadyBall());
    }

    [Fact]
    public void While_a_swap_runs_no_slot_refills_or_lets_go_and_a_level_start_clears_it()
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        var first = ReadyBall()!;
        // Set by hand to imitate a running swap: the slot must go on holding the ball although it
        // has been shot.
        Grid.waitForAnim = true;
        Shoot(first);
        Host.Step(20);
        Assert.Same(first, Slot(Grid.Catapult).Busy);

        Open(Level(ModeGame.Vertical, Rows(3)));
        Assert.False(Grid.waitForAnim);
    }

    [Fact]
    public void A_chicken_stored_in_a_cell_is_drawn_above_its_neighbours_and_every_ball_learns_its_cell()
    {
        Open(Level(ModeGame.Rounded, "0 1 7 1"));
        var chicken = BoardBalls().Single(b => b.Tag == "chicken");
        var cell = Creator.GetSquare(8, 8);
        // Assigning Busy does the work tested here: it raises the chicken's sorting order and sets
        // the ball's mesh to the cell's owner.
        cell.Busy = chicken;
        Assert.Equal(100, chicken.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Same(cell.Owner, chicken.GetComponent<ball>()!.mesh);
        var apart = BoardBalls().First(b => b.Tag == "blue");
        // With NotSorting set the cell still stores the ball, but the ball's mesh is left alone.
        apart.GetComponent<ball>()!.NotSorting = true;
        cell.Busy = apart;
        Assert.NotSame(cell.Owner, apart.GetComponent<ball>()!.mesh);
        Assert.Same(apart, cell.Busy);
    }
}
