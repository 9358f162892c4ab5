using System.Numerics;
using RColor = Raylib_cs.Color;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The drawings of one frame in order, recorded by the passes instead of drawn. Each drawing is
/// keyed by its maker (set with <see cref="Begin"/>: a component's place in the scene, its
/// object's id times 64 plus its index, or a part of the frame numbered below 64: the backdrop,
/// the ads) and its place among that maker's drawings, so the next frame can tell what changed.
/// </summary>
internal sealed class DrawList
{
    /// <summary>Smoothed edges reach this far past a drawing's box.</summary>
    const float Margin = 2f;

    DrawOp[] ops = new DrawOp[256];
    long maker;
    int part;

    public int Count { get; private set; }
    /// <summary>The drawings; the comparison with the last frame may keep an old drawing in place of a new one.</summary>
    public Span<DrawOp> Ops => ops.AsSpan(0, Count);

    public void Clear()
    {
        // Let go of texts and slots of drawings that are gone, but keep the room.
        Array.Clear(ops, 0, Count);
        Count = 0;
        maker = 0;
        part = 0;
    }

    /// <summary>What follows is made by <paramref name="makerKey"/> (a component's place in the scene, or a frame part).</summary>
    public void Begin(long makerKey)
    {
        maker = makerKey << 16;
        part = 0;
    }

    /// <summary>A texture drawn into a rectangle: <paramref name="source"/> as shares of the sprite's box (negative sizes flip), turned about its centre.</summary>
    public void Quad(TextureSlot slot, Vector4 source, Vector2 center, Vector2 size, float degrees, RColor tint)
    {
        if (Unseen(tint)) return;
        var dest = new Vector4(center.X, center.Y, size.X, size.Y);
        var origin = size / 2;
        ref var op = ref Next(OpKind.Quad, PixelBox.AroundTurned(dest, origin, degrees, Margin));
        op.Slot = slot;
        op.Version = slot.Version;
        op.A = source;
        op.B = dest;
        op.C = new Vector4(origin.X, origin.Y, degrees, 0);
        op.Tint = tint;
        op.Opaque = slot.Opaque && tint.A == 255;
        // An opaque picture drawn upright covers every pixel wholly inside its rectangle.
        if (op.Opaque && degrees % 360f == 0)
            op.Covers = PixelBox.Inside(center.X - size.X / 2, center.Y - size.Y / 2, center.X + size.X / 2, center.Y + size.Y / 2);
    }

    /// <summary>A texture drawn into an axis-aligned rectangle (corner and size).</summary>
    public void Part(TextureSlot slot, Vector4 source, Vector4 rect, RColor tint) =>
        Quad(slot, source, new Vector2(rect.X + rect.Z / 2, rect.Y + rect.W / 2), new Vector2(rect.Z, rect.W), 0, tint);

    public void Pie(TextureSlot slot, Vector2 center, Vector2 size, float amount, RColor tint)
    {
        if (Unseen(tint)) return;
        ref var op = ref Next(OpKind.Pie, PixelBox.Around(center.X - size.X / 2, center.Y - size.Y / 2, center.X + size.X / 2, center.Y + size.Y / 2, Margin));
        op.Slot = slot;
        op.Version = slot.Version;
        op.A = new Vector4(center, size.X, size.Y);
        op.B = new Vector4(amount, 0, 0, 0);
        op.Tint = tint;
    }

    /// <summary>A line of text: its box runs from <paramref name="corner"/> (relative to <paramref name="anchor"/>, before turning) over width and size.</summary>
    public void Text(string line, Vector2 anchor, Vector2 corner, float width, float px, float degrees, float spacing, RColor tint)
    {
        if (Unseen(tint)) return;
        // Glyphs may reach a little past their advance and below the line.
        var box = new Vector4(anchor.X, anchor.Y, width + px * 0.3f, px * 1.3f);
        var origin = -corner + new Vector2(px * 0.15f, px * 0.15f);
        ref var op = ref Next(OpKind.Text, PixelBox.AroundTurned(box, origin, degrees, Margin));
        op.Text = line;
        op.A = new Vector4(anchor.X, anchor.Y, -corner.X, -corner.Y);
        op.B = new Vector4(degrees, px, spacing, 0);
        op.Tint = tint;
    }

    public void Circle(Vector2 center, float radius, RColor tint, bool outline = false)
    {
        if (Unseen(tint)) return;
        ref var op = ref Next(outline ? OpKind.CircleLines : OpKind.Circle,
            PixelBox.Around(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius, Margin));
        op.A = new Vector4(center, radius, 0);
        op.Tint = tint;
    }

    public void Line(Vector2 a, Vector2 b, float thick, RColor tint)
    {
        if (Unseen(tint)) return;
        float r = thick / 2;
        ref var op = ref Next(OpKind.Line, PixelBox.Around(MathF.Min(a.X, b.X) - r, MathF.Min(a.Y, b.Y) - r, MathF.Max(a.X, b.X) + r, MathF.Max(a.Y, b.Y) + r, Margin));
        op.A = new Vector4(a, b.X, b.Y);
        op.B = new Vector4(thick, 0, 0, 0);
        op.Tint = tint;
    }

    /// <summary>A plain rectangle of whole pixels.</summary>
    public void Rect(int x, int y, int w, int h, RColor tint)
    {
        if (Unseen(tint)) return;
        ref var op = ref Next(OpKind.Rect, new PixelBox(x, y, x + w, y + h));
        op.A = new Vector4(x, y, w, h);
        op.Tint = tint;
        op.Opaque = tint.A == 255;
        if (op.Opaque) op.Covers = op.Bounds;
    }

    public void GradientV(int x, int y, int w, int h, RColor top, RColor bottom)
    {
        if (Unseen(top) && Unseen(bottom)) return;
        ref var op = ref Next(OpKind.GradientRectV, new PixelBox(x, y, x + w, y + h));
        op.A = new Vector4(x, y, w, h);
        op.Tint = top;
        op.Tint2 = bottom;
    }

    public void RoundedRect(Vector4 rect, float roundness, int segments, RColor tint, float lineThick = 0)
    {
        if (Unseen(tint)) return;
        ref var op = ref Next(lineThick > 0 ? OpKind.RoundedRectLines : OpKind.RoundedRect,
            PixelBox.Around(rect.X - lineThick, rect.Y - lineThick, rect.X + rect.Z + lineThick, rect.Y + rect.W + lineThick, Margin));
        op.A = rect;
        op.B = new Vector4(roundness, segments, lineThick, 0);
        op.Tint = tint;
    }

    public void Ring(Vector2 center, float inner, float outer, float startAngle, float endAngle, int segments, RColor tint)
    {
        if (Unseen(tint)) return;
        ref var op = ref Next(OpKind.Ring, PixelBox.Around(center.X - outer, center.Y - outer, center.X + outer, center.Y + outer, Margin));
        op.A = new Vector4(center, inner, outer);
        op.B = new Vector4(startAngle, endAngle, segments, 0);
        op.Tint = tint;
    }

    /// <summary>
    /// A fully transparent tint (premultiplied, so every channel is 0) leaves the pixels as they are:
    /// such a drawing (an invisible line, a faded-out picture) is not recorded, so it never makes
    /// its box be drawn again.
    /// </summary>
    static bool Unseen(RColor tint) => tint.A == 0 && tint.R == 0 && tint.G == 0 && tint.B == 0;

    ref DrawOp Next(OpKind kind, PixelBox bounds)
    {
        if (Count == ops.Length) Array.Resize(ref ops, ops.Length * 2);
        ref var op = ref ops[Count++];
        op = default;
        op.Kind = kind;
        op.Key = maker | (uint)(part++ & 0xFFFF);
        op.Bounds = bounds;
        return ref op;
    }
}
