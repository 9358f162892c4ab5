/*
 * Maps a number to a colour by scanning two parallel arrays, positions and colours, for the first
 * stop at or past it.
 */
using System.Runtime.CompilerServices;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>Colour stops along 0..1, blended linearly between stops and held past the ends.</summary>
public sealed class Gradient
{
    private readonly float[] at;
    private readonly Color[] colors;

    /// <summary>
    /// Needs at least one stop, with positions in ascending order. Two stops at one position make a
    /// hard edge: that exact position takes the earlier colour, and anything just above it blends
    /// on from the later one.
    /// </summary>
    public Gradient(params (float At, Color Color)[] stops)
    {
        at = stops.Select(s => s.At).ToArray();
        colors = stops.Select(s => s.Color).ToArray();
    }

    /// <summary>Evenly spaced stops.</summary>
    public static Gradient Even(params Color[] colors) =>
        new(colors.Select((c, i) => (colors.Length == 1 ? 0f : i / (float)(colors.Length - 1), c)).ToArray());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color At(float t)
    {
        if (t <= at[0])
            return colors[0];
        for (int i = 1; i < at.Length; i++)
        {
            if (t <= at[i])
            {
                float span = at[i] - at[i - 1];
                // With stops at 0, 0.5 and 1, t = 0.75 gives f = 0.5.
                float f = span > 0 ? (t - at[i - 1]) / span : 1f;
                Color a = colors[i - 1], b = colors[i];
                return new Color(a.R + (b.R - a.R) * f, a.G + (b.G - a.G) * f, a.B + (b.B - a.B) * f, a.A + (b.A - a.A) * f);
            }
        }
        return colors[^1];
    }
}
