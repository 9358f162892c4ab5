/*
 * Draws the butterfly about the middle line x = 50, with each wing made once and mirrored through
 * side, which is -1 or 1. Lower wings go before upper ones, and the body and antennae come after
 * both, covering the wing roots. The drop shadow is added last, once the whole figure is there.
 */
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>A butterfly seen from above, wings spread (frame 1) and half folded (frame 2).</summary>
internal static class ButterflyArt
{
    private static readonly Color Edge = Color.FromHex("#5a1450");

    public static Canvas Draw(bool wingsOpen)
    {
        var c = new Canvas(160, 140, 1.6f);
        float fold = wingsOpen ? 1f : 0.45f;
        foreach (float side in new[] { -1f, 1f })
        {
            Wing(c, side, fold, upper: false);
            Wing(c, side, fold, upper: true);
        }
        var body = new Ellipse(50, 48, 4.5f, 20);
        c.FillOutlined(body, Paint.Vertical(28, 68, Color.FromHex("#7a4a3a"), Color.FromHex("#3a1e18")), Color.FromHex("#2a120c"), 1.5f);
        c.FillOutlined(new Circle(50, 27, 6), Color.FromHex("#5a3028"), Color.FromHex("#2a120c"), 1.5f);
        foreach (float side in new[] { -1f, 1f })
        {
            var antenna = Curves.Quad(Features.V(50 + side * 2, 23), Features.V(50 + side * 6, 10), Features.V(50 + side * 14, 8), 10);
            c.Fill(new Stroke(antenna, 1f), Color.FromHex("#2a120c"));
            c.Fill(new Circle(50 + side * 14, 8, 2.4f), Color.FromHex("#2a120c"));
        }
        c.AddDropShadow(0, 5, 5, Color.Black.WithAlpha(0.25f));
        return c;
    }

    private static void Wing(Canvas c, float side, float fold, bool upper)
    {
        Shape wing = upper
            ? new Ellipse(50 + side * 22, 34, 22, 19).Rotate(side * -25, 50 + side * 22, 34)
            : new Ellipse(50 + side * 17, 62, 15, 14).Rotate(side * 30, 50 + side * 17, 62);
        // Folding squeezes the already turned wing towards x = 50 and leaves its height alone: at
        // 0.45 the upper wing's centre moves from 72 to 59.9.
        wing = wing.Scale(fold, 1f, 50, 48);
        var inner = upper ? Color.FromHex("#ffd84a") : Color.FromHex("#ffb0d8");
        var outer = upper ? Color.FromHex("#ff5a9a") : Color.FromHex("#c04ad8");
        c.Fill(wing.Inflate(2.2f), Edge);
        c.Fill(wing, Paint.Radial(50, 48, upper ? 44 : 32, inner, outer));
        // Dots near the wing tip.
        float tipX = 50 + side * (upper ? 33 : 25) * fold, tipY = upper ? 26 : 67;
        // The dots are not part of the scaled shape, so position and radius apply fold themselves.
        // They stay round, and the added 1 keeps a folded dot at about 3 units instead of 2.
        c.Fill(new Circle(tipX, tipY, 4.5f * fold + 1), Color.White, 0.9f, 1f, Blend.Atop);
        c.Fill(new Circle(tipX - side * 8 * fold, tipY + (upper ? 10 : -6), 2.5f * fold + 0.8f), Color.White, 0.85f, 1f, Blend.Atop);
        c.StrokeEdge(wing.Inflate(-2.5f), 1.5f, Color.White, 0.35f, Blend.Atop);
    }
}
