/*
 * Computes signed distances for basic shapes straight from their constructor values, with no state
 * that changes later. The circle and rectangle work from their centre, the ellipse scales the
 * point by its radii, and the unbounded fill answers a constant. Boxes are fixed at construction.
 */
using System.Runtime.CompilerServices;
namespace Hexpop.Game.Art;

/// <summary>A filled circle.</summary>
public sealed class Circle(float cx, float cy, float r) : Shape
{
    public override Bounds Bounds { get; } = new(cx - r, cy - r, cx + r, cy + r);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        return MathF.Sqrt(dx * dx + dy * dy) - r;
    }
}

/// <summary>A filled ellipse; the distance is the usual first-order estimate, exact on the edge.</summary>
public sealed class Ellipse(float cx, float cy, float rx, float ry) : Shape
{
    public override Bounds Bounds { get; } = new(cx - rx, cy - ry, cx + rx, cy + ry);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float px = (x - cx) / rx, py = (y - cy) / ry;
        float k0 = MathF.Sqrt(px * px + py * py);
        float qx = px / rx, qy = py / ry;
        float k1 = MathF.Sqrt(qx * qx + qy * qy);
        // At the centre k1 is 0 and cannot be divided by; the nearest edge there is the smaller
        // radius away.
        if (k1 < 1e-6f)
            return -Math.Min(rx, ry);
        return k0 * (k0 - 1f) / k1;
    }
}

/// <summary>A rectangle with round corners of radius r (0 for sharp corners).</summary>
public sealed class RoundRect(float x0, float y0, float x1, float y1, float r) : Shape
{
    private readonly float cx = (x0 + x1) * 0.5f, cy = (y0 + y1) * 0.5f;
    private readonly float hx = (x1 - x0) * 0.5f, hy = (y1 - y0) * 0.5f;
    /// <summary>
    /// Capped at half the shorter side: a 10 by 4 rectangle with r = 5 gets 2 and ends in half
    /// circles.
    /// </summary>
    private readonly float radius = Math.Min(r, Math.Min(x1 - x0, y1 - y0) * 0.5f);

    public override Bounds Bounds { get; } = new(x0, y0, x1, y1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float qx = Math.Abs(x - cx) - hx + radius, qy = Math.Abs(y - cy) - hy + radius;
        float ox = Math.Max(qx, 0), oy = Math.Max(qy, 0);
        // For a rectangle from (0, 0) to (10, 4) with r = 1, the point (12, 2) has qx = 3 and qy =
        // -1, giving 3 + 0 - 1 = 2. The Math.Min term counts only when both are negative, where
        // the root is 0.
        return MathF.Sqrt(ox * ox + oy * oy) + Math.Min(Math.Max(qx, qy), 0) - radius;
    }
}

/// <summary>Every point, for full-canvas fills.</summary>
public sealed class Everywhere : Shape
{
    public override Bounds Bounds { get; } = new(-1e6f, -1e6f, 1e6f, 1e6f);

    /// <summary>
    /// So far inside that intersecting with an ordinary shape leaves that shape's own distance.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => -1e6f;
}
