using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Hexpop.Engine;

public sealed partial class PhysicsWorld
{
    readonly List<RaycastHit> hits = new();
    readonly List<Collider> candidates = new();
    BroadPhaseQueryCallback? pointCallback;
    RayCastReportFixtureDelegate? rayCallback;
    int queryMask;
    AVector2 rayStart, rayEnd;

    /// <summary>
    /// Every enabled shape on a layer of <paramref name="layerMask"/> that overlaps the circle, in
    /// creation order (objects, then their shapes). Found through the query grid, not by visiting every shape.
    /// </summary>
    public Collider[] OverlapCircleAll(Vector2 point, float radius, int layerMask = ~0)
    {
        var results = new List<Collider>();
        OverlapCircle(point, radius, layerMask, results);
        return results.ToArray();
    }

    /// <summary>The same as <see cref="OverlapCircleAll"/>, filling a caller's list (no garbage).</summary>
    public int OverlapCircle(Vector2 point, float radius, int layerMask, List<Collider> results)
    {
        SyncMoved();
        results.Clear();
        var probe = new AVector2(point.X, point.Y);
        // The boxes of the grid hold their shapes exactly; a hair of margin keeps rounding from dropping one the test below would take.
        float reach = radius + 1e-3f;
        var box = new AABB(new AVector2(point.X - reach, point.Y - reach), new AVector2(point.X + reach, point.Y + reach));
        candidates.Clear();
        grid.Query(box, candidates);
        foreach (var c in candidates)
        {
            if ((layerMask & (1 << c.Owner.Layer)) == 0 || !c.Fixture!.Body.Enabled) continue;
            c.Fixture.Body.GetTransform(out var xf);
            // Circles and boxes are tested directly in the body's frame: the same reach as the physics' own test, without its garbage.
            if (c.Overlaps(ATransform.Divide(ref probe, ref xf), radius)) results.Add(c);
        }
        candidates.Clear();
        SortByCreation(results);
        return results.Count;
    }

    /// <summary>The shape of a tree entry when it is seen by queries on the current mask: enabled, not parked, on a wanted layer.</summary>
    Collider? Visible(int proxyId)
    {
        var fixture = broadPhase.GetProxy(proxyId).Fixture;
        if (fixture.Tag is not Collider c || c.Parked || (queryMask & (1 << c.Owner.Layer)) == 0) return null;
        return c;
    }

    /// <summary>Objects in creation order, then their shapes; the lists are short, so an insertion sort.</summary>
    static void SortByCreation(List<Collider> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && Before(item, list[j]))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    static bool Before(Collider a, Collider b) => a.Owner.Id != b.Owner.Id ? a.Owner.Id < b.Owner.Id : a.Seq < b.Seq;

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
        AddShapesAroundStart();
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
        if (fixture.Tag is Collider c && !c.Parked && (queryMask & (1 << c.Owner.Layer)) != 0)
        {
            float length = (rayEnd - rayStart).Length();
            hits.Add(new RaycastHit(c, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), fraction * length, fraction));
        }
        // Keep the whole segment: every shape along it is wanted, not only the nearest.
        return 1;
    }

    /// <summary>A line starting inside a shape meets it at its start (the tree's ray test skips such shapes).</summary>
    void AddShapesAroundStart()
    {
        var p = rayStart;
        var box = new AABB(p - new AVector2(1e-4f, 1e-4f), p + new AVector2(1e-4f, 1e-4f));
        pointCallback ??= ReportStartInside;
        broadPhase.Query(pointCallback, ref box);
    }

    bool ReportStartInside(int proxyId)
    {
        var c = Visible(proxyId);
        if (c == null || !c.Fixture!.TestPoint(ref rayStart)) return true;
        foreach (var h in hits)
            if (h.Collider == c) return true;
        hits.Add(new RaycastHit(c, new Vector2(rayStart.X, rayStart.Y), Vector2.Zero, 0, 0));
        return true;
    }
}
