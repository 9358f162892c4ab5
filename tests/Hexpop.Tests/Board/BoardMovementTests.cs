/*
 * Checks where a level's board comes to rest: at level start, after a shot, when a wheel is struck
 * and on a lift. Each test opens a small level, starts one movement, steps the host and then reads
 * the board's position, rotation or lowest ball. Open is followed by RunTo where the start of the
 * level is under test, while OpenAndPlay brings the level to play first, so that MoveLevelDown,
 * Rotate or dropUp acts on a settled board. The expected heights follow from the row formula plus
 * the board's own offset.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Board;

public class BoardMovementTests : LevelStartFixture
{
    // Row r of a board at rest lies at 4.6 - 0.58 r: a 12-row board hangs to -1.78, a 10-row one to -0.62.

    [Theory]
    [InlineData(11, 0f)]
    [InlineData(12, 2.98f)]
    public void At_level_start_a_board_rises_only_when_its_lowest_ball_is_below_minus_1_3(int rows, float lift)
    {
        // Eleven rows end at 4.6 - 0.58 * 10 = -1.2, just above the limit, so the lift is 0.
        // Twelve end at -1.78 and need 2.98 to bring the lowest ball to 1.2.
        Open(Level(ModeGame.Vertical, Rows(rows)));
        RunTo(GameState.PreTutorial);
        Near(lift, Board.Position.Y, 0.01f);
        if (lift > 0) Near(1.2f, LowestBall(), 0.01f);
    }

    // The top row holds a clear-the-top level's targets: a tall board shows it whole below the top
    // bar (y 5) for a moment before it rises to the launcher; an animal level's board rises at once.
    [Theory]
    [InlineData(ModeGame.Vertical, true)]
    [InlineData(ModeGame.Animals, false)]
    public void A_tall_clear_the_top_board_shows_its_top_row_before_it_rises(ModeGame mode, bool holds)
    {
        var rows = Rows(12);
        // The 0A cell is an animal, without which the reader refuses a level in Animals mode.
        rows[3] = "1 2 3 1 2 0A 1 2 3 1 2";
        Open(Level(mode, rows));
        // The balls are picked while the board is still at rest and kept, so the later check
        // follows the same eleven balls.
        var topRow = BoardBalls().Where(b => MathF.Abs(b.Transform.Position.Y - 4.6f) < 0.01f).ToList();
        Assert.Equal(11, topRow.Count);
        Host.RunUntil("a second of the level", () => Host.Runtime.Time.GameTime >= 0.1f + BoardScroll.TopRowLookSeconds - 0.1f, 600);
        Assert.Equal(GameState.BlockedGame, GamePlay.GameStatus);
        if (holds)
        {
            Assert.Equal(0f, Board.Position.Y);
            Assert.All(topRow, b => Assert.True(b.Transform.Position.Y + Layout.BallRadius < 5f));
        }
        else Assert.True(Board.Position.Y > 1f, $"the board of an animal level waited at {Board.Position.Y}");
        RunTo(GameState.PreTutorial);
        Near(2.98f, Board.Position.Y, 0.01f);
    }

    [Fact]
    public void After_a_shot_with_the_top_on_screen_and_no_ball_below_minus_0_3_the_board_stays_and_grows_no_row()
    {
        // Eight rows end at 4.6 - 0.58 * 7 = 0.54, well above -0.3. The 120 steps below give an
        // unwanted move time to show itself.
        OpenAndPlay(Level(ModeGame.Vertical, Rows(8)));
        int cells = Creator.squares.Count;
        var before = Board.Position;
        Creator.MoveLevelDown();
        Host.Step(120);
        Assert.Equal(before, Board.Position);
        Assert.Equal(cells, Creator.squares.Count);
        Assert.Equal(GameState.Playing, GamePlay.GameStatus);
    }

    [Fact]
    public void After_a_shot_a_ball_below_minus_0_3_lifts_the_board_to_0_2_and_grows_a_row()
    {
        // Ten rows end at -0.62, below -0.3, so the board rises by 0.82. The new row adds 11
        // cells, the width of a level.
        OpenAndPlay(Level(ModeGame.Vertical, Rows(10)));
        int cells = Creator.squares.Count;
        Creator.MoveLevelDown();
        Host.Step(120);
        Near(0.2f, LowestBall(), 0.01f);
        Assert.Equal(cells + 11, Creator.squares.Count);
        // The added row lines up with the lattice of the moved board.
        Near(Creator.GetSquare(70, 3).Transform.Position + new Vector3(0.33f, -0.58f, 0), Creator.GetSquare(71, 3).Transform.Position);
    }

    [Theory]
    [InlineData(10, 2.82f, -2f)]
    [InlineData(7, 1.08f, -1.03f)]
    public void With_rows_hidden_above_the_board_follows_its_lowest_ball_down_but_never_brings_the_top_below_5(int rows, float raise, float move)
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(rows)));
        // Lowest ball at 2.2; the top edge 7.77 (far above) or 6.03 (a move of 2 would bring it to 4).
        Board.Position += new Vector3(0, raise, 0);
        var start = Board.Position.Y;
        Creator.MoveLevelDown();
        Host.Step(120);
        // The aim is again 0.2 for the lowest ball, a move of -2 from 2.2. Ten rows can make it,
        // as the top edge ends at 5.77; seven rows stop after 1.03, when the edge has come from
        // 6.03 to 5.
        Near(move, Board.Position.Y - start, 0.06f);
        Assert.True(Level1.TopBorderMarker!.Transform.Position.Y > 4.9f);
    }

    [Theory]
    [InlineData(0.72f, 0.1f)]
    [InlineData(-4.18f, 5f)]
    public void A_short_and_a_long_move_both_take_about_one_and_a_half_seconds(float raise, float lift)
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(10)));
        // The lowest ball of ten rows goes from -0.62 to 0.1 or to -4.8, so reaching 0.2 takes a
        // move of 0.1 or of 5.
        Board.Position += new Vector3(0, raise, 0);
        var start = Board.Position.Y;
        Creator.MoveLevelDown();
        Host.Step(6);
        Assert.True(Creator.IsMoving);
        var began = Host.Runtime.Time.GameTime;
        Host.RunUntil("the board move to end", () => !Creator.IsMoving, 300);
        Near(1.5f, Host.Runtime.Time.GameTime - began, 0.1f);
        Near(lift, Board.Position.Y - start, 0.01f);
    }

    [Theory]
    [InlineData(-1.5f, true)]
    [InlineData(0f, true)]
    [InlineData(1.5f, false)]
    public void The_wheel_turns_clockwise_for_a_ball_left_of_its_centre_and_anticlockwise_right_of_it(float dx, bool clockwise)
    {
        OpenAndPlay(Level(ModeGame.Rounded, "0 0 1 2 3 1 0", "0 1 2 7 2 3 0", "0 0 3 1 2 0 0"));
        var wheel = LockLevelRounded.Instance!;
        // The ball strikes 1.5 above the wheel's centre, so dx alone decides the side; dx 0 counts
        // as clockwise.
        wheel.Rotate(Vector3.Zero, Board.Position + new Vector3(dx, 1.5f, 0));
        Assert.True(wheel.angle != 0);
        Host.Step(30);
        // DeltaAngle gives the signed shortest turn, so a rotation of 350 reads as -10 and the
        // sign shows the direction.
        float turned = Mathf.DeltaAngle(0, Board.Rotation);
        // The engine turns counter-clockwise for positive angles: clockwise shows as a negative rotation.
        Assert.True(clockwise ? turned < -0.1f : turned > 0.1f, $"turned {turned}");
        Assert.True(wheel.IsTurning);
    }

    [Fact]
    public void A_lift_raises_the_board_half_a_unit_and_is_refused_while_a_move_runs()
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(4)));
        var start = Board.Position.Y;
        Level1.dropUp();
        Assert.True(Level1.dropingDown);
        // This second call comes while dropingDown is still true; were it obeyed, the board would
        // end 1.0 higher instead of 0.5.
        Level1.dropUp();
        Host.Step(30);
        Near(start + 0.5f, Board.Position.Y);
        Assert.False(Level1.dropingDown);
    }
}
