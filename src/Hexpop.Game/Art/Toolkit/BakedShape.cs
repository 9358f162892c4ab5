using System.Runtime.CompilerServices;

namespace Hexpop.Game.Art;

/// <summary>
/// A shape whose distance has been sampled once on a grid (one sample per pixel of the canvas it
/// was baked for) and is read back by bilinear interpolation. Costly shapes such as lettering or
/// long vines are then cheap to fill many times (outline, body, shading).
/// </summary>
public sealed class BakedShape : Shape
{
    private readonly float[] grid;
    private readonly int cols, rows;
    private readonly float x0, y0, step;
    private readonly float outside;

    /// <summary>Samples <paramref name="shape"/> every <paramref name="step"/> units, <paramref name="margin"/> units beyond its box.</summary>
    public BakedShape(Shape shape, float step, float margin)
    {
        var b = shape.Bounds.Inflate(margin);
        this.step = step;
        x0 = b.MinX;
        y0 = b.MinY;
        cols = (int)MathF.Ceiling((b.MaxX - b.MinX) / step) + 2;
        rows = (int)MathF.Ceiling((b.MaxY - b.MinY) / step) + 2;
        outside = margin;
        grid = new float[cols * rows];
        Canvas.ForRows(0, rows, r => SampleRow(shape, r));
        Bounds = shape.Bounds;
    }

    public override Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleRow(Shape shape, int r)
    {
        for (int c = 0; c < cols; c++)
            grid[r * cols + c] = shape.Distance(x0 + c * step, y0 + r * step);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float gx = (x - x0) / step, gy = (y - y0) / step;
        int ix = (int)MathF.Floor(gx), iy = (int)MathF.Floor(gy);
        if (ix < 0 || iy < 0 || ix >= cols - 1 || iy >= rows - 1)
            return Math.Max(outside, Bounds.DistanceOutside(x, y));
        float fx = gx - ix, fy = gy - iy;
        int i = iy * cols + ix;
        float top = grid[i] + (grid[i + 1] - grid[i]) * fx;
        float bottom = grid[i + cols] + (grid[i + cols + 1] - grid[i + cols]) * fx;
        return top + (bottom - top) * fy;
    }
}
