using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The pictures of the mode hints shown before a level: how a tall board is won (free the top
/// row), how a wheel is won (free the chick) and how an animal level is won (drop the animals).
/// 600 x 360 interface units.
/// </summary>
internal static class HintArt
{
    private const int W = 600, H = 360;

    public static Canvas Vertical()
    {
        var c = Frame();
        for (int k = 0; k < 6; k++)
            ScoringArt.DrawStar(c.View(115 + k * 64, 18, 0.5f));
        for (int r = 0; r < 2; r++)
            for (int k = 0; k < 7 - r % 2; k++)
                Ball(c, 96 + k * 68 + (r % 2) * 34, 106 + r * 58, 34, (k + r * 2) % 5);
        Ball(c, 300, 306, 36, 2);
        Aim(c, 306, 258, 330, 206);
        return c;
    }

    public static Canvas Rounded()
    {
        var c = Frame();
        for (int k = 0; k < 12; k++)
        {
            float a = k * MathF.PI / 6;
            Ball(c, 270 + 116 * MathF.Cos(a), 180 + 116 * MathF.Sin(a), 31, k % 5);
        }
        for (int k = 0; k < 6; k++)
        {
            float a = k * MathF.PI / 3 + 0.5f;
            Ball(c, 270 + 62 * MathF.Cos(a), 180 + 62 * MathF.Sin(a), 30, (k + 2) % 5);
        }
        TrappedArt.DrawChick(c.View(270 - 36, 180 - 36, 0.72f));
        var arc = Curves.Arc(270, 180, 160, -50, 40, 20);
        var tip = arc[^1];
        var head = Polygon.Of(tip.X - 26, tip.Y - 2, tip.X + 12, tip.Y - 12, tip.X - 4, tip.Y + 26).Inflate(2);
        ButtonArt.Symbol(c, new Stroke(arc[..^2], 8f) | head, Color.FromHex("#1a4a8a"), 3.5f);
        return c;
    }

    public static Canvas Animals()
    {
        var c = Frame();
        for (int k = 0; k < 7; k++)
            Ball(c, 96 + k * 68, 62, 34, (k * 3) % 5);
        for (int k = 0; k < 3; k++)
            c.Fill(Stroke.Line(262 + k * 38, 104, 262 + k * 38, 128, 4f), Color.White, 0.9f);
        ScoringArt.DrawPot(c.View(300 - 85, 226, 1.7f));
        TrappedArt.DrawPuppy(c.View(300 - 55, 124, 1.1f));
        return c;
    }

    /// <summary>A sky-blue card with a soft rim, the backdrop of every hint picture.</summary>
    private static Canvas Frame()
    {
        var c = new Canvas(W, H);
        var card = new RoundRect(8, 8, W - 8, H - 8, 36);
        c.Fill(card.Inflate(4), Color.FromHex("#2a4a9a"));
        c.Fill(card, Paint.Vertical(8, H - 8, Color.FromHex("#bfe8ff"), Color.FromHex("#e8f8ff")));
        c.Fill(card - card.Offset(0, 10), Color.FromHex("#5a8ad0"), 0.4f, 10f, Blend.Atop);
        return c;
    }

    private static void Ball(Canvas c, float x, float y, float r, int colour) =>
        BallArt.DrawColour(c.View(x - r, y - r, r / 50f), Palette.BallColours[colour]);

    /// <summary>A dotted aim line from the launcher towards a point.</summary>
    private static void Aim(Canvas c, float x0, float y0, float x1, float y1)
    {
        for (int k = 0; k < 3; k++)
        {
            float t = k / 2f;
            c.Fill(new Circle(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t, 7), Color.White, 0.95f);
        }
    }
}
