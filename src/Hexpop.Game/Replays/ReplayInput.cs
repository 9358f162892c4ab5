using System.Globalization;
using System.Numerics;
using System.Text;
using Hexpop.Engine;

namespace Hexpop.Game.Replays;

/// <summary>
/// The input of one frame as a replay keeps it: the game's actions held (after the binding table,
/// so a key rebound later plays an old replay the same), the keys no binding names (the developer
/// keys, the editor's letters), the pointer in world units and whether it is held, the right
/// button, the stick, and what lasts one frame only (the wheel, typed text, a button a host clicked).
/// Presses are not kept: the engine makes them from one frame's held keys to the next.
/// </summary>
public struct ReplayInput : IEquatable<ReplayInput>
{
    public uint Controls;
    public ulong RawLow, RawHigh;
    public Vector2 Pointer;
    public bool Held, Secondary;
    public Vector2 Stick;
    public float Wheel;
    public string? Typed;
    public string? Click;
    /// <summary>A host swapped the launcher's balls between frames (the built-in player of a script does).</summary>
    public bool Swap;

    static readonly Key[] allKeys = Enum.GetValues<Key>();
    static readonly Control[] allControls = Enum.GetValues<Control>();

    /// <summary>
    /// Marks in <paramref name="bound"/> every key that an action of the game running on this thread
    /// is bound to now (the player may have changed some); the others are kept by their own names.
    /// </summary>
    static void MarkBound(Span<bool> bound)
    {
        foreach (var control in allControls)
            foreach (var key in Bindings.KeysOf(control)) bound[(int)key] = true;
        bound[(int)Key.None] = true;
    }

    /// <summary>The frame's input as the engine holds it now, the pointer taken through <paramref name="camera"/>.</summary>
    public static ReplayInput Read(InputState input, Camera? camera)
    {
        var frame = new ReplayInput
        {
            Held = input.PointerHeld,
            Secondary = input.SecondaryHeld,
            Stick = new Vector2(input.StickX, input.StickY),
            Wheel = input.Wheel,
            Typed = input.TypedText.Length == 0 ? null : input.TypedText,
        };
        // Without a camera (a scene of the interface alone) the pointer is kept in pixels, as the interface reads it.
        frame.Pointer = camera == null ? input.PointerPosition : input.PointerWorld ?? ToVector2(camera.ScreenToWorld(input.PointerPosition));
        Span<bool> bound = stackalloc bool[allKeys.Length];
        MarkBound(bound);
        foreach (var key in allKeys)
            if (!bound[(int)key] && input.GetKey(key)) frame.SetRaw(key);
        for (int c = 0; c < allControls.Length; c++)
            foreach (var key in Bindings.KeysOf(allControls[c]))
                if (input.GetKey(key)) { frame.Controls |= 1u << c; break; }
        return frame;
    }

    static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);

    void SetRaw(Key key)
    {
        int k = (int)key;
        if (k < 64) RawLow |= 1UL << k;
        else RawHigh |= 1UL << (k - 64);
    }

    readonly bool HasRaw(Key key)
    {
        int k = (int)key;
        return k < 64 ? (RawLow & (1UL << k)) != 0 : (RawHigh & (1UL << (k - 64))) != 0;
    }

    readonly bool HasControl(Control control) => (Controls & (1u << (int)control)) != 0;

    /// <summary>
    /// Puts this input into the engine: for each action held, a key of it whose every action is
    /// held (so Space, which shoots and paints, is never pressed for a shot alone); the pointer at its
    /// world point and at that point's pixel, for the interface's hit test.
    /// </summary>
    public readonly void Apply(InputState input, Camera? camera)
    {
        Span<bool> want = stackalloc bool[allKeys.Length];
        Span<bool> bound = stackalloc bool[allKeys.Length];
        MarkBound(bound);
        foreach (var key in allKeys)
            if (!bound[(int)key]) want[(int)key] = HasRaw(key);
        foreach (var control in allControls)
        {
            if (!HasControl(control)) continue;
            var keys = Bindings.KeysOf(control);
            if (keys.Length == 0) continue;
            Key chosen = keys[0];
            foreach (var key in keys)
                if (OnlyHeldActions(key)) { chosen = key; break; }
            want[(int)chosen] = true;
        }
        foreach (var key in allKeys)
            if (key != Key.None) input.SetKey(key, want[(int)key]);
        if (camera != null)
        {
            var screen = camera.WorldToScreen(new Vector3(Pointer, 0));
            input.SetPointerAtWorld(Pointer, screen, Held);
        }
        else input.SetPointer(Pointer, Held);
        input.SetSecondary(Secondary);
        input.StickX = Stick.X;
        input.StickY = Stick.Y;
        input.Wheel = Wheel;
        input.TypedText = Typed ?? "";
    }

    readonly bool OnlyHeldActions(Key key)
    {
        foreach (var control in allControls)
            if (!HasControl(control) && Array.IndexOf(Bindings.KeysOf(control), key) >= 0) return false;
        return true;
    }

    /// <summary>The same held state (what lasts one frame aside).</summary>
    public readonly bool SameHeld(in ReplayInput other) =>
        Controls == other.Controls && RawLow == other.RawLow && RawHigh == other.RawHigh && Pointer == other.Pointer
        && Held == other.Held && Secondary == other.Secondary && Stick == other.Stick;

    /// <summary>Nothing that lasts one frame only.</summary>
    public readonly bool Lasting => Wheel == 0 && Typed == null && Click == null && !Swap;

    public readonly bool Equals(ReplayInput other) => SameHeld(other) && Wheel == other.Wheel && Typed == other.Typed && Click == other.Click && Swap == other.Swap;
    public override readonly bool Equals(object? obj) => obj is ReplayInput other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(Controls, RawLow, RawHigh, Pointer, Held, Stick);

    /// <summary>Appends the fields that differ from <paramref name="before"/>, each as " name=value".</summary>
    public readonly void WriteChanges(StringBuilder line, in ReplayInput before)
    {
        var inv = CultureInfo.InvariantCulture;
        if (Controls != before.Controls)
        {
            line.Append(" c=");
            var self = this;
            AppendNames(line, allControls, c => self.HasControl(c));
        }
        if (RawLow != before.RawLow || RawHigh != before.RawHigh)
        {
            line.Append(" k=");
            var self = this;
            AppendNames(line, allKeys, k => k != Key.None && self.HasRaw(k));
        }
        if (Pointer != before.Pointer) line.Append(inv, $" p={Pointer.X},{Pointer.Y}");
        if (Held != before.Held) line.Append(Held ? " h=1" : " h=0");
        if (Secondary != before.Secondary) line.Append(Secondary ? " r=1" : " r=0");
        if (Stick != before.Stick) line.Append(inv, $" s={Stick.X},{Stick.Y}");
        if (Wheel != 0) line.Append(inv, $" w={Wheel}");
        if (Typed != null) line.Append(" t=").Append(Uri.EscapeDataString(Typed));
        if (Click != null) line.Append(" b=").Append(Uri.EscapeDataString(Click));
        if (Swap) line.Append(" x=1");
    }

    static void AppendNames<T>(StringBuilder line, T[] values, Func<T, bool> held) where T : struct, Enum
    {
        bool first = true;
        foreach (var v in values)
        {
            if (!held(v)) continue;
            if (!first) line.Append('+');
            line.Append(v.ToString());
            first = false;
        }
    }

    /// <summary>Reads one " name=value" field into this input; a reason when it is no field of a replay.</summary>
    public string? ReadField(string field)
    {
        int eq = field.IndexOf('=');
        if (eq != 1) return $"'{field}' is no input field";
        var value = field[2..];
        switch (field[0])
        {
            case 'c':
                Controls = 0;
                foreach (var name in Names(value))
                {
                    if (!Enum.TryParse<Control>(name, out var c) || !Enum.IsDefined(c)) return $"'{name}' is no action of the game";
                    Controls |= 1u << (int)c;
                }
                return null;
            case 'k':
                RawLow = RawHigh = 0;
                foreach (var name in Names(value))
                {
                    if (!Enum.TryParse<Key>(name, out var k) || !Enum.IsDefined(k) || k == Key.None) return $"'{name}' is no key of the game";
                    SetRaw(k);
                }
                return null;
            case 'p': return ReadPair(value, out Pointer) ? null : $"'{value}' is no point X,Y";
            case 's': return ReadPair(value, out Stick) ? null : $"'{value}' is no stick position X,Y";
            case 'h': return ReadSwitch(value, out Held);
            case 'r': return ReadSwitch(value, out Secondary);
            case 'w': return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out Wheel) ? null : $"'{value}' is no wheel turn";
            case 't': Typed = Uri.UnescapeDataString(value); return null;
            case 'b': Click = Uri.UnescapeDataString(value); return null;
            case 'x': return ReadSwitch(value, out Swap);
            default: return $"'{field}' is no input field";
        }
    }

    /// <summary>Clears what lasts one frame only, before the next line is read.</summary>
    public void EndFrame()
    {
        Wheel = 0;
        Typed = null;
        Click = null;
        Swap = false;
    }

    static string[] Names(string value) => value.Length == 0 ? Array.Empty<string>() : value.Split('+');

    static string? ReadSwitch(string value, out bool on)
    {
        on = value == "1";
        return value is "0" or "1" ? null : $"'{value}' is neither 0 nor 1";
    }

    static bool ReadPair(string value, out Vector2 pair)
    {
        pair = default;
        int comma = value.IndexOf(',');
        if (comma < 0) return false;
        if (!float.TryParse(value.AsSpan(0, comma), NumberStyles.Float, CultureInfo.InvariantCulture, out var x)) return false;
        if (!float.TryParse(value.AsSpan(comma + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var y)) return false;
        if (!float.IsFinite(x) || !float.IsFinite(y)) return false;
        pair = new Vector2(x, y);
        return true;
    }
}
