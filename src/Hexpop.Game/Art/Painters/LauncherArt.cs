using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The launcher's pieces: the cup the ready ball sits in, the swap button and the aim dot.</summary>
internal static class LauncherArt
{
    private static readonly Tones Stone = Tones.Of("#fff0c8", "#f4b24a", "#c2661c", "#5a2806");
    private static readonly Tones Ring = Tones.Of("#c6f0ff", "#4aa8f0", "#2258b8", "#102a66");

    /// <summary>A round cup seen from a little above, 1.28 x 0.8 units; drawing units 0..100 across.</summary>
    public static Canvas Base()
    {
        var c = new Canvas(256, 160, 2.56f);
        var side = new RoundRect(10, 26, 90, 52, 8) | new Ellipse(50, 52, 40, 10);
        c.FillOutlined(side, Paint.Linear(10, 0, 90, 0, Gradient.Even(Stone.Dark, Stone.Base, Stone.Light, Stone.Base, Stone.Dark)), Stone.Outline, 2.2f);
        // A blue band round the cup with studs.
        var band = ((new RoundRect(10, 34, 90, 44, 2) | new Ellipse(50, 44, 40, 9)) - new Ellipse(50, 34, 40, 9)) & side;
        c.Fill(band, Paint.Linear(10, 0, 90, 0, Gradient.Even(Ring.Dark, Ring.Base, Ring.Light, Ring.Base, Ring.Dark)));
        for (int i = -2; i <= 2; i++)
            c.Fill(new Circle(50 + i * 15, 44 + 9 * (1 - i * i / 6f) - 4, 2.2f), Color.FromHex("#fff8d8"), 0.95f);
        var rim = new Ellipse(50, 26, 40, 11);
        c.FillOutlined(rim, Paint.Vertical(15, 37, Stone.Light, Stone.Base), Stone.Outline, 2.2f);
        var hole = new Ellipse(50, 26, 31, 7.5f);
        c.Fill(hole, Paint.Vertical(18, 34, Color.FromHex("#5a2806"), Color.FromHex("#9a4a14")));
        c.StrokeEdge(rim.Inflate(-2f), 1.2f, Color.White, 0.5f);
        c.AddDropShadow(0, 4, 5, Color.Black.WithAlpha(0.3f));
        return c;
    }

    /// <summary>A round blue button with two chasing arrows, 0.64 units wide.</summary>
    public static Canvas Swap()
    {
        var c = new Canvas(128, 128, 1.28f);
        ButtonArt.RoundFace(c, 50, 46, 41, Ring);
        foreach (float start in new[] { -160f, 20f })
        {
            var arc = Curves.Arc(50, 45, 19, start, start + 120, 16);
            var tip = arc[^1];
            var dir = System.Numerics.Vector2.Normalize(arc[^1] - arc[^3]);
            var n = new System.Numerics.Vector2(-dir.Y, dir.X);
            var head = new Polygon([tip + dir * 9, tip + n * 8, tip - n * 8]);
            var arrow = new Stroke(arc, 5f) | head.Inflate(1f);
            c.Fill(arrow.Offset(0, 2.5f), Ring.Outline, 0.5f, 2f);
            c.FillOutlined(arrow, Color.White, Ring.Outline, 2f);
        }
        return c;
    }

    /// <summary>A soft white dot; the game tints it with the ready ball's colour.</summary>
    public static Canvas AimDot()
    {
        var c = new Canvas(40, 40, 0.4f);
        c.Fill(new Circle(50, 50, 46), Paint.Radial(50, 50, 46, new Gradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0)))));
        c.Fill(new Circle(50, 50, 32), Color.White);
        return c;
    }

    /// <summary>A white ring the size of a ball; the guide tints it faintly where the shot will settle.</summary>
    public static Canvas AimOutline()
    {
        var c = new Canvas(64, 64, 0.64f);
        // Soft at both edges, so that it reads as the ghost of a ball rather than a hard ring.
        c.Fill(new Circle(50, 50, 47), Paint.Radial(50, 50, 47, new Gradient((0.75f, Color.White.WithAlpha(0)), (0.88f, Color.White), (1f, Color.White.WithAlpha(0.3f)))));
        c.Fill(new Circle(50, 50, 36), Color.White.WithAlpha(0.12f));
        return c;
    }
}
