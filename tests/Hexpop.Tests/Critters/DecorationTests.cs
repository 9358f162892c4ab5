/*
 * Each test builds a bare object, adds one decoration component and steps the host at 60 frames a
 * second, then compares where the object is or whether it still shows. No level is loaded, so
 * position, parent and timing come from the test alone. VectorClose absorbs the rounding of frame
 * steps in the crab's case.
 */
using System.Numerics;
using Hexpop.Engine;
using Hexpop.Tests.Engine;
using Xunit;

namespace Hexpop.Tests.Critters;

public class DecorationTests : EngineTestBase
{
    // One frame is 1/60 s, so a speed of 60 moves one unit a frame.
    [Theory]
    [InlineData(60f, 5f, -5f, false, 4.5f, -5f)]
    [InlineData(-60f, -5f, 5f, true, -4.5f, 5f)]
    [InlineData(60f, 5f, -5f, false, 3f, 4f)]
    [InlineData(-60f, -5f, 5f, true, 3f, 2f)]
    public void CrabMove_wraps_once_it_reaches_its_limit_and_keeps_its_height(float speed, float limit, float reset, bool reverse, float startX, float expectedX)
    {
        // A step moves first and then wraps: 4.5 + 1 = 5.5 passes the limit of 5, so the crab
        // lands on -5 exactly and the overshoot is dropped. With reverse the limit is a lower
        // bound, as in -4.5 - 1 = -5.5.
        var crab = new SceneObject("crab");
        crab.Transform.Position = new Vector3(startX, 1.5f, 2f);
        var move = crab.AddComponent<CrabMove>();
        (move.speed, move.greaterPosition, move.resetPosition, move.reverse) = (speed, limit, reset, reverse);

        Host.Step();

        Assert.Equal(new Vector3(expectedX, 1.5f, 2f), crab.Transform.LocalPosition, new VectorClose());
    }

    [Fact]
    public void A_bubble_starts_again_where_it_was_placed_at_a_new_pace()
    {
        // Under a moved and scaled parent, as the map's bubbles are.
        var parent = new SceneObject("decorations");
        parent.Transform.LocalPosition = new Vector3(5, 5, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var bubble = new SceneObject("bubble", parent);
        // In the world this is (7, 1), already above the limit of -1.5, so the rise and the
        // restart must both work in local coordinates.
        bubble.Transform.LocalPosition = new Vector3(1, -2, 0);
        var rise = bubble.AddComponent<Bubbles>();
        rise.greaterPosition = -1.5f;
        Host.Step();
        Assert.InRange(rise.speed, Bubbles.SlowestSpeed, Bubbles.FastestSpeed);

        float highest = -2;
        Host.RunUntil("the bubble starting again from below", () =>
        {
            float y = bubble.Transform.LocalPosition.Y;
            // The bubble only rises between restarts, so the first drop below the highest point
            // seen marks the restart.
            if (y < highest) return true;
            highest = y;
            return false;
        }, 120);
        Assert.Equal(new Vector3(1, -2, 0), bubble.Transform.LocalPosition);
        Assert.InRange(rise.speed, Bubbles.SlowestSpeed, Bubbles.FastestSpeed);
    }

    [Fact]
    public void An_effect_hides_three_seconds_after_each_showing()
    {
        var effect = new SceneObject("effect");
        effect.AddComponent<AutoDestroy>();
        StepSeconds(1);
        effect.SetActive(false);
        StepSeconds(1);
        // Shown again at 2 s, the effect is due to hide at 5 s; the checks fall at 3.5 s and 5.1
        // s.
        effect.SetActive(true);

        // The first showing's hide (due at 3 s) must not cut the second one short.
        StepSeconds(1.5f);
        Assert.True(effect.ActiveSelf);
        StepSeconds(1.6f);
        Assert.False(effect.ActiveSelf);
    }

    void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds * 60));
}

/// <summary>Compares positions to a few decimals: they are sums of frame steps.</summary>
sealed class VectorClose : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
    /// <summary>
    /// Closeness is not transitive, so only a constant hash gives the same value for any two
    /// positions that Equals accepts.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
