/*
 * Combines and alters shapes by wrapping them: a wrapper answers Distance by asking its inner
 * shapes and adjusting the numbers, so wrappers can nest. The operators and methods of Shape
 * create them. A box must hold every point with a negative distance, because a union skips parts
 * by their boxes alone.
 */
using System.Runtime.CompilerServices;
namespace Hexpop.Game.Art;

internal sealed class UnionShape : Shape
{
    private readonly Shape[] parts;
    private readonly Bounds[] partBounds;

    /// <summary>
    /// Keeps the caller's array and reads the boxes once, so the array must not change afterwards.
    /// With no parts, Distance gives float.MaxValue.
    /// </summary>
    public UnionShape(Shape[] parts)
    {
        this.parts = parts;
        partBounds = parts.Select(p => p.Bounds).ToArray();
        Bounds = partBounds.Aggregate(Bounds.Empty, (b, s) => b.Union(s));
    }

    public override Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float d = float.MaxValue;
        for (int i = 0; i < parts.Length; i++)
        {
            // A part whose box lies farther out than the nearest part so far cannot be nearer.
            float outside = partBounds[i].DistanceOutside(x, y);
            // A point within a part's box is measured whatever d is, as an overlapping part can
            // lie deeper.
            if (outside > 0 && outside >= d)
                continue;
            d = Math.Min(d, parts[i].Distance(x, y));
        }
        return d;
    }
}

internal sealed class IntersectShape(Shape a, Shape b) : Shape
{
    public override Bounds Bounds { get; } = a.Bounds.Intersect(b.Bounds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => Math.Max(a.Distance(x, y), b.Distance(x, y));
}

internal sealed class SubtractShape(Shape a, Shape b) : Shape
{
    /// <summary>
    /// Cutting only removes points, so a's box still holds the rest.
    /// </summary>
    public override Bounds Bounds => a.Bounds;

    /// <summary>
    /// Negating b turns it inside out: 5 deep in a and 2 deep in b gives max(-5, 2) = 2, outside.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => Math.Max(a.Distance(x, y), -b.Distance(x, y));
}

internal sealed class InflateShape(Shape s, float r) : Shape
{
    /// <summary>
    /// A negative r shrinks the shape, which the old box still holds.
    /// </summary>
    public override Bounds Bounds { get; } = s.Bounds.Inflate(Math.Max(r, 0));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => s.Distance(x, y) - r;
}

internal sealed class ShellShape(Shape s, float half) : Shape
{
    public override Bounds Bounds { get; } = s.Bounds.Inflate(half);

    /// <summary>
    /// With half = 2, a point 1 inside the edge gives -1, in the band, and one 5 inside gives 3,
    /// outside it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => Math.Abs(s.Distance(x, y)) - half;
}

/// <summary>Moves, turns and stretches a shape by mapping each sample point back into the shape's own frame.</summary>
internal sealed class TransformShape : Shape
{
    private readonly Shape s;
    private readonly float dx, dy, cx, cy, sx, sy, cos, sin, distanceScale;

    public TransformShape(Shape s, float dx, float dy, float degrees, float cx, float cy, float sx, float sy)
    {
        this.s = s;
        this.dx = dx;
        this.dy = dy;
        this.cx = cx;
        this.cy = cy;
        this.sx = sx;
        this.sy = sy;
        float a = degrees * MathF.PI / 180f;
        cos = MathF.Cos(a);
        sin = MathF.Sin(a);
        // The smaller stretch keeps distances from being overstated: with sx = 3 and sy = 1, a
        // distance of 2 in the shape's own frame counts as 2, though along x it becomes 6.
        distanceScale = Math.Min(Math.Abs(sx), Math.Abs(sy));
        // Comes last because ForwardBounds reads the fields set above.
        Bounds = ForwardBounds(s.Bounds);
    }

    public override Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float px = x - dx - cx, py = y - dy - cy;
        // Undo the turn, then the stretch.
        float rx = px * cos + py * sin, ry = -px * sin + py * cos;
        return s.Distance(rx / sx + cx, ry / sy + cy) * distanceScale;
    }

    private Bounds ForwardBounds(Bounds b)
    {
        if (b.IsEmpty)
            return b;
        var result = Bounds.Empty;
        foreach (var (x, y) in new[] { (b.MinX, b.MinY), (b.MaxX, b.MinY), (b.MinX, b.MaxY), (b.MaxX, b.MaxY) })
        {
            // Runs opposite to Distance: stretch, turn, then move. Boxing turned corners can leave
            // slack: a circle of radius 1 turned 45 degrees gets a box reaching about 1.41 from
            // its centre.
            float px = (x - cx) * sx, py = (y - cy) * sy;
            result = result.Include(px * cos - py * sin + cx + dx, px * sin + py * cos + cy + dy);
        }
        return result;
    }
}
