namespace Hexpop.Desktop.Rendering;

/// <summary>
/// How finely a sprite is painted for the screen, in pixels per pixel of its own size. A sprite is
/// painted for the largest size it is drawn at, in steps of a quarter octave above the size it has
/// at scale 1 in the window (so most sprites are drawn exactly pixel for pixel, and one that grows
/// in an animation is painted again a few times at most). Drawn much smaller than painted, it gets
/// mipmaps, so it stays smooth.
/// </summary>
internal static class SpriteResolution
{
    const float Step = 1.18920712f;
    /// <summary>Drawn this much larger than painted, a picture starts to look soft.</summary>
    const float Blurry = 1.05f;
    /// <summary>Drawn this much smaller than painted, bilinear sampling skips pixels.</summary>
    const float Grainy = 0.6f;
    public const float Least = 1f / 32f, Most = 8f;

    /// <summary>The resolution to paint at for a drawing <paramref name="drawn"/> pixels per pixel, whose size at scale 1 is <paramref name="natural"/>.</summary>
    public static float For(float natural, float drawn)
    {
        natural = Math.Clamp(natural, Least, Most);
        if (!(drawn > natural * Blurry)) return natural;
        float steps = MathF.Ceiling(MathF.Log(drawn / natural) / MathF.Log(Step) - 1e-3f);
        return Math.Min(Most, natural * MathF.Pow(Step, steps));
    }

    /// <summary>Whether a picture at <paramref name="painted"/> should be painted again for <paramref name="wanted"/>.</summary>
    public static bool Outgrown(float painted, float wanted) => wanted > painted * Blurry || wanted < painted * Grainy * Grainy;

    public static bool NeedsMipmaps(float painted, float drawn) => drawn < painted * Grainy;
}
