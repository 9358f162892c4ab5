using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// A music player's clip on a stream of its own, fed from the clip's samples a buffer at a time, so
/// a loop runs without a gap; a clip that does not loop plays once and then stays finished until its player stops.
/// </summary>
internal sealed class LoopVoice : IDisposable
{
    const int BufferFrames = 4096;

    readonly short[] buffer = new short[BufferFrames];
    readonly AudioStream stream;
    readonly bool valid;
    int position;

    public LoopVoice(AudioClip clip)
    {
        Clip = clip;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, 1);
        valid = Raylib.IsAudioStreamValid(stream) && clip.Samples.Length > 0;
        if (valid) Raylib.PlayAudioStream(stream);
        else Finished = true;
    }

    public AudioClip Clip { get; }
    public bool Finished { get; private set; }

    public unsafe void Feed(float volume, bool loop)
    {
        if (!valid || Finished) return;
        Raylib.SetAudioStreamVolume(stream, Math.Clamp(volume, 0f, 1f));
        // The stream has two buffers; refill those it has played.
        for (int i = 0; i < 2 && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            if (!Fill(loop))
            {
                Finished = true;
                Raylib.StopAudioStream(stream);
                return;
            }
            fixed (short* data = buffer) Raylib.UpdateAudioStream(stream, data, BufferFrames);
        }
    }

    /// <summary>Copies the next samples into the buffer (wrapping when looping); false once a single play has run out.</summary>
    bool Fill(bool loop)
    {
        var samples = Clip.Samples;
        if (!loop && position >= samples.Length) return false;
        for (int i = 0; i < BufferFrames; i++)
        {
            if (position >= samples.Length)
            {
                if (!loop) { Array.Clear(buffer, i, BufferFrames - i); return true; }
                position = 0;
            }
            buffer[i] = samples[position++];
        }
        return true;
    }

    public void Dispose()
    {
        if (!valid) return;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }
}
