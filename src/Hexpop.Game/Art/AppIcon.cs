using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The game's icon: three glossy balls of the board, red, blue and yellow, packed as the lattice packs
/// them, on a rounded sky tile. Drawn at any size (the window takes a small one, the desktop's menu
/// larger ones); drawing units run 0..100 across.
/// </summary>
public static class AppIcon
{
    /// <summary>The sizes the desktop's icon theme gets, in pixels.</summary>
    public static readonly int[] ThemeSizes = [48, 64, 128, 256];

    /// <summary>The icon, <paramref name="pixels"/> wide and high, as straight RGBA.</summary>
    public static Sprite Draw(int pixels)
    {
        if (pixels < 16) throw new ArgumentOutOfRangeException(nameof(pixels), pixels, "an icon is at least 16 pixels wide");
        var c = new Canvas(pixels, pixels, pixels / 100f);
        Tile(c);
        // The top ball first: the two below overlap its lower edge, as a hanging cluster shows.
        Ball(c, 50, 34, Palette.Yellow);
        Ball(c, 30, 66, Palette.Red);
        Ball(c, 70, 66, Palette.Blue);
        return c.ToSprite("icon", pixels);
    }

    static void Tile(Canvas c)
    {
        var tile = new RoundRect(4, 4, 96, 96, 20);
        c.Fill(tile, Palette.Sky.Outline);
        c.Fill(new RoundRect(7, 7, 93, 93, 17.5f), Paint.Vertical(7, 93, Palette.Sky.Light, Palette.Sky.Base, Palette.Sky.Dark));
        // A soft light across the top of the tile.
        c.Fill(new Ellipse(50, 14, 40, 9), Color.White, 0.35f, 4f, Blend.Atop);
    }

    /// <summary>A ball of radius 20 centred at (cx, cy): the board's own ball drawing, placed and scaled.</summary>
    static void Ball(Canvas c, float cx, float cy, Tones tones)
    {
        const float radius = 20f;
        var view = c.View(cx - radius, cy - radius, radius / BallArt.C);
        c.Fill(new Circle(cx + 1.2f, cy + 2.5f, radius), Color.Black, 0.25f, 3f);
        BallArt.DrawColour(view, tones);
    }
}
