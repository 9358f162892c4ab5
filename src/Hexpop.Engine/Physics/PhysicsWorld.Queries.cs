using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Hexpop.Engine;

public sealed partial class PhysicsWorld
{
    readonly CircleShape probe = new(1, 0);
    readonly List<Collider> found = new();
    readonly List<RaycastHit> hits = new();
    QueryReportFixtureDelegate? overlapCallback;
    RayCastReportFixtureDelegate? rayCallback;
    int queryMask;
    ATransform probeTransform;
    AVector2 rayStart, rayEnd;

    /// <summary>
    /// Every enabled shape on a layer of <paramref name="layerMask"/> that overlaps the circle, in
    /// creation order (objects, then their shapes). Found through the world's tree, not by visiting every shape.
    /// </summary>
    public Collider[] OverlapCircleAll(Vector2 point, float radius, int layerMask = ~0)
    {
        OverlapCircle(point, radius, layerMask, found);
        return found.ToArray();
    }

    /// <summary>The same as <see cref="OverlapCircleAll"/>, filling a caller's list (no garbage).</summary>
    public int OverlapCircle(Vector2 point, float radius, int layerMask, List<Collider> results)
    {
        SyncMoved();
        results.Clear();
        probe.Radius = radius;
        probeTransform = new ATransform(new AVector2(point.X, point.Y), nkast.Aether.Physics2D.Common.Complex.One);
        queryMask = layerMask;
        var box = new AABB(new AVector2(point.X - radius, point.Y - radius), new AVector2(point.X + radius, point.Y + radius));
        var target = results;
        overlapCallback ??= ReportOverlap;
        currentResults = target;
        world.QueryAABB(overlapCallback, ref box);
        currentResults = null;
        results.Sort(static (a, b) => a.Owner.Id != b.Owner.Id ? a.Owner.Id.CompareTo(b.Owner.Id) : a.Seq.CompareTo(b.Seq));
        return results.Count;
    }

    List<Collider>? currentResults;

    bool ReportOverlap(Fixture fixture)
    {
        if (fixture.Tag is not Collider c || (queryMask & (1 << c.Owner.Layer)) == 0) return true;
        fixture.Body.GetTransform(out var xf);
        var results = currentResults!;
        if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(probe, 0, fixture.Shape, 0, ref probeTransform, ref xf) && !results.Contains(c))
            results.Add(c);
        return true;
    }

    /// <summary>Every enabled shape on a layer of <paramref name="layerMask"/> that the segment a→b meets, nearest first, with points.</summary>
    public RaycastHit[] LinecastAll(Vector2 a, Vector2 b, int layerMask = ~0)
    {
        SyncMoved();
        hits.Clear();
        if (a == b) return Array.Empty<RaycastHit>();
        queryMask = layerMask;
        rayStart = new AVector2(a.X, a.Y);
        rayEnd = new AVector2(b.X, b.Y);
        rayCallback ??= ReportRay;
        world.RayCast(rayCallback, rayStart, rayEnd);
        AddShapesAroundStart(a, layerMask);
        hits.Sort(static (x, y) =>
        {
            int d = x.Fraction.CompareTo(y.Fraction);
            if (d != 0) return d;
            return x.Collider.Owner.Id != y.Collider.Owner.Id ? x.Collider.Owner.Id.CompareTo(y.Collider.Owner.Id) : x.Collider.Seq.CompareTo(y.Collider.Seq);
        });
        return hits.ToArray();
    }

    float ReportRay(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is Collider c && (queryMask & (1 << c.Owner.Layer)) != 0)
        {
            float length = (rayEnd - rayStart).Length();
            hits.Add(new RaycastHit(c, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), fraction * length, fraction));
        }
        // Keep the whole segment: every shape along it is wanted, not only the nearest.
        return 1;
    }

    /// <summary>A line starting inside a shape meets it at its start (the tree's ray test skips such shapes).</summary>
    void AddShapesAroundStart(Vector2 a, int layerMask)
    {
        var p = new AVector2(a.X, a.Y);
        var box = new AABB(p - new AVector2(1e-4f, 1e-4f), p + new AVector2(1e-4f, 1e-4f));
        world.QueryAABB(f =>
        {
            if (f.Tag is Collider c && (layerMask & (1 << c.Owner.Layer)) != 0 && f.TestPoint(ref p))
            {
                foreach (var h in hits)
                    if (h.Collider == c) return true;
                hits.Add(new RaycastHit(c, a, Vector2.Zero, 0, 0));
            }
            return true;
        }, ref box);
    }
}
