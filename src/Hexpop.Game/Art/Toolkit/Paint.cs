using System.Runtime.CompilerServices;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>What fills a shape: a colour for every point (straight, not premultiplied, alpha).</summary>
public abstract class Paint
{
    public abstract Color At(float x, float y);

    public static implicit operator Paint(Color c) => new SolidPaint(c);

    public static Paint Solid(Color c) => new SolidPaint(c);

    /// <summary>A gradient along the line from (x0, y0) to (x1, y1).</summary>
    public static Paint Linear(float x0, float y0, float x1, float y1, Gradient g) => new LinearPaint(x0, y0, x1, y1, g);

    /// <summary>Vertical gradient from y0 (t = 0) to y1 (t = 1).</summary>
    public static Paint Vertical(float y0, float y1, params Color[] colors) => new LinearPaint(0, y0, 0, y1, Gradient.Even(colors));

    /// <summary>A round gradient: t = 0 at the centre, 1 at radius r (stretched by sy vertically).</summary>
    public static Paint Radial(float cx, float cy, float r, Gradient g, float sy = 1f) => new RadialPaint(cx, cy, r, r * sy, g);

    public static Paint Radial(float cx, float cy, float r, params Color[] colors) => new RadialPaint(cx, cy, r, r, Gradient.Even(colors));

    /// <summary>Any rule of the point.</summary>
    public static Paint Func(Func<float, float, Color> f) => new FuncPaint(f);
}

internal sealed class SolidPaint(Color c) : Paint
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Color At(float x, float y) => c;
}

internal sealed class LinearPaint(float x0, float y0, float x1, float y1, Gradient g) : Paint
{
    private readonly float dx = x1 - x0, dy = y1 - y0;
    private readonly float inv = 1f / Math.Max(1e-6f, (x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Color At(float x, float y) => g.At(((x - x0) * dx + (y - y0) * dy) * inv);
}

internal sealed class RadialPaint(float cx, float cy, float rx, float ry, Gradient g) : Paint
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Color At(float x, float y)
    {
        float px = (x - cx) / rx, py = (y - cy) / ry;
        return g.At(MathF.Sqrt(px * px + py * py));
    }
}

internal sealed class FuncPaint(Func<float, float, Color> f) : Paint
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Color At(float x, float y) => f(x, y);
}
