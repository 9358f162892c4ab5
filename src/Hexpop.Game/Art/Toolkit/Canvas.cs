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
/// </summary>
public sealed partial class Canvas
{
    public Canvas(int width, int height, float scale = 1f)
        : this(width, height, scale, 0, 0, new float[width * height * 4])
    {
    }

    private Canvas(int width, int height, float scale, float offsetX, float offsetY, float[] data)
    {
        Width = width;
        Height = height;
        Scale = scale;
        OffsetX = offsetX;
        OffsetY = offsetY;
        Data = data;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>Pixels per drawing unit.</summary>
    public float Scale { get; }
    /// <summary>Where drawing unit (0, 0) lies, in pixels.</summary>
    public float OffsetX { get; }
    public float OffsetY { get; }
    /// <summary>Premultiplied RGBA, 4 floats a pixel.</summary>
    internal float[] Data { get; }

    /// <summary>
    /// The same pixels seen through other drawing units: unit (0, 0) of the view is (x, y) here and
    /// one unit of the view is <paramref name="units"/> units here. A drawing made for its own
    /// canvas can be placed anywhere, at any size, without resampling.
    /// </summary>
    public Canvas View(float x, float y, float units) =>
        new(Width, Height, Scale * units, OffsetX + x * Scale, OffsetY + y * Scale, Data);

    public Canvas Clone()
    {
        var c = new Canvas(Width, Height, Scale, OffsetX, OffsetY, new float[Data.Length]);
        Array.Copy(Data, c.Data, Data.Length);
        return c;
    }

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

    /// <summary>The finished picture as a sprite (straight RGBA bytes).</summary>
    public Sprite ToSprite(string name, float pixelsPerUnit)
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
        return new Sprite(name, Width, Height, bytes, pixelsPerUnit);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
