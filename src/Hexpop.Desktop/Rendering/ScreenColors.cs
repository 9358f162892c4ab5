using System.Numerics;
using Color = Hexpop.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Colour conversion and texture sources. The whole frame is drawn with premultiplied alpha (every
/// texture is uploaded premultiplied), so scaled pictures have no dark fringes: every colour
/// handed to raylib goes through <see cref="Premultiplied"/>.
/// </summary>
internal static class ScreenColors
{
    public static RColor Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new RColor(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    public static RColor Premultiplied(byte r, byte g, byte b, byte a = 255) =>
        new((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);

    static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    /// <summary>The whole of a sprite's box as a source, optionally flipped.</summary>
    public static Vector4 Whole(bool flipX, bool flipY) => new(0, 0, flipX ? -1 : 1, flipY ? -1 : 1);
}
