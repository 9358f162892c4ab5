namespace Hexpop.Engine;

/// <summary>
/// A sound player on an object: one-shot plays of clips at its volume, and one looping clip
/// (music). The front end plays what the mixer hands it; headless, the mixer only records.
/// </summary>
public sealed class AudioSource : Component
{
    public float Volume { get; set; } = 1f;
    public bool Mute { get; set; }
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    /// <summary>The volume a listener hears: zero when muted.</summary>
    public float EffectiveVolume => Mute ? 0 : Volume;

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        Owner.Runtime.Audio.Played(this, clip, EffectiveVolume * volumeScale);
    }

    /// <summary>Plays <see cref="Clip"/> from the start (looping when <see cref="Loop"/> is set).</summary>
    public void Play()
    {
        if (Clip == null) return;
        IsPlaying = true;
        Owner.Runtime.Audio.Started(this);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnDestroy() => IsPlaying = false;
}

/// <summary>One play of a clip: which clip, from which object, at what volume and game time.</summary>
public readonly record struct PlayedSound(string Clip, string Source, float Volume, float Time);

/// <summary>Collects what the sound players play: the front end drains it each frame; tests read the record.</summary>
public sealed class AudioMixer
{
    readonly List<(AudioClip Clip, float Volume)> pending = new();
    readonly List<AudioSource> loops = new();

    /// <summary>Every one-shot play so far (the headless record).</summary>
    public List<PlayedSound> Record { get; } = new();
    /// <summary>Set by a front end that takes the plays every frame (to play or log them): only then are one-shot plays queued for <see cref="Drain"/>.</summary>
    public bool Heard { get; set; }
    /// <summary>The player's level for the effects, 0 to 1, applied on top of each play's volume by the front end.</summary>
    public float EffectsLevel { get; set; } = 1f;
    /// <summary>The player's level for the music, 0 to 1, applied on top of each music player's volume by the front end.</summary>
    public float MusicLevel { get; set; } = 1f;
    public IReadOnlyList<AudioSource> LoopingSources => loops;

    public int CountPlays(string clip) => Record.Count(p => p.Clip == clip);

    /// <summary>Hands over the one-shot plays since the last call, silent ones (volume 0) included: the front end plays the others.</summary>
    public void Drain(List<(AudioClip Clip, float Volume)> into)
    {
        into.AddRange(pending);
        pending.Clear();
    }

    internal void Played(AudioSource source, AudioClip clip, float volume)
    {
        Record.Add(new PlayedSound(clip.Name, source.Owner.Name, volume, Time.GameTime));
        if (Record.Count > 4096) Record.RemoveRange(0, 2048);
        if (Heard) pending.Add((clip, volume));
    }

    internal void Started(AudioSource source)
    {
        loops.RemoveAll(static s => !s.Alive() || !s.IsPlaying);
        if (!loops.Contains(source)) loops.Add(source);
    }
}
