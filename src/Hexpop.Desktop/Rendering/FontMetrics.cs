using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The widths of the window's font, read from the font file as the window loads it (the same
/// characters at <see cref="TextPainter.LoadSize"/>) but without a window: what the text check
/// measures with, and the size of the atlas the window makes of it.
/// </summary>
internal sealed unsafe class FontMetrics : IDisposable
{
    readonly GlyphInfo* glyphs;
    readonly int count;
    readonly Dictionary<int, int> indexOf = new();

    FontMetrics(GlyphInfo* glyphs, int count)
    {
        this.glyphs = glyphs;
        this.count = count;
        for (int i = 0; i < count; i++) indexOf[glyphs[i].Value] = i;
    }

    /// <summary>The system font's metrics, or null where no font is found.</summary>
    public static FontMetrics? Load()
    {
        var path = FontFinder.Find();
        if (path == null) return null;
        var data = File.ReadAllBytes(path);
        var codepoints = FontCharacters.Codepoints.ToArray();
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, TextPainter.LoadSize, points, codepoints.Length, FontType.Default);
        return glyphs == null ? null : new FontMetrics(glyphs, codepoints.Length);
    }

    /// <summary>Whether the font file has a picture of <paramref name="codepoint"/> (a space has none but its advance).</summary>
    public bool Draws(int codepoint) =>
        indexOf.TryGetValue(codepoint, out var i) && (glyphs[i].Image.Width > 0 || codepoint == ' ' || codepoint == 0xA0);

    /// <summary>The width of one line at <paramref name="px"/>, as raylib measures text: advances scaled, plus the spacing between characters.</summary>
    public float Measure(string text, float px)
    {
        float width = 0;
        int characters = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            characters++;
            int i = indexOf.TryGetValue(rune.Value, out var at) ? at : indexOf.GetValueOrDefault('?');
            width += glyphs[i].AdvanceX > 0 ? glyphs[i].AdvanceX : glyphs[i].Image.Width + glyphs[i].OffsetX;
        }
        return characters == 0 ? 0 : width * px / TextPainter.LoadSize + (characters - 1) * TextPainter.Spacing(px);
    }

    /// <summary>The bytes of the window's atlas of these glyphs: packed as raylib packs them, two bytes a pixel, with its mipmaps.</summary>
    /// <summary>The space raylib leaves around each glyph of a font it loads.</summary>
    const int Padding = 4;

    public long AtlasBytes()
    {
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, TextPainter.LoadSize, Padding, 0);
        long bytes = (long)atlas.Width * AtlasHeight.Used(recs, count, atlas.Height, Padding) * 2 * 4 / 3;
        Raylib.UnloadImage(atlas);
        Raylib.MemFree(recs);
        return bytes;
    }

    public void Dispose() => Raylib.UnloadFontData(glyphs, count);
}
