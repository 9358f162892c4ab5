using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The looks of the two ball boosts: the striped colour ball and the fire ball.</summary>
internal static class BoostBallArt
{
    private const float C = BallArt.C;

    /// <summary>Diagonal bands of every ball colour, bent round the sphere.</summary>
    public static Canvas ColourBall(int pixels = SpriteSizes.BallPixels)
    {
        var c = BallArt.NewBallCanvas(pixels);
        var bands = Palette.BallColours.Select(t => t.Base).ToArray();
        BallArt.Sphere(c, Paint.Func((x, y) =>
        {
            float dx = (x - C) / 45f, dy = (y - C) / 45f;
            // Bend the bands with the sphere so they read as painted on a ball.
            float z = MathF.Sqrt(Math.Max(0, 1 - dx * dx - dy * dy));
            float u = (dx + dy) * 0.7f / (0.55f + 0.45f * z) * 2.2f + 10f;
            int i = (int)MathF.Floor(u);
            float f = u - i;
            var a = bands[i % bands.Length];
            var edge = Math.Clamp((f - 0.9f) / 0.1f, 0, 1);
            return Color.Lerp(a, bands[(i + 1) % bands.Length], edge);
        }), Color.FromHex("#2a1a50"));
        BallArt.Shade(c, 0.5f);
        c.Fill(new Circle(C, C, 45), Paint.Radial(44, 40, 30, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)), 1f, 1f, Blend.Atop);
        BallArt.Shine(c, Color.White);
        Features.Sparkle(c, 72, 30, 8);
        Features.Sparkle(c, 28, 72, 5, 0.9f);
        return c;
    }

    /// <summary>A blazing ball with flame tongues rising from its top.</summary>
    public static Canvas FireBall(int pixels = SpriteSizes.BallPixels)
    {
        var c = BallArt.NewBallCanvas(pixels);
        c.Fill(Flames(1f), Color.FromHex("#e8380c"), 1f, 1.5f);
        c.Fill(Flames(0.74f), Paint.Vertical(8, 60, Color.FromHex("#ffd040"), Color.FromHex("#ff8a1a")), 1f, 1.5f);
        var core = new Gradient((0f, Color.FromHex("#fffbd0")), (0.35f, Color.FromHex("#ffd84a")), (0.75f, Color.FromHex("#ff7a1a")), (1f, Color.FromHex("#c8281a")));
        c.Fill(new Circle(C, 62, 35), Color.FromHex("#7a1604"));
        c.Fill(new Circle(C, 62, 32), Paint.Radial(44, 54, 44, core));
        c.Fill(new Circle(C, 62, 32) - new Circle(C - 2, 58, 32), Color.FromHex("#ffd060"), 0.6f, 4f, Blend.Atop);
        c.Gloss(41, 46, 13, 7f, 0.75f, -28);
        return c;
    }

    /// <summary>Seven tongues of fire leaning out from the ball's top half.</summary>
    private static Shape Flames(float size)
    {
        var parts = new List<Shape> { new Circle(C, 62, 33 + 12 * size - 8) };
        for (int i = -3; i <= 3; i++)
        {
            float a = (-90 + i * 27) * MathF.PI / 180f;
            float bx = C + 22 * MathF.Cos(a), by = 62 + 22 * MathF.Sin(a);
            float reach = (46 - Math.Abs(i) * 6) * size + 8;
            float tx = bx + MathF.Cos(a) * reach * 0.55f + i * 2, ty = by + MathF.Sin(a) * reach - 6;
            var ctrl = Features.V((bx + tx) / 2 + 6 * MathF.Sign(i + 0.5f), (by + ty) / 2);
            parts.Add(Stroke.Tapered(Curves.Quad(Features.V(bx, by), ctrl, Features.V(tx, Math.Max(ty, 4)), 10), 13 * size, 1f));
        }
        return Shape.Union(parts);
    }
}
