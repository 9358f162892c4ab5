/*
 * Composes symbol outlines from simple shapes and returns them unpainted, leaving colour and
 * placement on a canvas to the caller. Parts are joined with | or Union and holes are cut with a
 * minus, after the join, so that they go through the whole symbol. Parts overlap on purpose, which
 * keeps gaps out of the joined outline. Inflate rounds the corners of a polygon but also enlarges
 * it, so the finished size is larger than the corner points suggest.
 */
using System.Numerics;

namespace Hexpop.Game.Art;

/// <summary>Plain symbol outlines in a 100-unit box, filled white on buttons and icons.</summary>
internal static class Symbols
{
    /// <summary>
    /// The size is the reach along each axis, so a bar's centre line is about 2.83 times size long.
    /// </summary>
    public static Shape Cross(float cx, float cy, float size, float half) =>
        Stroke.Line(cx - size, cy - size, cx + size, cy + size, half) | Stroke.Line(cx - size, cy + size, cx + size, cy - size, half);

    public static Shape Plus(float cx, float cy, float size, float half) =>
        Stroke.Line(cx - size, cy, cx + size, cy, half) | Stroke.Line(cx, cy - size, cx, cy + size, half);

    public static Shape Pause(float cx, float cy) =>
        new RoundRect(cx - 15, cy - 18, cx - 4, cy + 18, 3) | new RoundRect(cx + 4, cy - 18, cx + 15, cy + 18, 3);

    /// <summary>A right-pointing play triangle with round corners.</summary>
    public static Shape Play(float cx, float cy, float size) =>
        Polygon.Of(cx - size * 0.6f, cy - size, cx + size, cy, cx - size * 0.6f, cy + size).Inflate(size * 0.15f);

    /// <summary>A fat arrow pointing right (or left when <paramref name="left"/> is set).</summary>
    public static Shape Arrow(float cx, float cy, float size, bool left = false)
    {
        float s = left ? -1 : 1;
        var head = Polygon.Of(cx + s * size, cy, cx, cy - size * 0.85f, cx, cy + size * 0.85f).Inflate(size * 0.1f);
        // The shaft runs past the back of the head at cx, so the two overlap. It spans -0.85 to
        // 0.2 of size; the shift by 0.65 for a left arrow gives -0.2 to 0.85, its mirror image.
        var shaft = new RoundRect(cx - size * 0.85f, cy - size * 0.32f, cx + size * 0.2f, cy + size * 0.32f, size * 0.12f);
        return head | (left ? shaft.Offset(size * 0.65f, 0) : shaft);
    }

    /// <summary>A loudspeaker with two sound waves.</summary>
    public static Shape Speaker(float cx, float cy)
    {
        var box = new RoundRect(cx - 26, cy - 10, cx - 12, cy + 10, 3);
        var cone = Polygon.Of(cx - 14, cy - 10, cx + 2, cy - 24, cx + 2, cy + 24, cx - 14, cy + 10).Inflate(2);
        // Both waves share a centre and an opening of 90 degrees; only the radius differs.
        var wave1 = new Stroke(Curves.Arc(cx + 4, cy, 12, -45, 45, 10), 3.6f);
        var wave2 = new Stroke(Curves.Arc(cx + 4, cy, 23, -45, 45, 12), 3.6f);
        return Shape.Union(box, cone, wave1, wave2);
    }

    /// <summary>Two quavers joined by a beam.</summary>
    public static Shape Note(float cx, float cy)
    {
        var head1 = new Ellipse(cx - 14, cy + 16, 9.5f, 7.5f).Rotate(-20, cx - 14, cy + 16);
        var head2 = new Ellipse(cx + 16, cy + 10, 9.5f, 7.5f).Rotate(-20, cx + 16, cy + 10);
        var stem1 = new RoundRect(cx - 8, cy - 20, cx - 3, cy + 16, 1.5f);
        var stem2 = new RoundRect(cx + 22, cy - 26, cx + 27, cy + 10, 1.5f);
        // The beam climbs 10 units to the right and covers the tops of both stems, whose heights
        // differ.
        var beam = Polygon.Of(cx - 8, cy - 20, cx + 27, cy - 30, cx + 27, cy - 19, cx - 8, cy - 9);
        return Shape.Union(head1, head2, stem1, stem2, beam);
    }

    /// <summary>A cog with eight teeth and a hole.</summary>
    public static Shape Gear(float cx, float cy, float r)
    {
        var teeth = new List<Shape> { new Circle(cx, cy, r * 0.78f) };
        // A tooth reaches from 0.6r to r, so it is rooted 0.18r deep in the disc and stands out by
        // 0.22r. Its inner end stays clear of the hole at 0.32r.
        for (int i = 0; i < 8; i++)
            teeth.Add(new RoundRect(cx - r * 0.17f, cy - r, cx + r * 0.17f, cy - r * 0.6f, r * 0.06f).Rotate(i * 45, cx, cy));
        return Shape.Union(teeth) - new Circle(cx, cy, r * 0.32f);
    }

    public static Shape House(float cx, float cy)
    {
        var roof = Polygon.Of(cx - 30, cy - 2, cx, cy - 28, cx + 30, cy - 2).Inflate(3);
        var walls = new RoundRect(cx - 20, cy - 6, cx + 20, cy + 24, 3);
        // The door is cut one unit lower than the walls reach, so no thin strip remains at the
        // bottom.
        return (roof | walls) - new RoundRect(cx - 6, cy + 6, cx + 6, cy + 25, 2);
    }

    /// <summary>A circular arrow (play again).</summary>
    public static Shape Replay(float cx, float cy, float r)
    {
        // The arc covers 280 degrees in steps of 10, leaving a gap of 80 for the arrowhead.
        var arc = Curves.Arc(cx, cy, r, -60, 220, 28);
        var tip = arc[0];
        // Points from the third arc point back to the first, so the head continues the curve into
        // the gap. It needs r above zero: otherwise the points coincide and Normalize yields NaN.
        var dir = Vector2.Normalize(arc[0] - arc[2]);
        var n = new Vector2(-dir.Y, dir.X);
        return new Stroke(arc, r * 0.2f) | new Polygon([tip + dir * r * 0.45f, tip + n * r * 0.42f, tip - n * r * 0.42f]).Inflate(1.5f);
    }

    /// <summary>The classic heart curve, about 2s wide, centred on (cx, cy).</summary>
    public static Shape Heart(float cx, float cy, float s)
    {
        var pts = new List<Vector2>();
        // Stops one step short of a full turn, which would repeat the first point.
        for (int i = 0; i < 72; i++)
        {
            float t = i * MathF.PI * 2 / 72;
            float x = 16 * MathF.Pow(MathF.Sin(t), 3);
            float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            // The curve's x reaches ±16, so s / 16 makes the half width s. Its y runs upward from
            // -17 to about 12; adding 2.5 centres it and the minus flips it. With s = 16 the lower
            // tip lands 14.5 below cy.
            pts.Add(new Vector2(cx + x * s / 16f, cy - (y + 2.5f) * s / 16f));
        }
        return new Polygon(pts).Inflate(s * 0.02f);
    }

    /// <summary>
    /// Outer points at 0.86r plus the inflation of 0.14r bring the rounded tips to r: 43 + 7 for r
    /// = 50.
    /// </summary>
    public static Shape Star(float cx, float cy, float r) => Polygon.Star(cx, cy, r * 0.86f, r * 0.42f).Inflate(r * 0.14f);
}
