using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// Follows a shot the way the flight moves it (its pull towards the aim, the speed rule, one bounce
/// off a side wall) and finds, through physics linecasts, where its box first meets a board ball or
/// the top border.
/// </summary>
public static class BotPath
{
    const float Step = 0.02f, Half = 0.25f, MaxTime = 3f;
    static readonly Vector2[] Corners = { Vector2.Zero, new(Half, Half), new(-Half, Half), new(Half, -Half), new(-Half, -Half) };

    /// <summary>
    /// The aim point that sends a ball from <paramref name="start"/> along <paramref name="dir"/>: just
    /// above the lowest point a launch accepts (a short pull bends the path least), and off the
    /// interface, where a release would press a button instead.
    /// </summary>
    public static Vector2 AimFor(Vector2 start, Vector2 dir)
    {
        float length = MathF.Max((Layout.LowestLaunchPoint + 0.1f - start.Y) / dir.Y, 1.5f);
        var aim = start + dir * length;
        var camera = Camera.Main;
        var ui = Runtime.Current?.UI;
        for (int i = 0; i < 40 && camera != null && ui?.HitTest(camera.WorldToScreen(new Vector3(aim, 0))) != null; i++)
            aim += dir * 0.25f;
        return aim;
    }

    /// <summary>Where the shot aimed at <paramref name="aim"/> stops, or null when it meets nothing before a second wall.</summary>
    public static Vector2? StopPoint(Vector2 start, Vector2 aim, bool wheel)
    {
        var pull = aim - start;
        var v = Vector2.Normalize(pull) * 15f;
        var p = start;
        int bounces = 0;
        int mask = Layers.Mask(Layers.Ball) | (wheel ? 0 : Layers.Mask(Layers.Default));
        float wall = Layout.WallX - Layout.WallSize.X / 2 - Layout.BallRadius;
        for (float t = 0; t < MaxTime; t += Step)
        {
            v += pull * Step;
            var next = p + v * Step;
            if (MathF.Abs(next.X) > wall)
            {
                if (++bounces > 1) return null;
                next.X = MathF.Sign(next.X) * (2 * wall - MathF.Abs(next.X));
                v.X = -v.X;
            }
            // The flying ball finds what it touches at the end of each physics step, so it stops there.
            if (Hits(p, next, mask)) return next;
            if (next.Y > Layout.ShotLostAboveY + 1 || next.Y < Layout.BottomBorder) return null;
            p = next;
            v = ball.RegulatedVelocity(v);
        }
        return null;
    }

    /// <summary>Whether the moving ball's box meets a board ball or the top border along a→b.</summary>
    static bool Hits(Vector2 a, Vector2 b, int mask)
    {
        foreach (var corner in Corners)
            foreach (var hit in Physics.LinecastAll(a + corner, b + corner, mask))
            {
                var o = hit.Object;
                if (o.Layer == Layers.Default && o.Name != "TopBorder") continue;
                if (o.Layer == Layers.Ball && o.GetComponent<ball>() is { destroyed: true }) continue;
                return true;
            }
        return false;
    }
}
