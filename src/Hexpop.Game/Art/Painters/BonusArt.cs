using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The two floating bonus bubbles and the electric liana they switch on.</summary>
internal static class BonusArt
{
    private static readonly Color Leaf = Color.FromHex("#4ccf3a"), LeafDark = Color.FromHex("#1e7a22"), LeafLine = Color.FromHex("#0e4212");

    /// <summary>A bubble holding a curled green sprout crackling with a spark.</summary>
    public static Canvas LianaBonus()
    {
        var c = BallArt.NewBallCanvas();
        c.Fill(new Circle(50, 50, 47), Paint.Radial(50, 45, 50, Color.FromHex("#f0fff0"), Color.FromHex("#b8f0ff")), 0.85f);
        var curl = new List<Vector2>(Curves.Arc(52, 46, 14, 90, 420, 30));
        curl.Insert(0, new Vector2(40, 82));
        var vine = Stroke.Tapered(curl, 4.5f, 1.6f);
        c.FillOutlined(vine, Paint.Vertical(30, 82, Leaf, LeafDark), LeafLine, 1.8f);
        LeafShape(c, 32, 70, -40, 9);
        LeafShape(c, 62, 66, 35, 8);
        var bolt = Polygon.Of(66, 18, 56, 36, 63, 36, 57, 50, 72, 31, 65, 31, 71, 18);
        c.FillOutlined(bolt, Paint.Vertical(18, 50, Color.White, Color.FromHex("#8ff0ff")), Color.FromHex("#1a6aa8"), 1.8f);
        Features.BubbleOver(c, 50, 50, 47.5f);
        return c;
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
        var leaf = (new Circle(x - size * 0.55f, y, size) & new Circle(x + size * 0.55f, y, size)).Rotate(turn, x, y);
        c.FillOutlined(leaf, Paint.Radial(x - 2, y - 3, size * 1.6f, Color.FromHex("#aef07a"), Leaf, LeafDark), LeafLine, 1.5f);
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
            twin.Add(new Vector2(x, 50 + 10 * MathF.Sin(x * 0.025f + MathF.PI)));
        }
        var vine = new Stroke(main, 6.5f).Bake(c, 4);
        var vine2 = new Stroke(twin, 4f).Bake(c, 4);
        c.Fill((vine | vine2).Inflate(2.2f), LeafLine);
        c.Fill(vine2, Paint.Vertical(40, 64, Leaf, LeafDark));
        c.Fill(vine, Paint.Vertical(36, 64, Color.FromHex("#8ee65a"), Leaf, LeafDark));
        for (int i = 0; i < 12; i++)
        {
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
            pts.Add(new Vector2(x, 50 + 10 * MathF.Sin(x * 0.025f) + dice.Range(-9, 9)));
        }
        var zap = new Stroke(pts, 1.6f).Bake(c, 12);
        c.Fill(zap.Inflate(5f), Color.FromHex("#58d8ff"), 0.35f, 8f, Blend.Add);
        c.Fill(zap.Inflate(1f), Color.FromHex("#9ff0ff"), 0.9f);
        c.Fill(zap, Color.White);
    }
}
