using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Paints each sprite at the size it is shown and keeps the texture on the sprite. Drawings ask
/// for a sprite's slot while a frame is recorded, saying how large they draw it; after the frame
/// is recorded, sprites shown for the first time are painted at once (side by side on all cores),
/// and sprites now drawn larger than painted are painted again in the background and swapped in
/// when ready (a frame or two later), as are all of them when the window's size changes. Textures
/// are premultiplied (so scaled pictures get no dark fringes) and sampled bilinearly; mipmaps only
/// for sprites that are drawn much smaller than painted.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    readonly List<TextureSlot> slots = new();
    readonly List<TextureSlot> queued = new();
    readonly List<TextureSlot> firstPaints = new();
    bool failureReported;

    public TextureCache()
    {
        var image = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        var white = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(white)) throw new InvalidOperationException("cannot make a texture: the graphics driver refused a 1 x 1 picture");
        White = TextureSlot.WhitePixel(white);
    }

    /// <summary>A white pixel: plain colour rectangles and shapes are drawn with it.</summary>
    public TextureSlot White { get; }

    /// <summary>Paint every picture before it is used (screenshots: the same pixels on every run, whatever the machine's speed).</summary>
    public bool Synchronous { get; set; }

    /// <summary>Whether pictures are being painted in the background.</summary>
    public bool Painting => slots.Exists(s => s.Painting != null);

    /// <summary>
    /// Whether every sprite was sent to be painted at once (ahead of the scenes, or for a new window
    /// size) since the last <see cref="TakeBurstOver"/>.
    /// </summary>
    bool burst;

    /// <summary>True once, when a burst of painting every sprite is over (then the room it took can be given back).</summary>
    public bool TakeBurstOver()
    {
        if (!burst || Painting) return false;
        burst = false;
        return true;
    }

    /// <summary>
    /// The slot of a sprite drawn at <paramref name="drawn"/> screen pixels per pixel of its own size,
    /// where scale 1 shows it at <paramref name="natural"/>. Called while a frame is recorded.
    /// </summary>
    public TextureSlot Slot(Sprite sprite, float drawn, float natural)
    {
        if (sprite.Texture is not TextureSlot slot)
        {
            slot = new TextureSlot(sprite);
            sprite.Texture = slot;
            slots.Add(slot);
        }
        float target = SpriteResolution.For(natural, drawn);
        if (slot.RaiseTarget(target)) Queue(slot);
        // A picture painted ahead (drawn at no size yet) gets mipmaps only once a drawing shows it small.
        if (drawn > 0 && !slot.Mipmapped && SpriteResolution.NeedsMipmaps(slot.HasTexture ? slot.Resolution : slot.Target, drawn))
        {
            slot.AskForMipmaps();
            Queue(slot);
        }
        if (!slot.HasTexture) Queue(slot);
        return slot;
    }

    void Queue(TextureSlot slot)
    {
        if (slot.MarkQueued()) queued.Add(slot);
    }

    /// <summary>Before a frame is recorded: pictures painted in the background are uploaded.</summary>
    public void TakeFinished()
    {
        bool received = false;
        foreach (var slot in slots)
            if (slot.Painting is { IsCompleted: true })
            {
                Receive(slot);
                received = true;
            }
        if (received) LetGoOfBuffersWhenIdle();
    }

    /// <summary>
    /// Once nothing is being painted, the canvases kept for the next painting are let go: nothing
    /// is held after its upload. While a burst of painting goes on, the canvases it dropped are
    /// collected as soon as they add up to <see cref="MostGarbage"/>, so they never pile up.
    /// </summary>
    void LetGoOfBuffersWhenIdle()
    {
        if (!Painting) Hexpop.Game.Art.Canvas.LetGoOfBuffers();
        if (GC.GetTotalMemory(false) > MostGarbage) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>The managed heap holds a few megabytes in play; past this, it holds dropped canvases.</summary>
    const long MostGarbage = 24L << 20;

    /// <summary>After a frame is recorded: what it shows for the first time is painted now; what it shows larger is painted in the background.</summary>
    public void Realise()
    {
        firstPaints.Clear();
        foreach (var slot in queued)
        {
            slot.ClearQueued();
            if (slot.State == TextureState.Unpainted) firstPaints.Add(slot);
        }
        if (firstPaints.Count > 0)
        {
            PaintFirst();
            LetGoOfBuffersWhenIdle();
        }
        foreach (var slot in queued)
        {
            if (slot.State == TextureState.Painting) Receive(slot);
            if (slot.HasTexture && SpriteResolution.Outgrown(slot.Resolution, slot.Target)) Repaint(slot, slot.Target);
            if (slot.WantsMipmaps && slot.HasTexture && !slot.Mipmapped) AddMipmaps(slot);
        }
        queued.Clear();
    }

    /// <summary>Paints the sprites shown for the first time, side by side (the first frame needs a dozen at once), and uploads them.</summary>
    void PaintFirst()
    {
        var pictures = new SpritePicture[firstPaints.Count];
        Parallel.For(0, firstPaints.Count, i => pictures[i] = firstPaints[i].Sprite!.Paint(firstPaints[i].Target));
        for (int i = 0; i < firstPaints.Count; i++) Upload(firstPaints[i], pictures[i]);
    }

    /// <summary>Paints, in the background, every sprite not painted yet, at the resolution <paramref name="natural"/> gives it (so later scenes find them ready).</summary>
    public void PaintAhead(IEnumerable<Sprite> sprites, Func<Sprite, float> natural)
    {
        burst = true;
        var ahead = new List<TextureSlot>();
        foreach (var sprite in sprites)
        {
            var slot = Slot(sprite, 0, natural(sprite));
            if (slot.State == TextureState.Unpainted) ahead.Add(slot);
        }
        // The largest first: every later canvas fits in the room of one painted before it.
        ahead.Sort((a, b) => Pixels(b).CompareTo(Pixels(a)));
        foreach (var slot in ahead) Repaint(slot, slot.Target);
        foreach (var slot in queued) slot.ClearQueued();
        queued.Clear();
    }

    static float Pixels(TextureSlot slot) => slot.Sprite!.Width * slot.Sprite.Height * slot.Target * slot.Target;

    /// <summary>The window's size changed by <paramref name="factor"/>: every sprite is painted again for its new size.</summary>
    public void Rescale(float factor)
    {
        burst = true;
        var again = new List<TextureSlot>();
        foreach (var slot in slots)
        {
            slot.ScaleTarget(factor);
            if (slot.HasTexture && MathF.Abs(slot.Target / slot.Resolution - 1) > 0.01f) again.Add(slot);
        }
        again.Sort((a, b) => Pixels(b).CompareTo(Pixels(a)));
        foreach (var slot in again) Repaint(slot, slot.Target);
    }

    void Repaint(TextureSlot slot, float resolution)
    {
        if (slot.Painting != null && slot.Painting.Resolution == resolution) return;
        if (slot.Painting != null) Receive(slot);
        var sprite = slot.Sprite!;
        if (!sprite.Scalable && slot.HasTexture) return;
        if (Synchronous)
        {
            Upload(slot, sprite.Paint(resolution));
            return;
        }
        slot.StartPainting(new BackgroundPaint(sprite, resolution));
    }

    /// <summary>Takes the background picture (waiting for it if need be) and uploads it.</summary>
    void Receive(TextureSlot slot)
    {
        var painting = slot.TakePainting();
        SpritePicture picture;
        try
        {
            picture = painting.Take();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"hexpop: cannot paint the picture '{slot.Sprite?.Name}': {e.Message}");
            if (slot.State == TextureState.Unpainted) slot.ShowPlain(White.Texture);
            return;
        }
        Upload(slot, picture);
    }

    unsafe void Upload(TextureSlot slot, SpritePicture picture)
    {
        using (picture)
        {
            var image = new Image
            {
                Data = (void*)picture.Address, Width = picture.Width, Height = picture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            if (!Raylib.IsTextureValid(texture))
            {
                if (!failureReported) Console.Error.WriteLine($"hexpop: cannot upload the picture '{slot.Sprite?.Name}' ({picture.Width} x {picture.Height}); drawing it as a plain rectangle");
                failureReported = true;
                if (slot.State == TextureState.Unpainted) slot.ShowPlain(White.Texture);
                return;
            }
            if (slot.Show(texture, picture.Resolution, picture.Opaque) is { } replaced) Raylib.UnloadTexture(replaced);
        }
        Raylib.SetTextureWrap(slot.Texture, TextureWrap.Clamp);
        if (slot.WantsMipmaps) AddMipmaps(slot);
        else Raylib.SetTextureFilter(slot.Texture, TextureFilter.Bilinear);
    }

    void AddMipmaps(TextureSlot slot)
    {
        var texture = slot.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        slot.AddMipmaps(texture);
        Raylib.SetTextureFilter(slot.Texture, slot.Mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
    }

    public void Dispose()
    {
        if (White.State == TextureState.Released) return;
        foreach (var slot in slots)
        {
            // A painting that failed has nothing to let go; it was reported when it was taken, or never will be.
            slot.Painting?.Abandon();
            if (slot.Release() is { } own) Raylib.UnloadTexture(own);
            if (slot.Sprite != null) slot.Sprite.Texture = null;
        }
        slots.Clear();
        if (White.Release() is { } white) Raylib.UnloadTexture(white);
    }
}
