using Hexpop.Engine;

namespace Hexpop.Game.Sound;

/// <summary>
/// A mono mixing buffer of float samples at 44 100 Hz. Voices add into it; a looping track wraps
/// what runs past its end back to its start, so a loop's tails ring on into its first bar.
/// </summary>
public sealed class Track
{
    public const int Rate = 44100;

    public Track(float seconds, bool loop = false)
        : this((int)MathF.Round(seconds * Rate), loop)
    {
    }

    public Track(int samples, bool loop = false)
    {
        Samples = new float[samples];
        Loop = loop;
    }

    public float[] Samples { get; }
    public int Length => Samples.Length;
    public bool Loop { get; }
    public float Seconds => Length / (float)Rate;

    /// <summary>The sample index of a time in seconds.</summary>
    public static int At(double seconds) => (int)Math.Round(seconds * Rate);

    public void Add(int index, float value)
    {
        if (Loop)
            Samples[((index % Length) + Length) % Length] += value;
        else if (index >= 0 && index < Length)
            Samples[index] += value;
    }

    public float Peak() => Samples.Length == 0 ? 0 : Samples.Max(MathF.Abs);

    /// <summary>Scales the track so its loudest sample reaches <paramref name="peak"/> (of full scale).</summary>
    public Track Normalize(float peak = 0.8f)
    {
        float p = Peak();
        if (p > 0)
            for (int i = 0; i < Samples.Length; i++)
                Samples[i] *= peak / p;
        return this;
    }

    /// <summary>Short ramps at both ends so a one-shot clip starts and stops without a click.</summary>
    public Track Ramp(float inSeconds = 0.002f, float outSeconds = 0.01f)
    {
        int a = Math.Min(Length, At(inSeconds)), b = Math.Min(Length, At(outSeconds));
        for (int i = 0; i < a; i++)
            Samples[i] *= i / (float)a;
        for (int i = 0; i < b; i++)
            Samples[Length - 1 - i] *= i / (float)b;
        return this;
    }

    public AudioClip ToClip(string name) => new(name, Rate, ToPcm());

    /// <summary>The samples as 16-bit PCM.</summary>
    public short[] ToPcm()
    {
        var pcm = new short[Length];
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)Math.Clamp((int)MathF.Round(Samples[i] * 32767f), -32767, 32767);
        return pcm;
    }
}
