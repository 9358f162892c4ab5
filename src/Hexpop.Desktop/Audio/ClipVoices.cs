using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// One clip loaded into the sound device, with a few aliases of it (sharing its samples) so the
/// same sound can overlap itself; when all are busy the oldest play starts again.
/// </summary>
internal sealed class ClipVoices : IDisposable
{
    const int MaxVoices = 6;

    readonly List<Sound> voices = new();
    readonly List<Sound> held = new();
    int nextToSteal;

    ClipVoices(Sound sound) => voices.Add(sound);

    /// <summary>Loads the clip's samples; null (with a note) when the device refuses them.</summary>
    public static unsafe ClipVoices? Load(AudioClip clip)
    {
        if (clip.Samples.Length == 0) return null;
        Sound sound;
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.SampleRate,
                SampleSize = 16, Channels = 1, Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        if (Raylib.IsSoundValid(sound)) return new ClipVoices(sound);
        Console.Error.WriteLine($"hexpop: cannot load the sound '{clip.Name}'");
        return null;
    }

    public void Play(float volume)
    {
        var voice = FreeVoice();
        Raylib.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voice);
    }

    /// <summary>Holds every voice that is playing, where it is.</summary>
    public void Pause()
    {
        foreach (var v in voices)
            if (Raylib.IsSoundPlaying(v))
            {
                Raylib.PauseSound(v);
                held.Add(v);
            }
    }

    /// <summary>Lets the held voices go on from where they were.</summary>
    public void Resume()
    {
        foreach (var v in held) Raylib.ResumeSound(v);
        held.Clear();
    }

    Sound FreeVoice()
    {
        foreach (var v in voices)
            if (!Raylib.IsSoundPlaying(v)) return v;
        if (voices.Count < MaxVoices)
        {
            var alias = Raylib.LoadSoundAlias(voices[0]);
            if (Raylib.IsSoundValid(alias))
            {
                voices.Add(alias);
                return alias;
            }
        }
        var stolen = voices[nextToSteal];
        nextToSteal = (nextToSteal + 1) % voices.Count;
        Raylib.StopSound(stolen);
        return stolen;
    }

    public void Dispose()
    {
        for (int i = voices.Count - 1; i >= 1; i--) Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(voices[0]);
        voices.Clear();
    }
}
