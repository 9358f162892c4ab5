/*
 * Moves a parent object carrying twenty trigger boxes down onto a resting body and records which
 * boxes the body reports entering. The boxes have no Rigidbody of their own, so whether a meeting
 * is reported turns on the kind of the resting body. A final overlap query checks that the
 * colliders followed their parent in either case.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

/// <summary>Static shapes moved as a board moves still meet the dynamic bodies they reach, and only those.</summary>
public class BoardMoveContactTests : EngineTestBase
{
    sealed class TriggerEnters : Component
    {
        public readonly List<string> Events = new();
        protected internal override void OnTriggerEnter(Collider other) => Events.Add(other.Owner.Name);
    }

    static SceneObject Trigger(string name, SceneObject? parent, Vector2 at)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = new Vector3(at, 0);
        o.AddComponent(new BoxCollider { Size = new Vector2(0.5f, 0.5f), IsTrigger = true });
        return o;
    }

    [Theory]
    [InlineData(BodyKind.Dynamic, true)]
    [InlineData(BodyKind.Kinematic, false)]
    public void A_board_moved_onto_a_resting_body_meets_it_when_the_body_is_dynamic(BodyKind kind, bool meets)
    {
        var board = new SceneObject("-Meshes");
        // Boxes half a unit wide stand one unit apart, so only cell3, at x 3, comes down on the
        // body.
        var cells = Enumerable.Range(0, 20).Select(i => Trigger("cell" + i, board, new Vector2(i, 5))).ToList();
        var resting = Trigger("resting", null, new Vector2(3, 0));
        // Without gravity the dynamic body stays at (3, 0) until the board arrives.
        resting.AddComponent(new Rigidbody { Kind = kind, GravityScale = 0 });
        var log = resting.AddComponent<TriggerEnters>();
        Host.Step(5);
        Assert.Empty(log.Events);

        // The board slides down over the body in small steps, as a scroll does.
        for (int i = 0; i < 50; i++)
        {
            // Fifty steps of 0.1 cover the 5 units, so cell3 ends centred on the body.
            board.Transform.Position += new Vector3(0, -0.1f, 0);
            Host.Step();
        }
        // The boxes overlap for several steps, yet a single enter is expected.
        Assert.Equal(meets ? new[] { "cell3" } : Array.Empty<string>(), log.Events);
        // The query finds cell3 for both kinds, so the kinematic case's silence is not due to a
        // collider left behind.
        Assert.Equal(new[] { cells[3] }, Physics.OverlapCircleAll(new Vector2(3, 0), 0.1f).Select(c => c.Owner).Where(o => o != resting));
    }
}
