using System.Numerics;
using Hexpop.Engine;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Draws text with one TrueType font loaded large (96 px) and scaled down smoothly: its atlas is
/// premultiplied and mipmapped like the sprites. Lines wrap at spaces to fit a width; the layout of
/// a text is kept while the text stays the same, so counters cost nothing until they change.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    public const int LoadSize = 96;
    internal const float LineHeight = 1.12f;

    readonly Font font;
    readonly bool ownsTexture;
    readonly record struct Line(string Text, float Width);

    readonly Dictionary<(string Text, int Px, int Width), Line[]> layouts = new();

    readonly Func<string, float, float> measure;

    TextPainter(Font font, bool ownsTexture)
    {
        this.font = font;
        this.ownsTexture = ownsTexture;
        measure = Measure;
    }

    /// <summary>The system font, or raylib's built-in one with a note on standard error when none loads.</summary>
    public static TextPainter Load()
    {
        var path = FontFinder.Find();
        if (path != null)
        {
            var codepoints = FontCharacters.Codepoints.ToArray();
            var loaded = Raylib.LoadFontEx(path, LoadSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(loaded) && loaded.Texture.Id != Raylib.GetFontDefault().Texture.Id)
                return new TextPainter(Prepare(loaded), true);
            Console.Error.WriteLine($"hexpop: cannot load the font {path}; using the built-in font");
        }
        else
        {
            Console.Error.WriteLine("hexpop: no TrueType font found (on Linux install fonts-dejavu-core); using the built-in font");
        }
        return new TextPainter(Prepare(Raylib.GetFontDefault(), unloadOld: false), true);
    }

    /// <summary>
    /// Replaces the atlas by a premultiplied, mipmapped copy. raylib's atlas is white with the
    /// glyphs in its alpha (two bytes a pixel), so premultiplied it stays two bytes a pixel: the
    /// grey becomes the alpha. The glyphs' own pictures, kept beside the atlas, are let go.
    /// </summary>
    static unsafe Font Prepare(Font font, bool unloadOld = true)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        if (!Raylib.IsImageValid(image))
        {
            Console.Error.WriteLine("hexpop: cannot read the font's glyphs back; text edges may look rough");
            return font;
        }
        // Only the rows the glyphs fill: the glyphs' places are counted from the top, so they stay.
        if (unloadOld && font.GlyphCount > 0)
        {
            int used = AtlasHeight.Used(font.Recs, font.GlyphCount, image.Height, font.GlyphPadding);
            if (used < image.Height) Raylib.ImageCrop(ref image, new Rectangle(0, 0, image.Width, used));
        }
        if (image.Format != PixelFormat.UncompressedGrayAlpha) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        int channels = image.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 4;
        var pixels = (byte*)image.Data;
        for (int i = 0, n = image.Width * image.Height * channels; i < n; i += channels)
        {
            int a = pixels[i + channels - 1];
            for (int c = 0; c < channels - 1; c++) pixels[i + c] = (byte)(pixels[i + c] * a / 255);
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(texture)) return font;
        if (unloadOld) Raylib.UnloadTexture(font.Texture);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        font.Texture = texture;
        if (unloadOld) LetGlyphPicturesGo(font);
        return font;
    }

    /// <summary>Text is drawn from the atlas alone; raylib frees a glyph picture that is already gone without complaint.</summary>
    static unsafe void LetGlyphPicturesGo(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            ref var glyph = ref font.Glyphs[i];
            Raylib.UnloadImage(glyph.Image);
            glyph.Image.Data = null;
        }
    }

    public float Measure(string text, float px) => Raylib.MeasureTextEx(font, text, px, Spacing(px)).X;

    internal static float Spacing(float px) => px * 0.02f;

    /// <summary>
    /// Records text in a box: centre and size in pixels (a width of 0 never wraps). Lines are aligned
    /// in the box and the block is centred on its height. An outline colour with alpha draws a rim.
    /// With <paramref name="shrinkToFit"/> the text stays on one line and is drawn smaller when it
    /// would be wider than the box.
    /// </summary>
    public void Draw(DrawList list, string text, Vector2 center, Vector2 box, float px, TextAlign align, Engine.Color color, Engine.Color outline,
        float degrees = 0, bool shrinkToFit = false)
    {
        if (string.IsNullOrEmpty(text) || px < 1f || color.A <= 0f && outline.A <= 0f) return;
        var lines = shrinkToFit ? Shrunk(text, ref px, box.X) : Layout(text, px, box.X);
        float lineStep = px * LineHeight;
        float top = -lines.Length * lineStep / 2 + (lineStep - px) / 2;
        var fill = ScreenColors.Premultiplied(color);
        var rim = ScreenColors.Premultiplied(outline);
        float rimWidth = Math.Max(1f, px * 0.07f);
        int rimSteps = outline.A > 0 ? (px > 40 ? 16 : 8) : 0;
        float spacing = Spacing(px);
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Text;
            // Widths are measured at whole pixel sizes; a size between them scales its width.
            float width = lines[i].Width * px / Math.Max(1, (int)px);
            float x = align switch
            {
                TextAlign.Left => -box.X / 2,
                TextAlign.Right => box.X / 2 - width,
                _ => -width / 2,
            };
            var offset = new Vector2(x, top + i * lineStep);
            for (int k = 0; k < rimSteps; k++)
            {
                float angle = k * MathF.Tau / rimSteps;
                var shift = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rimWidth;
                list.Text(line, center, offset + shift, width, px, degrees, spacing, rim);
            }
            list.Text(line, center, offset, width, px, degrees, spacing, fill);
        }
    }

    /// <summary>Draws one recorded line: its corner lies at -<paramref name="origin"/> from <paramref name="anchor"/>, turned about the anchor.</summary>
    public void DrawLine(string line, Vector2 anchor, Vector2 origin, float degrees, float px, float spacing, RColor tint) =>
        Raylib.DrawTextPro(font, line, anchor, origin, degrees, px, spacing, tint);

    /// <summary>The text on one line, at <paramref name="px"/> or at the smaller size that fits <paramref name="width"/>.</summary>
    Line[] Shrunk(string text, ref float px, float width)
    {
        var lines = Layout(text, px, 0);
        float widest = 0;
        foreach (var line in lines) widest = Math.Max(widest, line.Width * px / Math.Max(1, (int)px));
        if (width <= 0 || widest <= width) return lines;
        px = Math.Max(1f, px * width / widest);
        return Layout(text, px, 0);
    }

    /// <summary>The lines of a text at a size and width, with their widths; kept while the text stays the same.</summary>
    Line[] Layout(string text, float px, float width)
    {
        var key = (text, (int)px, (int)width);
        return layouts.TryGetValue(key, out var lines) ? lines : NewLayout(key, width);
    }

    // Apart from the look-up, so a text already laid out makes no garbage (the lambda's closure).
    Line[] NewLayout((string Text, int Px, int Width) key, float width)
    {
        if (layouts.Count > 2048) layouts.Clear();
        var lines = TextWrap.Lines(key.Text, key.Px, width, measure).Select(l => new Line(l, Measure(l, key.Px))).ToArray();
        layouts[key] = lines;
        return lines;
    }

    public void Dispose()
    {
        if (ownsTexture) Raylib.UnloadTexture(font.Texture);
    }
}
