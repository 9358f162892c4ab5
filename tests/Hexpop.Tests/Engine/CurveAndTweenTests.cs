using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

public class CurveAndTweenTests : EngineTestBase
{
    [Theory]
    [InlineData(-1f, 2f)]   // holds the first value before the first key
    [InlineData(0f, 2f)]
    [InlineData(0.1f, 1.5f)] // flat tangents: halfway in time is halfway in value
    [InlineData(0.2f, 1f)]
    [InlineData(0.5f, 7f)]
    [InlineData(3f, 7f)]    // holds the last value after the last key
    public void Curve_passes_through_its_keys_with_flat_tangents(float t, float expected)
    {
        var curve = new Curve(new CurveKey(0, 2), new CurveKey(0.2f, 1), new CurveKey(0.5f, 7));
        Assert.Equal(expected, curve.Evaluate(t), 4);
    }

    [Fact]
    public void A_tween_reaches_its_goal_and_then_calls_back_once()
    {
        var o = new SceneObject("mover");
        int calls = 0;
        Rt.Tweens.MoveBy(o, new Vector3(0, 0.5f, 0), 0.3f, Ease.Linear, () => calls++);
        Host.Step(9);
        Assert.Equal(0, calls);
        Host.Step(10);
        Assert.Equal(1, calls);
        TransformTests.AssertNear(new Vector3(0, 0.5f, 0), o.Transform.Position);
    }
}
