namespace Hexpop.Engine;

/// <summary>
/// A picture with its size in pixels as drawn by its painter (its own size) and its world scale.
/// The game may read its pixels (the aim dots take the ball's colour from them): they are made the
/// first time they are read and kept. The desktop does not read them: it asks for a picture made
/// at the size the sprite is shown (<see cref="Paint"/>), uploads it and lets it go.
/// </summary>
public sealed class Sprite
{
    readonly Func<byte[]>? makePixels;
    readonly Func<float, SpritePicture>? painter;
    byte[]? pixels;

    public Sprite(string name, int width, int height, byte[] rgba, float pixelsPerUnit = 100f)
        : this(name, width, height, pixelsPerUnit)
    {
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"sprite '{name}': {rgba.Length} bytes for {width}x{height}");
        pixels = rgba;
    }

    /// <summary>A sprite whose pixels are made when first read and whose pictures are painted at any resolution.</summary>
    /// <param name="makePixels">Straight RGBA at the sprite's own size.</param>
    /// <param name="painter">A picture at a resolution (pixels per pixel of the own size).</param>
    public Sprite(string name, int width, int height, float pixelsPerUnit, Func<byte[]> makePixels, Func<float, SpritePicture> painter)
        : this(name, width, height, pixelsPerUnit)
    {
        this.makePixels = makePixels;
        this.painter = painter;
    }

    Sprite(string name, int width, int height, float pixelsPerUnit)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"sprite '{name}': {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>RGBA, 4 bytes a pixel, row 0 at the top, at the sprite's own size; made on first read.</summary>
    public byte[] Pixels
    {
        get
        {
            if (pixels != null) return pixels;
            var made = makePixels!();
            if (made.Length != Width * Height * 4) throw new InvalidOperationException($"sprite '{Name}': {made.Length} bytes for {Width}x{Height}");
            Interlocked.CompareExchange(ref pixels, made, null);
            return pixels;
        }
    }
    /// <summary>Whether the pixels have been made (or were given).</summary>
    public bool HasPixels => pixels != null;
    /// <summary>Whether pictures can be painted at any resolution (else only at the own size).</summary>
    public bool Scalable => painter != null;
    /// <summary>How many pixels make one world unit at scale 1.</summary>
    public float PixelsPerUnit { get; }
    /// <summary>Size in world units at scale 1.</summary>
    public float WorldWidth => Width / PixelsPerUnit;
    public float WorldHeight => Height / PixelsPerUnit;
    /// <summary>Set by the front end that shows the sprite (its texture); null headless.</summary>
    public object? Texture { get; set; }

    /// <summary>
    /// The picture at <paramref name="resolution"/> pixels per pixel of the own size, for the screen.
    /// A sprite made from given pixels has only its own size (resolution 1). Safe on any thread.
    /// </summary>
    public SpritePicture Paint(float resolution) =>
        painter != null ? painter(resolution) : SpritePicture.FromStraight(Width, Height, Pixels);

    /// <summary>The colour of the pixel at (x, y), y counted from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = (y * Width + x) * 4;
        var p = Pixels;
        return Color.FromBytes(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    public override string ToString() => Name;
}
