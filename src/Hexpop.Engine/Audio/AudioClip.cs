namespace Hexpop.Engine;

/// <summary>
/// A sound kept as mono 16-bit PCM samples. A clip may be given a recipe instead of its samples:
/// they are made the first time something reads them (a sound device loading the clip), so a run
/// that hears nothing (headless, no device, --no-audio) never makes them at all.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<short[]> samples;

    public AudioClip(string name, int sampleRate, short[] samples)
    {
        Name = name;
        SampleRate = sampleRate;
        this.samples = new Lazy<short[]>(samples);
    }

    /// <summary>A clip whose samples <paramref name="make"/> returns on first use (on whichever thread asks first; others wait for it).</summary>
    public AudioClip(string name, int sampleRate, Func<short[]> make)
    {
        Name = name;
        SampleRate = sampleRate;
        samples = new Lazy<short[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public int SampleRate { get; }
    /// <summary>The samples, made now if they were not yet.</summary>
    public short[] Samples => samples.Value;
    /// <summary>Whether the samples exist yet (reading this makes nothing).</summary>
    public bool IsMade => samples.IsValueCreated;
    /// <summary>The length in seconds (makes the samples).</summary>
    public float Length => Samples.Length / (float)SampleRate;
    /// <summary>Set by the front end that loaded the samples into its audio device; null headless.</summary>
    public object? Handle { get; set; }

    public override string ToString() => Name;
}
