using System.Numerics;
using RColor = Raylib_cs.Color;

namespace Hexpop.Desktop.Rendering;

/// <summary>The kinds of drawing a frame is made of; each maps to one raylib call when replayed.</summary>
internal enum OpKind : byte
{
    /// <summary>A textured quad: A = source (u, v, width, height as shares of the sprite's box), B = destination (x, y, w, h), C = origin (x, y) and turn in degrees.</summary>
    Quad,
    /// <summary>A radial fill of a texture: A = centre and size, B.X = the filled share.</summary>
    Pie,
    /// <summary>One line of text: A = position and origin, B = turn, font size, spacing.</summary>
    Text,
    /// <summary>A = centre and radius.</summary>
    Circle,
    CircleLines,
    /// <summary>A = both ends, B.X = thickness.</summary>
    Line,
    /// <summary>A = x, y, w, h.</summary>
    Rect,
    /// <summary>A = x, y, w, h; the tint at the top, the second tint at the bottom.</summary>
    GradientRectV,
    /// <summary>A = x, y, w, h; B = roundness, segments.</summary>
    RoundedRect,
    /// <summary>A = x, y, w, h; B = roundness, segments, thickness.</summary>
    RoundedRectLines,
    /// <summary>A = centre, inner and outer radius; B = start and end angle, segments.</summary>
    Ring,
}

/// <summary>A box of whole pixels of the frame, from (X0, Y0) up to but not including (X1, Y1).</summary>
internal readonly record struct PixelBox(int X0, int Y0, int X1, int Y1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;
    public long Area => IsEmpty ? 0 : (long)(X1 - X0) * (Y1 - Y0);

    public bool Overlaps(in PixelBox o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;

    public bool Contains(in PixelBox o) => !o.IsEmpty && X0 <= o.X0 && Y0 <= o.Y0 && o.X1 <= X1 && o.Y1 <= Y1;

    /// <summary>The whole pixels that lie entirely inside a box of float corners.</summary>
    public static PixelBox Inside(float minX, float minY, float maxX, float maxY) =>
        new((int)MathF.Ceiling(minX), (int)MathF.Ceiling(minY), (int)MathF.Floor(maxX), (int)MathF.Floor(maxY));

    public PixelBox Union(in PixelBox o) =>
        IsEmpty ? o : o.IsEmpty ? this : new(Math.Min(X0, o.X0), Math.Min(Y0, o.Y0), Math.Max(X1, o.X1), Math.Max(Y1, o.Y1));

    public PixelBox Clip(int width, int height) =>
        new(Math.Clamp(X0, 0, width), Math.Clamp(Y0, 0, height), Math.Clamp(X1, 0, width), Math.Clamp(Y1, 0, height));

    /// <summary>The whole pixels that a box of float corners touches, grown by <paramref name="margin"/> pixels (smoothing reaches past an edge).</summary>
    public static PixelBox Around(float minX, float minY, float maxX, float maxY, float margin) =>
        new((int)MathF.Floor(minX - margin), (int)MathF.Floor(minY - margin), (int)MathF.Ceiling(maxX + margin), (int)MathF.Ceiling(maxY + margin));

    /// <summary>The box around a rectangle (x, y, w, h) turned by <paramref name="degrees"/> about its point (x, y), whose corner lies at -origin.</summary>
    public static PixelBox AroundTurned(Vector4 dest, Vector2 origin, float degrees, float margin)
    {
        float x0 = -origin.X, y0 = -origin.Y, x1 = x0 + MathF.Abs(dest.Z), y1 = y0 + MathF.Abs(dest.W);
        if (degrees == 0) return Around(dest.X + x0, dest.Y + y0, dest.X + x1, dest.Y + y1, margin);
        float rad = degrees * MathF.PI / 180f, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        Span<Vector2> corners = stackalloc Vector2[] { new(x0, y0), new(x1, y0), new(x0, y1), new(x1, y1) };
        foreach (var c in corners)
        {
            float x = dest.X + c.X * cos - c.Y * sin, y = dest.Y + c.X * sin + c.Y * cos;
            minX = MathF.Min(minX, x); maxX = MathF.Max(maxX, x);
            minY = MathF.Min(minY, y); maxY = MathF.Max(maxY, y);
        }
        return Around(minX, minY, maxX, maxY, margin);
    }
}

/// <summary>
/// One drawing of a frame, recorded instead of drawn: what it draws (kind, texture, geometry,
/// colours, text), where (its pixel box), and a key that names it from frame to frame (the
/// component that made it and its part). Two frames are compared drawing by drawing, and only the
/// pixels where drawings differ are drawn again.
/// </summary>
internal struct DrawOp
{
    public OpKind Kind;
    /// <summary>Covers its pixels fully: drawn without blending.</summary>
    public bool Opaque;
    public long Key;
    public PixelBox Bounds;
    /// <summary>The pixels it covers fully with opaque colour (empty for most): whatever was drawn before it there is hidden.</summary>
    public PixelBox Covers;
    public TextureSlot? Slot;
    /// <summary>The slot's texture version when recorded: a new picture of a sprite redraws what shows it.</summary>
    public int Version;
    public Vector4 A, B, C;
    public RColor Tint, Tint2;
    public string? Text;

    /// <summary>Draws the same pixels as <paramref name="o"/> (the key and box aside).</summary>
    public readonly bool SameAs(in DrawOp o) =>
        Kind == o.Kind && Opaque == o.Opaque && ReferenceEquals(Slot, o.Slot) && Version == o.Version &&
        A == o.A && B == o.B && C == o.C && Same(Tint, o.Tint) && Same(Tint2, o.Tint2) &&
        (ReferenceEquals(Text, o.Text) || string.Equals(Text, o.Text, StringComparison.Ordinal));

    /// <summary>
    /// Draws what <paramref name="o"/> draws, moved (turned, sized) by less than a whole pixel
    /// anywhere: a slow decoration or a slow slide, which looks the same drawn where it was. Only
    /// textured quads, pies and text, whose only change is where they lie.
    /// </summary>
    public readonly bool WithinAPixelOf(in DrawOp o)
    {
        if (Kind != o.Kind || Opaque != o.Opaque || !ReferenceEquals(Slot, o.Slot) || Version != o.Version ||
            !Same(Tint, o.Tint) || !Same(Tint2, o.Tint2)) return false;
        switch (Kind)
        {
            case OpKind.Quad:
                // Source, then the centre's move, the growth of the half size and the turn at the edge.
                if (A != o.A) return false;
                float radius = MathF.Max(MathF.Abs(B.Z), MathF.Abs(B.W)) / 2;
                float turn = MathF.Abs(Degrees(C.Z - o.C.Z)) * MathF.PI / 180f;
                return Distance(B.X, B.Y, o.B.X, o.B.Y) + MathF.Max(MathF.Abs(B.Z - o.B.Z), MathF.Abs(B.W - o.B.W)) / 2 + radius * turn < 1f;
            case OpKind.Pie:
                return B == o.B && Distance(A.X, A.Y, o.A.X, o.A.Y) + MathF.Max(MathF.Abs(A.Z - o.A.Z), MathF.Abs(A.W - o.A.W)) / 2 < 1f;
            case OpKind.Text:
                return B == o.B && A.Z == o.A.Z && A.W == o.A.W && Distance(A.X, A.Y, o.A.X, o.A.Y) < 1f &&
                       (ReferenceEquals(Text, o.Text) || string.Equals(Text, o.Text, StringComparison.Ordinal));
            default:
                return false;
        }
    }

    static float Distance(float x0, float y0, float x1, float y1) => MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));

    /// <summary>A turn as the shortest way round, in -180..180 degrees.</summary>
    static float Degrees(float d) => d - 360f * MathF.Round(d / 360f);

    static bool Same(RColor a, RColor b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
}
