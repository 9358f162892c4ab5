using System.Numerics;

namespace Hexpop.Game.Controls;

/// <summary>
/// Aiming and shooting with keys or a gamepad. Left and Right (the D-pad, the left stick) turn the
/// aim about the launcher, 60 degrees a second, 15 with Shift; Shoot launches the ready ball
/// towards the aim point, which lies on the aim direction where the built-in player puts its aims;
/// Swap swaps the launcher balls. While keys aim the guide follows the aim; moving the mouse or
/// pressing it hands aiming back to the pointer. The keys aim only while nothing else has them (a
/// dialog, the boost buttons, an ad: <see cref="MenuKeys.TookKeys"/>). It sits on the guide's object.
/// </summary>
public sealed class KeyAim : Component
{
    public const float SweepDegreesPerSecond = 60f, FineDegreesPerSecond = 15f;
    public const float LowestAngle = 6f, HighestAngle = 174f, StraightUp = 90f;

    /// <summary>The aim's angle in degrees, counter-clockwise from the right; straight up at the start.</summary>
    public float Angle = StraightUp;
    /// <summary>Keys aim: the guide follows <see cref="Point"/> instead of the pointer.</summary>
    public bool Active { get; private set; }
    Vector2 lastPointer;

    /// <summary>
    /// The key guide shows only while the level is in play (a pause and the short wait after it
    /// included): never before play starts, nor through the win run or the end of the moves.
    /// </summary>
    public static bool LevelInPlay =>
        mainscript.Instance is not { gameOver: true }
        && GamePlay.GameStatus is GameState.Playing or GameState.WaitForChicken or GameState.WaitAfterClose or GameState.Pause;

    public Vector2 Direction => new(MathF.Cos(Angle * Mathf.Deg2Rad), MathF.Sin(Angle * Mathf.Deg2Rad));

    /// <summary>The aim point: on the aim direction, at the distance the built-in player aims at.</summary>
    public Vector2 Point => BotPath.AimFor(Launcher, Direction);

    Vector2 Launcher => mainscript.Instance?.boxCatapult?.Transform.Position2 ?? Transform.Position2;

    protected override void Update()
    {
        var pointer = Input.PointerPosition;
        if (Active && (Input.PointerDown || Vector2.DistanceSquared(pointer, lastPointer) > 0.25f)) Active = false;
        lastPointer = pointer;
        // While a dialog, the boosts or an ad have the keys, the arrows move their focus and A presses it.
        if (MenuKeys.TookKeys) return;
        float turn = (Bindings.Held(Control.AimLeft) ? 1 : 0) - (Bindings.Held(Control.AimRight) ? 1 : 0) - Bindings.StickAim;
        if (turn != 0)
        {
            Active = true;
            float rate = Bindings.Held(Control.Fine) ? FineDegreesPerSecond : SweepDegreesPerSecond;
            Angle = Math.Clamp(Angle + turn * rate * Time.FrameTime, LowestAngle, HighestAngle);
        }
        if (Bindings.Pressed(Control.Swap) && GamePlay.GameStatus == GameState.Playing) mainscript.Instance?.ChangeBoost();
        if (Bindings.Pressed(Control.Shoot)) Shoot();
    }

    void Shoot()
    {
        Active = true;
        var ready = mainscript.Instance?.boxCatapult?.GetComponent<Grid>()?.Busy;
        if (ready.Alive()) ready!.GetComponent<ball>()?.TryLaunchAt(Point);
    }
}
