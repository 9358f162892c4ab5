using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// Plays what the game's sound players asked for, once a frame after the frame ran: one-shot plays
/// at their volume (the same clip may overlap itself) and each playing music player's clip on its
/// own stream. The mix keeps headroom (effects and music are each turned down a little) and a
/// limiter on the device's final mix keeps many sounds at once from clipping. Without a sound
/// device it only empties the mixer's queue (and writes the sound log).
/// </summary>
internal sealed class SoundOutput : IDisposable
{
    /// <summary>The effects' share of full scale: a pop stands well above the music, several together rarely reach the limiter.</summary>
    public const float EffectsGain = 0.6f;
    /// <summary>The music's share of full scale: a bed under the effects.</summary>
    public const float MusicGain = 0.7f;
    static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(2);

    readonly List<(AudioClip Clip, float Volume)> plays = new();
    readonly List<ClipVoices> loaded = new();
    readonly Dictionary<AudioSource, LoopVoice> loops = new();
    readonly Dictionary<AudioSource, float> loggedVolumes = new();
    readonly List<AudioSource> ended = new();
    readonly bool ready;
    readonly SoundLog? log;
    bool paused;
    float musicLevel = 1f;

    SoundOutput(bool ready, SoundLog? log)
    {
        this.ready = ready;
        this.log = log;
    }

    /// <summary>Whether a sound device is open (otherwise nothing is heard and no clip is made).</summary>
    public bool Ready => ready;

    /// <summary>Opens the sound device unless <paramref name="disabled"/>; a missing device means silence and one note on standard error.</summary>
    public static SoundOutput Open(bool disabled, string? logPath = null)
    {
        var log = SoundLog.Open(logPath);
        if (disabled) return new SoundOutput(false, log);
        AlsaQuiet.Install();
        PulseLatency.Request();
        // A missing device is reported below, once, instead of by raylib's warning.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
        {
            MixLimiter.Attach();
            return new SoundOutput(true, log);
        }
        Console.Error.WriteLine("hexpop: no sound device; playing silently");
        return new SoundOutput(false, log);
    }

    public void Update(AudioMixer mixer)
    {
        mixer.Heard = true;
        plays.Clear();
        mixer.Drain(plays);
        // The player's levels scale each sound as heard; at 100 % the mix is as it always was.
        float effects = Math.Clamp(mixer.EffectsLevel, 0f, 1f);
        musicLevel = Math.Clamp(mixer.MusicLevel, 0f, 1f);
        for (int i = 0; i < plays.Count; i++)
        {
            var (clip, volume) = plays[i];
            log?.Played(clip.Name, volume * effects);
            if (ready && volume * effects > 0 && !PlayedEarlierThisFrame(i)) Voices(clip)?.Play(LoudestThisFrame(i) * effects * EffectsGain);
        }
        if (ready) UpdateLoops(mixer.LoopingSources);
        else if (log != null) LogLoops(mixer.LoopingSources);
    }

    // The same clip started twice in one frame would play in step with itself and simply be twice
    // as loud (the pots take three balls at once): it sounds once, at the loudest of its volumes.
    bool PlayedEarlierThisFrame(int index)
    {
        for (int i = 0; i < index; i++)
            if (plays[i].Clip == plays[index].Clip && plays[i].Volume > 0) return true;
        return false;
    }

    float LoudestThisFrame(int index)
    {
        float loudest = 0;
        for (int i = index; i < plays.Count; i++)
            if (plays[i].Clip == plays[index].Clip) loudest = MathF.Max(loudest, plays[i].Volume);
        return loudest;
    }

    /// <summary>
    /// The window went to the background (true) or came back: every sound holds where it is and
    /// goes on from there, as the game's clock does.
    /// </summary>
    public void SetPaused(bool pause)
    {
        if (!ready || pause == paused) return;
        paused = pause;
        foreach (var voice in loops.Values)
            if (pause) voice.Pause();
            else voice.Resume();
        foreach (var voices in loaded)
            if (pause) voices.Pause();
            else voices.Resume();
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
        foreach (var (source, voice) in loops)
            if (!source.Alive() || !source.IsPlaying || source.Clip != voice.Clip || !Contains(sources, source)) ended.Add(source);
        foreach (var source in ended)
        {
            loops[source].Dispose();
            loops.Remove(source);
            loggedVolumes.Remove(source);
        }
        ended.Clear();
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (!s.Alive() || !s.IsPlaying || s.Clip == null) continue;
            // The music is made on a worker; its stream starts once it exists, the frame never waits.
            if (!s.Clip.IsMade) continue;
            if (loops.TryGetValue(s, out var voice))
            {
                voice.SetVolume(MusicVolume(s) * MusicGain, s.Loop);
                if (voice.Finished) s.Stop();
            }
            else if (LoopVoice.Start(s.Clip, s.Loop, MusicVolume(s) * MusicGain) is { } started)
            {
                loops[s] = started;
            }
            LogLoop(s);
        }
    }

    void LogLoops(IReadOnlyList<AudioSource> sources)
    {
        foreach (var s in loggedVolumes.Keys)
            if (!s.Alive() || !s.IsPlaying) ended.Add(s);
        foreach (var s in ended) loggedVolumes.Remove(s);
        ended.Clear();
        for (int i = 0; i < sources.Count; i++)
            if (sources[i].Alive() && sources[i].IsPlaying && sources[i].Clip != null) LogLoop(sources[i]);
    }

    /// <summary>A music player's volume as heard: its own (the switch) at the player's music level.</summary>
    float MusicVolume(AudioSource s) => s.EffectiveVolume * musicLevel;

    /// <summary>Logs a music player when it starts and whenever its volume as heard changes.</summary>
    void LogLoop(AudioSource s)
    {
        float volume = MusicVolume(s);
        if (log == null || (loggedVolumes.TryGetValue(s, out var v) && v == volume)) return;
        loggedVolumes[s] = volume;
        log.Played(s.Clip!.Name, volume, loop: true);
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
        if (ready)
        {
            MixLimiter.Detach();
            CloseDevice();
        }
        log?.Dispose();
    }

    /// <summary>
    /// Closes the sound device, waiting at most <see cref="CloseWait"/>: a sound server that went
    /// away while the game ran leaves the device's thread waiting on it for ever, and closing would
    /// wait for that thread. The game then quits without it (its profile is already saved).
    /// </summary>
    static void CloseDevice()
    {
        var closing = new Thread(Raylib.CloseAudioDevice) { IsBackground = true, Name = "sound device close" };
        closing.Start();
        if (!closing.Join(CloseWait)) Console.Error.WriteLine("hexpop: the sound device did not close (its sound server went away); quitting without it");
    }
}
