/*
 * Builds the praise banner from one lettering shape, filled again and again from the widest and
 * lowest layer to the narrow golden face, over a burst of rays. Each fill hides the middle of the
 * one before, so reordering them would bury the face.
 */
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The "PERFECT!" praise banner, in interface units.</summary>
internal static class BannerArt
{
    private static readonly Color Purple = Color.FromHex("#3a0e6a");

    public static Canvas Perfect()
    {
        var c = new Canvas(820, 280);
        Burst(c);
        const string word = "PERFECT!";
        float h = 100, half = 12.5f, spacing = 0.17f;
        float w = Lettering.Width(word, h, half, spacing);
        var text = Lettering.Text(word, 410 - w / 2, 84, h, half, spacing).Bake(c, 30);
        // Shadow, a deep extrusion under the outline, then a white rim and the golden face.
        c.Fill(text.Inflate(13).Offset(0, 16), Color.Black.WithAlpha(0.3f), 1f, 10f);
        c.Fill(text.Inflate(13).Offset(0, 9), Color.FromHex("#22063c"));
        c.Fill(text.Inflate(13), Purple);
        c.Fill(text.Inflate(6), Color.White);
        c.Fill(text, Paint.Vertical(84, 184, Color.FromHex("#fff9b0"), Color.FromHex("#ffd028"), Color.FromHex("#ff8a10")));
        // Subtracting a copy moved up by 9 leaves only the lower edges of the strokes, which turn
        // bright; the next line moves the copy down by 7 and so tints the upper edges.
        c.Fill(text - text.Offset(0, -9), Color.White, 0.8f, 3f, Blend.Atop);
        c.Fill(text - text.Offset(0, 7), Color.FromHex("#d0400a"), 0.5f, 3f, Blend.Atop);
        Features.Sparkle(c, 44, 70, 22);
        Features.Sparkle(c, 780, 60, 18);
        Features.Sparkle(c, 720, 236, 12);
        Features.Sparkle(c, 110, 232, 10);
        return c;
    }

    /// <summary>Soft rays behind the word.</summary>
    private static void Burst(Canvas c)
    {
        c.Fill(new Ellipse(410, 140, 400, 138), Paint.Func((x, y) =>
        {
            // The factor 2.9 is about 400 / 138, which undoes the ellipse's flattening so the 16
            // rays spread evenly.
            float a = MathF.Atan2((y - 140) * 2.9f, x - 410);
            float ray = 0.5f + 0.5f * MathF.Cos(a * 16);
            float dx = (x - 410) / 400, dy = (y - 140) / 138;
            float fade = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
            return Color.FromHex("#fff2a0").WithAlpha(ray * fade);
        }));
    }
}
