namespace Hexpop.Engine;

/// <summary>A sound kept as mono 16-bit PCM samples.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, short[] samples)
    {
        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public short[] Samples { get; }
    public float Length => Samples.Length / (float)SampleRate;
    /// <summary>Set by the front end that loaded the samples into its audio device; null headless.</summary>
    public object? Handle { get; set; }

    public override string ToString() => Name;
}
