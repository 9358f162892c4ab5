namespace Hexpop.Game.Sound;

/// <summary>
/// Oscillator shapes over a phase in 0..1. Saw and square use a polynomial band-limiting step at
/// their jumps (dt = frequency / rate), so high notes do not alias into harsh noise.
/// </summary>
public static class Waves
{
    public static float Sine(double phase) => (float)Math.Sin(phase * 2 * Math.PI);

    public static float Triangle(double phase)
    {
        double p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    public static float Saw(double phase, double dt)
    {
        double p = phase - Math.Floor(phase);
        return (float)(2 * p - 1 - Blep(p, dt));
    }

    public static float Square(double phase, double dt, double width = 0.5)
    {
        double p = phase - Math.Floor(phase);
        double v = p < width ? 1 : -1;
        v += Blep(p, dt);
        double q = p - width;
        q -= Math.Floor(q);
        v -= Blep(q, dt);
        return (float)v;
    }

    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}

/// <summary>A phase that advances by a frequency that may change every sample.</summary>
public struct Phase
{
    private double value;

    public double Value => value;

    /// <summary>Steps on by one sample at the given frequency and returns the phase before the step.</summary>
    public double Next(double hz)
    {
        double v = value;
        value += hz / Track.Rate;
        if (value > 1e6)
            value -= Math.Floor(value);
        return v;
    }
}
