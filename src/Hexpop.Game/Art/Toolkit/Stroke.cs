using System.Runtime.CompilerServices;
using System.Numerics;

namespace Hexpop.Game.Art;

/// <summary>
/// A stroke along a polyline with round caps and joins. Each point carries its own half-width, so
/// strokes can taper (whiskers, legs, flame tongues).
/// </summary>
public sealed class Stroke : Shape
{
    /// <summary>Segments are grouped with a box each, so a long stroke skips the groups far from a point.</summary>
    private const int GroupSize = 6;

    private readonly Vector2[] p;
    private readonly float[] r;
    private readonly Bounds[] groups;

    public Stroke(IReadOnlyList<Vector2> points, float halfWidth)
        : this(points, Enumerable.Repeat(halfWidth, points.Count).ToArray())
    {
    }

    public Stroke(IReadOnlyList<Vector2> points, IReadOnlyList<float> halfWidths)
    {
        p = points.ToArray();
        r = halfWidths.ToArray();
        int segments = Math.Max(1, p.Length - 1);
        groups = new Bounds[(segments + GroupSize - 1) / GroupSize];
        for (int g = 0; g < groups.Length; g++)
        {
            var b = Bounds.Empty;
            for (int i = g * GroupSize; i <= Math.Min(p.Length - 1, (g + 1) * GroupSize); i++)
                b = b.Union(new Bounds(p[i].X - r[i], p[i].Y - r[i], p[i].X + r[i], p[i].Y + r[i]));
            groups[g] = b;
        }
        Bounds = groups.Aggregate(Bounds.Empty, (a, b) => a.Union(b));
    }

    public override Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var q = new Vector2(x, y);
        if (p.Length == 1)
            return Vector2.Distance(q, p[0]) - r[0];
        float d = float.MaxValue;
        for (int g = 0; g < groups.Length; g++)
        {
            float outside = groups[g].DistanceOutside(x, y);
            if (outside > 0 && outside >= d)
                continue;
            int end = Math.Min(p.Length - 1, (g + 1) * GroupSize);
            for (int i = g * GroupSize; i < end; i++)
                d = Math.Min(d, SegmentDistance(q, i));
        }
        return d;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float SegmentDistance(Vector2 q, int i)
    {
        var e = p[i + 1] - p[i];
        float len2 = e.LengthSquared();
        float t = len2 > 0 ? Math.Clamp(Vector2.Dot(q - p[i], e) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(q, p[i] + e * t) - (r[i] + (r[i + 1] - r[i]) * t);
    }

    /// <summary>A straight stroke from (x0, y0) to (x1, y1).</summary>
    public static Stroke Line(float x0, float y0, float x1, float y1, float halfWidth) =>
        new([new Vector2(x0, y0), new Vector2(x1, y1)], halfWidth);

    /// <summary>A stroke whose half-width runs from w0 at the first point to w1 at the last.</summary>
    public static Stroke Tapered(IReadOnlyList<Vector2> points, float w0, float w1)
    {
        var w = new float[points.Count];
        for (int i = 0; i < w.Length; i++)
            w[i] = w0 + (w1 - w0) * (w.Length == 1 ? 0 : i / (float)(w.Length - 1));
        return new Stroke(points, w);
    }
}
