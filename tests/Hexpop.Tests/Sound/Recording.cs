using System.Numerics;

namespace Hexpop.Tests.Sound;

/// <summary>
/// What the sound server played, as recorded from its sink: 16-bit stereo at 44 100 Hz, read as
/// floats of full scale. Times are seconds from the start of the recording.
/// </summary>
public sealed class Recording
{
    public const int Rate = 44100;

    readonly float[] left, right, mono, treble;

    Recording(float[] left, float[] right)
    {
        this.left = left;
        this.right = right;
        mono = new float[left.Length];
        for (int i = 0; i < mono.Length; i++) mono[i] = (left[i] + right[i]) / 2;
        treble = SecondDifference(mono);
    }

    public double Seconds => mono.Length / (double)Rate;

    public static Recording Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int frames = bytes.Length / 4;
        var l = new float[frames];
        var r = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            l[i] = BitConverter.ToInt16(bytes, i * 4) / 32768f;
            r[i] = BitConverter.ToInt16(bytes, i * 4 + 2) / 32768f;
        }
        return new Recording(l, r);
    }

    /// <summary>The loudest sample of either channel between two times.</summary>
    public float Peak(double from, double to)
    {
        var (a, b) = Span(from, to);
        float peak = 0;
        for (int i = a; i < b; i++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        return peak;
    }

    public double Rms(double from, double to)
    {
        var (a, b) = Span(from, to);
        if (b <= a) return 0;
        double sum = 0;
        for (int i = a; i < b; i++) sum += (double)mono[i] * mono[i];
        return Math.Sqrt(sum / (b - a));
    }

    /// <summary>When the first sound is heard: the first sample that is not silence (the sink is exactly silent before).</summary>
    public double FirstSound()
    {
        for (int i = 0; i < mono.Length; i++)
            if (left[i] != 0 || right[i] != 0) return i / (double)Rate;
        return Seconds;
    }

    /// <summary>
    /// Whether the sound stops dead for a millisecond or more between two times: a sound server that
    /// got no sound in time (a machine too busy to run the game's sound) plays exact silence meanwhile.
    /// </summary>
    public bool HasDropout(double from, double to)
    {
        var (a, b) = Span(from, to);
        int run = 0;
        for (int i = a; i < b; i++)
        {
            run = left[i] == 0 && right[i] == 0 ? run + 1 : 0;
            if (run >= Rate / 1000) return true;
        }
        return false;
    }

    /// <summary>The loudest stretch of <paramref name="window"/> seconds (by RMS) between two times: its start and its RMS.</summary>
    public (double At, double Rms) LoudestStretch(double from, double to, double window)
    {
        (double At, double Rms) best = (from, 0);
        for (double t = from; t + window <= to; t += window / 4)
            if (Rms(t, t + window) is var rms && rms > best.Rms) best = (t, rms);
        return best;
    }

    /// <summary>
    /// Where the samples <paramref name="template"/> (a clip as the game made it) start in the
    /// recording between two times, and how well they match there: the normalised correlation, 1 for
    /// the very same wave at any volume, near 0 for an unrelated sound.
    /// </summary>
    public (double At, double Score) Find(ReadOnlySpan<short> template, double from, double to)
    {
        var t = new float[template.Length];
        for (int i = 0; i < t.Length; i++) t[i] = template[i] / 32768f;
        return Find(mono, t, from, to);
    }

    /// <summary>
    /// As <see cref="Find"/>, in the recording's treble (its second difference, rising 12 dB an
    /// octave), where the attack of a pop, a click or a swish stands out of the spiders' hum and the
    /// music's bass that lie over it. <paramref name="template"/> is the clip's own treble, <see cref="Treble"/>.
    /// </summary>
    public (double At, double Score) FindInTreble(float[] template, double from, double to) => Find(treble, template, from, to);

    /// <summary>A clip's treble as <see cref="FindInTreble"/> compares it: the second difference of its samples, as floats of full scale.</summary>
    public static float[] Treble(ReadOnlySpan<short> samples)
    {
        var x = new float[samples.Length];
        for (int i = 0; i < x.Length; i++) x[i] = samples[i] / 32768f;
        return SecondDifference(x);
    }

    static float[] SecondDifference(float[] x)
    {
        var d = new float[x.Length];
        for (int i = 2; i < x.Length; i++) d[i] = x[i] - 2 * x[i - 1] + x[i - 2];
        return d;
    }

    (double At, double Score) Find(float[] signal, float[] t, double from, double to)
    {
        double templateEnergy = Dot(t, t);
        var (a, b) = Span(from, to + t.Length / (double)Rate);
        b -= t.Length;
        (double At, double Score) best = (from, 0);
        if (b <= a || templateEnergy == 0) return best;
        double energy = Dot(signal.AsSpan(a, t.Length), signal.AsSpan(a, t.Length));
        for (int k = a; k < b; k++)
        {
            if (k > a)
                energy += (double)signal[k + t.Length - 1] * signal[k + t.Length - 1] - (double)signal[k - 1] * signal[k - 1];
            if (energy <= 1e-9) continue;
            double score = Dot(signal.AsSpan(k, t.Length), t) / Math.Sqrt(templateEnergy * energy);
            if (score > best.Score) best = (k / (double)Rate, score);
        }
        return best;
    }

    /// <summary>
    /// How far the recording between two times strays from the looping clip <paramref name="clip"/>
    /// started at <paramref name="clipStart"/>, at the best volume: the RMS of the difference over
    /// the RMS of the recording (0 for the very wave; a gap, a jump or a click raises it).
    /// </summary>
    public double Mismatch(ReadOnlySpan<short> clip, double clipStart, double from, double to)
    {
        var (a, b) = Span(from, to);
        int start = (int)Math.Round(clipStart * Rate);
        double cross = 0, own = 0, recorded = 0;
        for (int i = a; i < b; i++)
        {
            double expected = clip[(((i - start) % clip.Length) + clip.Length) % clip.Length] / 32768.0;
            cross += expected * mono[i];
            own += expected * expected;
            recorded += (double)mono[i] * mono[i];
        }
        if (recorded == 0 || own == 0) return 1;
        double gain = cross / own;
        // The difference's energy, expanded: sum (x - g e)^2 = sum x^2 - 2 g sum x e + g^2 sum e^2.
        double residual = Math.Max(0, recorded - 2 * gain * cross + gain * gain * own);
        return Math.Sqrt(residual / recorded);
    }

    (int From, int To) Span(double from, double to) =>
        (Math.Clamp((int)(from * Rate), 0, mono.Length), Math.Clamp((int)(to * Rate), 0, mono.Length));

    static double Dot(ReadOnlySpan<float> x, ReadOnlySpan<float> y)
    {
        var sum = Vector<float>.Zero;
        int i = 0;
        for (; i + Vector<float>.Count <= x.Length; i += Vector<float>.Count)
            sum += new Vector<float>(x[i..]) * new Vector<float>(y[i..]);
        double total = Vector.Sum(sum);
        for (; i < x.Length; i++) total += x[i] * y[i];
        return total;
    }
}
