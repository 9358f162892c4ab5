using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hexpop.Engine;

/// <summary>
/// The scene's 2D physics over Aether: bodies for objects with shapes, a layer collision matrix,
/// fixed steps, contacts collected during a step and dispatched after it, and queries through the
/// world's tree. Gravity (0, -9.81); bodies never sleep.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly Runtime runtime;
    World world;
    ContactBroadPhase broadPhase;
    ShapeGrid grid = new();
    readonly uint[] collides = new uint[32];
    readonly List<PhysicsBody> moved = new();
    readonly List<PhysicsBody> moving = new();
    bool writingBack;

    internal PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
        broadPhase = new ContactBroadPhase(moving);
        world = new World(broadPhase) { Gravity = new AVector2(0, -9.81f) };
        Array.Fill(collides, uint.MaxValue);
        WarmContactPool();
        world.ContactManager.BeginContact = OnBeginContact;
    }

    /// <summary>
    /// The physics keeps ended contacts for reuse; a new world has none, so its first touches would
    /// make garbage in the middle of play. A few bodies made on one spot and removed at once leave
    /// spare contacts behind.
    /// </summary>
    void WarmContactPool()
    {
        const int Bodies = 8;
        var bodies = new Body[Bodies];
        for (int i = 0; i < Bodies; i++)
        {
            bodies[i] = world.CreateBody(AVector2.Zero, 0, i == 0 ? BodyType.Static : BodyType.Dynamic);
            bodies[i].CreateCircle(1, 1);
        }
        var at = AVector2.Zero;
        bodies[^1].SetTransform(ref at, 0);
        foreach (var b in bodies) world.Remove(b);
    }

    /// <summary>
    /// A scene load that leaves no shape behind starts the next scene on a fresh world: the
    /// physics hands out its shape ids from what the last scene freed, and pairs (so contacts, so
    /// the order in which the solver meets them) follow those ids. On a fresh world a level plays
    /// the same however many levels came before it, as its replay, played in a game of its own, does.
    /// </summary>
    internal void RenewIfEmpty()
    {
        if (world.BodyList.Count > 0) return;
        var gravity = world.Gravity;
        moved.Clear();
        moving.Clear();
        grid = new ShapeGrid();
        broadPhase = new ContactBroadPhase(moving);
        world = new World(broadPhase) { Gravity = gravity };
        WarmContactPool();
        world.ContactManager.BeginContact = OnBeginContact;
    }

    public Vector2 Gravity
    {
        get => new(world.Gravity.X, world.Gravity.Y);
        set => world.Gravity = new AVector2(value.X, value.Y);
    }

    public int BodyCount => world.BodyList.Count;

    // --- layer matrix ---

    /// <summary>Whether shapes on layers a and b meet.</summary>
    public bool LayersCollide(int a, int b) => (collides[a] & (1u << b)) != 0;

    public void SetLayerCollision(int a, int b, bool collide)
    {
        if (collide) { collides[a] |= 1u << b; collides[b] |= 1u << a; }
        else { collides[a] &= ~(1u << b); collides[b] &= ~(1u << a); }
        RefilterAll();
    }

    /// <summary>Switches every pair of layers off; the scene then switches on the pairs it needs.</summary>
    public void ClearLayerCollisions()
    {
        Array.Fill(collides, 0u);
        RefilterAll();
    }

    // --- shapes and bodies ---

    internal void Rebuild(Collider c)
    {
        RemoveFixture(c);
        if (!c.ShouldBeInWorld) { ReleaseIfEmpty(c.Owner); return; }
        var body = BodyOf(c.Owner);
        var scale = c.Owner.Transform.LossyScale;
        var fixture = body.AetherBody.CreateFixture(c.MakeShape(scale));
        fixture.IsSensor = c.IsTrigger;
        fixture.Friction = c.Friction;
        fixture.Restitution = c.Restitution;
        fixture.Tag = c;
        c.Fixture = fixture;
        c.Body = body;
        c.BuiltScale = scale;
        body.Colliders.Add(c);
        Filter(c);
        ApplyMass(body);
        grid.Put(c);
    }

    internal void Refilter(Collider c)
    {
        if (c.Fixture != null) Filter(c);
    }

    internal void Attach(Rigidbody rb)
    {
        // A moving body's mass counts every shape it carries: switched-off shapes leave it.
        if (rb.Owner.Body is { ParkedCount: > 0 } parked) DropParked(parked);
        var body = BodyOf(rb.Owner);
        body.Rigidbody = rb;
        rb.Body = body;
        ApplySettings(rb);
        body.Velocity = rb.StoredVelocity;
        UpdateEnabled(rb);
    }

    internal void Detach(Rigidbody rb)
    {
        if (rb.Body == null) return;
        var body = rb.Body;
        rb.Body = null;
        body.Rigidbody = null;
        moving.Remove(body);
        body.AetherBody.BodyType = BodyType.Static;
        body.AetherBody.LinearVelocity = AVector2.Zero;
        body.AetherBody.IsBullet = false;
        Pull(body);
        body.LookForContacts();
        ReleaseIfEmpty(rb.Owner);
    }

    internal void UpdateEnabled(Rigidbody rb)
    {
        if (rb.Body != null) rb.Body.AetherBody.Enabled = rb.Owner.ActiveInHierarchy && !rb.IsRemoved;
    }

    internal void ApplySettings(Rigidbody rb)
    {
        var body = rb.Body!;
        var b = body.AetherBody;
        b.BodyType = rb.Kind switch { BodyKind.Kinematic => BodyType.Kinematic, BodyKind.Dynamic => BodyType.Dynamic, _ => BodyType.Static };
        b.FixedRotation = rb.FixedAngle;
        b.IsBullet = rb.Continuous;
        b.SleepingAllowed = false;
        b.Awake = true;
        b.IgnoreGravity = rb.GravityScale != 1;
        if (rb.Kind == BodyKind.Static) moving.Remove(body);
        else if (!moving.Contains(body)) moving.Add(body);
        ApplyMass(body);
    }

    PhysicsBody BodyOf(SceneObject owner)
    {
        if (owner.Body != null) return owner.Body;
        var p = owner.Transform.Position;
        var aether = world.CreateBody(new AVector2(p.X, p.Y), owner.Transform.Rotation * Mathf.Deg2Rad, BodyType.Static);
        return owner.Body = new PhysicsBody(owner, aether, QueueSync);
    }

    void RemoveFixture(Collider c)
    {
        if (c.Fixture == null) return;
        var body = c.Body!;
        if (c.Parked) { c.Parked = false; body.ParkedCount--; }
        grid.Remove(c);
        body.AetherBody.Remove(c.Fixture);
        body.Colliders.Remove(c);
        c.Fixture = null;
        c.Body = null;
        ApplyMass(body);
    }

    /// <summary>Drops the object's body once it has neither shapes nor a rigid body.</summary>
    void ReleaseIfEmpty(SceneObject owner)
    {
        var body = owner.Body;
        if (body == null || !body.IsEmpty) return;
        world.Remove(body.AetherBody);
        moving.Remove(body);
        if (owner.Transform.Moved == body.OnMoved) owner.Transform.Moved = null;
        owner.Body = null;
    }

    static void ApplyMass(PhysicsBody body)
    {
        var b = body.AetherBody;
        if (b.BodyType != BodyType.Dynamic || body.Rigidbody == null) return;
        b.ResetMassData();
        if (body.Rigidbody.Mass > 0) b.Mass = body.Rigidbody.Mass;
    }

    /// <summary>
    /// Gives the shape the filter of its layer (a parked shape: one that meets no layer); true when that
    /// let it meet more than before. A parked shape on a layer that meets nothing keeps its filter: it
    /// could touch nothing anyway, and leaving the filter alone spares the physics a look at the shape.
    /// </summary>
    bool Filter(Collider c)
    {
        var fixture = c.Fixture!;
        int layer = c.Owner.Layer;
        bool off = c.Parked && collides[layer] != 0;
        var categories = off ? Category.None : (Category)(1u << layer);
        var with = off ? Category.None : (Category)collides[layer];
        if (fixture.CollisionCategories == categories && fixture.CollidesWith == with) return false;
        bool widened = (with & ~fixture.CollidesWith) != 0 || (categories & ~fixture.CollisionCategories) != 0;
        fixture.CollisionCategories = categories;
        fixture.CollidesWith = with;
        return widened;
    }

    void RefilterAll()
    {
        foreach (var b in world.BodyList)
            foreach (var f in b.FixtureList)
                if (f.Tag is Collider c) Filter(c);
    }

    /// <summary>Puts the body where its transform is, and its shapes in the query grid there.</summary>
    void Pull(PhysicsBody body)
    {
        body.PullTransform();
        Refile(body);
    }

    void Refile(PhysicsBody body)
    {
        foreach (var c in body.Colliders)
            if (!c.Parked) grid.Put(c);
    }

    void QueueSync(PhysicsBody body)
    {
        if (writingBack || body.QueuedForSync) return;
        body.QueuedForSync = true;
        moved.Add(body);
    }
}
