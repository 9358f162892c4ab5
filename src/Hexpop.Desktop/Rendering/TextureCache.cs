using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Uploads each sprite once, the first time it is drawn, and keeps the texture on the sprite
/// (<see cref="Sprite.Texture"/>): premultiplied alpha, mipmaps and trilinear filtering, so
/// pictures drawn smaller than their pixels stay smooth.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    sealed class Uploaded(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
    }

    readonly List<Texture2D> owned = new();
    byte[] scratch = Array.Empty<byte>();
    bool failureReported;

    public TextureCache()
    {
        var image = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        White = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(White)) throw new InvalidOperationException("cannot make a texture: the graphics driver refused a 1 x 1 picture");
        owned.Add(White);
    }

    /// <summary>A white pixel: plain colour rectangles and shapes are drawn with it.</summary>
    public Texture2D White { get; }

    public Texture2D Get(Sprite sprite)
    {
        if (sprite.Texture is Uploaded u) return u.Texture;
        var texture = Upload(sprite);
        sprite.Texture = new Uploaded(texture);
        return texture;
    }

    unsafe Texture2D Upload(Sprite sprite)
    {
        int n = sprite.Width * sprite.Height * 4;
        if (scratch.Length < n) scratch = new byte[n];
        Premultiply(sprite.Pixels, scratch, n);
        Texture2D texture;
        fixed (byte* data = scratch)
        {
            var image = new Image
            {
                Data = data, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (!Raylib.IsTextureValid(texture))
        {
            if (!failureReported) Console.Error.WriteLine($"hexpop: cannot upload the picture '{sprite.Name}' ({sprite.Width} x {sprite.Height}); drawing it as a plain rectangle");
            failureReported = true;
            return White;
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        owned.Add(texture);
        return texture;
    }

    /// <summary>Straight RGBA into premultiplied RGBA.</summary>
    internal static void Premultiply(byte[] from, byte[] to, int count)
    {
        for (int i = 0; i < count; i += 4)
        {
            int a = from[i + 3];
            to[i] = (byte)((from[i] * a + 127) / 255);
            to[i + 1] = (byte)((from[i + 1] * a + 127) / 255);
            to[i + 2] = (byte)((from[i + 2] * a + 127) / 255);
            to[i + 3] = (byte)a;
        }
    }

    public void Dispose()
    {
        foreach (var t in owned) Raylib.UnloadTexture(t);
        owned.Clear();
    }
}
