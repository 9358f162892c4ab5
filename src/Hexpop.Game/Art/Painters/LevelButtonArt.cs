using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The map's level badges and the progress bar of the level screen.</summary>
internal static class LevelButtonArt
{
    /// <summary>A round glossy badge the level number is written on, 180 x 180.</summary>
    public static Canvas Open()
    {
        var c = new Canvas(180, 180, 1.8f);
        ButtonArt.RoundFace(c, 50, 46, 40, ButtonArt.Orange);
        c.StrokeEdge(new Circle(50, 46, 33), 2f, Color.White, 0.45f);
        return c;
    }

    /// <summary>A grey badge with a padlock.</summary>
    public static Canvas Locked()
    {
        var c = new Canvas(180, 180, 1.8f);
        ButtonArt.RoundFace(c, 50, 46, 40, ButtonArt.Grey);
        IconArt.DrawLock(c.View(23, 19, 0.54f));
        return c;
    }

    /// <summary>A stepping stone of the path between level badges on the map, 48 x 48.</summary>
    public static Canvas PathDot()
    {
        var c = new Canvas(48, 48, 0.48f);
        var dot = new Ellipse(50, 46, 40, 32);
        c.Fill(dot.Offset(0, 6), Color.Black.WithAlpha(0.25f), 1f, 4f);
        c.FillOutlined(dot, Paint.Vertical(14, 78, Color.White, Color.FromHex("#f4e6c8")), Color.FromHex("#8a6a3a"), 5f);
        return c;
    }

    /// <summary>The sunken track of the score bar, 640 x 64.</summary>
    public static Canvas BarBack()
    {
        var c = new Canvas(640, 64);
        var track = new RoundRect(4, 4, 636, 60, 28);
        c.Fill(track, Color.FromHex("#1e0e50"));
        c.Fill(track.Inflate(-4), Paint.Vertical(8, 56, Color.FromHex("#2a1660"), Color.FromHex("#4a2a98")));
        c.Fill(track.Inflate(-4) - track.Offset(0, 8), Color.Black, 0.4f, 6f, Blend.Atop);
        return c;
    }

    /// <summary>The fill of the score bar, the same size as the track so the two line up.</summary>
    public static Canvas BarFill()
    {
        var c = new Canvas(640, 64);
        var fill = new RoundRect(9, 9, 631, 55, 23);
        c.Fill(fill, Paint.Vertical(9, 55, Color.FromHex("#d8ff7a"), Color.FromHex("#6ad82a"), Color.FromHex("#2a9a1a")));
        c.Fill(new RoundRect(20, 13, 620, 29, 8), Paint.Vertical(13, 29, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.15f)), 1f, 1.5f, Blend.Atop);
        // Diagonal candy stripes.
        c.Fill(fill, Paint.Func((x, y) => ((x + y) % 48f) < 22 ? Color.White.WithAlpha(0.16f) : Color.Clear), 1f, 1f, Blend.Atop);
        return c;
    }
}
