/*
 * Runs one fixed physics step and turns the touches it finds into calls on components. Step first
 * brings the bodies in line with transforms that moved, adds the forces Aether does not apply
 * itself, simulates, then writes the results back to the transforms. Touches that begin during the
 * simulation go into a shared list, and CollectStays adds the lasting trigger overlaps afterwards.
 * DispatchContacts must run after Step: it sorts that list and hands each record to both objects,
 * outside the locked world.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hexpop.Engine;

public sealed partial class PhysicsWorld
{
    // Room for the contacts of a busy step from the start: a new level's first touches make no garbage.
    readonly List<ContactRecord> contacts = new(64);
    readonly List<ContactRecord> dispatching = new(64);
    /// <summary>
    /// Fixture pairs in the contact's own A, B order; CollectStays looks them up in that same
    /// order.
    /// </summary>
    readonly HashSet<(Fixture, Fixture)> enteredThisStep = new(64);
    /// <summary>
    /// Scratch list, empty between calls of RebuildScaled.
    /// </summary>
    readonly List<Collider> rescaled = new();

    /// <summary>Moves the bodies of transforms that moved since the last step (also before each query).</summary>
    internal void SyncMoved()
    {
        if (moved.Count == 0) return;
        PhysicsBody? last = null;
        for (int i = 0; i < moved.Count; i++)
        {
            var body = moved[i];
            // Cleared even for a body skipped below, since QueueSync ignores a body while its flag
            // is set.
            body.QueuedForSync = false;
            // The object has let go of this body since it was queued, as ReleaseIfEmpty does, so
            // there is nothing to place.
            if (body.Owner.Body != body) continue;
            if (body.Dormant)
            {
                // A dormant body is not moved now; the flag records that its transform is still to
                // be read.
                body.PullPending = true;
                continue;
            }
            RebuildScaled(body);
            body.PullPending = false;
            Pull(body);
            last = body;
        }
        moved.Clear();
        last?.LookForContacts();
    }

    /// <summary>Makes anew the shapes of a body whose new world scale changes them (a shape made anew goes to the end of the list: collect first).</summary>
    void RebuildScaled(PhysicsBody body)
    {
        var scale = body.Owner.Transform.LossyScale;
        foreach (var c in body.Colliders)
            if (!c.FitsScale(scale)) rescaled.Add(c);
        foreach (var c in rescaled) c.Rebuild();
        rescaled.Clear();
    }

    internal void Step(float seconds)
    {
        SyncMoved();
        var g = world.Gravity;
        foreach (var body in moving)
        {
            var rb = body.Rigidbody!;
            var b = body.AetherBody;
            if (!b.Enabled || b.BodyType != BodyType.Dynamic) continue;
            var force = new AVector2(rb.ConstantForce.X, rb.ConstantForce.Y);
            // ApplySettings makes Aether ignore gravity for any scale but 1, so the scaled pull is
            // added here. With scale 0.5, mass 2 and gravity -9.81 the force is -9.81; scale 0
            // adds none.
            if (rb.GravityScale != 1 && rb.GravityScale != 0) force += g * (rb.GravityScale * b.Mass);
            if (force != AVector2.Zero) b.ApplyForce(force);
        }
        enteredThisStep.Clear();
        world.Step(seconds);
        // While this is set QueueSync returns at once, so transforms written from the bodies are
        // not queued to be read back into them.
        writingBack = true;
        try
        {
            foreach (var body in moving)
                if (body.AetherBody.Enabled)
                {
                    body.PushTransform();
                    Refile(body);
                }
        }
        finally { writingBack = false; }
        CollectStays();
    }

    /// <summary>Aether calls this inside its step with the world locked: only record the contact.</summary>
    bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b) return true;
        bool trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        Vector2[] points = Array.Empty<Vector2>();
        Vector2 normal = default;
        // Sensors produce no manifold, so a trigger record keeps no points and a zero normal.
        if (!trigger)
        {
            contact.GetWorldManifold(out var n, out var pts);
            // Only the first PointCount entries of the manifold's fixed-size point array are
            // valid.
            int count = contact.Manifold.PointCount;
            points = new Vector2[count];
            for (int i = 0; i < count; i++) points[i] = new Vector2(pts[i].X, pts[i].Y);
            normal = new Vector2(n.X, n.Y);
        }
        var va = contact.FixtureA.Body.LinearVelocity - contact.FixtureB.Body.LinearVelocity;
        contacts.Add(new ContactRecord(trigger ? ContactKind.TriggerEnter : ContactKind.CollisionEnter, a, b, points, normal, new Vector2(va.X, va.Y)));
        enteredThisStep.Add((contact.FixtureA, contact.FixtureB));
        return true;
    }

    /// <summary>
    /// Solid contacts get no stay record, and a trigger pair that began in this step gets only its
    /// enter.
    /// </summary>
    void CollectStays()
    {
        // The list is a ring around a sentinel head; walking it directly makes no garbage.
        Contact head = world.ContactList;
        for (var c = head.Next; c != null && c != head; c = c.Next)
        {
            if (!c.IsTouching || !(c.FixtureA.IsSensor || c.FixtureB.IsSensor)) continue;
            if (enteredThisStep.Contains((c.FixtureA, c.FixtureB))) continue;
            if (c.FixtureA.Tag is Collider a && c.FixtureB.Tag is Collider b)
                contacts.Add(new ContactRecord(ContactKind.TriggerStay, a, b, Array.Empty<Vector2>(), default, default));
        }
    }

    /// <summary>Delivers the contacts of the last step to both objects, enters before stays, in creation order.</summary>
    internal void DispatchContacts()
    {
        if (contacts.Count == 0) return;
        dispatching.Clear();
        dispatching.AddRange(contacts);
        // Emptied before any handler runs, so a record added meanwhile waits for the next dispatch
        // and does not disturb the loop below.
        contacts.Clear();
        dispatching.Sort(static (x, y) => x.CompareTo(y));
        foreach (var r in dispatching)
        {
            Deliver(r, r.A, r.B, r.Normal);
            // The normal is flipped so that each object gets it from its own side.
            Deliver(r, r.B, r.A, -r.Normal);
        }
        dispatching.Clear();
    }

    void Deliver(ContactRecord r, Collider own, Collider other, Vector2 normal)
    {
        // Checked for each delivery, because an earlier handler in the same dispatch may have
        // removed or destroyed either side.
        if (own.IsRemoved || other.IsRemoved || own.Owner.IsDestroyed || other.Owner.IsDestroyed) return;
        if (!own.InWorld || !other.InWorld) return;
        Collision? collision = null;
        var components = own.Owner.Components;
        // A handler may add or remove components (a settling ball drops its body): walk by index.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Started && !c.Awoken) continue;
            if (!Hooks.Of(c.GetType()).Contacts || !c.IsActiveAndEnabled) continue;
            switch (r.Kind)
            {
                case ContactKind.TriggerEnter: runtime.Guard(c, other, static (c, o) => c.OnTriggerEnter(o)); break;
                case ContactKind.TriggerStay: runtime.Guard(c, other, static (c, o) => c.OnTriggerStay(o)); break;
                default:
                    // Built on first need, then shared by the object's remaining components.
                    collision ??= new Collision(other, own, r.Points, normal, r.RelativeVelocity);
                    runtime.Guard(c, collision, static (c, hit) => c.OnCollisionEnter(hit));
                    break;
            }
            if (own.Owner.IsDestroyed) return;
        }
    }

    enum ContactKind { TriggerEnter, CollisionEnter, TriggerStay }

    readonly record struct ContactRecord(ContactKind Kind, Collider A, Collider B, Vector2[] Points, Vector2 Normal, Vector2 RelativeVelocity)
    {
        public int CompareTo(ContactRecord o)
        {
            // False sorts before true, so both kinds of enter rank equally and come before stays.
            int k = (Kind == ContactKind.TriggerStay).CompareTo(o.Kind == ContactKind.TriggerStay);
            if (k != 0) return k;
            // The smaller key goes first, so the order does not depend on which fixture Aether
            // called A: owners (7, 2) compare as (2, 7) and precede (9, 2), compared as (2, 9).
            var (a1, b1) = Order(A, B);
            var (a2, b2) = Order(o.A, o.B);
            int c = Key(a1).CompareTo(Key(a2));
            return c != 0 ? c : Key(b1).CompareTo(Key(b2));
        }

        static (Collider, Collider) Order(Collider a, Collider b) => Key(a).CompareTo(Key(b)) <= 0 ? (a, b) : (b, a);
        static (long, long) Key(Collider c) => (c.Owner.Id, c.Seq);
    }
}
