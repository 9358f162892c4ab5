namespace Hexpop.Game.Sound;

/// <summary>
/// A state-variable filter (the trapezoidal form, stable under fast cutoff changes) giving low,
/// band and high pass outputs at once.
/// </summary>
public sealed class Svf
{
    private double ic1, ic2, a1, a2, a3, k;

    public Svf(double cutoffHz, double q = 0.707) => Set(cutoffHz, q);

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Set(double cutoffHz, double q = 0.707)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(cutoffHz, 10, Track.Rate * 0.45) / Track.Rate);
        k = 1 / q;
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    /// <summary>Filters one sample; read <see cref="Low"/>, <see cref="Band"/> or <see cref="High"/> after.</summary>
    public float Process(float x)
    {
        double v3 = x - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        Low = (float)v2;
        Band = (float)v1;
        High = (float)(x - k * v1 - v2);
        return Low;
    }
}

/// <summary>White noise from a fixed seed: the same hiss on every run.</summary>
public sealed class WhiteNoise(uint seed)
{
    private uint state = seed * 2654435761u + 0x9E3779B9u;

    /// <summary>The next sample in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x800000 - 1f;
    }

    /// <summary>A uniform number in 0..1.</summary>
    public float Unit() => (Next() + 1f) * 0.5f;
}
