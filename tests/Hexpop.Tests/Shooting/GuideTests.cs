using System.Numerics;
using Hexpop.Engine;
using Hexpop.Game;
using Hexpop.Tests.Board;
using Xunit;

namespace Hexpop.Tests.Shooting;

/// <summary>The aim guide tells where the shot will settle: its path, its end and the outline of the ball in the cell.</summary>
public sealed class GuideTests : LevelStartFixture
{
    SpriteRenderer Outline => Host.Scene.Find(GuideCheck.OutlineName)!.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Seeded aims on the first twenty levels, each shot as a player would: all over the field, low to
    /// a side wall (many cross to the other wall too) and just beside a ball (grazing it, on turned wheels as well).
    /// </summary>
    [Fact]
    public void At_least99_5_of100_shots_settle_where_the_guide_ends_also_after_two_walls()
    {
        var shots = GuideCheck.Run(Enumerable.Range(1, 20), GuideCheck.AimSet.Bench);
        Assert.True(shots.Count >= 300, $"only {shots.Count} shots");
        var twice = shots.Where(s => s.Bounces >= 2).ToList();
        Assert.True(twice.Count >= 30, $"only {twice.Count} shots bounced off both walls");
        double agree = GuideCheck.AgreementPercent(shots);
        Assert.True(agree >= 99.5, $"{agree:0.0} of 100 agree ({GuideCheck.AgreementPercent(twice):0.0} after two walls); missed: " + string.Join("; ", shots.Where(s => !s.Agrees)));
    }

    // Straight up, off one wall, and low enough to cross from the right wall to the left one.
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(-3f, 0f)]
    [InlineData(3.5f, -1f)]
    [InlineData(3.85f, -2.7f)]
    [InlineData(-3.8f, -2.6f)]
    public void The_outline_sits_in_the_cell_the_shot_takes(float x, float y)
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        var aim = new Vector2(x, y);
        Host.PointerDown(aim);
        Host.Step();
        Assert.True(Outline.Enabled, "no outline with the guide");
        var predicted = Outline.Transform.Position2;
        var shot = ReadyBall()!.GetComponent<ball>()!;
        Host.PointerUp(aim);
        Host.Step();
        Host.RunUntil("the shot to settle", () => shot.mesh != null, 300);
        var settled = shot.mesh!;
        Near(predicted.X, settled.Transform.Position.X);
        Near(predicted.Y, settled.Transform.Position.Y);
        Assert.False(Outline.Enabled, "the outline stayed after the release");
    }

    [Fact]
    public void A_wall_shot_bends_the_guide_and_curves_on_towards_the_board()
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        Host.PointerDown(new Vector2(3.6f, 1f));
        Host.Step();
        var corner = DrawLine.waypoints[1];
        var end = DrawLine.waypoints[2];
        Near(ShotPath.WallTurnX, corner.X, 0.4f);
        Assert.True(end.X < corner.X && end.Y > corner.Y, $"the guide did not come back off the wall: corner {corner}, end {end}");
        Assert.True(end.Y > LowestBall() - 0.6f, $"the guide ended at {end}, short of the board");
    }
}
