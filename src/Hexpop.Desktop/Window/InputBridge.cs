using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Turns the mouse, the keyboard and the first gamepad into the engine's input once a frame,
/// before the frame runs. A press that an ad takes (a shown full-screen ad takes every press)
/// never reaches the game. What each key does is the game's binding table; this only names the
/// devices' keys in the engine's terms.
/// </summary>
internal sealed class InputBridge
{
    static readonly (KeyboardKey Raylib, Key Game)[] Keys =
    {
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.F11, Key.F11),
        (KeyboardKey.W, Key.W), (KeyboardKey.L, Key.L), (KeyboardKey.D, Key.D), (KeyboardKey.M, Key.M),
        (KeyboardKey.S, Key.S), (KeyboardKey.P, Key.P), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
    };

    // An Xbox-style layout: A is the lower face button, B the right one, X the left one.
    static readonly (GamepadButton Raylib, Key Game)[] PadButtons =
    {
        (GamepadButton.RightFaceDown, Key.PadA), (GamepadButton.RightFaceRight, Key.PadB),
        (GamepadButton.RightFaceLeft, Key.PadX), (GamepadButton.RightFaceUp, Key.PadY),
        (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
    };

    const int Pad = 0;
    readonly HashSet<Key> down = new();
    bool pressTakenByAd;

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

    /// <summary>The keys and the gamepad alone (a developer aim holds the pointer itself, the keys still work).</summary>
    public void SampleKeys(InputState input)
    {
        // Two device keys may stand for one game key (either Shift): it is held while any of them is.
        down.Clear();
        foreach (var (raylibKey, key) in Keys)
            if (Raylib.IsKeyDown(raylibKey)) down.Add(key);
        bool pad = Raylib.IsGamepadAvailable(Pad);
        foreach (var (button, key) in PadButtons)
            if (pad && Raylib.IsGamepadButtonDown(Pad, button)) down.Add(key);
        foreach (var (_, key) in Keys) input.SetKey(key, down.Contains(key));
        foreach (var (_, key) in PadButtons) input.SetKey(key, down.Contains(key));
        input.StickX = pad ? Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX) : 0;
    }
}
