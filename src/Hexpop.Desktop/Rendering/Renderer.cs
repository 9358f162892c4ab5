using Hexpop.Desktop.Window;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Draws one frame of the running game into the letterboxed viewport, at the window's own
/// resolution: the camera's background, the world, world canvases, screen canvases, then the ad
/// overlays. It only reads the game's state.
/// </summary>
internal sealed class Renderer : IDisposable
{
    static readonly Engine.Color NoCamera = Engine.Color.FromHex("#1b2233");

    readonly TextureCache textures;
    readonly TextPainter text;
    readonly WorldPass world;
    readonly CanvasPass canvases;
    readonly AdOverlayPainter ads;

    public Renderer()
    {
        textures = new TextureCache();
        text = TextPainter.Load();
        world = new WorldPass(textures, text);
        canvases = new CanvasPass(new ImagePainter(textures), text);
        ads = new AdOverlayPainter(text);
    }

    public void Draw(Runtime runtime, Viewport viewport)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginScissorMode(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.PushMatrix();
        Rlgl.Translatef(viewport.X, viewport.Y, 0);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        var camera = Camera.Main;
        Raylib.DrawRectangle(0, 0, viewport.Width, viewport.Height, Paint.Premultiplied(camera?.Background ?? NoCamera));
        if (camera != null)
        {
            var view = new WorldView(camera, viewport.Width, viewport.Height);
            world.Draw(runtime.Scene, view, runtime.Time.GameTime);
            canvases.DrawWorld(runtime.Scene, view);
        }
        canvases.DrawScreen(runtime);
        ads.Draw(viewport.Width, viewport.Height);

        Raylib.EndBlendMode();
        Rlgl.PopMatrix();
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        text.Dispose();
        textures.Dispose();
    }
}
