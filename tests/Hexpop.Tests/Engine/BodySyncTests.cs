/*
 * Checks two places where physics and game code touch the same object: a tween that moves a body
 * between physics steps, and a contact handler that removes the body during its own callback.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

public class BodySyncTests : EngineTestBase
{
    sealed class Remover : Component
    {
        public Rigidbody? Body;
        protected internal override void OnTriggerEnter(Collider other) => Owner.RemoveComponent(Body!);
    }

    [Fact]
    public void A_body_moved_by_a_glide_right_after_a_physics_step_stays_where_the_glide_put_it()
    {
        var ball = new SceneObject("ball");
        ball.AddComponent(new CircleCollider { Radius = 0.3f });
        ball.AddComponent(new Rigidbody { GravityScale = 0 });
        Host.Step(3);
        Rt.Tweens.MoveTo(ball, new Vector3(2, 1, 0), 0.1f);
        Host.Step(20);
        // The body has no gravity or velocity, so an old physics position written back over the
        // glide would show up here; the comparison is exact.
        Assert.Equal(new Vector3(2, 1, 0), ball.Transform.Position);
    }

    [Fact]
    public void A_contact_handler_may_remove_a_component_of_its_own_object()
    {
        var wall = new SceneObject("wall");
        wall.AddComponent(new BoxCollider { Size = new Vector2(1, 1), IsTrigger = true });
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(0, 3, 0);
        ball.AddComponent(new CircleCollider { Radius = 0.3f });
        var remover = ball.AddComponent<Remover>();
        // The gap is 3 - 0.3 - 0.5 = 2.2 units, so at speed 10 the ball touches the wall after
        // about 0.22 seconds, within the 30 steps.
        remover.Body = ball.AddComponent(new Rigidbody { GravityScale = 0, Velocity = new Vector2(0, -10) });
        Host.Step(30);
        Assert.Null(ball.GetComponent<Rigidbody>());
        Assert.Empty(Rt.Errors);
    }
}
