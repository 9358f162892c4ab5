/*
 * Turns the ad SDK's current state into drawings, polled anew at each call of Draw, which is the
 * entry point and records the banner first and the full-screen ad over it. Draw stores the list,
 * the viewport and the scale in fields that the private helpers read, so these work only from
 * within it. Layout numbers are canvas units and become pixels through Px or a multiplication by
 * the scale. Shapes go to the list with premultiplied colours, while Label hands its colour
 * unchanged to the text painter.
 */
using System.Numerics;
using Hexpop.Engine;
using Raylib_cs;
using Color = Hexpop.Engine.Color;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Records the simulated ad SDK's overlays over the game: a framed banner, a full-screen
/// interstitial or rewarded video (with its countdown) and a banner's page, each marked as a test
/// ad, with the close button once the SDK shows one. Bounds are 1080 x 1920 canvas units, origin top left.
/// </summary>
internal sealed class AdOverlayPainter(TextPainter text)
{
    static readonly Color Frame = Color.FromHex("#c9d2df");
    static readonly Color Paper = Color.FromHex("#fbfcfe");
    static readonly Color Ink = Color.FromHex("#2b3441");
    static readonly Color Muted = Color.FromHex("#7b8797");
    static readonly Color Badge = Color.FromHex("#f6c343");
    static readonly Color Accent = Color.FromHex("#3f8efc");
    static readonly Color SkyTop = Color.FromHex("#1d2b45");
    static readonly Color SkyBottom = Color.FromHex("#0e1526");
    static readonly Color Disc = Color.FromHex("#e3efff");
    /// <summary>
    /// Offsets from the disc's centre and radii in canvas units, with y pointing down; later
    /// bubbles overlap earlier ones. The farthest reach is the first one's, about 117 + 95 = 212,
    /// which stays inside the disc's radius of 250.
    /// </summary>
    static readonly (float X, float Y, float R, Color Color)[] Bubbles =
    {
        (-110, 40, 95, Color.FromHex("#ff6b6b")), (100, 60, 85, Color.FromHex("#4dabf7")),
        (0, -90, 100, Color.FromHex("#ffd43b")), (-20, 120, 70, Color.FromHex("#69db7c")),
    };

    /// <summary>The frame-part keys of the two overlays' drawings.</summary>
    const long BannerKey = 2, FullScreenKey = 3;

    DrawList list = null!;
    float scale;
    int width, height;

    public void Draw(DrawList list, int width, int height)
    {
        this.list = list;
        this.width = width;
        this.height = height;
        // Height alone sets the scale, for x as well as y: a viewport 960 pixels high gives 0.5 on
        // the 1920-unit canvas.
        scale = height / AdSdk.CanvasHeight;
        list.Begin(BannerKey);
        if (AdSdk.Banner is { } banner) DrawBanner(banner);
        // A new key restarts the numbering of parts, so a banner that comes or goes does not shift
        // the keys of the full-screen drawings.
        list.Begin(FullScreenKey);
        if (AdSdk.FullScreen is { } full) DrawFullScreen(full);
    }

    static Vector4 V(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);

    Rectangle Px(AdRect r) => new(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);

    static Vector2 Center(Rectangle r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    /// <summary>
    /// The position is in pixels but the font size in canvas units, as it is scaled here.
    /// </summary>
    void Label(string s, Vector2 at, float size, Color color) =>
        text.Draw(list, s, at, Vector2.Zero, size * scale, TextAlign.Center, color, Color.Clear);

    void DrawBanner(AdOverlay ad)
    {
        var r = Px(ad.Bounds);
        Panel(r, 0.08f);
        AdBadge(new Vector2(r.X + 14 * scale, r.Y + 14 * scale));
        var c = Center(r);
        // Dividing by the scale turns the pixel height back into canvas units, which Label scales
        // again. A banner 200 units high gets a title of 40; from 320 units on it stays at 64.
        Label("Advertisement", c with { Y = r.Y + r.Height * 0.36f }, Math.Min(64, r.Height / scale * 0.2f), Ink);
        Label(ad.IsTestAd ? "Test ad" : ad.AdUnitId, c with { Y = r.Y + r.Height * 0.66f }, Math.Min(40, r.Height / scale * 0.13f), Muted);
    }

    void DrawFullScreen(AdOverlay ad)
    {
        // The full canvas is the whole viewport; drawn to its pixel edges so no seam of the game shows.
        list.GradientV(0, 0, width, height, ScreenColors.Premultiplied(SkyTop), ScreenColors.Premultiplied(SkyBottom));
        // Centred on the canvas: 90 units remain at each side, 360 above and below.
        var card = Px(new AdRect(90, 360, 900, 1200));
        Panel(card, 0.06f);
        AdBadge(new Vector2(card.X + 24 * scale, card.Y + 24 * scale));
        var c = Center(card);
        string title = ad.Kind == AdOverlayKind.BannerPage ? "Sponsor page" : "Advertisement";
        Label(title, c with { Y = card.Y + 150 * scale }, 84, Ink);
        Label(ad.IsTestAd ? "Test ad" : ad.AdUnitId, c with { Y = card.Y + 250 * scale }, 44, Muted);
        Illustration(new Vector2(c.X, card.Y + 640 * scale));
        if (ad.Kind is AdOverlayKind.Rewarded or AdOverlayKind.RewardedInterstitial) Countdown(ad, new Vector2(c.X, card.Y + 1040 * scale));
        else Label(ad.Kind == AdOverlayKind.BannerPage ? "You opened a test banner." : "Close the ad to go on.", c with { Y = card.Y + 1040 * scale }, 48, Muted);
        if (ad.CloseButton is { } close) CloseButton(Px(close));
    }

    void Panel(Rectangle r, float roundness)
    {
        list.RoundedRect(V(r), roundness, 12, ScreenColors.Premultiplied(Paper));
        // A thickness of 0 would make RoundedRect record a filled shape that hides the paper,
        // hence the minimum of one pixel.
        list.RoundedRect(V(r), roundness, 12, ScreenColors.Premultiplied(Frame), Math.Max(1, 6 * scale));
    }

    void AdBadge(Vector2 corner)
    {
        var badge = new Rectangle(corner.X, corner.Y, 84 * scale, 52 * scale);
        list.RoundedRect(V(badge), 0.3f, 6, ScreenColors.Premultiplied(Badge));
        Label("Ad", Center(badge), 36, Ink);
    }

    /// <summary>A friendly stand-in for the advertiser's picture: overlapping bubbles on a soft disc.</summary>
    void Illustration(Vector2 c)
    {
        list.Circle(c, 250 * scale, ScreenColors.Premultiplied(Disc));
        foreach (var (x, y, rad, color) in Bubbles)
        {
            var p = c + new Vector2(x, y) * scale;
            list.Circle(p, rad * scale, ScreenColors.Premultiplied(color));
            // The highlight sits up and to the left, wholly inside its bubble.
            list.Circle(p + new Vector2(-rad * 0.35f, -rad * 0.35f) * scale, rad * 0.25f * scale, ScreenColors.Premultiplied(Color.White.WithAlpha(0.6f)));
        }
    }

    void Countdown(AdOverlay ad, Vector2 c)
    {
        float total = ad.Kind == AdOverlayKind.Rewarded ? AdSdk.Settings.RewardedSeconds : AdSdk.Settings.RewardedInterstitialSeconds;
        float left = ad.CountdownSecondsLeft;
        // A total of zero gives an empty ring instead of a division by zero.
        float share = total > 0 ? Math.Clamp(left / total, 0, 1) : 0;
        var ring = c with { Y = c.Y - 50 * scale };
        list.Ring(ring, 44 * scale, 58 * scale, 0, 360, 48, ScreenColors.Premultiplied(Frame));
        // The arc starts at the top, at -90 degrees, and shrinks back towards it: 7.5 of 30
        // seconds left is a share of 0.25, so it ends at 0 degrees.
        if (share > 0) list.Ring(ring, 44 * scale, 58 * scale, -90, -90 + 360 * share, 48, ScreenColors.Premultiplied(Accent));
        // Rounded up, so 0.2 seconds left still reads 1 and the tick comes only when the time is
        // over.
        int seconds = (int)MathF.Ceiling(left);
        Label(left > 0 ? Digits(seconds) : "✓", ring, 44, Ink);
        Label(left > 0 ? "Watch to the end for your reward" : "Reward earned", c with { Y = c.Y + 60 * scale }, 44, left > 0 ? Muted : Ink);
    }

    /// <summary>The countdown's numbers, made once each so a shown countdown makes no garbage.</summary>
    static string Digits(int n) => n >= 0 && n < Numbers.Length ? Numbers[n] : n.ToString();

    /// <summary>
    /// Holds 0 to 120; Digits formats anything outside that range anew.
    /// </summary>
    static readonly string[] Numbers = Enumerable.Range(0, 121).Select(i => i.ToString()).ToArray();

    void CloseButton(Rectangle r)
    {
        var c = Center(r);
        float radius = Math.Min(r.Width, r.Height) / 2;
        list.Circle(c, radius, ScreenColors.Premultiplied(Color.White.WithAlpha(0.92f)));
        list.Circle(c, radius, ScreenColors.Premultiplied(Frame), outline: true);
        // The arms end at about 0.59 of the radius from the centre, so the cross stays within the
        // circle.
        float arm = radius * 0.42f, thick = Math.Max(2, radius * 0.16f);
        var ink = ScreenColors.Premultiplied(Ink);
        list.Line(c + new Vector2(-arm, -arm), c + new Vector2(arm, arm), thick, ink);
        list.Line(c + new Vector2(-arm, arm), c + new Vector2(arm, -arm), thick, ink);
    }
}
