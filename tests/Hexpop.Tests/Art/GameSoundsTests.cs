/*
 * Checks the clips of GameSounds by measuring their samples: length, loudness, quiet ends,
 * repeatability, and the rising pitch of the combo sounds. Effects and music share the level
 * limits in AssertLevels but differ in length and in how their ends are judged, since the music
 * must also join onto itself. Pitch estimates the note of each combo sound by autocorrelation, so
 * the order is tested on the sound itself and not on its name.
 */
using Xunit;

namespace Hexpop.Tests.Art;

public class GameSoundsTests
{
    /// <summary>
    /// The music is left out because its 16 seconds or more would break the three-second limit for
    /// effects; it has a test of its own.
    /// </summary>
    public static TheoryData<string> Effects() => new(
        "click", "swish1", "swish2", "hit", "gameOver", "winSound", "aplauds", "OutOfMoves", "combo1", "combo2", "combo3",
        "combo4", "combo5", "combo6", "pops", "spark", "black_hole", "bug", "bugDissapier", "kreakWheel", "alert", "boiling",
        "scoringStar", "scoring", "Boom");

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effect_is_short_audible_unclipped_and_starts_and_stops_quietly(string name)
    {
        var clip = GameSounds.Get(name);
        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, 0.04f, 3f);
        AssertLevels(clip.Samples, name);
        // No click when the clip starts or ends.
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 300);
        // The cast to int matters wherever a sample's size is taken: Math.Abs on a short throws
        // for -32768, which has no positive counterpart.
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 300);
    }

    [Fact]
    public void Music_is_a_loop_of_16_to_30_seconds_that_joins_without_a_click()
    {
        var music = GameSounds.Get("music");
        Assert.InRange(music.Length, 16f, 30f);
        AssertLevels(music.Samples, "music");
        var s = music.Samples;
        Assert.InRange(Math.Abs((int)s[0]), 0, 600);
        Assert.InRange(Math.Abs((int)s[^1]), 0, 600);
        // Across the join the wave moves no more than it typically does from one sample to the next.
        int join = Math.Abs(s[0] - s[^1]);
        // The mean step between neighbouring samples sets the allowance, with a floor of 200 for
        // smooth music: a typical step of 100 allows a jump of 300, a step of 50 still allows 200.
        double typical = Enumerable.Range(1, s.Length - 1).Average(i => Math.Abs(s[i] - s[i - 1]));
        Assert.True(join <= Math.Max(3 * typical, 200), $"the loop jumps by {join} at its seam (typical step {typical:0})");
    }

    [Fact]
    public void Every_clip_sounds_the_same_each_time()
    {
        foreach (var name in GameSounds.Names)
            Assert.True(GameSounds.Make(name).Samples.AsSpan().SequenceEqual(GameSounds.Get(name).Samples), $"{name} differs between runs");
    }

    [Fact]
    public void The_six_combo_sounds_rise_in_pitch()
    {
        // Each note must lie at least 5 % above the one before, slightly less than a semitone
        // (about 5.9 %), so a small error in the estimate cannot pass as a rise.
        var pitches = Enumerable.Range(1, 6).Select(n => Pitch(GameSounds.Get($"combo{n}").Samples)).ToArray();
        for (int i = 1; i < pitches.Length; i++)
            Assert.True(pitches[i] > pitches[i - 1] * 1.05, $"combo{i + 1} ({pitches[i]:0} Hz) is not above combo{i} ({pitches[i - 1]:0} Hz)");
    }

    [Fact]
    public void Unknown_clip_names_fail_with_the_name_in_the_message()
    {
        var e = Assert.Throws<KeyNotFoundException>(() => GameSounds.Get("kreak"));
        Assert.Contains("kreak", e.Message);
    }

    /// <summary>
    /// Limits as shares of the 16-bit full scale: the peak must lie between about 16384 and 27852,
    /// and the rms at 656 or more, so one loud spike in a silent clip is not enough.
    /// </summary>
    private static void AssertLevels(short[] s, string name)
    {
        int peak = s.Max(x => Math.Abs((int)x));
        double rms = Math.Sqrt(s.Average(x => (double)x * x));
        Assert.True(peak <= 0.85 * 32767, $"{name} peaks at {peak / 32767.0:P0} of full scale");
        Assert.True(peak >= 0.5 * 32767, $"{name} is too quiet: peak {peak / 32767.0:P0}");
        Assert.True(rms >= 0.02 * 32767, $"{name} is nearly silent: rms {rms / 32767.0:P1}");
    }

    /// <summary>
    /// The fundamental of a note, 15..65 ms in: the shortest autocorrelation lag that comes close
    /// to the strongest (longer multiples of the period correlate as well and would read an octave low).
    /// </summary>
    private static double Pitch(short[] s)
    {
        // In samples, the window starts at 661 and is 2205 long, and the lags from 22 to 220 cover
        // about 2000 down to 200 Hz. With the largest lag the sum reads up to index 3086, so a
        // clip needs at least 3087 samples, or 70 ms.
        int from = 44100 * 15 / 1000, n = 44100 / 20, minLag = 44100 / 2000, maxLag = 44100 / 200;
        // One lag beyond maxLag is summed as well, so the peak test below has a neighbour on both
        // sides of every lag it tries.
        var sums = new double[maxLag + 2];
        for (int lag = minLag; lag <= maxLag + 1; lag++)
            for (int i = from; i < from + n; i++)
                sums[lag] += (double)s[i] * s[i + lag];
        double best = sums.Max();
        // A lag counts when it is a local peak within 10 % of the best. A 441 Hz note peaks at
        // lags 100 and 200; taking the first gives 441 Hz, where the second would give 220.5.
        for (int lag = minLag + 1; lag <= maxLag; lag++)
            if (sums[lag] >= 0.9 * best && sums[lag] >= sums[lag - 1] && sums[lag] >= sums[lag + 1])
                return 44100.0 / lag;
        return 0;
    }
}
