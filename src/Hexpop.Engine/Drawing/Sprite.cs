namespace Hexpop.Engine;

/// <summary>
/// A picture kept on the CPU as straight (not premultiplied) RGBA bytes, row by row from the top.
/// The desktop uploads it once as a texture; the game may sample its pixels (the aim dots take the
/// ball's colour from them).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] rgba, float pixelsPerUnit = 100f)
    {
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"sprite '{name}': {rgba.Length} bytes for {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>RGBA, 4 bytes a pixel, row 0 at the top.</summary>
    public byte[] Pixels { get; }
    /// <summary>How many pixels make one world unit at scale 1.</summary>
    public float PixelsPerUnit { get; }
    /// <summary>Size in world units at scale 1.</summary>
    public float WorldWidth => Width / PixelsPerUnit;
    public float WorldHeight => Height / PixelsPerUnit;
    /// <summary>Set by the front end that uploaded the pixels (a texture handle); null headless.</summary>
    public object? Texture { get; set; }

    /// <summary>The colour of the pixel at (x, y), y counted from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public override string ToString() => Name;
}
