using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// A sprite's place on the graphics card: its texture (once painted), the resolution it was
/// painted at, the resolution its drawings want, and a picture being painted in the background.
/// Kept on the sprite (<see cref="Sprite.Texture"/>). Its life is a <see cref="TextureState"/>,
/// moved only by the steps below (<see cref="After"/> says which are allowed from where); a step
/// not allowed is a fault in the caller and throws. It touches no graphics card itself: the
/// <see cref="TextureCache"/> makes and lets go of the textures it is given and hands back.
/// </summary>
internal sealed class TextureSlot
{
    /// <summary>The steps of a texture's life, as <see cref="After"/> allows them.</summary>
    enum Step { StartPainting, TakePainting, Show, ShowPlain, AddMipmaps, Release }

    TextureState state;
    Texture2D texture;
    float resolution = 1f;
    float target;
    bool opaque, mipmapped, wantsMipmaps, queued;
    int version;
    BackgroundPaint? painting;

    /// <summary>The slot of <paramref name="sprite"/>, with no texture yet.</summary>
    public TextureSlot(Sprite sprite) => Sprite = sprite;

    TextureSlot(Texture2D white)
    {
        state = TextureState.Ready;
        texture = white;
        opaque = true;
        version = 1;
    }

    /// <summary>The slot of the white pixel (no sprite): its texture is its own, ready and opaque.</summary>
    public static TextureSlot WhitePixel(Texture2D white) => new(white);

    /// <summary>
    /// The state a step leads to from <paramref name="from"/>: the whole of a texture's life. A
    /// painting is taken before a picture is shown, so none is ever lost; only a slot with no
    /// texture falls back to the plain rectangle.
    /// </summary>
    TextureState After(TextureState from, Step step) => (from, step) switch
    {
        (TextureState.Unpainted, Step.StartPainting) => TextureState.Painting,
        (TextureState.Ready, Step.StartPainting) => TextureState.Repainting,
        (TextureState.Plain, Step.StartPainting) => TextureState.PlainRepainting,
        (TextureState.Painting, Step.TakePainting) => TextureState.Unpainted,
        (TextureState.Repainting, Step.TakePainting) => TextureState.Ready,
        (TextureState.PlainRepainting, Step.TakePainting) => TextureState.Plain,
        (TextureState.Unpainted or TextureState.Ready or TextureState.Plain, Step.Show) => TextureState.Ready,
        (TextureState.Unpainted, Step.ShowPlain) => TextureState.Plain,
        (TextureState.Ready or TextureState.Repainting or TextureState.Plain or TextureState.PlainRepainting, Step.AddMipmaps) => from,
        (not TextureState.Released, Step.Release) => TextureState.Released,
        _ => throw new InvalidOperationException($"{(Sprite == null ? "the white pixel" : $"the texture of '{Sprite.Name}'")} cannot {step} while {from}"),
    };

    public Sprite? Sprite { get; }
    public TextureState State => state;
    /// <summary>The texture drawn: the slot's own, or the white pixel's while it is plain.</summary>
    public Texture2D Texture => texture;
    public bool HasTexture => state is TextureState.Ready or TextureState.Repainting or TextureState.Plain or TextureState.PlainRepainting;
    /// <summary>Pixels of the texture per pixel of the sprite's own size.</summary>
    public float Resolution => resolution;
    /// <summary>The resolution the drawings want (the largest drawn size since the window's size last changed).</summary>
    public float Target => target;
    public bool Opaque => opaque;
    public bool Mipmapped => mipmapped;
    /// <summary>A drawing shows the sprite much smaller than painted: its texture gets mipmaps once it has one.</summary>
    public bool WantsMipmaps => wantsMipmaps;
    /// <summary>Counts the textures this slot has had; a drawing records it, so a new picture redraws it.</summary>
    public int Version => version;
    /// <summary>The picture being painted in the background, if any.</summary>
    public BackgroundPaint? Painting => painting;

    /// <summary>Texels the sprite's own box covers across and down.</summary>
    public float ContentWidth => Sprite == null ? texture.Width : Sprite.Width * resolution;
    public float ContentHeight => Sprite == null ? texture.Height : Sprite.Height * resolution;

    /// <summary>A drawing wants <paramref name="wanted"/>; true when that is more than the drawings wanted so far.</summary>
    public bool RaiseTarget(float wanted)
    {
        if (!(wanted > target)) return false;
        target = wanted;
        return true;
    }

    /// <summary>The window's size changed by <paramref name="factor"/>: so does the resolution the drawings want.</summary>
    public void ScaleTarget(float factor) => target = Math.Clamp(target * factor, SpriteResolution.Least, SpriteResolution.Most);

    public void AskForMipmaps() => wantsMipmaps = true;

    /// <summary>Lists the slot for work after this frame's drawings are recorded; false when it already is.</summary>
    public bool MarkQueued()
    {
        if (queued) return false;
        queued = true;
        return true;
    }

    public void ClearQueued() => queued = false;

    /// <summary>A picture starts being painted in the background; what the slot shows stays until it is taken.</summary>
    public void StartPainting(BackgroundPaint picture)
    {
        state = After(state, Step.StartPainting);
        painting = picture;
    }

    /// <summary>Hands over the background painting (to be taken, or let go); the slot shows what it showed.</summary>
    public BackgroundPaint TakePainting()
    {
        state = After(state, Step.TakePainting);
        var taken = painting!;
        painting = null;
        return taken;
    }

    /// <summary>Shows a new texture painted at <paramref name="painted"/>; returns the slot's own texture it replaced, to be let go.</summary>
    public Texture2D? Show(Texture2D picture, float painted, bool covers)
    {
        Texture2D? replaced = state == TextureState.Ready ? texture : null;
        state = After(state, Step.Show);
        texture = picture;
        resolution = painted;
        opaque = covers;
        mipmapped = false;
        version++;
        return replaced;
    }

    /// <summary>No picture could be made: the sprite is drawn as a plain rectangle with <paramref name="white"/> (the white pixel's texture).</summary>
    public void ShowPlain(Texture2D white)
    {
        state = After(state, Step.ShowPlain);
        texture = white;
        resolution = Sprite == null ? 1 : 1f / Math.Max(Sprite.Width, Sprite.Height);
        version++;
    }

    /// <summary>The texture shown, now with mipmaps made for it (as many as the graphics card gave).</summary>
    public void AddMipmaps(Texture2D withMipmaps)
    {
        state = After(state, Step.AddMipmaps);
        texture = withMipmaps;
        mipmapped = withMipmaps.Mipmaps > 1;
        wantsMipmaps = false;
        version++;
    }

    /// <summary>The window is closing: returns the slot's own texture, to be let go (a painting under way is let go first, by the caller).</summary>
    public Texture2D? Release()
    {
        Texture2D? own = state is TextureState.Ready or TextureState.Repainting ? texture : null;
        state = After(state, Step.Release);
        painting = null;
        return own;
    }
}
