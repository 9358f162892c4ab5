/*
 * Checks that overlap queries keep up with shapes that fall, grow, turn, lie far from the origin
 * or span hundreds of units. Each test places shapes, steps the host so they have been through a
 * frame, then probes with small circles just inside or outside an edge through Found, which
 * applies no layer mask.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

/// <summary>Overlap queries find every shape where it is now: after a physics step, a new scale, far out, or huge.</summary>
public class QueryGridTests : EngineTestBase
{
    static SceneObject[] Found(Vector2 at, float radius) =>
        Physics.OverlapCircleAll(at, radius).Select(c => c.Owner).ToArray();

    [Fact]
    public void A_falling_body_is_found_where_the_step_put_it()
    {
        var ball = new SceneObject("ball");
        ball.AddComponent(new CircleCollider { Radius = 0.3f });
        ball.AddComponent(new Rigidbody());
        Host.Step(60);
        var at = ball.Transform.Position2;
        Assert.True(at.Y < -3, $"fell to {at}");
        Assert.Equal(new[] { ball }, Found(at, 0.1f));
        // The ball's centre is below -3, so its top is below -2.7 and out of reach of a probe at
        // the origin.
        Assert.Empty(Found(Vector2.Zero, 0.1f));
    }

    [Fact]
    public void Huge_grown_and_far_shapes_are_found_by_their_edges()
    {
        var floor = new SceneObject("floor");
        floor.AddComponent(new BoxCollider { Size = new Vector2(400, 2) });
        var far = new SceneObject("far");
        far.Transform.Position = new Vector3(-5000, 9000, 0);
        far.AddComponent(new CircleCollider { Radius = 0.5f });
        var grown = new SceneObject("grown");
        grown.Transform.Position = new Vector3(0, 10, 0);
        grown.AddComponent(new BoxCollider { Size = Vector2.One });
        Host.Step();

        // The floor reaches x = 200 and y = 1, so this probe sits in its far corner, almost 200
        // units from its centre.
        Assert.Equal(new[] { floor }, Found(new Vector2(199.9f, 0.99f), 0.01f));
        // The circle's left edge is at -5000.5 and the probe reaches -5000.49, an overlap of only
        // 0.01.
        Assert.Equal(new[] { far }, Found(new Vector2(-5000.6f, 9000), 0.11f));
        // At scale 1 the box ends at 10.5, below the probe's lowest point of 12.1. At scale 5 it
        // ends at 12.5 and must be found without another step.
        Assert.Empty(Found(new Vector2(0, 12.4f), 0.3f));
        grown.Transform.LocalScale = new Vector3(5, 5, 1);
        Assert.Equal(new[] { grown }, Found(new Vector2(0, 12.4f), 0.3f));
        grown.Transform.Rotation = 45;
        // Turned by 45°, the box's corner reaches up to 10 + 2.5·√2.
        Assert.Equal(new[] { grown }, Found(new Vector2(0, 13.5f), 0.1f));
    }
}
