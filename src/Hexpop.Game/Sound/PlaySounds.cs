namespace Hexpop.Game.Sound;

/// <summary>Sounds of the balls and their special effects.</summary>
internal static class PlaySounds
{
    /// <summary>A bubble pop: a fast upward blip with a wet click.</summary>
    public static Track Pop()
    {
        var t = new Track(0.14f);
        Voices.Sweep(t, 0, 380, 1300, 0.03f, 0.9f, new Envelope(0.001f, 0.05f, 0f, 0.06f));
        Voices.NoiseSweep(t, 0, 2500, 1500, 0.02f, 0.6f, new Envelope(0.0005f, 0.02f, 0f, 0.005f), 31, 0.9);
        return t.Ramp(0.0005f).Normalize();
    }

    /// <summary>A thump with a bright ding on top (stars landing, fireworks).</summary>
    public static Track Hit()
    {
        var t = new Track(0.55f);
        Voices.Sweep(t, 0, 180, 55, 0.12f, 0.8f, new Envelope(0.001f, 0.15f, 0f, 0.02f));
        Voices.Bell(t, 0, Notes.Hz("E6"), 0.5f, 0.35f);
        Voices.Bell(t, 0.004, Notes.Hz("B6"), 0.35f, 0.15f);
        return t.Ramp(0.0005f).Normalize();
    }

    /// <summary>A crackling electric zap (the light ball clears its line).</summary>
    public static Track Spark()
    {
        var t = new Track(0.5f);
        var noise = new WhiteNoise(41);
        var bp = new Svf(3000, 2);
        var phase = new Phase();
        for (int i = 0; i < t.Length; i++)
        {
            float time = i / (float)Track.Rate;
            // The crackle: the buzz switches on and off in short random bursts.
            float gate = Noise01(i / 400, 7) > 0.35f ? 1f : 0.15f;
            double f = 1400 + 900 * Math.Sin(time * 40);
            float buzz = Waves.Saw(phase.Next(f), f / Track.Rate) * 0.4f;
            bp.Process(noise.Next());
            float env = Math.Min(1f, time / 0.005f) * Envelope.Exp(time, 0.16f);
            t.Samples[i] = (buzz + bp.Band * 1.5f) * gate * env;
        }
        Voices.Sweep(t, 0, 2600, 5200, 0.2f, 0.25f, new Envelope(0.002f, 0.2f, 0f, 0.05f));
        return t.Ramp().Normalize(0.75f);
    }

    /// <summary>A deep swirling suck-in: falling tone and darkening noise.</summary>
    public static Track BlackHole()
    {
        var t = new Track(1.1f);
        Voices.Sweep(t, 0, 520, 45, 0.9f, 0.7f, new Envelope(0.05f, 0.8f, 0.3f, 0.15f),
            (p, _) => Waves.Sine(p) + 0.3f * Waves.Sine(p * 1.5 + 0.25 * Math.Sin(p * 0.02)));
        Voices.NoiseSweep(t, 0, 2400, 120, 0.9f, 0.9f, new Envelope(0.15f, 0.7f, 0.2f, 0.15f), 51, 2.5);
        return t.Ramp().Normalize();
    }

    /// <summary>An explosion: a noise burst with a closing low pass and a sub thump.</summary>
    public static Track Boom()
    {
        var t = new Track(1.3f);
        var noise = new WhiteNoise(61);
        var lp = new Svf(5000, 0.8);
        for (int i = 0; i < t.Length; i++)
        {
            float time = i / (float)Track.Rate;
            if (i % 32 == 0)
                lp.Set(120 + 5000 * Math.Exp(-time / 0.12), 0.8);
            float env = Math.Min(1f, time / 0.002f) * Envelope.Exp(time, 0.35f);
            t.Samples[i] = lp.Process(noise.Next()) * env;
        }
        Voices.Sweep(t, 0, 110, 32, 0.5f, 0.9f, new Envelope(0.002f, 0.6f, 0f, 0.1f));
        return t.Ramp().Normalize();
    }

    /// <summary>Combo sound n (1..6): a mallet and bell note climbing a major pentatonic scale.</summary>
    public static Track Combo(int n)
    {
        string[] scale = ["C5", "D5", "E5", "G5", "A5", "C6"];
        var t = new Track(0.6f);
        double hz = Notes.Hz(scale[n - 1]);
        Voices.Mallet(t, 0, hz, 0.4f, 0.6f);
        Voices.Bell(t, 0, hz * 2, 0.45f, 0.12f + 0.03f * n);
        // Higher combos get a quick grace note a fifth above.
        if (n >= 4)
            Voices.Bell(t, 0.07, hz * 1.5, 0.4f, 0.2f);
        return t.Ramp(0.0005f).Normalize();
    }

    /// <summary>A smooth noise value in 0..1 from an integer step, for gating.</summary>
    internal static float Noise01(int step, uint seed)
    {
        unchecked
        {
            uint h = (uint)step * 374761393u + seed * 668265263u;
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
        }
    }
}
