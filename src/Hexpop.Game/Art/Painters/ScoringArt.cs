using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The pot below the board, the stars and the star that flies to the target counter.</summary>
internal static class ScoringArt
{
    private static readonly Tones Clay = Tones.Of("#ffc89a", "#ef7d3c", "#b04a1a", "#4e1e08");

    /// <summary>
    /// A clay pot seen from the front, 1.54 x 1.2 units, its rim the full width so that the five pots
    /// make one floor. The cream plaque in the middle carries the pot's value. Units 0..100 across.
    /// </summary>
    public static Canvas Pot()
    {
        var c = new Canvas(308, 240, 3.08f);
        DrawPot(c);
        return c;
    }

    public static void DrawPot(Canvas c)
    {
        var body = Polygon.Of(7, 20, 93, 20, 85, 70, 15, 70).Inflate(3);
        c.FillOutlined(body, Paint.Linear(4, 0, 96, 0, Gradient.Even(Clay.Dark, Clay.Base, Clay.Light, Clay.Base, Clay.Dark)), Clay.Outline, 1.8f);
        c.Fill(body - body.Offset(0, -3), Clay.Dark, 0.8f, 3f, Blend.Atop);
        for (int i = 0; i < 7; i++)
            c.Fill(new Circle(17 + i * 11, 66, 1.6f), Color.FromHex("#ffe0c0"), 0.85f);
        var plaque = new RoundRect(28, 33, 72, 58, 6);
        c.Fill(plaque.Offset(0, 1.5f), Clay.Outline, 0.5f, 2f);
        c.FillOutlined(plaque, Paint.Vertical(33, 58, Color.FromHex("#fffbf0"), Color.FromHex("#f2e0c4")), Clay.Outline, 1.3f);
        var rim = new RoundRect(1.2f, 4, 98.8f, 22, 6);
        c.FillOutlined(rim, Paint.Vertical(4, 22, Clay.Light, Clay.Base, Clay.Dark), Clay.Outline, 1.2f);
        c.Fill(new Ellipse(50, 9.5f, 43, 3.6f), Paint.Vertical(6, 13, Color.FromHex("#3a1404"), Color.FromHex("#7a3210")));
        c.Fill(new RoundRect(6, 15, 94, 17.5f, 1.2f), Color.White, 0.35f, 2f);
    }

    /// <summary>A golden star for the interface, 160 x 160.</summary>
    public static Canvas Star(int size = 160)
    {
        var c = new Canvas(size, size, size / 100f);
        DrawStar(c);
        return c;
    }

    public static void DrawStar(Canvas c)
    {
        var star = Symbols.Star(50, 53, 46);
        c.Shadow(star, 0, 3, 5 * c.Scale, Color.Black.WithAlpha(0.3f));
        c.FillOutlined(star, Paint.Radial(44, 40, 54, Palette.Gold.Light, Palette.Gold.Base, Palette.Gold.Dark), Palette.Gold.Outline, 3.5f);
        c.Fill(Symbols.Star(50, 54, 26), Color.FromHex("#fff0a0"), 0.5f, 6f * c.Scale / 1.6f, Blend.Atop);
        c.Gloss(40, 32, 16, 8, 0.75f, -25);
    }

    /// <summary>The slot of a star not yet earned: a sunken violet star.</summary>
    public static Canvas EmptyStar()
    {
        var c = new Canvas(160, 160, 1.6f);
        var star = Symbols.Star(50, 53, 46);
        c.Fill(star.Inflate(3.5f), Color.FromHex("#2a1a4a"));
        c.Fill(star, Paint.Vertical(10, 95, Color.FromHex("#4a3a78"), Color.FromHex("#6a5aa0")));
        c.Fill(star - star.Offset(0, 5), Color.Black, 0.45f, 5f, Blend.Atop);
        c.Fill(star - star.Offset(0, -3), Color.White, 0.3f, 3f, Blend.Atop);
        return c;
    }

    /// <summary>The star that flies to the target counter, 0.5 world units.</summary>
    public static Canvas TargetStar()
    {
        var c = new Canvas(100, 100, 1f);
        c.Fill(new Circle(50, 52, 48), Paint.Radial(50, 52, 48, Color.FromHex("#fff6a0").WithAlpha(0.7f), Color.FromHex("#ffd040").WithAlpha(0)));
        DrawStar(c.View(10, 10, 0.8f));
        return c;
    }
}
