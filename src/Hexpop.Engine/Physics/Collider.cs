using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Hexpop.Engine;

/// <summary>
/// A collision shape of a scene object. Without a <see cref="Rigidbody"/> on the object it is a
/// static shape that follows its transform (also when a parent moves or turns). Trigger shapes
/// report overlaps without pushing. Changing any property rebuilds the shape in the physics world.
/// </summary>
public abstract class Collider : Component
{
    Vector2 offset;
    bool isTrigger;
    float friction = 0.4f;
    float restitution;

    internal Fixture? Fixture;
    internal PhysicsBody? Body;
    internal Vector3 BuiltScale;

    /// <summary>The shape's centre relative to the object, in local units (scaled with the object).</summary>
    public Vector2 Offset { get => offset; set { offset = value; Rebuild(); } }
    public bool IsTrigger { get => isTrigger; set { isTrigger = value; Rebuild(); } }
    public float Friction { get => friction; set { friction = value; Rebuild(); } }
    public float Restitution { get => restitution; set { restitution = value; Rebuild(); } }

    /// <summary>Whether the shape is in the physics world now (enabled, on an active object).</summary>
    public bool InWorld => Fixture != null;

    /// <summary>The rigid body that moves this shape, if any.</summary>
    public Rigidbody? AttachedRigidbody => Owner.GetComponent<Rigidbody>();

    /// <summary>The shape's centre in the world.</summary>
    public Vector2 WorldCenter => Transform.TransformPoint(new Vector3(offset, 0)).XY();

    internal abstract nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Vector3 scale);

    internal void Rebuild()
    {
        if (!Awoken && !IsRemoved) return;
        Owner.Runtime.Physics.Rebuild(this);
    }

    internal void Refilter() => Owner.Runtime.Physics.Refilter(this);

    internal bool ShouldBeInWorld => Awoken && !IsRemoved && Enabled && !Owner.IsDestroyed && Owner.ActiveInHierarchy;
}

/// <summary>A box shape of a width and height (local units) around <see cref="Collider.Offset"/>.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;

    public Vector2 Size { get => size; set { size = value; Rebuild(); } }

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Vector3 scale)
    {
        float hx = MathF.Max(1e-3f, MathF.Abs(size.X * scale.X) / 2), hy = MathF.Max(1e-3f, MathF.Abs(size.Y * scale.Y) / 2);
        var center = new nkast.Aether.Physics2D.Common.Vector2(Offset.X * scale.X, Offset.Y * scale.Y);
        var vertices = nkast.Aether.Physics2D.Common.PolygonTools.CreateRectangle(hx, hy, center, 0);
        return new nkast.Aether.Physics2D.Collision.Shapes.PolygonShape(vertices, IsTrigger ? 0 : 1);
    }
}

/// <summary>A circle shape of a radius (local units, scaled by the larger of the object's x and y scale).</summary>
public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius { get => radius; set { radius = value; Rebuild(); } }

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Vector3 scale)
    {
        float s = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(MathF.Max(1e-3f, radius * s), IsTrigger ? 0 : 1)
        {
            Position = new nkast.Aether.Physics2D.Common.Vector2(Offset.X * scale.X, Offset.Y * scale.Y),
        };
    }
}
