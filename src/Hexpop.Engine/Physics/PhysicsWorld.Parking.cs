namespace Hexpop.Engine;

/// <summary>
/// Switching shapes off and on cheaply. A board switches the shapes of hundreds of cells on for each
/// shot and off after it; making and dropping a physics shape each time is what costs. A static shape
/// on a layer that meets no layer (found by queries only) is therefore parked when switched off: it
/// keeps its place in the world, every query passes over it, and it can touch nothing. Switched on, it
/// is back at once. Every other shape leaves the world when switched off, as before.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>The shape or its object was switched on or off.</summary>
    internal void UpdatePresence(Collider c)
    {
        if (c.ShouldBeInWorld)
        {
            if (c.Fixture == null) Rebuild(c);
            else if (c.Parked) Unpark(c);
            return;
        }
        if (c.Fixture == null || c.Parked) return;
        if (CanPark(c)) Park(c);
        else Rebuild(c);
    }

    /// <summary>A shape that can never touch anything: static, on a layer that meets no layer.</summary>
    bool CanStayParked(Collider c) => c.Body!.Rigidbody == null && collides[c.Owner.Layer] == 0;

    bool CanPark(Collider c) => !c.IsRemoved && !c.Owner.IsDestroyed && CanStayParked(c);

    void Park(Collider c)
    {
        c.Parked = true;
        c.Body!.ParkedCount++;
        grid.Remove(c);
    }

    void Unpark(Collider c)
    {
        var body = c.Body!;
        c.Parked = false;
        body.ParkedCount--;
        if (body.PullPending)
        {
            // A parked shape meets nothing, so there is no contact to look for.
            body.PullPending = false;
            body.PullTransform();
        }
        if (c.BuiltScale != c.Owner.Transform.LossyScale) Rebuild(c);
        else grid.Put(c);
    }

    /// <summary>Drops the parked shapes of a body for good (it is about to move, and mass counts every shape).</summary>
    void DropParked(PhysicsBody body)
    {
        for (int i = body.Colliders.Count - 1; i >= 0; i--)
            if (body.Colliders[i].Parked) RemoveFixture(body.Colliders[i]);
        if (!body.PullPending) return;
        body.PullPending = false;
        Pull(body);
        body.LookForContacts();
    }
}
