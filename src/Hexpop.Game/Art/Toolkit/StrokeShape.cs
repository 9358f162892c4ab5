using System.Numerics;

namespace Hexpop.Game.Art;

/// <summary>
/// A stroke along a polyline with round caps and joins. Each point carries its own half-width, so
/// strokes can taper (whiskers, legs, flame tongues).
/// </summary>
public sealed class Stroke : Shape
{
    private readonly Vector2[] p;
    private readonly float[] r;

    public Stroke(IReadOnlyList<Vector2> points, float halfWidth)
        : this(points, Enumerable.Repeat(halfWidth, points.Count).ToArray())
    {
    }

    public Stroke(IReadOnlyList<Vector2> points, IReadOnlyList<float> halfWidths)
    {
        p = points.ToArray();
        r = halfWidths.ToArray();
        var b = Bounds.Empty;
        for (int i = 0; i < p.Length; i++)
            b = b.Union(new Bounds(p[i].X - r[i], p[i].Y - r[i], p[i].X + r[i], p[i].Y + r[i]));
        Bounds = b;
    }

    public override Bounds Bounds { get; }

    public override float Distance(float x, float y)
    {
        var q = new Vector2(x, y);
        if (p.Length == 1)
            return Vector2.Distance(q, p[0]) - r[0];
        float d = float.MaxValue;
        for (int i = 0; i + 1 < p.Length; i++)
        {
            var e = p[i + 1] - p[i];
            float len2 = e.LengthSquared();
            float t = len2 > 0 ? Math.Clamp(Vector2.Dot(q - p[i], e) / len2, 0f, 1f) : 0f;
            float dist = Vector2.Distance(q, p[i] + e * t) - (r[i] + (r[i + 1] - r[i]) * t);
            d = Math.Min(d, dist);
        }
        return d;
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
