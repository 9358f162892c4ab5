using System.Numerics;
using Raylib_cs;
using Color = Hexpop.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Colour conversion and textured quads. The whole frame is drawn with premultiplied alpha (every
/// texture is uploaded premultiplied), so scaled-down pictures have no dark fringes: every colour
/// handed to raylib goes through <see cref="Premultiplied"/>.
/// </summary>
internal static class Paint
{
    public static RColor Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new RColor(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    public static RColor Premultiplied(byte r, byte g, byte b, byte a = 255) =>
        new((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);

    static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    /// <summary>Draws a texture into a rectangle (centre and size in pixels), turned clockwise by <paramref name="degrees"/>, optionally flipped.</summary>
    public static void Texture(Texture2D texture, Vector2 center, Vector2 size, float degrees, bool flipX, bool flipY, RColor tint)
    {
        var source = new Rectangle(0, 0, flipX ? -texture.Width : texture.Width, flipY ? -texture.Height : texture.Height);
        var dest = new Rectangle(center.X, center.Y, size.X, size.Y);
        Raylib.DrawTexturePro(texture, source, dest, size / 2, degrees, tint);
    }

    /// <summary>Draws the part <paramref name="uv"/> (0..1 of the texture, y down) of a texture into an axis-aligned rectangle.</summary>
    public static void TexturePart(Texture2D texture, Rectangle uv, Rectangle dest, RColor tint)
    {
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, tint);
    }

    /// <summary>Starts textured triangles; end with <see cref="EndTriangles"/>. Vertices go counter-clockwise on screen.</summary>
    public static void BeginTriangles(Texture2D texture, RColor tint)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0, 0, 1);
    }

    /// <summary>One triangle as a quad whose last corner repeats (raylib batches quads over textures).</summary>
    public static void Triangle(Vector2 a, Vector2 uvA, Vector2 b, Vector2 uvB, Vector2 c, Vector2 uvC)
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

    public static void EndTriangles()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
