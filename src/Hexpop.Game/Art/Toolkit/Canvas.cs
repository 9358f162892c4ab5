using System.Runtime.CompilerServices;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>How a fill meets what is already drawn.</summary>
public enum Blend
{
    /// <summary>Paint over.</summary>
    Normal,
    /// <summary>Paint only where something is drawn already, keeping its alpha (shading inside a body).</summary>
    Atop,
    /// <summary>Add light (glows, sparks).</summary>
    Add,
    /// <summary>Cut away what is drawn.</summary>
    Erase,
}

/// <summary>
/// A picture being drawn: premultiplied float RGBA, row 0 at the top. Shapes are given in drawing
/// units; <see cref="Scale"/> pixels make one unit, so one drawing can be made at any resolution.
/// A canvas made while <see cref="PaintingResolution"/> is in force holds that many pixels for
/// each pixel of its size as written (its design size): painters always speak in design pixels
/// (sizes, soft edges, blurs), and the canvas turns them into its own.
/// </summary>
public sealed partial class Canvas
{
    [ThreadStatic] private static float resolution;
    [ThreadStatic] private static bool oneThread;
    /// <summary>Rows of canvases made on this thread while a band is painted (<see cref="PaintingRows"/>); 0 for the whole height.</summary>
    [ThreadStatic] private static int bandStart, bandRows;

    /// <param name="width">Design width in pixels.</param>
    /// <param name="height">Design height in pixels.</param>
    /// <param name="scale">Design pixels per drawing unit.</param>
    public Canvas(int width, int height, float scale = 1f)
        : this(width, height, scale, CurrentResolution, 0, -bandStart, null, BandHeight(height))
    {
    }

    private Canvas(int designWidth, int designHeight, float scale, float res, float offsetX, float offsetY, float[]? data, int rows = 0)
    {
        DesignWidth = designWidth;
        DesignHeight = designHeight;
        Resolution = res;
        Width = PixelsFor(designWidth, res);
        Height = rows > 0 ? rows : PixelsFor(designHeight, res);
        Scale = scale;
        OffsetX = offsetX;
        OffsetY = offsetY;
        Data = data ?? CanvasBuffers.Rent(Width * Height * 4);
    }

    /// <summary>The pixel rows a canvas of <paramref name="designHeight"/> gets on this thread: a band's, or 0 for all of them.</summary>
    private static int BandHeight(int designHeight) =>
        bandRows == 0 ? 0 : Math.Clamp(PixelsFor(designHeight, CurrentResolution) - bandStart, 1, bandRows);

    /// <summary>The resolution of canvases made on this thread: pixels per design pixel (1 unless a painting says otherwise).</summary>
    public static float CurrentResolution => resolution > 0 ? resolution : 1f;

    /// <summary>Canvases made on this thread until the returned scope ends hold <paramref name="pixelsPerDesignPixel"/> pixels per design pixel.</summary>
    public static ResolutionScope PaintingResolution(float pixelsPerDesignPixel) => new(pixelsPerDesignPixel);

    /// <summary>
    /// Until the returned scope ends, drawings made on this thread keep to it (their large fills and
    /// filters would otherwise spread over every core): for painting in the background while the
    /// game runs, which must not crowd out the game's own threads.
    /// </summary>
    public static OneThreadScope OnOneThread() => new();

    internal static bool SetOneThread(bool value)
    {
        bool old = oneThread;
        oneThread = value;
        return old;
    }

    /// <summary>Runs <paramref name="body"/> for every row from <paramref name="from"/> up to <paramref name="to"/>: on all cores, or on this thread alone inside <see cref="OnOneThread"/>.</summary>
    internal static void ForRows(int from, int to, Action<int> body)
    {
        if (oneThread)
            for (int i = from; i < to; i++)
                body(i);
        else
            Parallel.For(from, to, body);
    }

    /// <summary>
    /// Canvases made on this thread until the scope ends hold only the pixel rows from
    /// <paramref name="start"/> on (<paramref name="rows"/> of them, fewer at the bottom): one band
    /// of the picture, drawn by the same drawing as the whole. Only for drawings made of fills,
    /// whose pixels depend on nothing around them (no blur, outline or shadow of what is drawn).
    /// </summary>
    public static BandScope PaintingRows(int start, int rows) => new(start, rows);

    internal static (int Start, int Rows) SetBand(int start, int rows)
    {
        var old = (bandStart, bandRows);
        (bandStart, bandRows) = (start, rows);
        return old;
    }

    internal static float SetResolution(float value)
    {
        float old = resolution;
        resolution = value;
        return old;
    }

    /// <summary>The pixels a side of <paramref name="design"/> design pixels takes at a resolution.</summary>
    public static int PixelsFor(int design, float res) => Math.Max(1, (int)MathF.Ceiling(design * res - 0.01f));

    /// <summary>Pixels, as made.</summary>
    public int Width { get; }
    public int Height { get; }
    /// <summary>The size as the painter wrote it, in design pixels.</summary>
    public int DesignWidth { get; }
    public int DesignHeight { get; }
    /// <summary>Pixels per design pixel.</summary>
    public float Resolution { get; }
    /// <summary>Design pixels per drawing unit.</summary>
    public float Scale { get; }
    /// <summary>Pixels per drawing unit, as made.</summary>
    internal float PixelScale => Scale * Resolution;
    /// <summary>Where drawing unit (0, 0) lies, in pixels.</summary>
    public float OffsetX { get; }
    public float OffsetY { get; }
    /// <summary>Premultiplied RGBA, 4 floats a pixel, in the first <see cref="Length"/> floats (a reused buffer may be longer).</summary>
    internal float[] Data { get; }
    /// <summary>The floats of the pixels: Width x Height x 4.</summary>
    internal int Length => Width * Height * 4;

    /// <summary>A length in design pixels (a soft edge, a blur, a shift) in pixels of this canvas.</summary>
    internal float Pixels(float design) => design * Resolution;

    /// <summary>
    /// The same pixels seen through other drawing units: unit (0, 0) of the view is (x, y) here and
    /// one unit of the view is <paramref name="units"/> units here. A drawing made for its own
    /// canvas can be placed anywhere, at any size, without resampling.
    /// </summary>
    public Canvas View(float x, float y, float units) =>
        new(DesignWidth, DesignHeight, Scale * units, Resolution, OffsetX + x * PixelScale, OffsetY + y * PixelScale, Data, Height);

    /// <summary>
    /// Gives the pixels back for the next painting: the canvas, and every view of it, is done with
    /// (its picture taken). Nothing may use it afterwards.
    /// </summary>
    public void Release() => CanvasBuffers.Return(Data);

    /// <summary>Drops the pixel buffers kept for reuse, once a burst of painting is over.</summary>
    public static void LetGoOfBuffers() => CanvasBuffers.LetGo();

    public Canvas Clone()
    {
        var c = Blank();
        Array.Copy(Data, c.Data, Length);
        return c;
    }

    /// <summary>An empty canvas of the same size, resolution and units.</summary>
    internal Canvas Blank() => new(DesignWidth, DesignHeight, Scale, Resolution, OffsetX, OffsetY, null, Height);

    /// <summary>Mixes a straight colour into pixel i with the given coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Put(int i, Color c, float coverage, Blend blend)
    {
        float a = c.A * coverage;
        if (a <= 0f)
            return;
        var d = Data;
        switch (blend)
        {
            case Blend.Normal:
                d[i] = c.R * a + d[i] * (1 - a);
                d[i + 1] = c.G * a + d[i + 1] * (1 - a);
                d[i + 2] = c.B * a + d[i + 2] * (1 - a);
                d[i + 3] = a + d[i + 3] * (1 - a);
                break;
            case Blend.Atop:
                float da = d[i + 3];
                d[i] = c.R * a * da + d[i] * (1 - a);
                d[i + 1] = c.G * a * da + d[i + 1] * (1 - a);
                d[i + 2] = c.B * a * da + d[i + 2] * (1 - a);
                break;
            case Blend.Add:
                d[i] += c.R * a;
                d[i + 1] += c.G * a;
                d[i + 2] += c.B * a;
                d[i + 3] = Math.Min(1f, d[i + 3] + a);
                break;
            case Blend.Erase:
                d[i] *= 1 - a;
                d[i + 1] *= 1 - a;
                d[i + 2] *= 1 - a;
                d[i + 3] *= 1 - a;
                break;
        }
    }

    /// <summary>The straight colour of pixel (x, y).</summary>
    public Color Get(int x, int y)
    {
        int i = (y * Width + x) * 4;
        float a = Data[i + 3];
        return a <= 0 ? Color.Clear : new Color(Data[i] / a, Data[i + 1] / a, Data[i + 2] / a, a);
    }

    /// <summary>The finished picture as a sprite (straight RGBA bytes) at its design size.</summary>
    public Sprite ToSprite(string name, float pixelsPerUnit)
    {
        if (Width != DesignWidth || Height != DesignHeight)
            throw new InvalidOperationException($"sprite '{name}' was painted at {Resolution} pixels per design pixel; a sprite keeps its design size");
        return new Sprite(name, Width, Height, ToStraightBytes(), pixelsPerUnit);
    }

    /// <summary>Straight (not premultiplied) RGBA bytes of the pixels.</summary>
    public byte[] ToStraightBytes()
    {
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < bytes.Length; i += 4)
        {
            float a = Math.Clamp(Data[i + 3], 0f, 1f);
            if (a <= 1f / 512f)
                continue;
            bytes[i] = ToByte(Data[i] / a);
            bytes[i + 1] = ToByte(Data[i + 1] / a);
            bytes[i + 2] = ToByte(Data[i + 2] / a);
            bytes[i + 3] = ToByte(a);
        }
        return bytes;
    }

    /// <summary>The pixels as a picture for the screen: premultiplied bytes outside the managed heap.</summary>
    public SpritePicture ToPicture()
    {
        var picture = new SpritePicture(Width, Height, Resolution);
        picture.Opaque = CopyInto(picture.Bytes);
        return picture;
    }

    /// <summary>Writes the pixels as premultiplied bytes into <paramref name="bytes"/> (Width x Height x 4 of them); true when every one is opaque.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool CopyInto(Span<byte> bytes)
    {
        bytes = bytes[..(Width * Height * 4)];
        bool opaque = true;
        for (int i = 0; i < bytes.Length; i += 4)
        {
            float a = Math.Clamp(Data[i + 3], 0f, 1f);
            byte alpha = ToByte(a);
            opaque &= alpha == 255;
            if (alpha == 0)
                continue;
            bytes[i] = ToByte(Math.Min(Data[i], a));
            bytes[i + 1] = ToByte(Math.Min(Data[i + 1], a));
            bytes[i + 2] = ToByte(Math.Min(Data[i + 2], a));
            bytes[i + 3] = alpha;
        }
        return opaque;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}

/// <summary>While alive, canvases made on this thread are painted at a resolution; ends by restoring the one before.</summary>
public readonly struct ResolutionScope : IDisposable
{
    private readonly float previous;

    internal ResolutionScope(float pixelsPerDesignPixel)
    {
        if (!(pixelsPerDesignPixel > 0) || float.IsInfinity(pixelsPerDesignPixel))
            throw new ArgumentOutOfRangeException(nameof(pixelsPerDesignPixel), pixelsPerDesignPixel, "a resolution is a positive number");
        previous = Canvas.SetResolution(pixelsPerDesignPixel);
    }

    public void Dispose() => Canvas.SetResolution(previous);
}

/// <summary>While alive, canvases made on this thread hold one band of rows; ends by restoring what was before.</summary>
public readonly struct BandScope : IDisposable
{
    private readonly (int Start, int Rows) previous;

    internal BandScope(int start, int rows)
    {
        if (start < 0 || rows <= 0)
            throw new ArgumentOutOfRangeException(nameof(rows), rows, "a band starts at a row of the picture and holds at least one");
        previous = Canvas.SetBand(start, rows);
    }

    public void Dispose() => Canvas.SetBand(previous.Start, previous.Rows);
}

/// <summary>While alive, drawings on this thread run on it alone; ends by restoring what was before.</summary>
public readonly struct OneThreadScope : IDisposable
{
    private readonly bool previous;

    public OneThreadScope() => previous = Canvas.SetOneThread(true);

    public void Dispose() => Canvas.SetOneThread(previous);
}
