using System.Numerics;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Draws an interface picture into its rectangle: stretched (or fitted, keeping its aspect), a plain
/// colour without a sprite, and partly drawn by a fill: from the left, from the bottom, or as a pie
/// that grows clockwise from the top.
/// </summary>
internal sealed class ImagePainter(TextureCache textures)
{
    /// <param name="size">Pixels; a negative side flips the picture.</param>
    public void Draw(UIImage image, Vector2 center, Vector2 size, float degrees, FillMethod fill, float amount)
    {
        var tint = Paint.Premultiplied(image.Color);
        if (tint.A == 0) return;
        var sprite = image.Sprite;
        var texture = sprite != null ? textures.Get(sprite) : textures.White;
        bool flipX = size.X < 0, flipY = size.Y < 0;
        size = Vector2.Abs(size);
        if (image.PreserveAspect && sprite != null) size = Fit(size, sprite.Width / (float)sprite.Height);
        amount = Math.Clamp(amount, 0f, 1f);
        if (fill == FillMethod.None || amount >= 1f)
        {
            Paint.Texture(texture, center, size, degrees, flipX, flipY, tint);
            return;
        }
        if (amount <= 0f) return;
        var corner = center - size / 2;
        switch (fill)
        {
            case FillMethod.Horizontal:
                Paint.TexturePart(texture, new Rectangle(0, 0, amount, 1), new Rectangle(corner.X, corner.Y, size.X * amount, size.Y), tint);
                break;
            case FillMethod.Vertical:
                Paint.TexturePart(texture, new Rectangle(0, 1 - amount, 1, amount),
                    new Rectangle(corner.X, corner.Y + size.Y * (1 - amount), size.X, size.Y * amount), tint);
                break;
            case FillMethod.Radial:
                Pie(texture, center, size, amount, tint);
                break;
        }
    }

    static Vector2 Fit(Vector2 box, float aspect) =>
        box.X / box.Y > aspect ? new Vector2(box.Y * aspect, box.Y) : new Vector2(box.X, box.X / aspect);

    /// <summary>
    /// The pie of a radial fill, cut exactly from the rectangle: between the rectangle's corners its
    /// edge is straight, so one triangle per corner-to-corner stretch of the sweep is enough.
    /// </summary>
    static void Pie(Texture2D texture, Vector2 center, Vector2 size, float amount, Raylib_cs.Color tint)
    {
        var half = size / 2;
        float sweep = amount * MathF.Tau;
        // Angles are clockwise from straight up; the first break is the top-right corner.
        float corner = MathF.Atan2(half.X, half.Y);
        Span<float> breaks = stackalloc float[] { corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner, MathF.Tau };
        var uvCenter = new Vector2(0.5f, 0.5f);
        Paint.BeginTriangles(texture, tint);
        float from = 0;
        foreach (var b in breaks)
        {
            float to = Math.Min(b, sweep);
            if (to > from)
            {
                var (pa, ua) = Edge(center, half, from);
                var (pb, ub) = Edge(center, half, to);
                // Counter-clockwise on screen: the sweep runs clockwise, so its later edge comes first.
                Paint.Triangle(center, uvCenter, pb, ub, pa, ua);
            }
            from = to;
            if (from >= sweep) break;
        }
        Paint.EndTriangles();
    }

    /// <summary>Where the ray at <paramref name="angle"/> leaves the rectangle, and its texture coordinate.</summary>
    static (Vector2 Point, Vector2 Uv) Edge(Vector2 center, Vector2 half, float angle)
    {
        var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float tx = MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue;
        float ty = MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue;
        var offset = d * MathF.Min(tx, ty);
        return (center + offset, new Vector2(0.5f + offset.X / (2 * half.X), 0.5f + offset.Y / (2 * half.Y)));
    }
}
