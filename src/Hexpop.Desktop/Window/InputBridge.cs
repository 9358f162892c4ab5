using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// Turns the mouse, the keyboard and the first gamepad into the engine's input once a frame,
/// before the frame runs. A press that an ad takes (a shown full-screen ad takes every press)
/// never reaches the game. What each key does is the game's binding table; this only names the
/// devices' keys in the engine's terms. A key pressed and let go between two frames still counts
/// as a press (see <see cref="KeyTaps"/>). The mouse and the gamepad are read as their state at
/// the frame: raylib keeps no queue of their presses (its window layer reads the gamepad's state
/// anew each frame), so a click shorter than a frame goes unseen.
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
        // The editor's keys: letters and digits pick pieces, the rest edit and move.
        (KeyboardKey.A, Key.A), (KeyboardKey.B, Key.B), (KeyboardKey.C, Key.C), (KeyboardKey.E, Key.E), (KeyboardKey.F, Key.F),
        (KeyboardKey.G, Key.G), (KeyboardKey.H, Key.H), (KeyboardKey.I, Key.I), (KeyboardKey.J, Key.J), (KeyboardKey.K, Key.K),
        (KeyboardKey.N, Key.N), (KeyboardKey.O, Key.O), (KeyboardKey.Q, Key.Q), (KeyboardKey.R, Key.R), (KeyboardKey.T, Key.T),
        (KeyboardKey.U, Key.U), (KeyboardKey.V, Key.V), (KeyboardKey.X, Key.X), (KeyboardKey.Y, Key.Y), (KeyboardKey.Z, Key.Z),
        (KeyboardKey.Zero, Key.Digit0), (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Four, Key.Digit4), (KeyboardKey.Five, Key.Digit5), (KeyboardKey.Six, Key.Digit6), (KeyboardKey.Seven, Key.Digit7),
        (KeyboardKey.Eight, Key.Digit8), (KeyboardKey.Nine, Key.Digit9),
        (KeyboardKey.Kp0, Key.Digit0), (KeyboardKey.Kp1, Key.Digit1), (KeyboardKey.Kp2, Key.Digit2), (KeyboardKey.Kp3, Key.Digit3),
        (KeyboardKey.Kp4, Key.Digit4), (KeyboardKey.Kp5, Key.Digit5), (KeyboardKey.Kp6, Key.Digit6), (KeyboardKey.Kp7, Key.Digit7),
        (KeyboardKey.Kp8, Key.Digit8), (KeyboardKey.Kp9, Key.Digit9),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.LeftControl, Key.Ctrl), (KeyboardKey.RightControl, Key.Ctrl), (KeyboardKey.F6, Key.F6),
    };

    // An Xbox-style layout: A is the lower face button, B the right one, X the left one.
    static readonly (GamepadButton Raylib, Key Game)[] PadButtons =
    {
        (GamepadButton.RightFaceDown, Key.PadA), (GamepadButton.RightFaceRight, Key.PadB),
        (GamepadButton.RightFaceLeft, Key.PadX), (GamepadButton.RightFaceUp, Key.PadY),
        (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.LeftTrigger1, Key.PadLB), (GamepadButton.RightTrigger1, Key.PadRB),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
    };

    // The keyboard's keys, each once (one may stand for two game keys), and which of them each row of Keys names.
    static readonly KeyboardKey[] DeviceKeys = Keys.Select(k => k.Raylib).Distinct().ToArray();
    static readonly int[] DeviceOfRow = Keys.Select(k => Array.IndexOf(DeviceKeys, k.Raylib)).ToArray();
    static readonly int[] DeviceOfCode = CodeTable();

    const int Pad = 0;
    readonly HashSet<Key> down = new();
    readonly System.Text.StringBuilder typed = new();
    readonly KeyTaps taps = new(DeviceKeys.Length);
    readonly int[] presses = new int[DeviceKeys.Length];
    readonly bool[] deviceDown = new bool[DeviceKeys.Length];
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
        input.SetSecondary(Raylib.IsMouseButtonDown(MouseButton.Right));
        input.Wheel = Raylib.GetMouseWheelMove();
        SampleKeys(input);
    }

    /// <summary>The keys and the gamepad alone (a developer aim holds the pointer itself, the keys still work).</summary>
    public void SampleKeys(InputState input)
    {
        // Two device keys may stand for one game key (either Shift, either Ctrl, a digit of the
        // keypad): it is held while any of them is.
        CountPresses();
        for (int d = 0; d < DeviceKeys.Length; d++) deviceDown[d] = taps.Next(d, presses[d], Raylib.IsKeyDown(DeviceKeys[d]));
        down.Clear();
        for (int row = 0; row < Keys.Length; row++)
            if (deviceDown[DeviceOfRow[row]]) down.Add(Keys[row].Game);
        bool pad = Raylib.IsGamepadAvailable(Pad);
        foreach (var (button, key) in PadButtons)
            if (pad && Raylib.IsGamepadButtonDown(Pad, button)) down.Add(key);
        foreach (var (_, key) in Keys) input.SetKey(key, down.Contains(key));
        foreach (var (_, key) in PadButtons) input.SetKey(key, down.Contains(key));
        input.StickX = pad ? Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX) : 0;
        input.StickY = pad ? Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY) : 0;
        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
            if (c < 0x10000) typed.Append((char)c);
        input.TypedText = typed.ToString();
    }

    /// <summary>
    /// The presses since the last frame, from raylib's queue: a key let go again before this frame
    /// is no longer down, but its press is queued (raylib's key callback queues every press).
    /// </summary>
    void CountPresses()
    {
        Array.Clear(presses);
        for (int code = Raylib.GetKeyPressed(); code > 0; code = Raylib.GetKeyPressed())
            if (code < DeviceOfCode.Length && DeviceOfCode[code] >= 0) presses[DeviceOfCode[code]]++;
    }

    /// <summary>The index in <see cref="DeviceKeys"/> of each raylib key code, -1 for keys the game does not read.</summary>
    static int[] CodeTable()
    {
        var table = new int[DeviceKeys.Max(k => (int)k) + 1];
        Array.Fill(table, -1);
        for (int d = 0; d < DeviceKeys.Length; d++) table[(int)DeviceKeys[d]] = d;
        return table;
    }
}
