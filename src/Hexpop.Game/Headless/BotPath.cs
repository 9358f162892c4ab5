using System.Numerics;

namespace Hexpop.Game.Headless;

/// <summary>
/// Where the built-in player puts its aim point on a direction (the shoot key aims there too); the
/// path of the shot itself is <see cref="ShotPath"/>'s.
/// </summary>
public static class BotPath
{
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
}
