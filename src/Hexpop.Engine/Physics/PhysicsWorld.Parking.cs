namespace Hexpop.Engine;

/// <summary>
/// Switching shapes off and on cheaply. A board switches the shapes of hundreds of cells on for each
/// shot and off after it, and decorations come and go; making and dropping a physics shape each time
/// is what costs. A static shape (no rigid body) is therefore parked when switched off: it keeps its
/// physics shape, but every query passes over it and its filter meets no layer, so it touches nothing
/// (a contact it had ends at the next step, before anything is reported). Switched on, it gets its
/// filter back and looks for its contacts at once, as a new shape would. A shape on a moving body
/// leaves the world when switched off, as before: a moving body's mass counts every shape it carries.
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
        if (!c.IsRemoved && !c.Owner.IsDestroyed && c.Body!.Rigidbody == null) Park(c);
        else Rebuild(c);
    }

    void Park(Collider c)
    {
        c.Parked = true;
        c.Body!.ParkedCount++;
        grid.Remove(c);
        Filter(c);
    }

    void Unpark(Collider c)
    {
        var body = c.Body!;
        c.Parked = false;
        body.ParkedCount--;
        if (body.PullPending)
        {
            body.PullPending = false;
            body.PullTransform();
        }
        if (!c.FitsScale(c.Owner.Transform.LossyScale))
        {
            Rebuild(c);
            return;
        }
        grid.Put(c);
        if (!Filter(c)) return;
        var fixture = c.Fixture!;
        for (int i = 0; i < fixture.ProxyCount; i++) broadPhase.TouchProxy(fixture.Proxies[i].ProxyId);
        body.LookForContacts();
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
