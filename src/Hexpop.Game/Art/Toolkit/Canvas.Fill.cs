using System.Runtime.CompilerServices;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

public sealed partial class Canvas
{
    /// <summary>Large fills are split over rows on worker threads; each pixel is independent, so the result is the same.</summary>
    private const int ParallelPixels = 150_000;

    /// <summary>
    /// Fills a shape. <paramref name="feather"/> is the width of the soft edge in design pixels: 1
    /// gives a crisp anti-aliased edge, larger values soft shadows and glows. At a lower resolution
    /// an edge never gets crisper than one pixel, as the design picture's edge looks once shown smaller.
    /// </summary>
    public void Fill(Shape shape, Paint paint, float opacity = 1f, float feather = 1f, Blend blend = Blend.Normal)
    {
        float f = Math.Max(Math.Max(Pixels(feather), Math.Min(feather, 1f)), 0.5f);
        float scale = PixelScale;
        var b = shape.Bounds.Inflate(f / scale);
        if (b.IsEmpty || opacity <= 0f)
            return;
        int x0 = Math.Max(0, (int)MathF.Floor(b.MinX * scale + OffsetX)), x1 = (int)Math.Min(Width, MathF.Ceiling(b.MaxX * scale + OffsetX) + 1);
        int y0 = Math.Max(0, (int)MathF.Floor(b.MinY * scale + OffsetY)), y1 = (int)Math.Min(Height, MathF.Ceiling(b.MaxY * scale + OffsetY) + 1);
        if (x0 >= x1 || y0 >= y1)
            return;
        if ((x1 - x0) * (y1 - y0) >= ParallelPixels)
            ForRows(y0, y1, y => FillRow(shape, paint, opacity, f, blend, y, x0, x1));
        else
            for (int y = y0; y < y1; y++)
                FillRow(shape, paint, opacity, f, blend, y, x0, x1);
    }

    // Drawing runs once at start-up, before tiered compilation would have optimised these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRow(Shape shape, Paint paint, float opacity, float feather, Blend blend, int y, int x0, int x1)
    {
        float scale = PixelScale;
        float py = (y + 0.5f - OffsetY) / scale;
        float k = scale / feather;
        int i = (y * Width + x0) * 4;
        for (int x = x0; x < x1; x++, i += 4)
        {
            float px = (x + 0.5f - OffsetX) / scale;
            float t = Math.Clamp(0.5f - shape.Distance(px, py) * k, 0f, 1f);
            if (t <= 0f)
                continue;
            Put(i, paint.At(px, py), t * t * (3f - 2f * t) * opacity, blend);
        }
    }

    /// <summary>Fills the shape with a dark band of the given width around it and the body inside.</summary>
    public void FillOutlined(Shape shape, Paint paint, Color outline, float width)
    {
        Fill(shape.Inflate(width), outline);
        Fill(shape, paint);
    }

    /// <summary>A band along the shape's edge.</summary>
    public void StrokeEdge(Shape shape, float width, Paint paint, float opacity = 1f, Blend blend = Blend.Normal) =>
        Fill(shape.Shell(width), paint, opacity, 1f, blend);

    /// <summary>A soft shadow of the shape, moved by (dx, dy) units, blurred over <paramref name="blur"/> design pixels.</summary>
    public void Shadow(Shape shape, float dx, float dy, float blur, Color color) =>
        Fill(shape.Offset(dx, dy), color, 1f, blur);

    /// <summary>
    /// A glossy highlight: an ellipse fading from bright at its top to clear at its bottom, drawn
    /// atop what is already there.
    /// </summary>
    public void Gloss(float cx, float cy, float rx, float ry, float opacity = 0.9f, float turnDegrees = 0f)
    {
        Shape e = new Ellipse(cx, cy, rx, ry);
        if (turnDegrees != 0)
            e = e.Rotate(turnDegrees, cx, cy);
        var g = new Gradient((0f, Color.White.WithAlpha(opacity)), (1f, Color.White.WithAlpha(0.05f)));
        Fill(e, Paint.Linear(cx, cy - ry, cx, cy + ry, g), 1f, 1.5f, Blend.Atop);
    }

    /// <summary>Paint over every pixel (a background).</summary>
    public void FillAll(Paint paint, Blend blend = Blend.Normal) => Fill(new Everywhere(), paint, 1f, 1f, blend);
}
