/*
 * Paints three backdrops as stacks of layers, so the order of calls is the order of depth: sky
 * first, then distant scenery, nearer hills and flowers, with the vignette last so that it darkens
 * the whole picture. Game, Menu and Map do not depend on one another and share only the private
 * helpers. Scattered details come from Dice with fixed seeds, so a picture repeats as long as the
 * seeds and the sequence of draws stay the same.
 */
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The three full-screen backdrops, 720 x 1280 pixels covering the 7.88 x 14 world view. The level
/// backdrop stays calm behind the board and puts its scenery below the launcher.
/// </summary>
internal static class BackgroundArt
{
    private const int W = SpriteSizes.BackgroundWidth, H = SpriteSizes.BackgroundHeight;

    public static Canvas Game()
    {
        var c = new Canvas(W, H);
        c.FillAll(Paint.Vertical(0, H, Color.FromHex("#5fa8f0"), Color.FromHex("#9fd4ff"), Color.FromHex("#dff2ff")));
        // Centres go down to 820 and radii up to 34, so the bubbles end near 854, short of the
        // first hill's 930.
        Bokeh(c, 21, 0, 820);
        SceneryArt.Cloud(c, 130, 180, 260, 0.35f);
        SceneryArt.Cloud(c, 600, 420, 300, 0.3f);
        SceneryArt.Cloud(c, 180, 700, 220, 0.3f);
        SceneryArt.Hill(c, 930, 40, 0.008f, 1f, Color.FromHex("#b6c8f4"), Color.FromHex("#d8e0fa"), W, H, 0.2f);
        SceneryArt.Hill(c, 1020, 30, 0.011f, 3f, Color.FromHex("#8ed86a"), Color.FromHex("#5fb048"), W, H);
        SceneryArt.Bush(c, 60, 1040, 50, Color.FromHex("#4cb040"));
        SceneryArt.Bush(c, 670, 1030, 60, Color.FromHex("#44a83a"), 20);
        SceneryArt.Hill(c, 1120, 18, 0.016f, 0.5f, Color.FromHex("#6cc44a"), Color.FromHex("#3a8a30"), W, H);
        Flowers(c, 31, 1120, 1180, 14);
        Vignette(c, 0.25f);
        return c;
    }

    public static Canvas Menu()
    {
        var c = new Canvas(W, H);
        c.FillAll(Paint.Vertical(0, H, Color.FromHex("#3f8ef0"), Color.FromHex("#7cc4ff"), Color.FromHex("#c8ecff")));
        SceneryArt.Sun(c, 560, 170, 80, false);
        SceneryArt.Cloud(c, 150, 130, 240, 0.9f);
        SceneryArt.Cloud(c, 470, 360, 300, 0.85f);
        SceneryArt.Cloud(c, 120, 560, 200, 0.7f);
        // Painted after the clouds, so these bubbles lie over them; the hills that follow cover
        // those hanging lowest.
        Bokeh(c, 9, 0, 900);
        SceneryArt.Hill(c, 880, 60, 0.007f, 2f, Color.FromHex("#a6b8f4"), Color.FromHex("#c8d4fa"), W, H, 0.25f);
        SceneryArt.Hill(c, 960, 50, 0.009f, 0f, Color.FromHex("#92e070"), Color.FromHex("#58b048"), W, H);
        SceneryArt.Bush(c, 90, 960, 70, Color.FromHex("#3ea83a"), 50);
        SceneryArt.Bush(c, 600, 930, 80, Color.FromHex("#48b040"), 60);
        SceneryArt.Hill(c, 1080, 40, 0.012f, 4f, Color.FromHex("#74cc50"), Color.FromHex("#3e9834"), W, H);
        SceneryArt.Bush(c, 330, 1090, 45, Color.FromHex("#2e9a30"));
        SceneryArt.Hill(c, 1190, 24, 0.015f, 1f, Color.FromHex("#5cba44"), Color.FromHex("#2e7a2a"), W, H);
        Flowers(c, 17, 1110, 1270, 26);
        Vignette(c, 0.2f);
        return c;
    }

    public static Canvas Map()
    {
        var c = new Canvas(W, H);
        c.FillAll(Paint.Vertical(0, H, Color.FromHex("#6ab8ff"), Color.FromHex("#bfe6ff"), Color.FromHex("#e8f8e0")));
        SceneryArt.Cloud(c, 540, 110, 240, 0.85f);
        SceneryArt.Cloud(c, 150, 240, 200, 0.7f);
        float[] crests = [360, 520, 690, 860, 1030, 1190];
        string[] greens = ["#b0e88a", "#98dc74", "#84d262", "#70c652", "#5cb846", "#4aa83c"];
        // One Dice serves the bushes of all six hills, so an extra draw anywhere in the loop moves
        // every bush after it.
        var dice = new Dice(13);
        // Hills run from the far crest at 360 to the near one at 1190. Each pass finishes its
        // bushes and flowers before the next hill is painted, so a nearer hill overlaps the
        // scenery behind it.
        for (int i = 0; i < crests.Length; i++)
        {
            var top = Color.FromHex(greens[i]);
            SceneryArt.Hill(c, crests[i], 34, 0.006f + i * 0.0015f, i * 1.9f, top, Color.Lerp(top, Color.FromHex("#2e7a2a"), 0.45f), W, H, 0.3f);
            for (int k = 0; k < 3; k++)
            {
                float x = dice.Range(20, 700), r = dice.Range(28, 50);
                SceneryArt.Bush(c, x, crests[i] + dice.Range(40, 90), r, Color.Lerp(top, Color.FromHex("#1e7a24"), 0.5f), dice.Next() < 0.5f ? r * 0.6f : 0);
            }
            // The seed 40 + i gives each hill its own scatter, and as Flowers makes its own Dice,
            // the bush sequence is not disturbed.
            Flowers(c, 40 + i, crests[i] + 60, crests[i] + 150, 6);
        }
        Vignette(c, 0.2f);
        return c;
    }

    /// <summary>Faint out-of-focus bubbles drifting in the sky.</summary>
    private static void Bokeh(Canvas c, int seed, float y0, float y1)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < 14; i++)
        {
            float x = dice.Range(0, W), y = dice.Range(y0, y1), r = dice.Range(10, 34);
            c.Fill(new Circle(x, y, r), Color.White, dice.Range(0.06f, 0.16f), 3f);
            c.StrokeEdge(new Circle(x, y, r), 2f, Color.White, 0.18f);
        }
    }

    private static void Flowers(Canvas c, int seed, float y0, float y1, int count)
    {
        // Position and size are drawn flower by flower, so raising the count adds flowers without
        // moving the earlier ones. Colours go by index instead: six flowers show all five petal
        // colours, with the first one used twice.
        var dice = new Dice(seed);
        string[] petals = ["#ff6fa8", "#ffffff", "#ffd21c", "#b07aff", "#ff8a4a"];
        for (int i = 0; i < count; i++)
            SceneryArt.Flower(c, dice.Range(10, W - 10), dice.Range(y0, y1), dice.Range(7, 12), Color.FromHex(petals[i % petals.Length]));
    }

    /// <summary>Darkens the corners a little to hold the eye in the middle.</summary>
    private static void Vignette(Canvas c, float strength)
    {
        var g = new Gradient((0f, Color.Black.WithAlpha(0)), (0.7f, Color.Black.WithAlpha(0)), (1.2f, Color.Black.WithAlpha(strength)));
        // The cast matters: 1280 / 720 in whole numbers is 1, which would make the last argument
        // 0.75 instead of about 1.33.
        c.FillAll(Paint.Radial(W / 2f, H / 2f, W * 0.8f, g, H / (float)W * 0.75f));
    }
}
