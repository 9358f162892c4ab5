using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// Plays what the game's sound players asked for, once a frame after the frame ran: one-shot plays
/// at their volume (the same clip may overlap itself) and each playing music player's clip on its
/// own stream. Without a sound device it only empties the mixer's queue.
/// </summary>
internal sealed class SoundOutput : IDisposable
{
    readonly List<(AudioClip Clip, float Volume)> plays = new();
    readonly List<ClipVoices> loaded = new();
    readonly Dictionary<AudioSource, LoopVoice> loops = new();
    readonly List<AudioSource> ended = new();
    readonly bool ready;

    SoundOutput(bool ready) => this.ready = ready;

    /// <summary>Whether a sound device is open (otherwise nothing is heard and no clip is made).</summary>
    public bool Ready => ready;

    /// <summary>Opens the sound device unless <paramref name="disabled"/>; a missing device means silence and one note on standard error.</summary>
    public static SoundOutput Open(bool disabled)
    {
        if (disabled) return new SoundOutput(false);
        AlsaQuiet.Install();
        // A missing device is reported below, once, instead of by raylib's warning.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return new SoundOutput(true);
        Console.Error.WriteLine("hexpop: no sound device; playing silently");
        return new SoundOutput(false);
    }

    public void Update(AudioMixer mixer)
    {
        plays.Clear();
        mixer.Drain(plays);
        if (!ready) return;
        foreach (var (clip, volume) in plays) Voices(clip)?.Play(volume);
        UpdateLoops(mixer.LoopingSources);
    }

    ClipVoices? Voices(AudioClip clip)
    {
        if (clip.Handle is ClipVoices v) return v;
        var voices = ClipVoices.Load(clip);
        if (voices == null) return null;
        clip.Handle = voices;
        loaded.Add(voices);
        return voices;
    }

    void UpdateLoops(IReadOnlyList<AudioSource> sources)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (!s.Alive() || !s.IsPlaying || s.Clip == null) continue;
            // The music is made on a worker; its stream starts once it exists, the frame never waits.
            if (!s.Clip.IsMade) continue;
            if (!loops.TryGetValue(s, out var voice) || voice.Clip != s.Clip)
            {
                voice?.Dispose();
                loops[s] = voice = new LoopVoice(s.Clip);
            }
            voice.Feed(s.EffectiveVolume, s.Loop);
        }
        foreach (var (source, voice) in loops)
            if (!source.Alive() || !source.IsPlaying || !Contains(sources, source)) ended.Add(source);
        foreach (var source in ended)
        {
            loops[source].Dispose();
            loops.Remove(source);
        }
        ended.Clear();
    }

    static bool Contains(IReadOnlyList<AudioSource> sources, AudioSource s)
    {
        for (int i = 0; i < sources.Count; i++)
            if (ReferenceEquals(sources[i], s)) return true;
        return false;
    }

    public void Dispose()
    {
        foreach (var voice in loops.Values) voice.Dispose();
        loops.Clear();
        foreach (var voices in loaded) voices.Dispose();
        loaded.Clear();
        if (ready) Raylib.CloseAudioDevice();
    }
}
