namespace Hexpop.Game.Controls;

/// <summary>
/// The arrow of this frame: one pressed now (the D-pad, the arrow keys, the left stick pushed past
/// <see cref="Bindings.StickPush"/>), or one held long enough to repeat, as a key held in a text
/// field repeats. One for each reader (the focus, the editor's cursor), read once a frame.
/// </summary>
public sealed class ArrowRepeat
{
    /// <summary>Seconds an arrow is held before it repeats, and between the repeats after that.</summary>
    public const float Delay = 0.4f, Every = 0.12f;

    static readonly Control[] Arrows = { Control.FocusUp, Control.FocusDown, Control.FocusLeft, Control.FocusRight };

    Control? held;
    float heldFor;

    public Control? Next()
    {
        var stick = Bindings.StickDirection;
        foreach (var arrow in Arrows)
        {
            bool pressedNow = Bindings.Pressed(arrow) || (stick == arrow && held != arrow);
            if (!pressedNow) continue;
            held = arrow;
            heldFor = 0;
            return arrow;
        }
        if (held is not { } still || !(Bindings.Held(still) || stick == still))
        {
            held = null;
            return null;
        }
        heldFor += Time.RealFrameTime;
        if (heldFor < Delay) return null;
        heldFor -= Every;
        return still;
    }
}
