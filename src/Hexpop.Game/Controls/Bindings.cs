namespace Hexpop.Game.Controls;

/// <summary>What a player can do with keys or a gamepad.</summary>
public enum Control
{
    AimLeft, AimRight, Fine, Shoot, Swap, Pause, Confirm, Back,
    /// <summary>Move the focus between the buttons of a screen or a dialog (and the editor's cursor).</summary>
    FocusUp, FocusDown, FocusLeft, FocusRight,
    /// <summary>In a level: take the focus to the boost buttons, and back to aiming.</summary>
    Boosts,
    /// <summary>In the editor: paint the cursor's cell, and empty it.</summary>
    Paint, Erase,
    /// <summary>In the editor: take the focus from the board to its buttons, palette and fields, and back.</summary>
    Panel,
}

/// <summary>
/// The one table of key and gamepad bindings: every key or button that does something in the game
/// is named here and nowhere else (the editor's letter and Ctrl shortcuts aside, which pick its
/// pieces and tools). The gamepad mirrors the keys; its left stick aims, and moves the focus too
/// (see <see cref="StickAim"/>, <see cref="StickDirection"/>). The table holds the defaults: the
/// player may give some actions other keys on the Controls page (<see cref="KeyMap"/>), and the
/// game reads them through <see cref="KeysOf"/>.
/// </summary>
public static class Bindings
{
    public static readonly (Control Control, Key[] Keys)[] Table =
    {
        (Control.AimLeft, new[] { Key.Left, Key.PadLeft }),
        (Control.AimRight, new[] { Key.Right, Key.PadRight }),
        (Control.Fine, new[] { Key.Shift }),
        (Control.Shoot, new[] { Key.Up, Key.Space, Key.PadA }),
        (Control.Swap, new[] { Key.Down, Key.Tab, Key.PadX }),
        (Control.Pause, new[] { Key.P, Key.PadStart }),
        (Control.Confirm, new[] { Key.Enter, Key.PadA }),
        (Control.Back, new[] { Key.Escape, Key.Back, Key.PadB }),
        (Control.FocusUp, new[] { Key.Up, Key.PadUp }),
        (Control.FocusDown, new[] { Key.Down, Key.PadDown }),
        (Control.FocusLeft, new[] { Key.Left, Key.PadLeft }),
        (Control.FocusRight, new[] { Key.Right, Key.PadRight }),
        (Control.Boosts, new[] { Key.B, Key.PadY }),
        (Control.Paint, new[] { Key.Enter, Key.Space, Key.PadA }),
        (Control.Erase, new[] { Key.Delete, Key.Backspace, Key.PadX }),
        // Start, and Y as in a level, where it takes the focus to the boosts; F6 moves between panes in desktop programs.
        (Control.Panel, new[] { Key.F6, Key.PadStart, Key.PadY }),
    };

    /// <summary>Stick travel below this is read as the stick at rest.</summary>
    public const float StickDeadZone = 0.25f;

    /// <summary>Stick travel past this moves the focus, as a press of the D-pad would.</summary>
    public const float StickPush = 0.5f;

    /// <summary>How far the left stick is pushed across, -1 to 1, with its resting wobble cut off.</summary>
    public static float StickAim => MathF.Abs(Input.StickX) < StickDeadZone ? 0 : Math.Clamp(Input.StickX, -1, 1);

    /// <summary>The focus move the left stick asks for (pushed past <see cref="StickPush"/>), or null.</summary>
    public static Control? StickDirection
    {
        get
        {
            float x = Input.StickX, y = Input.StickY;
            if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < StickPush) return null;
            if (MathF.Abs(x) >= MathF.Abs(y)) return x < 0 ? Control.FocusLeft : Control.FocusRight;
            return y < 0 ? Control.FocusUp : Control.FocusDown;
        }
    }

    /// <summary>The keys and buttons of <paramref name="control"/> in the game running on the calling thread (the defaults where none runs).</summary>
    public static Key[] KeysOf(Control control) => RunningGame.CurrentOrNull is { } game ? game.Keys.KeysOf(control) : DefaultKeysOf(control);

    public static Key[] DefaultKeysOf(Control control)
    {
        foreach (var (c, keys) in Table)
            if (c == control) return keys;
        return Array.Empty<Key>();
    }

    /// <summary>A key or button of <paramref name="control"/> is held.</summary>
    public static bool Held(Control control)
    {
        foreach (var key in KeysOf(control))
            if (Input.GetKey(key)) return true;
        return false;
    }

    /// <summary>A key or button of <paramref name="control"/> went down this frame.</summary>
    public static bool Pressed(Control control)
    {
        foreach (var key in KeysOf(control))
            if (Input.GetKeyDown(key)) return true;
        return false;
    }
}
