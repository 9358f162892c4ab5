namespace Hexpop.Game.Critters;

/// <summary>How the flying extras recognise a shot: an object named "ball..." whose ball is flying to its target.</summary>
public static class ShotBall
{
    public static bool IsFlying(SceneObject obj) =>
        obj.Name.StartsWith("ball", StringComparison.Ordinal) && obj.GetComponent<ball>() is { setTarget: true };
}
