/*
 * Draws the two bonus bubbles and the liana strip. Both bubbles work in the ball's 100-unit box
 * and go from a tinted disc through their contents to BubbleOver, which comes last so that it lies
 * over everything inside. LeafShape serves the coil and the strip alike. Liana and Crackle repeat
 * the same sine formula, so a change to the wave in one has to be made in the other.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The two floating bonus bubbles and the electric liana they switch on.</summary>
internal static class BonusArt
{
    private static readonly Color Leaf = Color.FromHex("#4ccf3a"), LeafDark = Color.FromHex("#1e7a22"), LeafLine = Color.FromHex("#0e4212");

    /// <summary>A bubble holding a coiled green tendril crackling with electricity.</summary>
    public static Canvas LianaBonus()
    {
        var c = BallArt.NewBallCanvas();
        c.Fill(new Circle(50, 50, 47), Paint.Radial(50, 45, 50, Color.FromHex("#f0fff0"), Color.FromHex("#b8f0ff")), 0.85f);
        var coil = new List<Vector2>();
        // The coil winds inwards through 470 degrees, from radius 39 to radius 6. As y grows
        // downwards, it starts at the bottom, near (43, 87).
        for (int i = 0; i <= 60; i++)
        {
            float t = i / 60f, a = (100 + t * 470) * MathF.PI / 180f, r = 33 * (1 - t) + 6;
            coil.Add(new Vector2(50 + r * MathF.Cos(a), 49 + r * MathF.Sin(a)));
        }
        var vine = Stroke.Tapered(coil, 5.5f, 1.8f);
        c.Fill(vine.Inflate(2.5f), Color.FromHex("#7af0ff"), 0.5f, 5f);
        c.FillOutlined(vine, Paint.Vertical(15, 85, Color.FromHex("#8ee65a"), Leaf, LeafDark), LeafLine, 1.8f);
        // The leaves sit at fixed indices of the 61 coil points, so another step count would slide
        // them along the vine.
        LeafShape(c, coil[12].X - 7, coil[12].Y + 2, -60, 8);
        LeafShape(c, coil[28].X + 6, coil[28].Y - 3, 40, 7);
        Bolt(c, 74, 20, 1f);
        Bolt(c, 24, 30, 0.7f);
        Features.BubbleOver(c, 50, 50, 47.5f);
        return c;
    }

    private static void Bolt(Canvas c, float x, float y, float s)
    {
        // All corners are offsets from (x, y) times s, making the bolt 15 wide and 25 high at s =
        // 1, or 10.5 by 17.5 at 0.7. The glow and outline widths below do not scale.
        var bolt = Polygon.Of(x, y - 12 * s, x - 8 * s, y + 2 * s, x - 2 * s, y + 2 * s, x - 5 * s, y + 13 * s, x + 7 * s, y - 3 * s, x + 1 * s, y - 3 * s, x + 5 * s, y - 12 * s);
        c.Fill(bolt.Inflate(3), Color.FromHex("#8af4ff"), 0.6f, 5f);
        c.FillOutlined(bolt, Paint.Vertical(y - 12 * s, y + 13 * s, Color.White, Color.FromHex("#aef6ff")), Color.FromHex("#1a6aa8"), 1.5f);
    }

    /// <summary>A bubble holding a shiny star coin.</summary>
    public static Canvas ScoreBonus()
    {
        var c = BallArt.NewBallCanvas();
        c.Fill(new Circle(50, 50, 47), Paint.Radial(50, 45, 50, Color.FromHex("#fffbe8"), Color.FromHex("#ffe2a8")), 0.85f);
        IconArt.CoinOn(c, 50, 52, 27);
        Features.Sparkle(c, 74, 30, 6);
        Features.BubbleOver(c, 50, 50, 47.5f);
        return c;
    }

    /// <summary>A leaf: a pointed oval with a middle vein.</summary>
    public static void LeafShape(Canvas c, float x, float y, float turn, float size)
    {
        // Two circles of radius size, set 1.1 sizes apart, overlap in an upright lens. At size 10
        // it is 9 wide and about 16.7 long.
        var leaf = (new Circle(x - size * 0.55f, y, size) & new Circle(x + size * 0.55f, y, size)).Rotate(turn, x, y);
        c.FillOutlined(leaf, Paint.Radial(x - 2, y - 3, size * 1.6f, Color.FromHex("#aef07a"), Leaf, LeafDark), LeafLine, 1.5f);
        // The lens points up and down before it is turned, hence the extra 90 degrees for the
        // vein. Reaching 0.6 sizes each way, it stops short of the tips at about 0.83.
        float a = (turn + 90) * MathF.PI / 180f;
        var vein = Stroke.Line(x - MathF.Cos(a) * size * 0.6f, y - MathF.Sin(a) * size * 0.6f, x + MathF.Cos(a) * size * 0.6f, y + MathF.Sin(a) * size * 0.6f, 0.6f);
        c.Fill(vein, LeafDark, 0.8f);
    }

    /// <summary>
    /// The electric liana: a twisted vine across the whole play field (7.88 units wide) with leaves
    /// and a bright crackle running along it.
    /// </summary>
    public static Canvas Liana()
    {
        var c = new Canvas(1024, 128, 1.28f);
        // Drawing units: 800 across, 100 high.
        var main = new List<Vector2>();
        var twin = new List<Vector2>();
        for (int i = 0; i <= 80; i++)
        {
            float x = i * 10;
            main.Add(new Vector2(x, 50 + 10 * MathF.Sin(x * 0.025f)));
            // Half a turn of phase mirrors the twin about y = 50, so the two vines cross about
            // every 126 units.
            twin.Add(new Vector2(x, 50 + 10 * MathF.Sin(x * 0.025f + MathF.PI)));
        }
        var vine = new Stroke(main, 6.5f).Bake(c, 4);
        var vine2 = new Stroke(twin, 4f).Bake(c, 4);
        // Outlining the union keeps dark lines from cutting across the vines where they cross.
        c.Fill((vine | vine2).Inflate(2.2f), LeafLine);
        c.Fill(vine2, Paint.Vertical(40, 64, Leaf, LeafDark));
        c.Fill(vine, Paint.Vertical(36, 64, Color.FromHex("#8ee65a"), Leaf, LeafDark));
        for (int i = 0; i < 12; i++)
        {
            // The main vine's own formula puts the leaves beside it, alternately 14 above and 14
            // below, from x = 30 to 756.
            float x = 30 + i * 66, y = 50 + 10 * MathF.Sin(x * 0.025f);
            LeafShape(c, x, y + (i % 2 == 0 ? -14 : 14), i % 2 == 0 ? -30 : 210, 10);
        }
        Crackle(c);
        return c;
    }

    private static void Crackle(Canvas c)
    {
        var dice = new Dice(11);
        var pts = new List<Vector2>();
        for (int i = 0; i <= 100; i++)
        {
            float x = i * 8;
            // Jitter of up to 9 either way is added to the main vine's wave, so the crackle
            // follows the vine. The fixed seed keeps its zigzag the same on every run.
            pts.Add(new Vector2(x, 50 + 10 * MathF.Sin(x * 0.025f) + dice.Range(-9, 9)));
        }
        var zap = new Stroke(pts, 1.6f).Bake(c, 12);
        c.Fill(zap.Inflate(5f), Color.FromHex("#58d8ff"), 0.35f, 8f, Blend.Add);
        c.Fill(zap.Inflate(1f), Color.FromHex("#9ff0ff"), 0.9f);
        c.Fill(zap, Color.White);
    }
}
