/*
 * Steps a headless runtime and checks what physics queries and trigger callbacks see while a
 * collider, or the object that owns it, is switched off and on. Cell builds box triggers on one
 * layer, Found queries that layer alone, and TriggerLog records the callbacks. Tests that first
 * clear the layer collisions start with shapes that only queries can see; the last one keeps the
 * runtime's own layer setup and follows real contacts. Callbacks come only from stepping the host,
 * whereas queries are also asserted straight after a switch, with no step between.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

/// <summary>Shapes switched off are never seen by queries or contacts, however cheaply they are switched.</summary>
public class ShapeSwitchTests : EngineTestBase
{
    const int CellLayer = 10, ShotLayer = 17;

    /// <summary>
    /// Keeps callbacks in the order they arrive, each with the name of the other object, so a test
    /// can tell a new contact ("enter:shot") from a continuing one ("stay:shot").
    /// </summary>
    sealed class TriggerLog : Component
    {
        public readonly List<string> Events = new();
        protected internal override void OnTriggerEnter(Collider other) => Events.Add("enter:" + other.Owner.Name);
        protected internal override void OnTriggerStay(Collider other) => Events.Add("stay:" + other.Owner.Name);
    }

    /// <summary>
    /// The cell is a child of the board, so moving the board moves it. Its box reaches 0.25 to each
    /// side, so cells placed 1 apart do not touch.
    /// </summary>
    SceneObject Cell(SceneObject board, float x)
    {
        var cell = new SceneObject("cell" + x, board) { Layer = CellLayer };
        cell.Transform.LocalPosition = new Vector3(x, 0, 0);
        cell.AddComponent(new BoxCollider { Size = new Vector2(0.5f, 0.5f), IsTrigger = true });
        return cell;
    }

    static IEnumerable<SceneObject> Found(Vector2 at, float radius) =>
        Physics.OverlapCircleAll(at, radius, 1 << CellLayer).Select(c => c.Owner);

    [Fact]
    public void A_query_only_shape_switched_off_is_not_found_and_comes_back_where_its_board_moved()
    {
        Rt.Physics.ClearLayerCollisions();
        var board = new SceneObject("-Meshes");
        var cells = new[] { Cell(board, 0), Cell(board, 1), Cell(board, 2) };
        Host.Step();
        foreach (var c in cells) c.GetComponent<BoxCollider>()!.Enabled = false;
        // The circle reaches from x = -1 to 3 and so covers all three cells; only their being
        // switched off can make the result empty.
        Assert.Empty(Found(new Vector2(1, 0), 2));
        Assert.Empty(Physics.LinecastAll(new Vector2(-1, 0), new Vector2(3, 0), 1 << CellLayer));
        Assert.False(cells[0].GetComponent<BoxCollider>()!.InWorld);

        // Moved while off: switched on, each is found where it is now, and only there.
        board.Transform.Position = new Vector3(0, 5, 0);
        Host.Step(2);
        cells[1].GetComponent<BoxCollider>()!.Enabled = true;
        // All three cells now lie within this circle, but only the middle one is on. The small
        // circle at the old place then shows that no shape was left behind there.
        Assert.Equal(new[] { cells[1] }, Found(new Vector2(1, 5), 2));
        Assert.Empty(Found(new Vector2(1, 0), 0.1f));
        cells[0].SetActive(false);
        // An enabled collider on an inactive object stays out of the world; it takes both
        // switches, and the second one brings it back without a step.
        cells[0].GetComponent<BoxCollider>()!.Enabled = true;
        Assert.Equal(new[] { cells[1] }, Found(new Vector2(1, 5), 2));
        cells[0].SetActive(true);
        Assert.Equal(new[] { cells[0], cells[1] }, Found(new Vector2(1, 5), 2));
        // The line runs down from y = 7 to 5.1 and the box's top edge is at 5.25, so it hits the
        // middle cell and passes the others a full unit to the side.
        Assert.Equal(new[] { cells[1] }, Physics.LinecastAll(new Vector2(1, 7), new Vector2(1, 5.1f), 1 << CellLayer).Select(h => h.Object));
    }

    [Fact]
    public void A_switched_off_shape_takes_no_contacts_also_once_its_layer_is_given_contacts()
    {
        Rt.Physics.ClearLayerCollisions();
        var cell = Cell(new SceneObject("-Meshes"), 0);
        var box = cell.GetComponent<BoxCollider>()!;
        var log = cell.AddComponent<TriggerLog>();
        var shot = new SceneObject("shot") { Layer = ShotLayer };
        shot.AddComponent(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        shot.AddComponent(new Rigidbody { GravityScale = 0 });
        Host.Step();
        box.Enabled = false;
        // The shape is already off when its layer gets contacts. Cell and shot both sit at the
        // origin, so if this call brought the shape back, the steps below would log an event.
        Rt.Physics.SetLayerCollision(CellLayer, ShotLayer, true);
        Host.Step(3);
        Assert.Empty(log.Events);

        box.Enabled = true;
        Host.Step(3);
        Assert.Equal("enter:shot", log.Events[0]);
        Assert.Contains("stay:shot", log.Events);

        box.Enabled = false;
        // Cleared after the switch, so that only events from the following steps are judged.
        log.Events.Clear();
        Host.Step(3);
        Assert.Empty(log.Events);
        Assert.Empty(Found(Vector2.Zero, 0.1f));
    }

    [Fact]
    public void A_switched_off_shape_on_an_object_that_gets_a_rigid_body_is_not_counted_in_its_mass()
    {
        Rt.Physics.ClearLayerCollisions();
        var ball = Cell(new SceneObject("-Meshes"), 0);
        var box = ball.GetComponent<BoxCollider>()!;
        // Made solid like the circle, so the box would add its area of 0.25 to the mass if it were
        // counted: the speed would be about 1.88 instead of 3.54.
        box.IsTrigger = false;
        ball.AddComponent(new CircleCollider { Radius = 0.3f });
        Host.Step();
        box.Enabled = false;
        var body = ball.AddComponent(new Rigidbody { GravityScale = 0, Mass = 0 });
        Assert.False(box.InWorld);
        // The mass is the circle's alone (density 1): the impulse gives 1 / (pi 0.3²).
        body.AddImpulse(new Vector2(1, 0));
        Assert.Equal(1 / (MathF.PI * 0.09f), body.Velocity.X, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_switched_off_over_a_body_inside_it_ends_the_contact_and_meets_the_body_again_when_back(bool byObject)
    {
        var trigger = new SceneObject("butterfly") { Layer = 16 };
        var shape = trigger.AddComponent(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        var log = trigger.AddComponent<TriggerLog>();
        var shot = new SceneObject("shot") { Layer = ShotLayer };
        shot.AddComponent(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        shot.AddComponent(new Rigidbody { GravityScale = 0 });
        Host.Step(3);
        Assert.Equal(new[] { "enter:shot", "stay:shot" }, log.Events);

        // Both ways of switching, the whole object or only its collider, must give the same
        // events.
        void Switch(bool on) { if (byObject) trigger.SetActive(on); else shape.Enabled = on; }
        Switch(false);
        log.Events.Clear();
        Host.Step(3);
        Assert.Empty(log.Events);
        Assert.Empty(Physics.OverlapCircleAll(Vector2.Zero, 0.1f, 1 << 16));

        // Back on, it meets the body in the very next physics step (two frames hold one), as a new shape would.
        Switch(true);
        long step = Rt.PhysicsStepCount;
        Host.RunUntil("the next physics step", () => Rt.PhysicsStepCount > step, 5);
        // A lone enter shows that the old contact was forgotten while the trigger was off; a
        // remembered one would go on with a stay.
        Assert.Equal(new[] { "enter:shot" }, log.Events);
        Assert.Single(Physics.OverlapCircleAll(Vector2.Zero, 0.1f, 1 << 16));
    }
}
