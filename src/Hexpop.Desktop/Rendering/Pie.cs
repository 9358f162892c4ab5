using System.Numerics;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The pie of a radial fill, cut exactly from the rectangle: between the rectangle's corners its
/// edge is straight, so one triangle per corner-to-corner stretch of the sweep is enough. The fill
/// grows clockwise from the top.
/// </summary>
internal static class Pie
{
    /// <param name="uvScale">The share of the texture the sprite's box covers (a texture can be a pixel larger than its picture).</param>
    public static void Draw(Texture2D texture, Vector2 uvScale, Vector2 center, Vector2 size, float amount, Raylib_cs.Color tint)
    {
        var half = size / 2;
        float sweep = amount * MathF.Tau;
        // Angles are clockwise from straight up; the first break is the top-right corner.
        float corner = MathF.Atan2(half.X, half.Y);
        Span<float> breaks = stackalloc float[] { corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner, MathF.Tau };
        var uvCenter = new Vector2(0.5f, 0.5f) * uvScale;
        BeginTriangles(texture, tint);
        float from = 0;
        foreach (var b in breaks)
        {
            float to = Math.Min(b, sweep);
            if (to > from)
            {
                var (pa, ua) = Edge(center, half, from);
                var (pb, ub) = Edge(center, half, to);
                // Counter-clockwise on screen: the sweep runs clockwise, so its later edge comes first.
                Triangle(center, uvCenter, pb, ub * uvScale, pa, ua * uvScale);
            }
            from = to;
            if (from >= sweep) break;
        }
        EndTriangles();
    }

    /// <summary>Where the ray at <paramref name="angle"/> leaves the rectangle, and its texture coordinate.</summary>
    static (Vector2 Point, Vector2 Uv) Edge(Vector2 center, Vector2 half, float angle)
    {
        var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float tx = MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue;
        float ty = MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue;
        var offset = d * MathF.Min(tx, ty);
        return (center + offset, new Vector2(0.5f + offset.X / (2 * half.X), 0.5f + offset.Y / (2 * half.Y)));
    }

    static void BeginTriangles(Texture2D texture, Raylib_cs.Color tint)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0, 0, 1);
    }

    /// <summary>One triangle as a quad whose last corner repeats (raylib batches quads over textures).</summary>
    static void Triangle(Vector2 a, Vector2 uvA, Vector2 b, Vector2 uvB, Vector2 c, Vector2 uvC)
    {
        Vertex(a, uvA);
        Vertex(b, uvB);
        Vertex(c, uvC);
        Vertex(c, uvC);
    }

    static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    static void EndTriangles()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
