/*
 * Paints the interface icons, each on a fresh square canvas whose drawing units run 0..100 across,
 * with y growing downwards. Layers go on back to front (shadow, outline, body, then lights), so
 * the order of the calls is part of the picture. DrawGem, DrawLock and CoinOn paint on a canvas
 * handed to them, so the same drawing can fill an icon of its own or a small place in another
 * picture. The number badges share MovesBadge and the white symbols share WhiteIcon, while the two
 * ball icons come from BoostBallArt.
 */
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The coloured interface icons: heart, gem, coin, boosts, lock, switches, clock.</summary>
internal static class IconArt
{
    /// <summary>
    /// The dark ink shared by the outlines of the white symbols and by the clock's dots and hands.
    /// </summary>
    private static readonly Color Dark = Color.FromHex("#3a1a4e");

    /// <summary>
    /// The scale is size / 100, so coordinates need no change when the pixel size does: x = 50 is
    /// pixel 70 at 140 and pixel 60 at 120.
    /// </summary>
    public static Canvas NewIcon(int size = 140) => new(size, size, size / 100f);

    public static Canvas Heart()
    {
        var c = NewIcon();
        var h = Symbols.Heart(50, 50, 40);
        c.Shadow(h, 0, 4, 6, Color.Black.WithAlpha(0.3f));
        c.FillOutlined(h, Paint.Radial(38, 36, 62, Color.FromHex("#ff9a9a"), Color.FromHex("#f23a4a"), Color.FromHex("#b01030")), Color.FromHex("#5a0818"), 3.5f);
        c.Gloss(33, 30, 12, 8, 0.85f, -35);
        c.Fill(new Circle(68, 33, 3.5f), Color.White, 0.7f);
        return c;
    }

    /// <summary>The place of a life the player lacks: the heart's shape, sunk in dim purple.</summary>
    public static Canvas EmptyHeart()
    {
        var c = NewIcon();
        var h = Symbols.Heart(50, 50, 40);
        c.Fill(h.Inflate(3.5f), Color.FromHex("#2a1a4a"));
        c.Fill(h, Paint.Vertical(14, 92, Color.FromHex("#4a3a78"), Color.FromHex("#6a5aa0")));
        // Subtracting a copy moved 5 down leaves a sliver along the top edges, which darkened
        // looks like the lip of a hollow. The next line does the reverse with a copy moved up,
        // lighting the bottom edges.
        c.Fill(h - h.Offset(0, 5), Color.Black, 0.45f, 5f, Blend.Atop);
        c.Fill(h - h.Offset(0, -3), Color.White, 0.3f, 3f, Blend.Atop);
        return c;
    }

    /// <summary>A cut gem: a flat table on top and shaded facets below.</summary>
    public static Canvas Gem()
    {
        var c = NewIcon();
        DrawGem(c);
        return c;
    }

    /// <summary>
    /// Coordinates assume a 0..100 space, so a caller that wants a smaller gem passes a scaled
    /// view, as GemPile does.
    /// </summary>
    public static void DrawGem(Canvas c)
    {
        var outline = Polygon.Of(28, 20, 72, 20, 92, 42, 50, 90, 8, 42);
        c.Shadow(outline, 0, 4, 6, Color.Black.WithAlpha(0.3f));
        c.Fill(outline.Inflate(4f), Color.FromHex("#4a0a44"));
        var facets = new (Polygon Shape, string Colour)[]
        {
            (Polygon.Of(28, 20, 72, 20, 62, 42, 38, 42), "#ffb0f0"),
            (Polygon.Of(28, 20, 38, 42, 8, 42), "#ff6ad8"),
            (Polygon.Of(72, 20, 92, 42, 62, 42), "#e040b8"),
            (Polygon.Of(8, 42, 38, 42, 50, 90), "#d02aa8"),
            (Polygon.Of(38, 42, 62, 42, 50, 90), "#ff58cc"),
            (Polygon.Of(62, 42, 92, 42, 50, 90), "#a0188a"),
        };
        // Each facet grows by 0.4 so that neighbours overlap; otherwise the dark backing could
        // show through as hairlines along the shared edges. About 3.6 of the backing's 4 units
        // stay visible as the rim.
        foreach (var (shape, colour) in facets)
            c.Fill(shape.Inflate(0.4f), Color.FromHex(colour));
        c.StrokeEdge(Polygon.Of(38, 42, 62, 42, 50, 90), 0.8f, Color.White, 0.35f);
        Features.Sparkle(c, 36, 28, 9);
        Features.Sparkle(c, 70, 56, 5, 0.8f);
    }

    /// <summary>A heap of gems: the larger gem packs of the shop.</summary>
    public static Canvas GemPile()
    {
        var c = NewIcon(160);
        DrawGem(c.View(2, 30, 0.55f));
        DrawGem(c.View(43, 30, 0.55f));
        // Painted last so that it sits in front: its point reaches down to 2 + 90 * 0.6 = 56, over
        // the lower gems, whose tops are at 30 + 20 * 0.55 = 41.
        DrawGem(c.View(22, 2, 0.6f));
        return c;
    }

    public static Canvas Coin()
    {
        var c = NewIcon();
        CoinOn(c, 50, 50, 42);
        return c;
    }

    /// <summary>A gold coin with a rim and a raised star, centred on (cx, cy).</summary>
    public static void CoinOn(Canvas c, float cx, float cy, float r)
    {
        var coin = new Circle(cx, cy, r);
        // Every measure is a share of r, so the coin keeps its proportions at any radius. The blur
        // is also multiplied by the canvas scale: for r = 42 on a 140 pixel icon it is 42 * 0.12 *
        // 1.4, about 7.
        c.Shadow(coin, 0, r * 0.08f, r * 0.12f * c.Scale, Color.Black.WithAlpha(0.3f));
        c.FillOutlined(coin, Paint.Radial(cx - r * 0.3f, cy - r * 0.35f, r * 1.6f, Palette.Gold.Light, Palette.Gold.Base, Palette.Gold.Dark), Palette.Gold.Outline, r * 0.08f);
        c.StrokeEdge(new Circle(cx, cy, r * 0.76f), r * 0.07f, Palette.Gold.Dark, 0.7f);
        var star = Symbols.Star(cx, cy + r * 0.03f, r * 0.55f);
        // The dark copy slightly lower must go on before the bright star, which leaves just its
        // lower edge showing as thickness.
        c.Fill(star.Offset(0, r * 0.05f), Palette.Gold.Dark, 0.8f);
        c.Fill(star, Paint.Vertical(cy - r * 0.5f, cy + r * 0.5f, Color.FromHex("#fffbe0"), Palette.Gold.Base));
        c.Gloss(cx - r * 0.3f, cy - r * 0.5f, r * 0.4f, r * 0.2f, 0.7f, -30);
    }

    /// <summary>"+5" on a green badge: five extra moves.</summary>
    public static Canvas FiveMoves() => MovesBadge("+5");

    /// <summary>"+20" on a green badge: the twenty moves that the out-of-moves offer sells.</summary>
    public static Canvas TwentyMoves() => MovesBadge("+20");

    static Canvas MovesBadge(string moves)
    {
        var c = NewIcon();
        var badge = new Circle(50, 50, 44);
        c.Shadow(badge, 0, 4, 6, Color.Black.WithAlpha(0.3f));
        c.FillOutlined(badge, Paint.Radial(40, 36, 60, ButtonArt.Green.Light, ButtonArt.Green.Base, ButtonArt.Green.Dark), ButtonArt.Green.Outline, 3.5f);
        // Wider numbers are set smaller, so that they stay inside the badge.
        float size = 42, w = Lettering.Width(moves, size, 5.5f, 0.1f);
        // A box 66 wide and 42 high has its corners about 39 from the centre, inside the badge's
        // radius of 44.
        if (w > 66)
        {
            // The stroke shrinks with the height: a measured width of 88 gives size 31.5 and
            // stroke 4.125. The width is then measured again, because the centring below depends
            // on it.
            size *= 66 / w;
            w = Lettering.Width(moves, size, 5.5f * size / 42, 0.1f);
        }
        var text = Lettering.Text(moves, 50 - w / 2, 50 - size / 2, size, 5.5f * size / 42, 0.1f);
        ButtonArt.Symbol(c, text, ButtonArt.Green.Outline, 3.5f);
        c.Gloss(38, 24, 20, 9, 0.6f, -15);
        return c;
    }

    public static Canvas ColourBallIcon()
    {
        // Painted at 140 pixels, the default icon size, instead of the ball sprite's own default.
        var c = BoostBallArt.ColourBall(140);
        return c;
    }

    public static Canvas FireBallIcon() => BoostBallArt.FireBall(140);

    /// <summary>A golden padlock.</summary>
    public static Canvas Lock()
    {
        var c = NewIcon(120);
        DrawLock(c);
        return c;
    }

    public static void DrawLock(Canvas c)
    {
        // The arc from 180 to 360 degrees passes over the top and ends at x = 31 and 69, where the
        // legs take over. They run down to y = 50, past the body's top at 44, so the body painted
        // afterwards hides their ends.
        var shackle = new Stroke(Curves.Arc(50, 40, 19, 180, 360, 20), 6.5f) | Stroke.Line(31, 40, 31, 50, 6.5f) | Stroke.Line(69, 40, 69, 50, 6.5f);
        c.FillOutlined(shackle, Paint.Vertical(14, 50, Color.FromHex("#f4f6fa"), Color.FromHex("#8a96aa")), Color.FromHex("#2a3040"), 3f);
        var body = new RoundRect(20, 44, 80, 92, 11);
        c.Shadow(body, 0, 4, 6, Color.Black.WithAlpha(0.3f));
        c.FillOutlined(body, Paint.Vertical(44, 92, Palette.Gold.Light, Palette.Gold.Base, Palette.Gold.Dark), Palette.Gold.Outline, 3.5f);
        var hole = new Circle(50, 62, 6.5f) | Polygon.Of(46, 64, 54, 64, 56, 80, 44, 80).Inflate(1);
        c.Fill(hole, Color.FromHex("#5a2a00"));
        c.Gloss(38, 52, 14, 5, 0.75f);
    }

    public static Canvas Sound() => WhiteIcon(Symbols.Speaker(53, 50));

    public static Canvas Music() => WhiteIcon(Symbols.Note(48, 52));

    public static Canvas Settings() => WhiteIcon(Symbols.Gear(50, 50, 36));

    public static Canvas Home() => WhiteIcon(Symbols.House(50, 52));

    public static Canvas Replay() => WhiteIcon(Symbols.Replay(50, 50, 27));

    public static Canvas Play() => WhiteIcon(Symbols.Play(52, 50, 28));

    /// <summary>A red strike across a switch icon: the channel is off.</summary>
    public static Canvas Off()
    {
        var c = NewIcon(120);
        var bar = Stroke.Line(18, 82, 82, 18, 7.5f);
        // Reaches further out than the 2.5 outline painted over it, so a white line stays around
        // the strike and parts it from the icon beneath.
        c.Fill(bar.Inflate(4.5f), Color.White);
        c.FillOutlined(bar, Paint.Vertical(18, 82, Color.FromHex("#ff6a6a"), Color.FromHex("#d01a2a")), Color.FromHex("#5a0814"), 2.5f);
        return c;
    }

    public static Canvas Clock()
    {
        var c = NewIcon();
        var face = new Circle(50, 52, 38);
        c.Shadow(face, 0, 4, 6, Color.Black.WithAlpha(0.3f));
        c.FillOutlined(face, Paint.Radial(44, 44, 46, Color.White, Color.FromHex("#e6f0ff")), ButtonArt.Blue.Outline, 7f);
        c.StrokeEdge(face, 6f, Paint.Vertical(14, 90, ButtonArt.Blue.Light, ButtonArt.Blue.Base));
        // Twelve dots 30 degrees apart, starting at three o'clock; each third one is larger, which
        // marks 3, 6, 9 and 12.
        for (int i = 0; i < 12; i++)
            c.Fill(new Circle(50 + 27 * MathF.Cos(i * MathF.PI / 6), 52 + 27 * MathF.Sin(i * MathF.PI / 6), i % 3 == 0 ? 2.6f : 1.5f), Dark);
        // The long hand points straight up and the short one about 30 degrees below the
        // horizontal, so the clock reads four. The red hub follows to cover the joint.
        c.Fill(Stroke.Line(50, 52, 50, 32, 3.2f) | Stroke.Line(50, 52, 64, 60, 3.2f), Dark);
        c.Fill(new Circle(50, 52, 4), Color.FromHex("#f23a4a"));
        c.Gloss(38, 30, 16, 7, 0.6f, -20);
        return c;
    }

    /// <summary>
    /// Uses the same 120 pixel canvas as Off, so the strike and a switch icon share one coordinate
    /// space.
    /// </summary>
    private static Canvas WhiteIcon(Shape s)
    {
        var c = NewIcon(120);
        ButtonArt.Symbol(c, s, Dark, 4f);
        return c;
    }
}
