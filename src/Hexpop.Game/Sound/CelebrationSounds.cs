namespace Hexpop.Game.Sound;

/// <summary>The level's endings and the score tallies.</summary>
internal static class CelebrationSounds
{
    /// <summary>A bright rising fanfare ending on a held major chord.</summary>
    public static Track Win()
    {
        var t = new Track(2.2f);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < run.Length; i++)
        {
            Voices.Mallet(t, i * 0.12, Notes.Hz(run[i]), 0.35f, 0.5f);
            Voices.Lead(t, i * 0.12, Notes.Hz(run[i]), 0.1f, 0.18f);
        }
        foreach (var n in new[] { "C5", "E5", "G5", "C6" })
        {
            Voices.Lead(t, 0.5, Notes.Hz(n), 1.1f, 0.12f);
            Voices.Pad(t, 0.5, Notes.Hz(n, -12), 1.1f, 0.15f);
        }
        Voices.Bell(t, 0.5, Notes.Hz("C7"), 1.2f, 0.12f);
        Voices.Bell(t, 0.62, Notes.Hz("G6"), 1.0f, 0.1f);
        Drums.Kick(t, 0.5, 0.5f);
        return t.Ramp().Normalize();
    }

    /// <summary>A sad little fall: three slow notes and a wobbling "wah".</summary>
    public static Track GameOver()
    {
        var t = new Track(2.0f);
        string[] fall = ["G4", "F#4", "F4"];
        for (int i = 0; i < fall.Length; i++)
            Voices.Lead(t, i * 0.35, Notes.Hz(fall[i]), 0.3f, 0.5f);
        var phase = new Phase();
        var env = new Envelope(0.02f, 0.2f, 0.8f, 0.3f);
        var lp = new Svf(900, 1.2);
        int s0 = Track.At(1.05);
        for (int i = 0; i < Track.At(env.Length(0.6f)); i++)
        {
            float time = i / (float)Track.Rate;
            double f = Notes.Hz("E4") * (1 + 0.03 * Math.Sin(time * 2 * Math.PI * 6)) * Math.Pow(0.85, time);
            lp.Set(400 + 900 * (0.5 + 0.5 * Math.Sin(time * 2 * Math.PI * 3)), 2);
            float v = lp.Process(Waves.Saw(phase.Next(f), f / Track.Rate));
            t.Add(s0 + i, v * env.At(time, 0.6f) * 0.8f);
        }
        return t.Ramp().Normalize();
    }

    /// <summary>"Uh-oh": two falling notes.</summary>
    public static Track OutOfMoves()
    {
        var t = new Track(1.0f);
        Voices.Lead(t, 0, Notes.Hz("E5"), 0.18f, 0.6f);
        Voices.Mallet(t, 0, Notes.Hz("E5"), 0.3f, 0.4f);
        Voices.Lead(t, 0.25, Notes.Hz("C5"), 0.45f, 0.6f);
        Voices.Mallet(t, 0.25, Notes.Hz("C5"), 0.5f, 0.4f);
        return t.Ramp().Normalize();
    }

    /// <summary>Applause: hundreds of short claps whose density swells and fades.</summary>
    public static Track Applause()
    {
        var t = new Track(2.6f);
        // A hiss of many hands far off, under the nearer single claps.
        var bed = new Svf(1800, 0.6);
        var hiss = new WhiteNoise(100);
        for (int i = 0; i < t.Length; i++)
        {
            bed.Process(hiss.Next());
            t.Samples[i] = bed.Band * 0.12f;
        }
        var dice = new WhiteNoise(101);
        for (int k = 0; k < 480; k++)
        {
            // More claps early on, thinning out towards the end.
            double at = Math.Pow(dice.Unit(), 1.6) * 2.3;
            float gain = 0.25f + 0.6f * dice.Unit();
            double centre = 900 + dice.Unit() * 2200;
            Voices.NoiseSweep(t, at, centre, centre * 0.8, 0.012f, gain, new Envelope(0.0008f, 0.012f, 0f, 0.008f), (uint)(200 + k), 1.3);
        }
        for (int i = 0; i < t.Length; i++)
        {
            float time = i / (float)Track.Rate;
            t.Samples[i] *= Math.Min(1f, time / 0.15f) * Math.Min(1f, (2.6f - time) / 0.6f);
        }
        return t.Ramp().Normalize(0.7f);
    }

    /// <summary>A shimmer of quick high bell notes.</summary>
    public static Track ScoringStar()
    {
        var t = new Track(1.0f);
        string[] notes = ["G6", "C7", "E7", "G7", "E7", "C7"];
        for (int i = 0; i < notes.Length; i++)
            Voices.Bell(t, i * 0.06, Notes.Hz(notes[i]), 0.5f, 0.35f - i * 0.03f);
        Voices.NoiseSweep(t, 0, 6000, 9000, 0.6f, 0.15f, new Envelope(0.05f, 0.5f, 0f, 0.1f), 111, 2);
        return t.Ramp().Normalize(0.75f);
    }

    /// <summary>A tally: quick rising ticks as a score counts up.</summary>
    public static Track Scoring()
    {
        var t = new Track(0.75f);
        for (int i = 0; i < 10; i++)
            Voices.Sweep(t, i * 0.06, 900 + i * 70, 1300 + i * 90, 0.02f, 0.5f, new Envelope(0.001f, 0.03f, 0f, 0.02f),
                (p, dt) => 0.6f * Waves.Sine(p) + 0.4f * Waves.Square(p, dt));
        return t.Ramp().Normalize(0.7f);
    }
}
