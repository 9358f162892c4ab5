namespace Hexpop.Game.Sound;

/// <summary>Spiders, the turning wheel and the bubbling pot.</summary>
internal static class CritterSounds
{
    /// <summary>A springy "boing" when a shot bounces off a spider.</summary>
    public static Track Bug()
    {
        var t = new Track(0.32f);
        var phase = new Phase();
        var env = new Envelope(0.003f, 0.2f, 0.2f, 0.06f);
        for (int i = 0; i < Track.At(env.Length(0.24f)); i++)
        {
            float time = i / (float)Track.Rate;
            double f = 520 + 320 * (1 - Math.Exp(-time / 0.03)) + 60 * Math.Sin(time * 2 * Math.PI * 22);
            t.Add(i, (Waves.Triangle(phase.Next(f)) * 0.7f + 0.3f * Waves.Sine(phase.Value * 2)) * env.At(time, 0.24f));
        }
        return t.Ramp().Normalize(0.75f);
    }

    /// <summary>A slide whistle falling away with a patter of little feet.</summary>
    public static Track BugLeaves()
    {
        var t = new Track(0.55f);
        Voices.Sweep(t, 0, 1300, 330, 0.42f, 0.6f, new Envelope(0.01f, 0.3f, 0.4f, 0.08f),
            (p, _) => Waves.Sine(p) + 0.15f * Waves.Sine(p * 2));
        for (int k = 0; k < 6; k++)
            Voices.NoiseSweep(t, 0.05 + k * 0.07, 1800, 1200, 0.012f, 0.35f, new Envelope(0.001f, 0.012f, 0f, 0.005f), (uint)(70 + k), 2);
        return t.Ramp().Normalize(0.75f);
    }

    /// <summary>A wooden creak: an uneven train of little knocks through a woody resonance.</summary>
    public static Track WheelCreak()
    {
        var t = new Track(0.9f);
        var body = new Svf(650, 6);
        var body2 = new Svf(1450, 5);
        var noise = new WhiteNoise(81);
        double pulse = 0;
        for (int i = 0; i < t.Length; i++)
        {
            float time = i / (float)Track.Rate;
            // The knock rate wanders, as wood that sticks and slips.
            double rate = 38 + 22 * Math.Sin(time * 7.3) + 10 * Math.Sin(time * 17.1);
            pulse += rate / Track.Rate;
            float knock = 0;
            if (pulse >= 1)
            {
                pulse -= 1;
                knock = 1f;
            }
            float x = knock + noise.Next() * 0.04f;
            body.Process(x);
            body2.Process(x);
            float env = Math.Min(1f, time / 0.05f) * Math.Min(1f, (0.9f - time) / 0.15f);
            t.Samples[i] = (body.Band + 0.6f * body2.Band) * env;
        }
        return t.Ramp().Normalize(0.7f);
    }

    /// <summary>A pot bubbling: random rising blips over a low rumble.</summary>
    public static Track Boiling()
    {
        var t = new Track(1.6f);
        var noise = new WhiteNoise(91);
        var lp = new Svf(300, 0.7);
        for (int i = 0; i < t.Length; i++)
            t.Samples[i] = lp.Process(noise.Next()) * 0.25f;
        var dice = new WhiteNoise(92);
        for (int k = 0; k < 22; k++)
        {
            double at = dice.Unit() * 1.45;
            double from = 250 + dice.Unit() * 350;
            Voices.Sweep(t, at, from, from * 2.2, 0.04f, 0.35f + 0.3f * dice.Unit(), new Envelope(0.004f, 0.04f, 0f, 0.03f));
        }
        for (int i = 0; i < t.Length; i++)
        {
            float time = i / (float)Track.Rate;
            t.Samples[i] *= Math.Min(1f, time / 0.2f) * Math.Min(1f, (1.6f - time) / 0.3f);
        }
        return t.Ramp().Normalize(0.7f);
    }
}
