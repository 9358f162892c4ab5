namespace Hexpop.Game;

/// <summary>What a player can do with keys or a gamepad.</summary>
public enum Control { AimLeft, AimRight, Fine, Shoot, Swap, Pause, Confirm, Back }

/// <summary>
/// The one table of key and gamepad bindings: every key or button that does something in the game
/// is named here and nowhere else. The gamepad mirrors the keys (its left stick aims too, see
/// <see cref="StickAim"/>).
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
    };

    /// <summary>Stick travel below this is read as the stick at rest.</summary>
    public const float StickDeadZone = 0.25f;

    /// <summary>How far the left stick is pushed across, -1 to 1, with its resting wobble cut off.</summary>
    public static float StickAim => MathF.Abs(Input.StickX) < StickDeadZone ? 0 : Math.Clamp(Input.StickX, -1, 1);

    public static Key[] KeysOf(Control control)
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
