using System.Numerics;

namespace Hexpop.Engine;

/// <summary>What a solid contact tells each of its two objects: the other shape and the contact points.</summary>
public sealed class Collision
{
    internal Collision(Collider collider, Collider own, Vector2[] points, Vector2 normal, Vector2 relativeVelocity)
    {
        Collider = collider;
        OwnCollider = own;
        ContactPoints = points;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other object's shape.</summary>
    public Collider Collider { get; }
    public Collider OwnCollider { get; }
    public SceneObject Other => Collider.Owner;
    public Vector2[] ContactPoints { get; }
    public Vector2 Normal { get; }
    public Vector2 RelativeVelocity { get; }
}

/// <summary>A shape found along a line: where it was met, its surface normal there, and how far along.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public SceneObject Object => Collider.Owner;
    public Transform Transform => Collider.Transform;
}
