using System.Numerics;

namespace Hexpop.Game.Art;

/// <summary>
/// A tiny stroke alphabet for the few words and marks drawn into the art ("PERFECT!", "?", "+5", "x2", pot values).
/// Each glyph is a set of polylines in a box one unit high (y down, 0 at the cap line, 1 at the
/// baseline); strokes get round ends, so the letters look like bubbly candy lettering once outlined.
/// </summary>
public static class Lettering
{
    private sealed record Glyph(float Advance, List<Vector2>[] Lines);

    private static readonly Dictionary<char, Glyph> Glyphs = new()
    {
        ['P'] = new(0.72f, [Line(0, 1, 0, 0), Bowl()]),
        ['R'] = new(0.78f, [Line(0, 1, 0, 0), Bowl(), Line(0.28f, 0.56f, 0.62f, 1)]),
        ['E'] = new(0.66f, [Line(0.55f, 0, 0, 0, 0, 1, 0.55f, 1), Line(0, 0.5f, 0.45f, 0.5f)]),
        ['F'] = new(0.62f, [Line(0.55f, 0, 0, 0, 0, 1), Line(0, 0.5f, 0.42f, 0.5f)]),
        ['C'] = new(0.84f, [Curves.Arc(0.44f, 0.5f, 0.44f, 0.5f, -42, -318, 28)]),
        ['T'] = new(0.74f, [Line(0, 0, 0.7f, 0), Line(0.35f, 0, 0.35f, 1)]),
        ['!'] = new(0.32f, [Line(0, 0, 0, 0.62f), Dot(0, 0.96f)]),
        ['?'] = new(0.66f, [Question(), Dot(0.3f, 0.96f)]),
        ['+'] = new(0.62f, [Line(0, 0.5f, 0.5f, 0.5f), Line(0.25f, 0.25f, 0.25f, 0.75f)]),
        ['X'] = new(0.74f, [Line(0, 0, 0.64f, 1), Line(0.64f, 0, 0, 1)]),
        ['1'] = new(0.44f, [Line(0, 0.22f, 0.22f, 0, 0.22f, 1)]),
        ['0'] = new(0.66f, [Curves.Arc(0.3f, 0.5f, 0.3f, 0.5f, 0, 360, 32)]),
        ['2'] = new(0.68f, [Two()]),
        ['5'] = new(0.64f, [Five()]),
        [' '] = new(0.4f, []),
    };

    /// <summary>The text as one shape: its top-left at (x, y), letters <paramref name="height"/> tall.</summary>
    public static Shape Text(string text, float x, float y, float height, float strokeHalfWidth, float spacing = 0.22f)
    {
        var parts = new List<Shape>();
        float pen = x + strokeHalfWidth;
        foreach (char ch in text)
        {
            var g = Glyphs[ch];
            foreach (var line in g.Lines)
            {
                var pts = line.Select(p => new Vector2(pen + p.X * height, y + strokeHalfWidth + p.Y * (height - 2 * strokeHalfWidth))).ToList();
                float w = line.Count == 1 ? strokeHalfWidth * 1.25f : strokeHalfWidth;
                parts.Add(new Stroke(pts, w));
            }
            pen += (g.Advance + spacing) * height;
        }
        return Shape.Union(parts);
    }

    /// <summary>The width the text takes at this height (from x to the right edge of its ink).</summary>
    public static float Width(string text, float height, float strokeHalfWidth, float spacing = 0.22f) =>
        Text(text, 0, 0, height, strokeHalfWidth, spacing).Bounds.MaxX;

    private static List<Vector2> Line(params float[] xy)
    {
        var pts = new List<Vector2>();
        for (int i = 0; i + 1 < xy.Length; i += 2)
            pts.Add(new Vector2(xy[i], xy[i + 1]));
        return pts;
    }

    private static List<Vector2> Dot(float x, float y) => [new Vector2(x, y)];

    private static List<Vector2> Bowl()
    {
        var pts = Line(0, 0, 0.36f, 0);
        pts.AddRange(Curves.Arc(0.36f, 0.28f, 0.28f, -90, 90, 14));
        pts.Add(new Vector2(0, 0.56f));
        return pts;
    }

    private static List<Vector2> Question()
    {
        var pts = Curves.Arc(0.3f, 0.3f, 0.3f, 0.3f, 180, 400, 20);
        pts.Add(new Vector2(0.3f, 0.62f));
        pts.Add(new Vector2(0.3f, 0.7f));
        return pts;
    }

    private static List<Vector2> Two()
    {
        var pts = Curves.Arc(0.3f, 0.3f, 0.3f, 0.3f, 200, 385, 20);
        pts.Add(new Vector2(0, 1));
        pts.Add(new Vector2(0.62f, 1));
        return pts;
    }

    private static List<Vector2> Five()
    {
        var pts = Line(0.56f, 0, 0.08f, 0, 0.04f, 0.44f);
        pts.AddRange(Curves.Arc(0.3f, 0.69f, 0.31f, 0.31f, -125, 145, 20));
        return pts;
    }
}
