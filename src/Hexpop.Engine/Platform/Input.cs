using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Keys the game reads (the desktop maps its keyboard onto them), and the buttons of the first
/// gamepad ("Pad..."): one kind of input, so a binding may name either. Ctrl and Shift stand for
/// either key of the pair; the letters, digits and editing keys serve the level editor (F6 too,
/// which takes its keys between the board and its buttons).
/// </summary>
public enum Key
{
    None, Escape, Back, Space, Enter, F11, W, L, D, M, Left, Right, Up, Down, S, P, Tab, Shift,
    PadA, PadB, PadX, PadY, PadStart, PadLeft, PadRight, PadUp, PadDown,
    A, B, C, E, F, G, H, I, J, K, N, O, Q, R, T, U, V, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Backspace, Delete, PageUp, PageDown, Home, End, Ctrl, F6,
    /// <summary>The gamepad's shoulder buttons, left and right: bound to nothing by default, free for the player's own choice.</summary>
    PadLB, PadRB,
}

/// <summary>
/// The input of one frame, filled by the host before the frame runs: the primary pointer (left
/// mouse button or touch) in screen pixels (origin top-left, y down) and the keys.
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> held = new();
    readonly HashSet<Key> pressed = new();

    public Vector2 PointerPosition { get; set; }
    /// <summary>
    /// The world point the pointer was placed at, when a host placed it in world units (a scripted
    /// aim); null for a pointer in screen pixels. It spares the aim a round trip through pixels.
    /// </summary>
    public Vector2? PointerWorld { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }
    /// <summary>The second pointer button (the right mouse button): held, and went down this frame.</summary>
    public bool SecondaryHeld { get; private set; }
    public bool SecondaryDown { get; private set; }
    /// <summary>Notches the mouse wheel turned this frame (positive away from the player).</summary>
    public float Wheel { get; set; }
    /// <summary>The characters typed this frame, in order (the keyboard layout applied).</summary>
    public string TypedText { get; set; } = "";
    /// <summary>Set by the user-interface hit test each frame: whether the pointer is over an element.</summary>
    public bool PointerOverUI { get; internal set; }

    public void SetPointer(Vector2 screen, bool held)
    {
        PointerWorld = null;
        MovePointer(screen, held);
    }

    /// <summary>Places the pointer at a world point (and at its pixel on the screen, for the interface's hit test).</summary>
    public void SetPointerAtWorld(Vector2 world, Vector2 screen, bool held)
    {
        PointerWorld = world;
        MovePointer(screen, held);
    }

    void MovePointer(Vector2 screen, bool held)
    {
        PointerPosition = screen;
        if (held && !PointerHeld) PointerDown = true;
        if (!held && PointerHeld) PointerUp = true;
        PointerHeld = held;
    }

    public void SetSecondary(bool held)
    {
        if (held && !SecondaryHeld) SecondaryDown = true;
        SecondaryHeld = held;
    }

    /// <summary>The first gamepad's left stick across, -1 (left) to 1 (right); 0 without a gamepad.</summary>
    public float StickX { get; set; }

    /// <summary>The first gamepad's left stick up and down, -1 (up) to 1 (down), as pads report it; 0 without a gamepad.</summary>
    public float StickY { get; set; }

    public void SetKey(Key key, bool isHeld)
    {
        if (isHeld && held.Add(key)) pressed.Add(key);
        if (!isHeld) held.Remove(key);
    }

    public bool GetKey(Key key) => held.Contains(key);
    /// <summary>Any key or gamepad button is held.</summary>
    public bool AnyKeyHeld => held.Count > 0;
    public bool GetKeyDown(Key key) => pressed.Contains(key);

    /// <summary>Clears what lasts one frame only (a replay also settles the input its level starts with).</summary>
    public void EndFrame()
    {
        PointerDown = false;
        PointerUp = false;
        SecondaryDown = false;
        Wheel = 0;
        TypedText = "";
        pressed.Clear();
    }
}

/// <summary>The current runtime's input.</summary>
public static class Input
{
    static InputState State => Runtime.Current?.Input ?? Empty;
    static readonly InputState Empty = new();

    public static Vector2 PointerPosition => State.PointerPosition;
    /// <summary>The pointer as a world point of <paramref name="camera"/>: exact when a host placed it in world units.</summary>
    public static Vector3 PointerInWorld(Camera camera) =>
        State.PointerWorld is { } world ? new Vector3(world, 0) : camera.ScreenToWorld(State.PointerPosition);
    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerDown => State.PointerDown;
    public static bool PointerUp => State.PointerUp;
    public static bool PointerOverUI => State.PointerOverUI;
    public static bool SecondaryHeld => State.SecondaryHeld;
    public static bool SecondaryDown => State.SecondaryDown;
    public static float Wheel => State.Wheel;
    public static string TypedText => State.TypedText;
    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static float StickX => State.StickX;
    public static float StickY => State.StickY;
}

/// <summary>The size of the picture in pixels (the letterboxed view the game draws into).</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
}
