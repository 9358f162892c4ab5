using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// raylib sizes a font atlas by a generous guess of the glyphs' area, in powers of two, and packs
/// the glyphs in rows from the top: with the Cyrillic and accented letters the guess doubles to
/// 2048 × 2048 while the rows fill less than half of it. The rows' height is all the window keeps.
/// </summary>
internal static unsafe class AtlasHeight
{
    /// <summary>The height the glyph rows of <paramref name="recs"/> use (a multiple of 4 for the mipmaps), at most <paramref name="height"/>.</summary>
    public static int Used(Rectangle* recs, int count, int height, int padding)
    {
        float bottom = 0;
        for (int i = 0; i < count; i++) bottom = Math.Max(bottom, recs[i].Y + recs[i].Height + padding);
        int used = ((int)MathF.Ceiling(bottom) + 3) / 4 * 4;
        return Math.Clamp(used, 1, height);
    }
}
