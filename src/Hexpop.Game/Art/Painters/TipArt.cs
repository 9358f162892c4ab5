using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The pictures of the level tips that no single sprite can tell: balls dropping into a pot, a shot
/// bouncing off a wall, a combo doubling the pots, a ball hitting a spider. 240 x 240 interface
/// units; drawing units are 0..100 across. Dark marks, because the tip panel is pale paper.
/// </summary>
internal static class TipArt
{
    private static readonly Color Ink = Color.FromHex("#1a4a8a");
    private static readonly Color PlaqueInk = Color.FromHex("#4e1e08");

    /// <summary>Two balls dropping into a pot that shows its value.</summary>
    public static Canvas Pots()
    {
        var c = New();
        PotWithValue(c, 12, 40, 0.76f, "100");
        Falling(c, 38, 24, 2);
        Falling(c, 62, 12, 4);
        return c;
    }

    /// <summary>A shot's dotted path from the launcher up to a wall and off it to a gap in the balls.</summary>
    public static Canvas Bounce()
    {
        var c = New();
        var wall = new RoundRect(84, 2, 97, 98, 4);
        c.FillOutlined(wall, Paint.Linear(84, 0, 97, 0, Gradient.Even(Color.FromHex("#c98a4a"), Color.FromHex("#8a5526"))), Color.FromHex("#4e2a0e"), 1.6f);
        for (int k = 0; k < 3; k++) Ball(c, 12 + k * 18, 12, 9, k % 2 == 0 ? 0 : 3);
        Dots(c, 24, 84, 80, 50, 6);
        Dots(c, 80, 50, 66, 20, 3);
        // The free place the bounce reaches, beside the row.
        c.Fill(new Stroke(Curves.Arc(66, 12, 8.5f, 0, 360, 28), 1.3f), Ink, 0.9f);
        Ball(c, 24, 88, 9, 2);
        return c;
    }

    /// <summary>A pot whose value is doubled: a gold "x2" badge over it.</summary>
    public static Canvas Combo()
    {
        var c = New();
        PotWithValue(c, 8, 44, 0.7f, "200");
        var badge = new Circle(70, 28, 22);
        c.Shadow(badge, 0, 2, 3, Color.Black.WithAlpha(0.3f));
        c.FillOutlined(badge, Paint.Radial(64, 22, 28, Palette.Gold.Light, Palette.Gold.Base, Palette.Gold.Dark), Palette.Gold.Outline, 2f);
        Word(c, "X2", 70, 28, 18, Palette.Gold.Outline);
        for (int k = 0; k < 3; k++) Ball(c, 14 + k * 15, 16 - k * 3, 7, (k + 1) % 5);
        return c;
    }

    /// <summary>A ball flying at a seated spider.</summary>
    public static Canvas Spider()
    {
        var c = New();
        // The spider's own picture, 220 x 170 design pixels, pasted at the bottom (pasting counts
        // in the canvas's own pixels, so the place scales with the resolution it is painted at).
        c.Draw(SpiderArt.Draw(1, walking: false), (int)MathF.Round(c.Pixels(10)), (int)MathF.Round(c.Pixels(66)));
        Ball(c, 74, 20, 10, 0);
        for (int k = 0; k < 3; k++) c.Fill(Stroke.Line(86 + k * 3, 6 + k * 5, 94 + k * 3, 0 + k * 5, 1.4f), Ink, 0.8f);
        // Where it strikes, the spider pays out.
        ScoringArt.DrawStar(c.View(10, 6, 0.2f));
        ScoringArt.DrawStar(c.View(34, 2, 0.14f));
        ScoringArt.DrawStar(c.View(58, 34, 0.12f));
        return c;
    }

    private static Canvas New() => new(240, 240, 2.4f);

    /// <summary>The game's pot at (x, y), <paramref name="units"/> of the picture per pot unit, with a value on its plaque.</summary>
    private static void PotWithValue(Canvas c, float x, float y, float units, string value)
    {
        ScoringArt.DrawPot(c.View(x, y, units));
        // The plaque spans pot units 28..72 across and 33..58 down.
        Word(c, value, x + 50 * units, y + 45.5f * units, 13 * units, null);
    }

    /// <summary>Candy lettering centred on (cx, cy): white with an outline, or plain in the plaque's ink.</summary>
    private static void Word(Canvas c, string text, float cx, float cy, float height, Color? outline)
    {
        float half = height * 0.12f, w = Lettering.Width(text, height, half, 0.1f);
        var shape = Lettering.Text(text, cx - w / 2, cy - height / 2, height, half, 0.1f);
        if (outline is { } o) ButtonArt.Symbol(c, shape, o, half);
        else c.Fill(shape, PlaqueInk);
    }

    private static void Falling(Canvas c, float x, float y, int colour)
    {
        for (int k = -1; k <= 1; k++) c.Fill(Stroke.Line(x + k * 4, y - 16, x + k * 4, y - 11, 1.2f), Ink, 0.7f);
        Ball(c, x, y, 9, colour);
    }

    private static void Dots(Canvas c, float x0, float y0, float x1, float y1, int count)
    {
        for (int k = 0; k < count; k++)
        {
            float t = (k + 0.5f) / count;
            c.Fill(new Circle(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t, 2.6f), Ink, 0.9f);
        }
    }

    private static void Ball(Canvas c, float x, float y, float r, int colour) =>
        BallArt.DrawColour(c.View(x - r, y - r, r / 50f), Palette.BallColours[colour]);
}
