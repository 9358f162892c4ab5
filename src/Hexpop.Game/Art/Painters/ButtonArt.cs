using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// Chunky candy buttons: a darker base under a glossy face, an outline and a soft shadow, so they
/// look pressable. Sizes are interface units (the 1080 x 1920 canvas).
/// </summary>
internal static class ButtonArt
{
    public static readonly Tones Green = Tones.Of("#c8ff8a", "#4fcf2e", "#23901c", "#0f4a12");
    public static readonly Tones Orange = Tones.Of("#ffe08a", "#ff9a1e", "#d0560a", "#6a2604");
    public static readonly Tones Blue = Tones.Of("#b8ecff", "#36a4f4", "#1a5cc4", "#0c2c6e");
    public static readonly Tones Red = Tones.Of("#ffb8a8", "#f4444a", "#b01a2a", "#560814");
    public static readonly Tones Grey = Tones.Of("#f2f4f8", "#aab4c4", "#6d7a90", "#323a4a");

    /// <summary>A wide pill button, 420 x 150.</summary>
    public static Canvas Pill(Tones t)
    {
        var c = new Canvas(420, 150);
        Face(c, new RoundRect(12, 8, 408, 126, 46), t, depth: 12);
        return c;
    }

    /// <summary>A round button with a symbol drawn by <paramref name="symbol"/>, in a square of the given size.</summary>
    public static Canvas Round(int size, Tones t, Action<Canvas>? symbol = null)
    {
        var c = new Canvas(size, size, size / 100f);
        RoundFace(c, 50, 46, 42, t);
        symbol?.Invoke(c);
        return c;
    }

    /// <summary>The face of a round button centred on (cx, cy), drawing units as the canvas has them.</summary>
    public static void RoundFace(Canvas c, float cx, float cy, float r, Tones t)
    {
        Face(c, new Circle(cx, cy, r), t, depth: r * 0.14f);
    }

    /// <summary>Any shape as a pressable face: shadow, base, face, outline, gloss.</summary>
    public static void Face(Canvas c, Shape face, Tones t, float depth)
    {
        var b = face.Bounds;
        float outline = Math.Max(2f, (b.MaxY - b.MinY) * 0.035f);
        var base_ = face.Offset(0, depth);
        c.Shadow(base_, 0, depth * 0.5f, depth * c.Scale * 1.2f, Color.Black.WithAlpha(0.35f));
        c.Fill((base_ | face).Inflate(outline), t.Outline);
        c.Fill(base_, t.Dark);
        c.Fill(face, Paint.Vertical(b.MinY, b.MaxY, Color.Lerp(t.Light, t.Base, 0.35f), t.Base, Color.Lerp(t.Base, t.Dark, 0.45f)));
        // A bright lip along the lower edge and a glossy top half.
        c.Fill(face - face.Offset(0, -outline * 1.2f), t.Light, 0.45f, 2f, Blend.Atop);
        var top = face.Inflate(-outline * 1.4f) & new RoundRect(b.MinX - 10, b.MinY - 10, b.MaxX + 10, (b.MinY + b.MaxY) * 0.5f, 0);
        c.Fill(top, Paint.Vertical(b.MinY, (b.MinY + b.MaxY) * 0.5f, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.08f)), 1f, 1.5f);
        float h = b.MaxY - b.MinY, w = b.MaxX - b.MinX;
        c.Fill(new Ellipse(b.MinX + w * 0.16f, b.MinY + h * 0.2f, h * 0.09f, h * 0.055f).Rotate(-30, b.MinX + w * 0.16f, b.MinY + h * 0.2f), Color.White, 0.8f, 1.5f);
    }

    /// <summary>A white symbol with a dark outline and a faint drop, the usual mark on a button.</summary>
    public static void Symbol(Canvas c, Shape s, Color outline, float width)
    {
        c.Fill(s.Inflate(width).Offset(0, width * 0.8f), Color.Black.WithAlpha(0.25f), 1f, 2f);
        c.FillOutlined(s, Paint.Vertical(s.Bounds.MinY, s.Bounds.MaxY, Color.White, Color.FromHex("#e4ecf8")), outline, width);
    }
}
