/*
 * Drives single balls onto spiders in a running test scene and checks score, hit count, colour,
 * sound and falling balls afterwards. Each test seats the spiders, takes the first, drops a ball
 * just above it with DropOnto, and then steps the host. The score is read before stepping, because
 * its change is both the signal that the two have met and the amount to be checked.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Critters;

public class SpiderHitTests : CritterScene
{
    /// <summary>
    /// The rows fit 25 × (color + 1) × hitsAfter, where the hit count stops at 2: colour 2 after
    /// one hit gives 25 × 3 × 2 = 150.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 25, 1)]
    [InlineData(0, 1, 50, 2)]
    [InlineData(0, 2, 50, 2)]
    [InlineData(1, 0, 50, 1)]
    [InlineData(1, 2, 100, 2)]
    [InlineData(2, 1, 150, 2)]
    public void A_ball_bouncing_off_a_spider_scores_by_its_colour_and_hits(int color, int hitsBefore, int points, int hitsAfter)
    {
        var spider = SeatSpiders()[0];
        spider.ChangeColor(color);
        var hitter = DropOnto(spider);
        hitter.HitBug1 = hitsBefore;
        int before = mainscript.score;

        Host.RunUntil("the ball meeting the spider", () => mainscript.score != before, 60);

        Assert.Equal(points, mainscript.score - before);
        Assert.Equal(hitsAfter, hitter.HitBug1);
        Assert.Equal(1, Host.Runtime.Audio.CountPlays(Bug.HitSound));
    }

    [Fact]
    public void The_golden_spider_drops_one_falling_ball_and_turns_colour_1()
    {
        var spider = SeatSpiders()[0];
        spider.ChangeColor(2);
        DropOnto(spider);
        int before = mainscript.score;

        Host.RunUntil("the ball meeting the spider", () => mainscript.score != before, 60);

        Assert.Equal(1, spider.color);
        // Two are the dropped ball itself, still falling, and the one the spider let go.
        Assert.Equal(2, FallingBalls());
        Assert.Equal(1, Host.Runtime.Audio.CountPlays(Bug.GoldenSound));
    }

    [Fact]
    public void Balls_pass_a_leaving_spider_without_scoring()
    {
        var spider = SeatSpiders()[0];
        Level.DestroyBugs();
        DropOnto(spider);
        int before = mainscript.score;

        Host.Step(30);

        Assert.Equal(before, mainscript.score);
    }

    /// <summary>A falling ball straight above the spider, close enough to meet it within a few frames.</summary>
    ball DropOnto(Bug spider)
    {
        var above = spider.Transform.Position + new Vector3(0, 0.8f, 0);
        var dropped = Builder.createBall(above, BallColor.blue, false, 1).GetComponent<ball>()!;
        dropped.StartFall();
        // Zeroed after StartFall, so that whatever speed it gave is gone and the ball drops
        // straight down.
        dropped.GetComponent<Rigidbody>()!.Velocity = Vector2.Zero;
        return dropped;
    }

    int FallingBalls() => Host.Scene.Objects.Count(o => o.Alive() && o.Layer == Layers.Falling);
}
