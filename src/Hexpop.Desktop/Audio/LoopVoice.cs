using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// A music player's clip on a stream of its own that the sound device's thread fills straight from
/// the clip's samples as it plays: a looping clip wraps from its last sample to its first without a
/// gap, however long a frame of the game takes (a scene being built, a busy machine). A clip that
/// does not loop plays once and then stays finished until its player stops.
/// </summary>
/// <remarks>
/// raylib calls a stream's fill hook without any context, so each voice takes one of a few slots,
/// each with a hook of its own. The game's thread sets a voice up before its stream starts and
/// takes it down after its stream is unloaded (raylib no longer calls the hook then); in between,
/// the play position belongs to the device's thread and <see cref="Finished"/> is its only message back.
/// </remarks>
internal sealed unsafe class LoopVoice : IDisposable
{
    const int BufferFrames = 4096;
    static readonly LoopVoice?[] slots = new LoopVoice?[2];

    readonly short[] samples;
    readonly int slot;
    readonly AudioStream stream;
    volatile bool loop;
    volatile bool finished;
    int position;

    LoopVoice(AudioClip clip, int slot, bool loop)
    {
        Clip = clip;
        samples = clip.Samples;
        this.slot = slot;
        this.loop = loop;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, 1);
    }

    public AudioClip Clip { get; }
    /// <summary>A single play has run out (set by the device's thread).</summary>
    public bool Finished => finished;

    /// <summary>Starts the clip on a free slot; null when every slot is taken or the device refuses a stream.</summary>
    public static LoopVoice? Start(AudioClip clip, bool loop, float volume)
    {
        int slot = Array.IndexOf(slots, null);
        if (slot < 0 || clip.Samples.Length == 0) return null;
        var voice = new LoopVoice(clip, slot, loop);
        if (!Raylib.IsAudioStreamValid(voice.stream)) return null;
        slots[slot] = voice;
        Raylib.SetAudioStreamCallback(voice.stream, slot == 0 ? &FillSlot0 : &FillSlot1);
        voice.SetVolume(volume, loop);
        Raylib.PlayAudioStream(voice.stream);
        return voice;
    }

    public void SetVolume(float volume, bool loop)
    {
        this.loop = loop;
        Raylib.SetAudioStreamVolume(stream, Math.Clamp(volume, 0f, 1f));
    }

    public void Pause() => Raylib.PauseAudioStream(stream);

    public void Resume() => Raylib.ResumeAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void FillSlot0(void* buffer, uint frames) => slots[0]?.Fill(new Span<short>(buffer, (int)frames));

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void FillSlot1(void* buffer, uint frames) => slots[1]?.Fill(new Span<short>(buffer, (int)frames));

    /// <summary>On the device's thread: the next samples, wrapping when looping, silence once a single play ran out.</summary>
    void Fill(Span<short> into)
    {
        int written = 0;
        while (written < into.Length)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                {
                    finished = true;
                    into[written..].Clear();
                    return;
                }
                position = 0;
            }
            int n = Math.Min(into.Length - written, samples.Length - position);
            samples.AsSpan(position, n).CopyTo(into[written..]);
            position += n;
            written += n;
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        slots[slot] = null;
    }
}
