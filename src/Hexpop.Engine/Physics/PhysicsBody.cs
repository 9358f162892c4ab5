using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hexpop.Engine;

/// <summary>The one physics body of a scene object: static while it has no rigid body, else what the rigid body says.</summary>
internal sealed class PhysicsBody
{
    public readonly SceneObject Owner;
    public readonly Body AetherBody;
    public readonly List<Collider> Colliders = new();
    public Rigidbody? Rigidbody;
    public bool QueuedForSync;
    /// <summary>How many of <see cref="Colliders"/> are parked (switched off, kept in the world).</summary>
    public int ParkedCount;
    /// <summary>The transform moved while every shape was parked: the body follows when one comes back.</summary>
    public bool PullPending;
    public readonly Action<Transform> OnMoved;

    public PhysicsBody(SceneObject owner, Body body, Action<PhysicsBody> queue)
    {
        Owner = owner;
        AetherBody = body;
        body.Tag = this;
        OnMoved = _ => queue(this);
        owner.Transform.Moved = OnMoved;
    }

    public bool IsMoving => Rigidbody != null && Rigidbody.Kind != BodyKind.Static;
    public bool IsEmpty => Colliders.Count == 0 && Rigidbody == null;
    /// <summary>A static body whose shapes are all parked: nothing of it is seen, so moving it can wait.</summary>
    public bool Dormant => Rigidbody == null && ParkedCount > 0 && ParkedCount == Colliders.Count;

    public Vector2 Velocity
    {
        get { var v = AetherBody.LinearVelocity; return new Vector2(v.X, v.Y); }
        set => AetherBody.LinearVelocity = new AVector2(value.X, value.Y);
    }

    /// <summary>
    /// Puts the body where the transform is. New contacts are looked for later, once for every body
    /// moved (<see cref="LookForContacts"/>): a board moves hundreds of bodies at a time.
    /// </summary>
    public void PullTransform()
    {
        var p = Owner.Transform.Position;
        var at = new AVector2(p.X, p.Y);
        AetherBody.SetTransformIgnoreContacts(ref at, Owner.Transform.Rotation * Mathf.Deg2Rad);
    }

    /// <summary>Pairs up the shapes of every body moved since the last look (a plain move of the physics does that each time).</summary>
    public void LookForContacts()
    {
        var at = AetherBody.Position;
        AetherBody.SetTransform(ref at, AetherBody.Rotation);
    }

    /// <summary>Puts the transform where the body is (moving bodies, after a step).</summary>
    public void PushTransform()
    {
        var t = Owner.Transform;
        var p = AetherBody.Position;
        t.Position = new Vector3(p.X, p.Y, t.Position.Z);
        if (Rigidbody is { FixedAngle: false }) t.Rotation = AetherBody.Rotation * Mathf.Rad2Deg;
    }
}
