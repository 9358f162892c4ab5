/*
 * Holds stateless drawing helpers that the sprite painters call with a canvas, a position and a
 * size. Most measures are fractions of the given radius, so a piece keeps its proportions at any
 * size. Y grows downwards, so arc angles from 180 to 360 degrees form the upper half of a circle.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>Small drawing pieces shared by many sprites: eyes, sparkles, bubbles, colour helpers.</summary>
internal static class Features
{
    public static readonly Color Ink = Color.FromHex("#2a1636");

    /// <summary>A four-pointed twinkle.</summary>
    public static Shape SparkleShape(float x, float y, float size, float thin = 0.22f)
    {
        // The four inner corners sit t away from the centre on both axes, so a smaller thin gives
        // sharper rays: size 46 with 0.12 puts them 5.52 units out.
        float s = size, t = size * thin;
        return Polygon.Of(x, y - s, x + t, y - t, x + s, y, x + t, y + t, x, y + s, x - t, y + t, x - s, y, x - t, y - t);
    }

    public static void Sparkle(Canvas c, float x, float y, float size, float opacity = 1f, Blend blend = Blend.Normal)
    {
        c.Fill(new Circle(x, y, size * 0.9f), Paint.Radial(x, y, size * 0.9f, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)), opacity, 1f, blend);
        c.Fill(SparkleShape(x, y, size), Color.White, opacity, 1f, blend);
    }

    /// <summary>A big cartoon eye: dark pupil with two catch lights; look moves the pupil.</summary>
    public static void Eye(Canvas c, float x, float y, float r, float lookX = 0, float lookY = 0, bool white = true)
    {
        if (white)
        {
            c.Fill(new Circle(x, y, r * 1.18f), Ink);
            c.Fill(new Circle(x, y, r), Paint.Radial(x, y - r * 0.3f, r * 1.2f, Color.White, Color.FromHex("#dfe6f2")));
        }
        // A look of 1 moves the pupil 0.3 r. With its radius of 0.66 r it then reaches 0.96 r,
        // still inside the white, so keep look values within about -1 to 1.
        float px = x + lookX * r * 0.3f, py = y + lookY * r * 0.3f;
        // Without the white the pupil fills the whole eye.
        float pr = white ? r * 0.66f : r;
        c.Fill(new Circle(px, py, pr), Paint.Radial(px, py + pr * 0.4f, pr * 1.1f, Color.FromHex("#4a3060"), Ink));
        c.Fill(new Circle(px - pr * 0.32f, py - pr * 0.35f, pr * 0.34f), Color.White);
        c.Fill(new Circle(px + pr * 0.35f, py + pr * 0.32f, pr * 0.15f), Color.White, 0.85f);
    }

    /// <summary>A closed, happy eye: a smiling arc.</summary>
    public static void ClosedEye(Canvas c, float x, float y, float r, float width, bool happy = true)
    {
        // The happy eye takes the top of an ellipse and arches up; the other takes the bottom and
        // sags. The shifted centres keep either arc close to y.
        var arc = happy ? Curves.Arc(x, y + r * 0.5f, r, r * 0.8f, 200, 340, 10) : Curves.Arc(x, y - r * 0.4f, r, r * 0.6f, 20, 160, 10);
        c.Fill(new Stroke(arc, width), Ink);
    }

    /// <summary>A see-through soap bubble over (cx, cy): a faint body, a bright rim and highlights.</summary>
    public static void BubbleOver(Canvas c, float cx, float cy, float r, float strength = 1f)
    {
        // The body stays almost clear until 0.7 of the radius and thickens towards the rim, so
        // what lies beneath remains visible. Strength scales the opacities here and below.
        var edge = new Gradient((0f, Color.White.WithAlpha(0)), (0.7f, Color.FromHex("#bfefff").WithAlpha(0.08f * strength)),
            (0.93f, Color.FromHex("#a8e4ff").WithAlpha(0.55f * strength)), (1f, Color.White.WithAlpha(0.9f * strength)));
        c.Fill(new Circle(cx, cy, r), Paint.Radial(cx, cy, r, edge));
        c.StrokeEdge(new Circle(cx, cy, r - 0.8f), 1.6f, Color.FromHex("#5fb6e8"), 0.9f * strength);
        c.Gloss(cx - r * 0.3f, cy - r * 0.5f, r * 0.42f, r * 0.22f, 0.85f * strength, -30);
        c.Fill(new Stroke(Curves.Arc(cx, cy, r * 0.82f, 20, 70, 10), r * 0.045f), Color.White, 0.7f * strength);
    }

    /// <summary>
    /// Turns hue, saturation and value into a colour, with hue counted in turns rather than
    /// degrees. Hue 0.5 with s and v at 1 lands at the start of sector 3 and gives (0, 1, 1), cyan.
    /// </summary>
    public static Color Hsv(float h, float s, float v)
    {
        // The double remainder wraps negative hues too: -0.25 becomes 0.75, then 4.5, which is
        // sector 4 with f = 0.5.
        h = (h % 1f + 1f) % 1f * 6f;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
