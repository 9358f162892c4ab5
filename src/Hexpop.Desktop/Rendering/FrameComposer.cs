using System.Runtime.InteropServices;
using Hexpop.Desktop.Window;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Keeps the game's picture from frame to frame and brings it up to date by drawing again only
/// where this frame's drawings differ from the last frame's (each changed box under a scissor,
/// every drawing that touches it, in order). A frame that changed nothing is neither drawn nor
/// shown. Where the window's back buffer can be shown in parts (<see cref="ScreenCopy"/>), it holds
/// the picture and only the boxes drawn are shown (in one or two copies, <see cref="ShownBoxes"/>); elsewhere the picture is kept in a texture of
/// the viewport's size, copied to the window and swapped in. To try them: HEXPOP_PRESENT=swap
/// keeps the picture in a texture everywhere, HEXPOP_REDRAW=all draws every frame whole.
/// </summary>
internal sealed partial class FrameComposer : IDisposable
{
    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColorBufferBit = 0x4000;

    readonly FrameDamage damage = new();
    readonly DirtyRegion region = new();
    readonly ScreenCopy? screen;
    readonly bool redrawAll = Environment.GetEnvironmentVariable("HEXPOP_REDRAW") == "all";
    readonly List<PixelBox> unshown = new();
    RenderTexture2D frame;
    bool hasFrame, unshownWhole;
    (Viewport View, int Width, int Height) drawnFor;

    public FrameComposer()
    {
        screen = Environment.GetEnvironmentVariable("HEXPOP_PRESENT") == "swap" ? null : ScreenCopy.ForCurrentWindow();
    }

    /// <summary>Pixels drawn again over the run, for the frame statistics.</summary>
    public long PixelsDrawn { get; private set; }
    public long FramesDrawn { get; private set; }

    /// <summary>Brings the picture from <paramref name="old"/> to <paramref name="now"/>; false when not a pixel changed.</summary>
    public bool Update(ReadOnlySpan<DrawOp> old, Span<DrawOp> now, Viewport viewport, int windowWidth, int windowHeight, OpReplay replay)
    {
        region.Reset(viewport.Width, viewport.Height);
        // A window of another size holds nothing of the old picture.
        bool fresh = drawnFor != (viewport, windowWidth, windowHeight) || screen == null && !hasFrame;
        bool resized = drawnFor.Width != 0 && (drawnFor.Width, drawnFor.Height) != (windowWidth, windowHeight);
        if (fresh && screen == null && !MakeFrame(viewport.Width, viewport.Height)) return false;
        // Compared even when all is drawn, so the frame drawn whole holds the very drawings drawn in parts.
        if (!damage.Compare(old, now, region) || fresh || redrawAll) region.AddWhole();
        if (region.IsEmpty) return false;
        drawnFor = (viewport, windowWidth, windowHeight);
        if (screen != null) DrawOnScreen(now, viewport, fresh, resized, replay);
        else DrawInTexture(now, replay);
        PixelsDrawn += region.Area;
        FramesDrawn++;
        return true;
    }

    void DrawOnScreen(ReadOnlySpan<DrawOp> now, Viewport viewport, bool fresh, bool resized, OpReplay replay)
    {
        // The driver sizes its back buffer anew only when it is swapped: a window of a new size
        // swaps once (the old picture goes up, whole) before it is drawn at its new size.
        if (fresh && resized) Raylib.SwapScreenBuffer();
        Raylib.BeginDrawing();
        // The letterbox around the viewport is black; it is cleared whenever the window is new.
        if (fresh) Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.PushMatrix();
        Rlgl.Translatef(viewport.X, viewport.Y, 0);
        DrawBoxes(now, viewport.X, viewport.Y, replay);
        Rlgl.PopMatrix();
        Rlgl.DrawRenderBatchActive();
        if (region.IsWhole || fresh) unshownWhole = true;
        else unshown.AddRange(region.Boxes);
    }

    void DrawInTexture(ReadOnlySpan<DrawOp> now, OpReplay replay)
    {
        Raylib.BeginTextureMode(frame);
        DrawBoxes(now, 0, 0, replay);
        Raylib.EndTextureMode();
    }

    void DrawBoxes(ReadOnlySpan<DrawOp> now, int x, int y, OpReplay replay)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var box in region.Boxes)
        {
            Raylib.BeginScissorMode(x + box.X0, y + box.Y0, box.X1 - box.X0, box.Y1 - box.Y0);
            // What an opaque drawing covers whole needs neither clearing nor the drawings below it.
            int first = OpReplay.LastCovering(now, box);
            if (first < 0) Raylib.ClearBackground(Raylib_cs.Color.Black);
            replay.Draw(now, box, region.IsWhole, first);
            Raylib.EndScissorMode();
        }
        Raylib.EndBlendMode();
    }

    bool MakeFrame(int width, int height)
    {
        if (hasFrame) Raylib.UnloadRenderTexture(frame);
        frame = Raylib.LoadRenderTexture(width, height);
        hasFrame = Raylib.IsRenderTextureValid(frame);
        if (!hasFrame) Console.Error.WriteLine($"hexpop: cannot make a {width} x {height} picture on the graphics card");
        return hasFrame;
    }

    /// <summary>
    /// Shows the picture in the window: what was drawn since the last time, or all of it when
    /// <paramref name="whole"/> (the window lost its pixels). <paramref name="beforeShowing"/> runs
    /// when the window's back buffer holds the whole picture (to take a screenshot). Takes the
    /// window's events.
    /// </summary>
    public void Show(Viewport viewport, int windowWidth, int windowHeight, bool whole, Action? beforeShowing = null)
    {
        if (screen == null)
        {
            Swap(viewport, windowWidth, windowHeight, beforeShowing);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        beforeShowing?.Invoke();
        if (whole || unshownWhole) screen.Show(0, 0, windowWidth, windowHeight);
        else
        {
            Span<PixelBox> shown = stackalloc PixelBox[2];
            foreach (var b in shown[..ShownBoxes.Around(unshown, shown)])
                screen.Show(viewport.X + b.X0, windowHeight - viewport.Y - b.Y1, b.X1 - b.X0, b.Y1 - b.Y0);
        }
        unshown.Clear();
        unshownWhole = false;
        Raylib.PollInputEvents();
    }

    void Swap(Viewport viewport, int windowWidth, int windowHeight, Action? beforeShowing)
    {
        Raylib.BeginDrawing();
        if (viewport.Width != windowWidth || viewport.Height != windowHeight) Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DrawRenderBatchActive();
        if (hasFrame)
        {
            // Both the picture and the window count rows from the bottom, so the copy keeps it upright.
            int bottom = windowHeight - viewport.Y - viewport.Height;
            Rlgl.BindFramebuffer(ReadFramebuffer, frame.Id);
            Rlgl.BindFramebuffer(DrawFramebuffer, 0);
            BlitFramebuffer(0, 0, viewport.Width, viewport.Height, viewport.X, bottom, viewport.X + viewport.Width, bottom + viewport.Height, ColorBufferBit);
            Rlgl.BindFramebuffer(Framebuffer, 0);
        }
        beforeShowing?.Invoke();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        if (hasFrame) Raylib.UnloadRenderTexture(frame);
        hasFrame = false;
    }

    // raylib's own copy (its C# binding lists it without arguments). Its arguments are the corners
    // of both boxes, as the graphics library's blit takes them.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);
}
