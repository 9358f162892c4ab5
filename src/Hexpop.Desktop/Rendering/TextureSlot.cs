using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// A sprite's place on the graphics card: its texture (once painted), the resolution it was
/// painted at, the resolution its drawings want, and a picture being painted in the background.
/// Kept on the sprite (<see cref="Sprite.Texture"/>).
/// </summary>
internal sealed class TextureSlot(Sprite? sprite)
{
    public readonly Sprite? Sprite = sprite;
    public Texture2D Texture;
    public bool HasTexture;
    /// <summary>Pixels of the texture per pixel of the sprite's own size.</summary>
    public float Resolution = 1f;
    /// <summary>The resolution the drawings want (the largest drawn size since the window's size last changed).</summary>
    public float Target;
    public bool Opaque;
    public bool Mipmapped;
    public bool WantsMipmaps;
    /// <summary>Counts the textures this slot has had; a drawing records it, so a new picture redraws it.</summary>
    public int Version;
    public BackgroundPaint? Painting;
    /// <summary>Listed for work after this frame's drawings are recorded.</summary>
    public bool Queued;

    /// <summary>Texels the sprite's own box covers across and down.</summary>
    public float ContentWidth => Sprite == null ? Texture.Width : Sprite.Width * Resolution;
    public float ContentHeight => Sprite == null ? Texture.Height : Sprite.Height * Resolution;
}
