using System.Numerics;

namespace Hexpop.Engine;

public enum BodyKind { Static, Kinematic, Dynamic }

/// <summary>
/// Makes the object's shapes move under physics: velocity, gravity (scaled), a constant force,
/// fixed or free rotation. Removing the component turns the shapes back into static ones.
/// </summary>
public sealed class Rigidbody : Component
{
    BodyKind kind = BodyKind.Dynamic;
    float gravityScale = 1;
    bool fixedAngle;
    float mass = 1;
    bool continuous;
    internal PhysicsBody? Body;
    Vector2 velocity;

    public BodyKind Kind { get => kind; set { kind = value; Sync(); } }
    public float GravityScale { get => gravityScale; set { gravityScale = value; Sync(); } }
    /// <summary>No turning: the body keeps its rotation.</summary>
    public bool FixedAngle { get => fixedAngle; set { fixedAngle = value; Sync(); } }
    public float Mass { get => mass; set { mass = value; Sync(); } }
    /// <summary>Continuous collision: a fast body does not pass through thin shapes.</summary>
    public bool Continuous { get => continuous; set { continuous = value; Sync(); } }
    /// <summary>A force applied at every physics step until changed.</summary>
    public Vector2 ConstantForce { get; set; }

    public Vector2 Velocity
    {
        get => Body?.Velocity ?? velocity;
        set { velocity = value; if (Body != null) Body.Velocity = value; }
    }

    public float AngularVelocity
    {
        get => Body?.AetherBody.AngularVelocity ?? 0;
        set { if (Body != null) Body.AetherBody.AngularVelocity = value; }
    }

    /// <summary>Adds a force for the next physics step only.</summary>
    public void AddForce(Vector2 force) => Body?.AetherBody.ApplyForce(new nkast.Aether.Physics2D.Common.Vector2(force.X, force.Y));

    public void AddImpulse(Vector2 impulse) => Body?.AetherBody.ApplyLinearImpulse(new nkast.Aether.Physics2D.Common.Vector2(impulse.X, impulse.Y));

    protected internal override void Awake() => Owner.Runtime.Physics.Attach(this);

    internal void ActivationChanged() => Owner.Runtime.Physics.UpdateEnabled(this);

    internal void Detach() => Owner.Runtime.Physics.Detach(this);

    void Sync()
    {
        if (Body != null) Owner.Runtime.Physics.ApplySettings(this);
    }

    internal Vector2 StoredVelocity => velocity;
}
