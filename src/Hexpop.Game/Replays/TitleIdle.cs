using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Replays;

/// <summary>
/// How long the title has been left alone: no key, button, stick, wheel, typing or pointer press or
/// move. After <see cref="Seconds"/> of it the window plays the title's demo.
/// </summary>
public sealed class TitleIdle
{
    public const float Seconds = 30;

    Vector2 lastPointer;
    float idle;

    /// <summary>Counts a frame of <paramref name="seconds"/> on the title; true once the demo is due.</summary>
    public bool Frame(InputState input, float seconds)
    {
        bool touched = input.AnyKeyHeld || input.PointerHeld || input.SecondaryHeld || input.Wheel != 0 || input.TypedText.Length > 0
            || MathF.Abs(input.StickX) >= Bindings.StickDeadZone || MathF.Abs(input.StickY) >= Bindings.StickDeadZone
            || input.PointerPosition != lastPointer;
        lastPointer = input.PointerPosition;
        idle = touched ? 0 : idle + seconds;
        return idle >= Seconds;
    }

    /// <summary>Off the title, or back from the demo: the count starts again.</summary>
    public void Reset(InputState input)
    {
        idle = 0;
        lastPointer = input.PointerPosition;
    }
}
