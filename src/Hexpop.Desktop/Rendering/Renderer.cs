using Hexpop.Desktop.Window;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Shows the running game in the letterboxed viewport at the window's own resolution. At the
/// game's draw point it records what the frame shows (the camera's background, the world, world
/// canvases, screen canvases, then the ad overlays), reading the game's state and drawing nothing;
/// after the frame it draws the changed parts of its picture, and presents it when asked.
/// </summary>
internal sealed class Renderer : IDisposable
{
    static readonly Engine.Color NoCamera = Engine.Color.FromHex("#1b2233");
    /// <summary>The frame-part key of the backdrop.</summary>
    const long BackdropKey = 1;
    /// <summary>Frames the window's height must hold before the sprites are painted for it (not at every step of a drag).</summary>
    const int SettleFrames = 15;

    readonly TextureCache textures;
    readonly TextPainter text;
    readonly WorldPass world;
    readonly CanvasPass canvases;
    readonly AdOverlayPainter ads;
    readonly OpReplay replay;
    readonly FrameComposer composer = new();
    DrawList recording = new(), shown = new();
    int paintedHeight, seenHeight, heldFrames;
    bool paintedAhead;

    public Renderer()
    {
        textures = new TextureCache();
        text = TextPainter.Load();
        world = new WorldPass(textures, text);
        canvases = new CanvasPass(new ImagePainter(textures), text);
        ads = new AdOverlayPainter(text);
        replay = new OpReplay(text, textures);
    }

    /// <summary>Paints every picture before it is shown, so a screenshot never depends on the machine's speed.</summary>
    public bool Synchronous { get => textures.Synchronous; set => textures.Synchronous = value; }

    /// <summary>Pixels drawn again over the run and frames that drew any.</summary>
    public (long Pixels, long Frames) Drawn => (composer.PixelsDrawn, composer.FramesDrawn);

    /// <summary>True once, when a burst of painting every sprite (the start, a new window size) is over.</summary>
    public bool TakePaintingOver() => textures.TakeBurstOver();

    /// <summary>At the frame's draw point: records what it shows.</summary>
    public void Record(Runtime runtime, Viewport viewport)
    {
        Rescale(viewport.Height);
        textures.TakeFinished();
        recording.Clear();
        recording.Begin(BackdropKey);
        var camera = Camera.Main;
        recording.Rect(0, 0, viewport.Width, viewport.Height, ScreenColors.Premultiplied(camera?.Background ?? NoCamera));
        if (camera != null)
        {
            var view = new WorldView(camera, viewport.Width, viewport.Height);
            world.Draw(recording, runtime.Scene, view, runtime.Time.GameTime);
            canvases.DrawWorld(recording, runtime.Scene, view);
        }
        canvases.DrawScreen(recording, runtime);
        ads.Draw(recording, viewport.Width, viewport.Height);
    }

    /// <summary>After the frame: draws what changed into the picture; false when nothing did.</summary>
    public bool Compose(Viewport viewport, int windowWidth, int windowHeight)
    {
        textures.Realise();
        bool changed = composer.Update(shown.Ops, recording.Ops, viewport, windowWidth, windowHeight, replay);
        (shown, recording) = (recording, shown);
        // Painting ahead is for play; a screenshot paints what it shows, when it shows it.
        if (!paintedAhead && !Synchronous) PaintAhead(viewport.Height);
        return changed;
    }

    /// <summary>Once the first frame is up, the sprites it did not show are painted in the background for the scenes to come.</summary>
    void PaintAhead(int height)
    {
        paintedAhead = true;
        float canvas = height / Engine.UICanvas.ReferenceHeight;
        float world = height / (2f * Math.Max(1e-4f, Camera.Main?.OrthographicSize ?? 7f));
        // Interface pictures are drawn one pixel per canvas unit; world pictures by their world scale.
        textures.PaintAhead(Hexpop.Game.Art.GameArt.Names.Select(Hexpop.Game.Art.GameArt.Get),
            s => s.PixelsPerUnit <= Hexpop.Game.Art.SpriteSizes.UiPixelsPerUnit ? canvas : world / s.PixelsPerUnit);
    }

    /// <summary>A new window height, once it holds, paints every sprite again for its new size.</summary>
    void Rescale(int height)
    {
        if (paintedHeight == 0) paintedHeight = seenHeight = height;
        if (height != seenHeight) (seenHeight, heldFrames) = (height, 0);
        if (seenHeight == paintedHeight || ++heldFrames < SettleFrames) return;
        textures.Rescale(seenHeight / (float)paintedHeight);
        paintedHeight = seenHeight;
    }

    /// <summary>Shows the picture (all of it when <paramref name="whole"/>); <paramref name="beforeShowing"/> may read it from the window's back buffer.</summary>
    public void Show(Viewport viewport, int windowWidth, int windowHeight, bool whole, Action? beforeShowing = null) =>
        composer.Show(viewport, windowWidth, windowHeight, whole, beforeShowing);

    public void Dispose()
    {
        composer.Dispose();
        text.Dispose();
        textures.Dispose();
    }
}
