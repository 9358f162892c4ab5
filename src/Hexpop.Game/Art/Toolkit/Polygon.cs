/*
 * Turns a closed ring of vertices into a shape whose signed distance is worked out edge by edge.
 * The static factories only compute vertices and pass them to the constructor, which copies them
 * and derives the box; both then stay fixed while Distance reads them.
 */
using System.Runtime.CompilerServices;
using System.Numerics;

namespace Hexpop.Game.Art;

/// <summary>A filled polygon (any simple outline, convex or not) with the exact signed distance.</summary>
public sealed class Polygon : Shape
{
    private readonly Vector2[] v;

    public Polygon(IReadOnlyList<Vector2> points)
    {
        v = points.ToArray();
        Bounds = v.Aggregate(Bounds.Empty, (b, p) => b.Include(p.X, p.Y));
    }

    public override Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var p = new Vector2(x, y);
        float d = Vector2.DistanceSquared(p, v[0]);
        float s = 1f;
        // Index j trails i by one and starts at the last vertex, so the closing edge is covered
        // without repeating the first point.
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            // Clamping the projection to 0..1 keeps the nearest point on the edge, at an end when
            // the point lies beyond it.
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = Math.Min(d, b.LengthSquared());
            // An edge flips the sign when it crosses the horizontal ray running right from the
            // point, so an odd count means inside. Pairing >= with < counts a vertex level with
            // the point once, not twice.
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3))
                s = -s;
        }
        return s * MathF.Sqrt(d);
    }

    /// <summary>A star with the given number of points; the first point looks straight up.</summary>
    public static Polygon Star(float cx, float cy, float outer, float inner, int points = 5, float turnDegrees = 0)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // Five points give ten vertices 36 degrees apart: outer at −90, inner at −54, and so
            // on.
            float a = (-90f + turnDegrees + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return new Polygon(pts);
    }

    public static Polygon Regular(float cx, float cy, float r, int sides, float turnDegrees = 0)
    {
        var pts = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = (-90f + turnDegrees + i * 360f / sides) * MathF.PI / 180f;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return new Polygon(pts);
    }

    public static Polygon Of(params float[] xy)
    {
        // Integer division drops an unpaired last number: five values give two points.
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++)
            pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return new Polygon(pts);
    }
}
