using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>On a wheel, a board ball that the turning brings against a border object or a launcher ball pops.</summary>
public static class WheelBorder
{
    const float Reach = 0.1f;

    /// <summary>Pops <paramref name="b"/> when it touches a border object or a launcher ball; true when it popped (<c>ball.CheckBallCrossedBorder</c>).</summary>
    public static bool PopIfCrossed(ball b)
    {
        var p = b.Transform.Position2;
        if (b.Destroyed || !(Physics.OverlapCircleAll(p, Reach, Layers.Mask(Layers.Border)).Length > 0 || TouchesLauncherBall(p))) return false;
        BallPops.PopAndScore(b, b.Owner);
        return true;
    }

    /// <summary>A launcher ball nearby, the shot in flight excepted.</summary>
    static bool TouchesLauncherBall(Vector2 p)
    {
        var flying = mainscript.Instance?.newBall;
        foreach (var hit in Physics.OverlapCircleAll(p, Reach, Layers.Mask(Layers.Launcher)))
        {
            var b = hit.Owner.GetComponent<ball>();
            if (hit.Owner == flying || (b != null && b.setTarget)) continue;
            return true;
        }
        return false;
    }
}
