namespace Hexpop.Tests.Art;

/// <summary>
/// Colour vision deficiencies simulated as Machado, Oliveira and Fernandes (2009) do at full
/// severity (a matrix on linear RGB), and CIE76 colour differences in CIE L*a*b* (D65).
/// </summary>
public static class ColourVision
{
    public enum Vision { Normal, Deuteranopia, Protanopia, Tritanopia }

    static readonly Dictionary<Vision, double[,]> Matrices = new()
    {
        [Vision.Deuteranopia] = new[,] { { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 } },
        [Vision.Protanopia] = new[,] { { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 } },
        [Vision.Tritanopia] = new[,] { { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 } },
    };

    static double Linear(double c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    /// <summary>An sRGB colour (0..1 channels) as the vision sees it, in linear RGB, clamped to the screen's range.</summary>
    public static (double R, double G, double B) SeenLinear((double R, double G, double B) srgb, Vision kind)
    {
        var l = (Linear(srgb.R), Linear(srgb.G), Linear(srgb.B));
        if (kind == Vision.Normal) return l;
        var m = Matrices[kind];
        double Row(int i) => Math.Clamp(m[i, 0] * l.Item1 + m[i, 1] * l.Item2 + m[i, 2] * l.Item3, 0, 1);
        return (Row(0), Row(1), Row(2));
    }

    /// <summary>CIE L*a*b* of a linear RGB colour.</summary>
    public static (double L, double A, double B) Lab((double R, double G, double B) c)
    {
        double x = 0.4124 * c.R + 0.3576 * c.G + 0.1805 * c.B, y = 0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B, z = 0.0193 * c.R + 0.1192 * c.G + 0.9505 * c.B;
        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
        double fx = F(x / 0.95047), fy = F(y), fz = F(z / 1.08883);
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    public static double DeltaE((double L, double A, double B) p, (double L, double A, double B) q) =>
        Math.Sqrt((p.L - q.L) * (p.L - q.L) + (p.A - q.A) * (p.A - q.A) + (p.B - q.B) * (p.B - q.B));
}
