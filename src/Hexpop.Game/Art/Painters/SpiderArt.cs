/*
 * Paints a spider into a new canvas, with the kind choosing the tones and the extras. Draw runs
 * the helpers from back to front: legs, body, fuzz, gloss, face, crown, and last the drop shadow,
 * once the figure is complete. The helpers place their parts by fixed coordinates around a body
 * centred at (50, 44), so moving or resizing the body means adjusting them too.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The three spiders: 1 a plain violet one, 2 a stronger red one with a frown, 3 a golden one with a
/// crown. Each has a standing pose and a walking pose with the legs stepping in pairs.
/// </summary>
internal static class SpiderArt
{
    /// <summary>
    /// Indexed by kind - 1, so the order here must match the kinds tested in Draw and Face.
    /// </summary>
    private static readonly Tones[] Kinds =
    [
        Tones.Of("#c9a6ff", "#7a4fc8", "#46237e", "#1e0c3a"),
        Tones.Of("#ff9c8a", "#e23a3a", "#8e1020", "#3e0610"),
        Tones.Of("#fff4a8", "#ffc21e", "#d27d06", "#5e3000"),
    ];

    /// <summary>The picture is 1.1 x 0.85 world units; drawing units are 0..100 across.</summary>
    public static Canvas Draw(int kind, bool walking)
    {
        // A kind outside 1 to 3 throws here, before anything is painted.
        var t = Kinds[kind - 1];
        // At 2.2 pixels per unit the canvas is 100 units wide and about 77 high, which leaves a
        // little room under feet at 72.
        var c = new Canvas(220, 170, 2.2f);
        for (int i = 0; i < 4; i++)
        {
            Leg(c, t, -1, i, walking);
            Leg(c, t, 1, i, walking);
        }
        var body = new Ellipse(50, 44, 27, 25);
        c.FillOutlined(body, Paint.Radial(42, 34, 36, t.Light, t.Base, t.Dark), t.Outline, 2.6f);
        Fuzz(c, t);
        c.Gloss(41, 28, 12, 6, 0.7f, -20);
        Face(c, t, kind);
        if (kind == 3)
            Crown(c);
        c.AddDropShadow(0, 4, 4, Color.Black.WithAlpha(0.3f));
        return c;
    }

    private static void Leg(Canvas c, Tones t, float side, int i, bool walking)
    {
        // The legs fan out from the body; in the walking pose every other leg swings up a little.
        bool lifted = walking && (i + (side > 0 ? 1 : 0)) % 2 == 0;
        // Legs 0 to 3 stand at 58, 32, 6 and -20 degrees, and a lifted one gains 12. The left side
        // lifts legs 0 and 2, the right side 1 and 3, so opposite legs alternate.
        float a = (58 - i * 26 + (lifted ? 12 : 0)) * MathF.PI / 180f;
        var hip = new Vector2(50 + side * 14, 40 + i * 5);
        var knee = new Vector2(50 + side * 35 * MathF.Cos(a), 42 - 30 * MathF.Sin(a));
        // The foot hangs 26 below the knee but no lower than the ground at 72, or 67 when lifted.
        // A standing leg 3 has its knee near 52.3, so the limit applies; leg 0 ends near 42.6.
        var foot = new Vector2(knee.X + side * (11 - i * 2), Math.Min(knee.Y + 26, 72 - (lifted ? 5 : 0)));
        // With the control point on the end point, the upper leg is a straight line.
        var pts = Curves.Quad(hip, knee, knee, 6);
        // Skip(1) drops the knee, which the first curve already ends on.
        pts.AddRange(Curves.Quad(knee, knee + new Vector2(side * 6, 6), foot, 6).Skip(1));
        var leg = Stroke.Tapered(pts, 3.8f, 2.2f);
        c.Fill(leg.Inflate(2f), t.Outline);
        c.Fill(leg, Paint.Vertical(10, 75, t.Base, t.Dark));
        c.Fill(new Circle(knee.X, knee.Y, 3.2f), t.Base);
        c.Fill(new Circle(knee.X - side * 0.8f, knee.Y - 1, 1.3f), t.Light, 0.8f);
    }

    private static void Fuzz(Canvas c, Tones t)
    {
        var dice = new Dice(3);
        for (int i = 0; i < 26; i++)
        {
            // With y growing downward, angles from 3.4 to 6.0 lie on the upper half, so the hairs
            // grow on the back, inside the body's outline.
            float a = dice.Range(3.4f, 6.0f), r = dice.Range(14, 23);
            float x = 50 + r * MathF.Cos(a), y = 44 + r * MathF.Sin(a) * 0.9f;
            c.Fill(Stroke.Tapered([Features.V(x, y), Features.V(x + 2.5f * MathF.Cos(a), y + 2.5f * MathF.Sin(a))], 0.9f, 0.3f), t.Light, 0.35f, 1f, Blend.Atop);
        }
    }

    private static void Face(Canvas c, Tones t, int kind)
    {
        Features.Eye(c, 40, 44, 7.5f, 0.1f, 0.3f);
        Features.Eye(c, 60, 44, 7.5f, -0.1f, 0.3f);
        if (kind == 2)
        {
            // The brows fall from y = 32 at the outside to 37 near the middle, which makes the
            // frown.
            c.Fill(Stroke.Line(32, 32, 45, 37, 2.2f), t.Outline);
            c.Fill(Stroke.Line(68, 32, 55, 37, 2.2f), t.Outline);
        }
        var smile = Curves.Arc(50, 54, 8, 5, 20, 160, 12);
        c.Fill(new Stroke(smile, 1.6f), t.Outline);
        // The fangs start at 58.5, about where the smile is lowest, and are painted after it so
        // that they cover its line.
        c.Fill(Polygon.Of(44, 58.5f, 47.5f, 58.5f, 45.8f, 63).Inflate(0.6f), Color.White);
        c.Fill(Polygon.Of(52.5f, 58.5f, 56, 58.5f, 54.2f, 63).Inflate(0.6f), Color.White);
        c.Fill(new Circle(30, 54, 4), Color.FromHex("#ff7fa0"), 0.45f, 4f);
        c.Fill(new Circle(70, 54, 4), Color.FromHex("#ff7fa0"), 0.45f, 4f);
    }

    private static void Crown(Canvas c)
    {
        // The base at y = 22 lies 3 units below the top of the body at 19, so the crown sits on
        // the head without a gap.
        var crown = Polygon.Of(38, 22, 39, 10, 44.5f, 16, 50, 6, 55.5f, 16, 61, 10, 62, 22).Inflate(1f);
        c.FillOutlined(crown, Paint.Vertical(6, 22, Color.FromHex("#fffbd0"), Color.FromHex("#ffd23c"), Color.FromHex("#f09a10")), Color.FromHex("#6e3a00"), 1.8f);
        c.Fill(new Circle(50, 17, 2.4f), Color.FromHex("#ff4a7a"));
        Features.Sparkle(c, 70, 14, 5);
    }
}
