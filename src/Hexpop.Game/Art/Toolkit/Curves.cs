using System.Numerics;

namespace Hexpop.Game.Art;

/// <summary>Point lists for strokes and polygons: arcs and Bézier curves.</summary>
public static class Curves
{
    /// <summary>Points on a circle arc; angles in degrees, 0 to the right, growing clockwise on screen.</summary>
    public static List<Vector2> Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees, int steps = 24)
    {
        var pts = new List<Vector2>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            pts.Add(new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a)));
        }
        return pts;
    }

    public static List<Vector2> Arc(float cx, float cy, float r, float fromDegrees, float toDegrees, int steps = 24) =>
        Arc(cx, cy, r, r, fromDegrees, toDegrees, steps);

    /// <summary>A quadratic Bézier from a through control c to b.</summary>
    public static List<Vector2> Quad(Vector2 a, Vector2 c, Vector2 b, int steps = 16)
    {
        var pts = new List<Vector2>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps, u = 1 - t;
            pts.Add(a * (u * u) + c * (2 * u * t) + b * (t * t));
        }
        return pts;
    }

    /// <summary>A cubic Bézier from a to b with controls c1 and c2.</summary>
    public static List<Vector2> Cubic(Vector2 a, Vector2 c1, Vector2 c2, Vector2 b, int steps = 20)
    {
        var pts = new List<Vector2>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps, u = 1 - t;
            pts.Add(a * (u * u * u) + c1 * (3 * u * u * t) + c2 * (3 * u * t * t) + b * (t * t * t));
        }
        return pts;
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
