using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Turns the mouse and keyboard into the engine's input once a frame, before the frame runs. A press
/// that an ad takes (a shown full-screen ad takes every press) never reaches the game.
/// </summary>
internal sealed class InputBridge
{
    static readonly (KeyboardKey Raylib, Key Game)[] Keys =
    {
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.F11, Key.F11),
        (KeyboardKey.W, Key.W), (KeyboardKey.L, Key.L), (KeyboardKey.D, Key.D), (KeyboardKey.M, Key.M),
        (KeyboardKey.S, Key.S), (KeyboardKey.P, Key.P),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
    };

    bool pressTakenByAd;

    /// <summary>True when Escape went down this frame: the game sees it as Escape and Back, then the program quits.</summary>
    public bool QuitPressed { get; private set; }

    public void Sample(InputState input, Viewport view)
    {
        var pointer = view.FromWindow(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            var canvas = view.ToAdCanvas(pointer);
            pressTakenByAd = AdSdk.Click(canvas.X, canvas.Y);
        }
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (pressTakenByAd && !held) pressTakenByAd = false;
        input.SetPointer(pointer, held && !pressTakenByAd);
        SampleKeys(input);
    }

    /// <summary>The keys alone (a developer aim holds the pointer itself, the keys still work).</summary>
    public void SampleKeys(InputState input)
    {
        foreach (var (raylibKey, key) in Keys) input.SetKey(key, Raylib.IsKeyDown(raylibKey));
        QuitPressed = Raylib.IsKeyPressed(KeyboardKey.Escape);
    }
}
