using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The "PERFECT!" praise banner, in interface units.</summary>
internal static class BannerArt
{
    private static readonly Color Purple = Color.FromHex("#3a0e6a");

    public static Canvas Perfect()
    {
        var c = new Canvas(780, 300);
        Burst(c);
        Backing(c);
        const string word = "PERFECT!";
        float h = 104, half = 15, spacing = 0.12f;
        float w = Lettering.Width(word, h, half, spacing);
        var text = Lettering.Text(word, 390 - w / 2, 96, h, half, spacing).Bake(c, 30);
        c.Fill(text.Inflate(14).Offset(0, 10), Color.Black.WithAlpha(0.3f), 1f, 10f);
        c.Fill(text.Inflate(14), Purple);
        c.Fill(text.Inflate(7), Color.White);
        c.Fill(text, Paint.Vertical(96, 200, Color.FromHex("#fff9b0"), Color.FromHex("#ffd028"), Color.FromHex("#ff8a10")));
        c.Fill(text - text.Offset(0, -9), Color.White, 0.8f, 3f, Blend.Atop);
        c.Fill(text - text.Offset(0, 7), Color.FromHex("#d0400a"), 0.5f, 3f, Blend.Atop);
        Features.Sparkle(c, 88, 92, 22);
        Features.Sparkle(c, 700, 78, 18);
        Features.Sparkle(c, 660, 226, 12);
        Features.Sparkle(c, 130, 226, 10);
        return c;
    }

    /// <summary>Soft rays behind the word.</summary>
    private static void Burst(Canvas c)
    {
        c.Fill(new Ellipse(390, 150, 380, 145), Paint.Func((x, y) =>
        {
            float a = MathF.Atan2((y - 150) * 2.4f, x - 390);
            float ray = 0.5f + 0.5f * MathF.Cos(a * 16);
            float dx = (x - 390) / 380, dy = (y - 150) / 145;
            float fade = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
            return Color.FromHex("#fff2a0").WithAlpha(ray * fade * 0.8f);
        }));
    }

    /// <summary>A violet ribbon band behind the letters.</summary>
    private static void Backing(Canvas c)
    {
        var band = new RoundRect(90, 118, 690, 204, 30).Rotate(-2, 390, 160);
        c.Fill(band.Inflate(6), Purple);
        c.Fill(band, Paint.Vertical(118, 204, Color.FromHex("#c86aff"), Color.FromHex("#8a2ee0"), Color.FromHex("#5a14a8")));
        c.Fill(band - band.Offset(0, 6), Color.White, 0.35f, 3f, Blend.Atop);
    }
}
