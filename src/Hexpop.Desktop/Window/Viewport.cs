using System.Numerics;

namespace Hexpop.Desktop.Window;

/// <summary>
/// The part of the window the game draws into: the largest 9:16 rectangle centred in it, in window
/// pixels. The rest of the window is the letterbox.
/// </summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9, AspectHeight = 16;

    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        int vw, vh;
        if ((long)w * AspectHeight > (long)h * AspectWidth)
        {
            vh = h;
            vw = Math.Max(1, (int)MathF.Round(h * AspectWidth / (float)AspectHeight));
        }
        else
        {
            vw = w;
            vh = Math.Max(1, (int)MathF.Round(w * AspectHeight / (float)AspectWidth));
        }
        return new Viewport((w - vw) / 2, (h - vh) / 2, vw, vh);
    }

    /// <summary>A window point in pixels of the viewport (origin at its top left).</summary>
    public Vector2 FromWindow(Vector2 window) => new(window.X - X, window.Y - Y);

    /// <summary>A point of the 1080 x 1920 ad canvas (origin top left) from viewport pixels.</summary>
    public Vector2 ToAdCanvas(Vector2 view) =>
        new(view.X * Hexpop.Engine.AdSdk.CanvasWidth / Width, view.Y * Hexpop.Engine.AdSdk.CanvasHeight / Height);
}
