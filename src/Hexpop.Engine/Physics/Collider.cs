using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hexpop.Engine;

/// <summary>
/// A collision shape of a scene object. Without a <see cref="Rigidbody"/> on the object it is a
/// static shape that follows its transform (also when a parent moves or turns). Trigger shapes
/// report overlaps without pushing. Changing any property rebuilds the shape in the physics world;
/// switching it off and on is cheap where it can (see <see cref="PhysicsWorld"/>).
/// </summary>
public abstract class Collider : Component
{
    Vector2 offset;
    bool isTrigger;
    float friction = 0.4f;
    float restitution;

    internal Fixture? Fixture;
    internal PhysicsBody? Body;
    /// <summary>The object's world scale when the shape was made; the shape is made anew only when a new scale would change it.</summary>
    internal Vector3 BuiltScale;
    /// <summary>Switched off but kept in the world, out of every query (only shapes that can never touch anything are parked).</summary>
    internal bool Parked;
    // Where the query grid has the shape filed (ShapeGrid), and the last query that looked at it.
    internal nkast.Aether.Physics2D.Collision.AABB GridBox;
    internal GridRange GridRange;
    internal List<List<Collider>>? GridLists;
    internal bool Filed;
    internal int GridStamp;

    /// <summary>The shape's centre relative to the object, in local units (scaled with the object).</summary>
    public Vector2 Offset { get => offset; set { offset = value; Rebuild(); } }
    public bool IsTrigger { get => isTrigger; set { isTrigger = value; Rebuild(); } }
    public float Friction { get => friction; set { friction = value; Rebuild(); } }
    public float Restitution { get => restitution; set { restitution = value; Rebuild(); } }

    /// <summary>Whether the shape is in the physics world now (enabled, on an active object).</summary>
    public bool InWorld => Fixture != null && !Parked;

    /// <summary>The rigid body that moves this shape, if any.</summary>
    public Rigidbody? AttachedRigidbody => Owner.GetComponent<Rigidbody>();

    /// <summary>The shape's centre in the world.</summary>
    public Vector2 WorldCenter => Transform.TransformPoint(new Vector3(offset, 0)).XY();

    internal abstract nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Vector3 scale);

    /// <summary>Whether the shape as built is the one <paramref name="scale"/> would make (a mirrored circle is the same circle).</summary>
    internal abstract bool FitsScale(Vector3 scale);

    /// <summary>Whether the shape as built meets a circle around <paramref name="local"/> (a point in the body's frame).</summary>
    internal abstract bool Overlaps(AVector2 local, float radius);

    /// <summary>The shape changed: it is made anew.</summary>
    internal void Rebuild()
    {
        if (!Awoken && !IsRemoved) return;
        Owner.Runtime.Physics.Rebuild(this);
    }

    /// <summary>The shape or its object was switched on or off.</summary>
    internal void UpdatePresence()
    {
        if (!Awoken && !IsRemoved) return;
        Owner.Runtime.Physics.UpdatePresence(this);
    }

    internal void Refilter() => Owner.Runtime.Physics.Refilter(this);

    /// <summary>How close counts as touching: the margin of the physics' own overlap test.</summary>
    internal const float OverlapTolerance = 10 * 1.192092896e-07f;

    internal bool ShouldBeInWorld => Awoken && !IsRemoved && Enabled && !Owner.IsDestroyed && Owner.ActiveInHierarchy;
}

/// <summary>A box shape of a width and height (local units) around <see cref="Collider.Offset"/>.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;

    public Vector2 Size { get => size; set { size = value; Rebuild(); } }

    // The box as built, in the body's frame; its skin is the polygon radius the physics adds to every polygon.
    AVector2 builtCenter, builtHalf;
    float builtSkin;

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Vector3 scale)
    {
        var half = Half(scale);
        var center = new AVector2(Offset.X * scale.X, Offset.Y * scale.Y);
        var vertices = nkast.Aether.Physics2D.Common.PolygonTools.CreateRectangle(half.X, half.Y, center, 0);
        var shape = new nkast.Aether.Physics2D.Collision.Shapes.PolygonShape(vertices, IsTrigger ? 0 : 1);
        (builtCenter, builtHalf, builtSkin) = (center, half, shape.Radius);
        return shape;
    }

    internal override bool FitsScale(Vector3 scale) =>
        scale == BuiltScale || (Half(scale) == builtHalf && new AVector2(Offset.X * scale.X, Offset.Y * scale.Y) == builtCenter);

    AVector2 Half(Vector3 scale) =>
        new(MathF.Max(1e-3f, MathF.Abs(size.X * scale.X) / 2), MathF.Max(1e-3f, MathF.Abs(size.Y * scale.Y) / 2));

    internal override bool Overlaps(AVector2 local, float radius)
    {
        float dx = MathF.Max(MathF.Abs(local.X - builtCenter.X) - builtHalf.X, 0);
        float dy = MathF.Max(MathF.Abs(local.Y - builtCenter.Y) - builtHalf.Y, 0);
        float reach = radius + builtSkin + OverlapTolerance;
        return dx * dx + dy * dy < reach * reach;
    }
}

/// <summary>A circle shape of a radius (local units, scaled by the larger of the object's x and y scale).</summary>
public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius { get => radius; set { radius = value; Rebuild(); } }

    AVector2 builtCenter;
    float builtRadius;

    internal override bool FitsScale(Vector3 scale) =>
        scale == BuiltScale || (RadiusAt(scale) == builtRadius && new AVector2(Offset.X * scale.X, Offset.Y * scale.Y) == builtCenter);

    float RadiusAt(Vector3 scale) => MathF.Max(1e-3f, radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Vector3 scale)
    {
        (builtCenter, builtRadius) = (new AVector2(Offset.X * scale.X, Offset.Y * scale.Y), RadiusAt(scale));
        return new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(builtRadius, IsTrigger ? 0 : 1) { Position = builtCenter };
    }

    internal override bool Overlaps(AVector2 local, float radius)
    {
        float reach = radius + builtRadius + OverlapTolerance;
        float dx = local.X - builtCenter.X, dy = local.Y - builtCenter.Y;
        return dx * dx + dy * dy < reach * reach;
    }
}
