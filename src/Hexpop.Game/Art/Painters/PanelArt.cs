/*
 * Paints the large interface backdrops, with coordinates running directly to the canvas's width
 * and height. Dialog fits its frame to the size asked for, while the title cloud, top bar and
 * ribbon have fixed sizes. Each is layered from the back: shadow, a grown copy as the outline, the
 * body, then light. The light edges come from subtracting a shifted copy of a shape from itself,
 * which leaves a thin strip on one side, and Blend.Atop keeps that strip on what is already
 * painted.
 */
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>Dialog frames, the title backdrop and the top bar, in interface units.</summary>
internal static class PanelArt
{
    private static readonly Tones Frame = Tones.Of("#b8a0ff", "#7a52e0", "#4a2aa8", "#1e0e50");
    private static readonly Color Cream = Color.FromHex("#fff8ea"), CreamShade = Color.FromHex("#f0dcc0");

    /// <summary>A dialog: a violet candy frame round a cream sheet, with a soft shadow.</summary>
    public static Canvas Dialog(int width, int height)
    {
        var c = new Canvas(width, height);
        // The margin leaves room for the outline and shadow, with 12 more units at the bottom
        // because the shadow falls downwards.
        float m = 14, r = 64;
        var outer = new RoundRect(m, m, width - m, height - m - 12, r);
        c.Shadow(outer, 0, 10, 18, Color.Black.WithAlpha(0.35f));
        c.Fill(outer.Inflate(5), Frame.Outline);
        c.Fill(outer.Offset(0, 0), Paint.Vertical(m, height - m, Frame.Light, Frame.Base, Frame.Dark));
        c.Fill(outer - outer.Offset(0, 6), Color.White, 0.4f, 3f, Blend.Atop);
        // Leaves a frame 34 units wide on each side: the sheet runs from 48 to width - 48 and from
        // 48 to height - 60. Its corner radius of 38 needs a dialog of at least 172 by 184.
        var sheet = new RoundRect(m + 34, m + 34, width - m - 34, height - m - 46, r - 26);
        c.Fill(sheet.Inflate(5), Frame.Outline, 0.55f, 3f);
        c.Fill(sheet, Paint.Vertical(m + 34, height - m - 46, Cream, Cream, CreamShade));
        // An inner shadow along the sheet's top edge, so it sits inside the frame.
        c.Fill(sheet - sheet.Offset(0, 12), Color.FromHex("#a07850"), 0.35f, 14f, Blend.Atop);
        // Painted last, as the studs sit on the finished frame.
        Dots(c, width, height, m);
        return c;
    }

    /// <summary>Little light studs along the top of the frame.</summary>
    private static void Dots(Canvas c, int width, int height, float m)
    {
        // A width of 600 puts studs at 120, 230, 340 and 450; at 220 or less there are none.
        for (float x = 120; x < width - 100; x += 110)
            c.Fill(new Circle(x, m + 16, 5), Color.White, 0.55f, 2f);
        // The matching row on the bottom strip, smaller and tinted.
        for (float x = 120; x < width - 100; x += 110)
            c.Fill(new Circle(x, height - m - 26, 4), Frame.Light, 0.5f, 2f);
    }

    /// <summary>A puffy cloud badge with a few balls round it, behind the game's title.</summary>
    public static Canvas TitleBack()
    {
        var c = new Canvas(960, 440);
        // One union, so the outline and shadow follow the whole cloud instead of each circle.
        var puffs = Shape.Union(new Circle(230, 230, 150), new Circle(420, 170, 160), new Circle(600, 180, 150),
            new Circle(760, 240, 130), new RoundRect(110, 230, 860, 380, 80));
        c.Shadow(puffs, 0, 14, 22, Color.FromHex("#2a3a8a").WithAlpha(0.35f));
        c.Fill(puffs.Inflate(8), Color.FromHex("#3a4ab0"));
        c.Fill(puffs, Paint.Vertical(10, 380, Color.White, Color.FromHex("#eef6ff"), Color.FromHex("#b8d4f8")));
        c.Fill(puffs - puffs.Offset(0, 14), Color.White, 0.8f, 6f, Blend.Atop);
        var colours = Palette.BallColours;
        (float X, float Y, float R, int K)[] balls = [(120, 330, 58, 0), (850, 330, 62, 2), (780, 110, 44, 4), (190, 120, 40, 1), (470, 390, 40, 3)];
        // DrawColour paints in a box of 0 to 100, so the view starts one radius up and left and
        // scales by R / 50: a radius of 58 gives 1.16. K must be a valid index into the ball
        // colours.
        foreach (var b in balls)
            BallArt.DrawColour(c.View(b.X - b.R, b.Y - b.R, b.R / 50f), colours[b.K]);
        return c;
    }

    /// <summary>The opaque bar across the top of the level screen.</summary>
    public static Canvas HudBar()
    {
        var c = new Canvas(1080, 170);
        // The bar overshoots the canvas by 60 at the top and sides, more than its corner radius of
        // 50, so only the straight lower edge shows. The 20 units below it hold the shadow.
        var bar = new RoundRect(-60, -60, 1140, 150, 50);
        c.Shadow(bar, 0, 6, 14, Color.Black.WithAlpha(0.4f));
        c.Fill(bar.Inflate(5), Frame.Outline);
        c.Fill(bar, Paint.Vertical(0, 150, Frame.Base, Color.Lerp(Frame.Base, Frame.Dark, 0.5f), Frame.Dark));
        // Shifting the copy up leaves the strip at the bottom, the bar's lit lower edge.
        c.Fill(bar - bar.Offset(0, -8), Frame.Light, 0.6f, 3f, Blend.Atop);
        c.Fill(new RoundRect(0, 0, 1080, 60, 0), Paint.Vertical(0, 60, Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0)), 1f, 1f, Blend.Atop);
        return c;
    }

    /// <summary>A red ribbon banner with folded tails, 720 x 180.</summary>
    public static Canvas Ribbon()
    {
        var c = new Canvas(720, 180);
        var red = Tones.Of("#ffa0a0", "#f2404a", "#b01a2e", "#4e0612");
        // Side mirrors the tails about x = 360. Their inner ends reach 50 units behind the band,
        // which is painted afterwards and hides them.
        foreach (float side in new[] { -1f, 1f })
        {
            float x = 360 + side * 290;
            var tail = Polygon.Of(x - side * 90, 62, x + side * 70, 62, x + side * 40, 104, x + side * 70, 146, x - side * 90, 146);
            c.Fill(tail.Inflate(5), red.Outline);
            c.Fill(tail, Paint.Vertical(62, 146, red.Base, red.Dark));
            // A dark triangle from the band's lower edge at 130 to the tail's at 146, which reads
            // as the ribbon folding back.
            var fold = Polygon.Of(360 + side * 240, 130, 360 + side * 280, 146, 360 + side * 240, 146);
            c.Fill(fold, Color.FromHex("#6e0a1a"));
        }
        var band = new RoundRect(110, 26, 610, 130, 14);
        c.Shadow(band, 0, 6, 10, Color.Black.WithAlpha(0.3f));
        c.Fill(band.Inflate(5), red.Outline);
        c.Fill(band, Paint.Vertical(26, 130, red.Light, red.Base, red.Dark));
        c.Fill(band - band.Offset(0, 8), Color.White, 0.45f, 3f, Blend.Atop);
        c.StrokeEdge(band.Inflate(-12), 2.5f, Color.White, 0.35f);
        return c;
    }
}
