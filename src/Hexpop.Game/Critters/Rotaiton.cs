namespace Hexpop.Game.Critters;

/// <summary>Turns its object steadily about the axis out of the screen: a sun, a sparkle.</summary>
public sealed class Rotaiton : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public int speed = 20;

    protected override void Update() => Transform.LocalRotation = (Transform.LocalRotation + speed * Time.FrameTime) % 360f;
}
