namespace Hexpop.Game.Sound;

/// <summary>
/// The instruments: each renders one note into a track at a start time (seconds) with a gain.
/// They are deliberately soft-edged (slow-ish attacks, low passes) to keep the game's sound friendly.
/// </summary>
public static class Voices
{
    /// <summary>A wooden mallet: a round fundamental with a quick bright tick on top.</summary>
    public static void Mallet(Track t, double start, double hz, float length, float gain)
    {
        int s0 = Track.At(start), n = Track.At(length + 0.05);
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            float attack = Math.Min(1f, time / 0.002f);
            double p = hz * time;
            float v = Waves.Sine(p) * Envelope.Exp(time, length * 0.35f)
                + 0.35f * Waves.Sine(p * 4.0) * Envelope.Exp(time, 0.04f)
                + 0.12f * Waves.Sine(p * 9.2) * Envelope.Exp(time, 0.015f);
            t.Add(s0 + i, v * attack * gain * Tail(time, length));
        }
    }

    /// <summary>A soft pulse lead with a delayed vibrato.</summary>
    public static void Lead(Track t, double start, double hz, float length, float gain)
    {
        var env = new Envelope(0.012f, 0.12f, 0.65f, 0.09f);
        var lp = new Svf(2600, 0.8);
        var phase = new Phase();
        int s0 = Track.At(start), n = Track.At(env.Length(length));
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            float vib = 1 + 0.005f * Math.Min(1f, Math.Max(0, time - 0.15f) * 4) * Waves.Sine(time * 5.5);
            double f = hz * vib;
            double p = phase.Next(f);
            float v = 0.6f * Waves.Square(p, f / Track.Rate, 0.35) + 0.5f * Waves.Triangle(p);
            t.Add(s0 + i, lp.Process(v) * env.At(time, length) * gain);
        }
    }

    /// <summary>An electric piano stab: two-operator FM whose brightness dies away quickly.</summary>
    public static void EPiano(Track t, double start, double hz, float length, float gain)
    {
        int s0 = Track.At(start), n = Track.At(length + 0.12);
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            double p = hz * time;
            float index = 1.6f * Envelope.Exp(time, 0.12f) + 0.2f;
            float v = (float)Math.Sin(2 * Math.PI * p + index * Math.Sin(2 * Math.PI * p));
            float amp = Math.Min(1f, time / 0.004f) * Envelope.Exp(time, 0.45f) * Tail(time, length, 0.1f);
            t.Add(s0 + i, v * amp * gain);
        }
    }

    /// <summary>A round plucked bass.</summary>
    public static void Bass(Track t, double start, double hz, float length, float gain)
    {
        var env = new Envelope(0.006f, 0.22f, 0.45f, 0.06f);
        var lp = new Svf(700, 0.9);
        int s0 = Track.At(start), n = Track.At(env.Length(length));
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            double p = hz * time;
            float v = Waves.Triangle(p) + 0.6f * Waves.Sine(p) + 0.25f * Waves.Sine(p * 2);
            t.Add(s0 + i, lp.Process(v) * env.At(time, length) * gain);
        }
    }

    /// <summary>A warm pad of three slightly detuned saws behind a low pass.</summary>
    public static void Pad(Track t, double start, double hz, float length, float gain)
    {
        var env = new Envelope(0.3f, 0.4f, 0.8f, 0.45f);
        var lp = new Svf(1300, 0.7);
        var p1 = new Phase();
        var p2 = new Phase();
        var p3 = new Phase();
        int s0 = Track.At(start), n = Track.At(env.Length(length));
        double dt = hz / Track.Rate;
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            float v = Waves.Saw(p1.Next(hz), dt) + Waves.Saw(p2.Next(hz * 1.004), dt) + Waves.Saw(p3.Next(hz * 0.996), dt);
            t.Add(s0 + i, lp.Process(v / 3f) * env.At(time, length) * gain);
        }
    }

    /// <summary>A bright bell with inharmonic partials, for sparkles and celebrations.</summary>
    public static void Bell(Track t, double start, double hz, float length, float gain)
    {
        int s0 = Track.At(start), n = Track.At(length);
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            double p = hz * time;
            float v = Waves.Sine(p) * Envelope.Exp(time, length * 0.3f)
                + 0.5f * Waves.Sine(p * 2.76) * Envelope.Exp(time, length * 0.15f)
                + 0.25f * Waves.Sine(p * 5.4) * Envelope.Exp(time, length * 0.07f);
            t.Add(s0 + i, v * Math.Min(1f, time / 0.002f) * gain * Tail(time, length));
        }
    }

    /// <summary>A pitch sweep from one frequency to another (exponential glide) under an envelope.</summary>
    public static void Sweep(Track t, double start, double fromHz, double toHz, float length, float gain, Envelope env, Func<double, double, float>? wave = null)
    {
        wave ??= (p, _) => Waves.Sine(p);
        var phase = new Phase();
        int s0 = Track.At(start), n = Track.At(env.Length(length));
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            double f = fromHz * Math.Pow(toHz / fromHz, Math.Min(1.0, time / length));
            t.Add(s0 + i, wave(phase.Next(f), f / Track.Rate) * env.At(time, length) * gain);
        }
    }

    /// <summary>Band-passed noise whose centre glides from one frequency to another.</summary>
    public static void NoiseSweep(Track t, double start, double fromHz, double toHz, float length, float gain, Envelope env, uint seed, double q = 1.2)
    {
        var noise = new WhiteNoise(seed);
        var bp = new Svf(fromHz, q);
        int s0 = Track.At(start), n = Track.At(env.Length(length));
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            if (i % 32 == 0)
                bp.Set(fromHz * Math.Pow(toHz / fromHz, Math.Min(1.0, time / length)), q);
            bp.Process(noise.Next());
            t.Add(s0 + i, bp.Band * env.At(time, length) * gain);
        }
    }

    /// <summary>A short fade at the very end of a note, so no voice stops on a jump.</summary>
    private static float Tail(float time, float length, float fade = 0.05f) =>
        time < length ? 1f : Math.Max(0, 1 - (time - length) / fade);
}
