/*
 * Synthesises drum hits and mixes them into the caller's track. Each hit loops over its samples
 * from the start time, shapes a sine or filtered noise with a decay, and adds the result.
 * Oscillator, noise and filter are created per hit, so nothing carries over between hits.
 */
namespace Hexpop.Game.Sound;

/// <summary>A soft drum kit: kick, clap and hi-hat.</summary>
public static class Drums
{
    public static void Kick(Track t, double start, float gain)
    {
        var phase = new Phase();
        int s0 = Track.At(start), n = Track.At(0.32);
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            // Falls from 158 Hz at the start to about 88 Hz after 30 ms, settling towards 48 Hz.
            double f = 48 + 110 * Math.Exp(-time / 0.03);
            float v = Waves.Sine(phase.Next(f)) * Envelope.Exp(time, 0.11f) * Math.Min(1f, time / 0.001f);
            t.Add(s0 + i, v * gain * Fade(i, n));
        }
    }

    /// <summary>A clap: a few quick noise bursts, then a short band-passed tail.</summary>
    public static void Clap(Track t, double start, float gain, uint seed)
    {
        var noise = new WhiteNoise(seed);
        var bp = new Svf(1400, 1.1);
        int s0 = Track.At(start), n = Track.At(0.22);
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            // The modulo restarts the burst at 0, 10 and 20 ms.
            float bursts = time < 0.03f ? Envelope.Exp(time % 0.01f, 0.003f) : 0;
            // The tail enters at 20 ms, under the third burst; the louder one counts, not their
            // sum.
            float env = Math.Max(bursts, 0.8f * Envelope.Exp(time - 0.02f, 0.06f) * (time >= 0.02f ? 1 : 0));
            bp.Process(noise.Next());
            t.Add(s0 + i, bp.Band * env * gain * 2.2f * Fade(i, n));
        }
    }

    public static void Hat(Track t, double start, float gain, uint seed, bool open = false)
    {
        var noise = new WhiteNoise(seed);
        var hp = new Svf(7500, 0.8);
        int s0 = Track.At(start), n = Track.At(open ? 0.3 : 0.07);
        // An open hat decays five times slower, hence its longer sample count.
        float tau = open ? 0.09f : 0.018f;
        for (int i = 0; i < n; i++)
        {
            float time = i / (float)Track.Rate;
            hp.Process(noise.Next());
            t.Add(s0 + i, hp.High * Envelope.Exp(time, tau) * Math.Min(1f, time / 0.0005f) * gain * Fade(i, n));
        }
    }

    /// <summary>Eases the last 10 ms of a hit to silence.</summary>
    private static float Fade(int i, int n) => Math.Min(1f, (n - i) / (Track.Rate * 0.01f));
}
