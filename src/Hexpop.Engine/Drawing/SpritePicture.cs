using System.Runtime.InteropServices;

namespace Hexpop.Engine;

/// <summary>
/// A sprite's picture made at some resolution for the screen: premultiplied RGBA, 4 bytes a pixel,
/// row 0 at the top, held outside the managed heap (a front end uploads it and lets it go at once).
/// </summary>
public sealed unsafe class SpritePicture : IDisposable
{
    byte* data;

    /// <param name="resolution">Pixels of this picture per pixel of the sprite's own size.</param>
    public SpritePicture(int width, int height, float resolution)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a picture of {width} x {height} pixels");
        Width = width;
        Height = height;
        Resolution = resolution;
        data = (byte*)NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4);
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>Pixels per pixel of the sprite's own size: the sprite's picture covers Width x Resolution of them across.</summary>
    public float Resolution { get; }
    /// <summary>Every pixel fully covered: the picture can be drawn without blending.</summary>
    public bool Opaque { get; set; }

    /// <summary>The pixels; valid until the picture is disposed.</summary>
    public Span<byte> Bytes => data == null ? throw new ObjectDisposedException(nameof(SpritePicture)) : new Span<byte>(data, Width * Height * 4);

    /// <summary>Where the pixels lie (for an upload).</summary>
    public IntPtr Address => (IntPtr)data;

    public void Dispose()
    {
        if (data == null) return;
        NativeMemory.Free(data);
        data = null;
        GC.SuppressFinalize(this);
    }

    ~SpritePicture() => Dispose();

    /// <summary>Straight RGBA bytes as a picture at the sprite's own size.</summary>
    public static SpritePicture FromStraight(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var picture = new SpritePicture(width, height, 1f);
        var to = picture.Bytes;
        bool opaque = true;
        for (int i = 0; i < to.Length; i += 4)
        {
            int a = rgba[i + 3];
            to[i] = (byte)((rgba[i] * a + 127) / 255);
            to[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            to[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            to[i + 3] = (byte)a;
            opaque &= a == 255;
        }
        picture.Opaque = opaque;
        return picture;
    }
}
