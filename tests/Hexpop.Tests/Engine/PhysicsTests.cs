/*
 * Runs the engine's 2D physics through whole frames and checks bounces, trigger events, the layer
 * matrix, and overlap and line queries. Wall and Ball build the scene, a ContactLog on the ball
 * records the callbacks it receives, and Host.Step advances the frames in which bodies move and
 * callbacks arrive. The query test steps no frame at all, because queries must answer from the
 * transforms as they stand.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

public class PhysicsTests : EngineTestBase
{
    sealed class ContactLog : Component
    {
        public readonly List<string> Events = new();
        public Collision? LastCollision;
        /// <summary>
        /// Switched on midway by a test, so only later enters destroy the other object, from inside
        /// the physics callback itself.
        /// </summary>
        public bool DestroyOtherOnEnter;
        protected internal override void OnTriggerEnter(Collider other)
        {
            Events.Add("enter:" + other.Owner.Name);
            if (DestroyOtherOnEnter) SceneObject.Destroy(other.Owner);
        }
        protected internal override void OnTriggerStay(Collider other) => Events.Add("stay:" + other.Owner.Name);
        protected internal override void OnCollisionEnter(Collision c)
        {
            Events.Add("hit:" + c.Other.Name);
            LastCollision = c;
        }
    }

    /// <summary>
    /// Has no Rigidbody, so it stays put. The box is 1 wide, which puts its faces half a unit
    /// either side of x: for 4.35 the left face is at 3.85.
    /// </summary>
    static SceneObject Wall(float x)
    {
        var wall = new SceneObject(x < 0 ? "LeftWall" : "RightWall") { Layer = 14 };
        wall.Transform.Position = new Vector3(x, 0, 0);
        var box = wall.AddComponent<BoxCollider>();
        box.Size = new Vector2(1, 30);
        // Full restitution without friction, here and on the ball's circle, keeps the speed
        // through a bounce; the velocity check relies on it.
        box.Restitution = 1;
        box.Friction = 0;
        return wall;
    }

    /// <summary>
    /// The trigger box only reports overlaps; the circle is what bounces. With solid false the ball
    /// passes through things and gets trigger events only.
    /// </summary>
    static SceneObject Ball(string name, Vector2 at, Vector2 velocity, int layer = 17, bool solid = true)
    {
        var ball = new SceneObject(name) { Layer = layer };
        ball.Transform.Position = new Vector3(at, 0);
        var box = ball.AddComponent<BoxCollider>();
        box.Size = new Vector2(0.5f, 0.5f);
        box.IsTrigger = true;
        if (solid)
        {
            var circle = ball.AddComponent<CircleCollider>();
            circle.Radius = 0.3f;
            circle.Restitution = 1;
            circle.Friction = 0;
        }
        var rb = ball.AddComponent<Rigidbody>();
        // Without gravity or turning the path is a straight line, so the tests can work out
        // positions as speed times time.
        rb.GravityScale = 0;
        rb.FixedAngle = true;
        rb.Continuous = true;
        rb.Velocity = velocity;
        return ball;
    }

    [Fact]
    public void A_flying_ball_bounces_off_a_wall_and_reports_the_contact_point()
    {
        Wall(4.35f);
        var ball = Ball("ball", new Vector2(2, 0), new Vector2(15, 0));
        var log = ball.AddComponent<ContactLog>();
        // 30 frames of 1/60 s make 0.5 s. The circle touches when its centre reaches 3.85 - 0.3 =
        // 3.55, about 0.1 s after leaving x = 2, so the bounce is well over by the end.
        Host.Step(30);
        var v = ball.GetComponent<Rigidbody>()!.Velocity;
        Assert.True(v.X < -14, $"bounced back at full speed, velocity {v}");
        Assert.Contains("hit:RightWall", log.Events);
        var point = Assert.Single(log.LastCollision!.ContactPoints);
        Assert.Equal(3.85f, point.X, 1);
    }

    [Fact]
    public void A_moving_trigger_meets_a_static_trigger_then_stays_and_a_handler_may_remove_objects()
    {
        var target = new SceneObject("ball_board") { Layer = 9 };
        target.Transform.Position = new Vector3(2, 0, 0);
        target.AddComponent<BoxCollider>().IsTrigger = true;
        var shot = Ball("fire", new Vector2(0, 0), new Vector2(5, 0), solid: false);
        var log = shot.AddComponent<ContactLog>();
        // 24 frames are 0.4 s: at speed 5 the shot covers about 2 units and is still over the
        // target at x = 2.
        Host.Step(24);
        Assert.Equal("enter:ball_board", log.Events[0]);
        Assert.Contains("stay:ball_board", log.Events);

        var second = new SceneObject("ball_second") { Layer = 9 };
        second.Transform.Position = shot.Transform.Position + new Vector3(0.3f, 0, 0);
        second.AddComponent<BoxCollider>().IsTrigger = true;
        // Set only after the first target was entered, so that one survives and just the second
        // object is destroyed.
        log.DestroyOtherOnEnter = true;
        Host.Step(3);
        Assert.False(second.Alive());
        Assert.True(shot.Alive());
    }

    [Fact]
    public void The_layer_matrix_keeps_pairs_apart()
    {
        Rt.Physics.SetLayerCollision(17, 14, false);
        Wall(4.35f);
        var ball = Ball("ball", new Vector2(2, 0), new Vector2(15, 0));
        Host.Step(30);
        // 0.5 s at speed 15 takes the ball from 2 to about 9.5; a bounce would have kept its
        // centre left of 3.55.
        Assert.True(ball.Transform.Position.X > 4.35f, "passes through the wall");
    }

    [Fact]
    public void Queries_find_shapes_by_layer_in_creation_order_on_moved_and_turned_parents()
    {
        var board = new SceneObject("-Meshes");
        var cells = new List<SceneObject>();
        for (int i = 0; i < 3; i++)
        {
            var cell = new SceneObject("cell" + i, board) { Layer = 10 };
            cell.Transform.LocalPosition = new Vector3(i, 0, 0);
            cell.AddComponent<BoxCollider>().Size = new Vector2(0.5f, 0.5f);
            cells.Add(cell);
        }
        var ball = new SceneObject("ball", board) { Layer = 9 };
        ball.AddComponent<CircleCollider>().Radius = 0.3f;

        // Cell 0 and the ball share the origin, so the layer mask, one bit per layer, decides
        // which of them is found.
        Assert.Equal(new[] { cells[0] }, Physics.OverlapCircleAll(new Vector2(0, 0), 0.1f, 1 << 10).Select(c => c.Owner));
        Assert.Equal(new[] { ball }, Physics.OverlapCircleAll(new Vector2(0, 0), 0.1f, 1 << 9).Select(c => c.Owner));

        // Move and turn the parent: the shapes follow at once, also for queries in the same frame.
        board.Transform.Position = new Vector3(0, 2, 0);
        board.Transform.Rotation = 90;
        // The quarter turn takes local (i, 0) to world (0, 2 + i): the cells now stand at (0, 2),
        // (0, 3) and (0, 4), and nothing is left at (1, 0).
        Assert.Empty(Physics.OverlapCircleAll(new Vector2(1, 0), 0.1f, 1 << 10));
        Assert.Equal(new[] { cells[1] }, Physics.OverlapCircleAll(new Vector2(0, 3), 0.1f, 1 << 10).Select(c => c.Owner));
        // Overlap results follow creation order; by distance from (0, 3), cell 1 would come first.
        Assert.Equal(cells, Physics.OverlapCircleAll(new Vector2(0, 3), 1.5f, 1 << 10).Select(c => c.Owner));

        var hits = Physics.LinecastAll(new Vector2(-1, 4), new Vector2(1, 4), 1 << 10);
        Assert.Equal(new[] { cells[2] }, hits.Select(h => h.Object));
        Assert.Equal(-0.25f, hits[0].Point.X, 3);
        var ordered = Physics.LinecastAll(new Vector2(0, 6), new Vector2(0, 0), (1 << 10) | (1 << 9));
        // Nearest first: the ball's circle (top at 2.3) comes before the box of the cell it sits on (top at 2.25).
        Assert.Equal(new[] { cells[2], cells[1], ball, cells[0] }, ordered.Select(h => h.Object));

        // A switched-off shape is not found.
        cells[1].GetComponent<BoxCollider>()!.Enabled = false;
        Assert.Empty(Physics.OverlapCircleAll(new Vector2(0, 3), 0.1f, 1 << 10));
    }
}
