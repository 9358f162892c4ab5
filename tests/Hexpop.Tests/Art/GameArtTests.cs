/*
 * Checks the sprites that GameArt hands out: which names exist, whether each sprite's size and
 * content fit its kind, and whether its pixels can be drawn again exactly. Required supplies the
 * names and kinds for the main theory, where Content measures how much is drawn and in how many
 * shades, and it serves again as the reference list when the catalogue is searched for unlisted
 * names. The five colour balls are also sampled at three points and judged through HueOf. The
 * tests only read the sprites, so their order does not matter.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Art;

public class GameArtTests
{
    /// <summary>
    /// Selects the size limits in the theory's switch. A kind added here without a case there would
    /// have its size unchecked and meet only the limits on content.
    /// </summary>
    public enum ArtKind { Ball, World, Ui, Background }

    /// <summary>Every sprite of the catalogue, with the kind of scale it must have.</summary>
    public static TheoryData<string, ArtKind> Required()
    {
        var data = new TheoryData<string, ArtKind>();
        foreach (var n in new[] { "ball_blue", "ball_green", "ball_red", "ball_violet", "ball_yellow", "ball_random", "ball_rainbow",
                     "ball_light", "ball_cloud", "ball_black_hole", "ball_cat", "ball_cat_1", "ball_cat_2", "ball_cat_3",
                     "ball_color_boost", "ball_fire", "animal", "chicken", "ball_chicken",
                     "ball_blue_symbol", "ball_green_symbol", "ball_red_symbol", "ball_violet_symbol", "ball_yellow_symbol" })
            data.Add(n, ArtKind.Ball);
        foreach (var n in new[] { "spider_1", "spider_2", "spider_3", "spider_1_walk", "spider_2_walk", "spider_3_walk",
                     "butterfly_1", "butterfly_2", "bonus_liana", "bonus_score", "liana", "rabbit_idle", "rabbit_move",
                     "launcher_base", "swap_button", "aim_dot", "aim_outline", "pot", "target_star", "fire_effect", "particle_pop",
                     "particle_splash", "particle_spark", "particle_fire", "particle_star", "glow", "deco_cloud", "deco_bubble", "deco_sun" })
            data.Add(n, ArtKind.World);
        foreach (var n in new[] { "star", "star_empty", "progress_bar_bg", "progress_bar_fill", "perfect", "heart", "heart_empty", "gem", "coin",
                     "icon_five_moves", "icon_twenty_moves", "tip_pots", "tip_bounce", "tip_combo", "tip_spider", "icon_color_ball", "icon_fire_ball", "lock", "button_green", "button_orange", "button_blue",
                     "button_red", "button_round", "button_close", "button_pause", "button_next", "button_back", "icon_sound",
                     "icon_music", "icon_off", "panel", "panel_small", "title_logo_back", "level_button", "level_button_locked",
                     "hud_bar", "ribbon", "button_plus", "icon_settings", "icon_home", "icon_replay", "icon_play", "icon_clock",
                     "gem_pile", "map_dot", "hint_vertical", "hint_rounded", "hint_animals" })
            data.Add(n, ArtKind.Ui);
        foreach (var n in new[] { "bg_menu", "bg_map", "bg_game" })
            data.Add(n, ArtKind.Background);
        return data;
    }

    /// <summary>
    /// Has, Names and Get must agree on a name before its size is judged, so a sprite reachable one
    /// way but missing from another fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Required))]
    public void Required_sprite_exists_with_a_fitting_size_and_real_content(string name, ArtKind kind)
    {
        Assert.True(GameArt.Has(name));
        Assert.Contains(name, GameArt.Names);
        var s = GameArt.Get(name);
        Assert.Equal(name, s.Name);
        switch (kind)
        {
            case ArtKind.Ball:
                // Balls must be square, and their world width must stay close to the 0.67 between
                // two columns of the board, whatever their size in pixels.
                Assert.Equal(s.Width, s.Height);
                Assert.InRange(s.Width, 96, 256);
                Assert.InRange(s.WorldWidth, 0.64f, 0.7f);
                break;
            case ArtKind.World:
                Assert.InRange(s.WorldWidth, 0.1f, 8f);
                Assert.InRange(s.WorldHeight, 0.1f, 3f);
                break;
            case ArtKind.Ui:
                // At one pixel a unit the sizes of interface art are plain pixels, so the limits
                // below are given in pixels rather than world units.
                Assert.Equal(1f, s.PixelsPerUnit);
                Assert.InRange(s.Width, 40, 1080);
                Assert.InRange(s.Height, 40, 1920);
                break;
            case ArtKind.Background:
                Assert.InRange(s.WorldWidth, 7.88f, 8f);
                Assert.InRange(s.WorldHeight, 14f, 14.2f);
                break;
        }
        // Two separate limits: the first catches a nearly empty picture, the second a shape filled
        // with one colour, whose smooth edge alone may add a few shades.
        var (covered, shades) = Content(s);
        Assert.True(covered > 0.03, $"{name}: only {covered:P1} of its pixels are drawn");
        Assert.True(shades > 20, $"{name}: only {shades} distinct shades, a flat shape rather than a drawing");
    }

    [Fact]
    public void Unknown_sprite_names_fail_with_the_name_in_the_message()
    {
        Assert.False(GameArt.Has("ball_purple"));
        var e = Assert.Throws<KeyNotFoundException>(() => GameArt.Get("ball_purple"));
        Assert.Contains("ball_purple", e.Message);
    }

    /// <summary>
    /// The theory proves that each listed name exists, and this test that each existing name is
    /// listed, so together they hold the two sets equal. A new sprite therefore has to be added to
    /// Required, which also brings it under the size and content limits.
    /// </summary>
    [Fact]
    public void Names_are_unique_and_all_listed_above()
    {
        Assert.Equal(GameArt.Names.Count, GameArt.Names.Distinct().Count());
        var listed = Required().Select(row => (string)row[0]).ToHashSet();
        Assert.DoesNotContain(GameArt.Names, n => !listed.Contains(n));
    }

    [Fact]
    public void Every_sprite_draws_the_same_pixels_each_time()
    {
        // Drawing runs on many threads at once; a fresh drawing must match the cached one exactly.
        GameArt.BuildAll();
        // The comparison is byte for byte and also fails on a different length, so a painter that
        // used unseeded randomness or state shared between threads would show up here.
        foreach (var name in GameArt.Names)
            Assert.True(GameArt.Draw(name).Pixels.AsSpan().SequenceEqual(GameArt.Get(name).Pixels), $"{name} differs between drawings");
    }

    /// <summary>
    /// The hue limits are in degrees. The range for red spans 0, so its lower limit is written as a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData("ball_blue", 195, 230)]
    [InlineData("ball_green", 100, 135)]
    [InlineData("ball_red", -15, 10)]
    [InlineData("ball_violet", 265, 290)]
    [InlineData("ball_yellow", 38, 60)]
    public void Colour_balls_show_their_colour_where_the_aim_samples_it(string name, float minHue, float maxHue)
    {
        var s = GameArt.Get(name);
        // The aim guide samples at texture coordinates (0.6, 0.6), whichever way up v runs; and the centre.
        foreach (var (u, v) in new[] { (0.5f, 0.5f), (0.6f, 0.6f), (0.6f, 0.4f) })
        {
            var c = s.GetPixel((int)(u * s.Width), (int)(v * s.Height));
            var (hue, saturation) = HueOf(c);
            // HueOf answers within 0 to 360, so a red slightly towards violet comes out near the
            // top: 350 becomes -10 here and falls inside -15 to 10. Ranges that start above zero
            // are left as they are.
            if (hue > 180 && minHue < 0)
                hue -= 360;
            Assert.InRange(hue, minHue, maxHue);
            Assert.True(saturation > 0.5f, $"{name} at ({u}, {v}) is washed out: {c}");
            Assert.Equal(1f, c.A);
        }
    }

    /// <summary>
    /// Returns the share of pixels with an alpha of at least 16 out of 255, and the number of
    /// distinct shades among them; fainter pixels count for neither.
    /// </summary>
    private static (double Covered, int Shades) Content(Sprite s)
    {
        int drawn = 0;
        // A shade is the top five bits of red, green, blue and alpha packed into one number, so
        // tiny differences do not count: channel values 200 and 207 both give 25, while 208 gives
        // 26. The set stops growing at 1000, far above the 20 the test asks for.
        var shades = new HashSet<int>();
        for (int i = 0; i < s.Pixels.Length; i += 4)
        {
            if (s.Pixels[i + 3] < 16)
                continue;
            drawn++;
            // Soft white particles are shaded by their alpha alone, so alpha counts as shading too.
            if (shades.Count < 1000)
                shades.Add((s.Pixels[i] >> 3) << 15 | (s.Pixels[i + 1] >> 3) << 10 | (s.Pixels[i + 2] >> 3) << 5 | s.Pixels[i + 3] >> 3);
        }
        return (drawn / (double)(s.Width * s.Height), shades.Count);
    }

    /// <summary>
    /// Hue in degrees and saturation as in the HSV model. A grey has no hue and returns zeros,
    /// which also avoids dividing by a zero difference.
    /// </summary>
    private static (float Hue, float Saturation) HueOf(Color c)
    {
        float max = Math.Max(c.R, Math.Max(c.G, c.B)), min = Math.Min(c.R, Math.Min(c.G, c.B)), d = max - min;
        if (d <= 0)
            return (0, 0);
        // The largest channel picks the sector, and the remainder keeps its sign in C#, so a red
        // with some blue gives a negative h. For (1, 0, 0.25) h is -0.25, or -15 degrees, which
        // the next line wraps to 345.
        float h = max == c.R ? (c.G - c.B) / d % 6 : max == c.G ? (c.B - c.R) / d + 2 : (c.R - c.G) / d + 4;
        return ((h * 60 + 360) % 360, d / max);
    }
}
