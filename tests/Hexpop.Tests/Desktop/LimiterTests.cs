using Hexpop.Desktop.Audio;
using Xunit;

namespace Hexpop.Tests.Desktop;

public class LimiterTests
{
    const int Rate = 44100;

    /// <summary>Stereo frames of a 440 Hz tone at <paramref name="level"/>, louder by <paramref name="burst"/> from 0.2 s to 0.4 s.</summary>
    static float[] Tone(float level, float burst, double seconds = 1.0)
    {
        var frames = new float[(int)(seconds * Rate) * 2];
        for (int i = 0; i < frames.Length / 2; i++)
        {
            double t = i / (double)Rate;
            float gain = t is >= 0.2 and < 0.4 ? burst : 1f;
            frames[2 * i] = frames[2 * i + 1] = (float)(level * gain * Math.Sin(2 * Math.PI * 440 * t));
        }
        return frames;
    }

    [Theory]
    [InlineData(0.5f, 1f)]     // nothing to do
    [InlineData(0.5f, 1.6f)]   // a burst just over the ceiling
    [InlineData(0.4f, 8f)]     // many sounds at once: eight times the level
    [InlineData(1.5f, 1f)]     // loud throughout
    public void The_mix_never_passes_the_ceiling_and_quiet_sound_passes_unchanged(float level, float burst)
    {
        var input = Tone(level, burst);
        var output = (float[])input.Clone();
        var limiter = new Limiter();
        // In the device's own portions, of uneven sizes.
        for (int at = 0, size = 441; at < output.Length; at += size * 2, size = size == 441 ? 512 : 441)
            limiter.Process(output.AsSpan(at, Math.Min(size * 2, output.Length - at)));

        Assert.True(output.Max(MathF.Abs) <= Limiter.Ceiling, $"peak {output.Max(MathF.Abs)}");
        // Late by the look-ahead, and the same wave wherever no gain was needed.
        int delay = (Limiter.LookAhead - 1) * 2;
        if (level * burst <= Limiter.Ceiling)
            for (int i = delay; i < output.Length; i++) Assert.Equal(input[i - delay], output[i], 5);
        // The gain moves smoothly: no step of more than a small share of the level between frames.
        for (int i = delay + 2; i < output.Length; i += 2)
        {
            double wanted = input[i - delay], before = input[i - delay - 2];
            if (Math.Abs(wanted) > 0.05 && Math.Abs(before) > 0.05)
                Assert.InRange(output[i] / wanted - output[i - 2] / before, -0.02, 0.02);
        }
    }

    [Fact]
    public void After_a_burst_the_gain_comes_back_to_one()
    {
        var frames = Tone(0.4f, 8f, seconds: 1.5);
        var limiter = new Limiter();
        limiter.Process(frames.AsSpan(0, (int)(0.3 * Rate) * 2));
        Assert.InRange(limiter.Gain, 0.2f, 0.3f);
        limiter.Process(frames.AsSpan((int)(0.3 * Rate) * 2));
        Assert.InRange(limiter.Gain, 0.999f, 1f);
    }
}
