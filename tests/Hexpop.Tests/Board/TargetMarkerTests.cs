/*
 * Releases one target marker into a level in play and follows it frame by frame until it is
 * destroyed, comparing the counter, the star's sorting layer and the lowest point of its flight
 * with what is expected.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Board;

public class TargetMarkerTests : LevelStartFixture
{
    [Fact]
    public void A_marker_released_in_play_counts_dips_flies_to_the_counter_and_leaves_nothing_behind()
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        int counted = Level1.TargetCounter;
        var marker = Assets.LoadTemplate(GameScene.TargetStarPath)!.Instantiate(new Vector3(1, 2, 0), 0);
        var star = marker.Transform.GetChild(0).Owner;
        Host.Step();
        Assert.Equal(counted + 1, Level1.TargetCounter);
        Assert.Equal("UI layer", star.GetComponent<SpriteRenderer>()!.SortingLayerName);
        float lowest = float.MaxValue;
        Host.RunUntil("the target marker gone", () =>
        {
            // The star can be gone before the marker is, so its height is read only while it
            // lives. Released at Y 2, it must sink below 2 - 3 = -1.
            if (star.Alive()) lowest = MathF.Min(lowest, star.Transform.Position.Y);
            return !marker.Alive();
        }, 200);
        Assert.False(star.Alive());
        Assert.True(lowest < 2 - 3, $"the flight dipped only to {lowest}");
        Assert.DoesNotContain(Host.Scene.Objects, o => o.Name.StartsWith("TargetStar", StringComparison.Ordinal));
    }
}
