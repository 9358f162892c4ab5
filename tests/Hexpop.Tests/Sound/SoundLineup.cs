using Xunit;

namespace Hexpop.Tests.Sound;

/// <summary>
/// Lines a recording up with the game's sound log, each stream on its own. The music is lined up
/// on its own start (its opening, the first thing the window plays). The sound effects are lined
/// up on the first effect a test judges, looked for in a generous window around where the music
/// puts it, and each later effect is judged by its spacing from the one before. Whether the two
/// agree is a check of its own (<see cref="EffectsAgainstMusic"/>).
/// </summary>
/// <remarks>
/// The music's log line is written when its stream is handed to the sound device, the effects'
/// when each is played; the device mixes both into the one stream it sends to the server, so they
/// reach the recording with one delay, once the server takes that stream. When it takes it is not
/// in the log (a server whose sink sleeps took it up to two seconds late, with the music's start
/// and not the effects played later), nor are the moments a busy machine let it run dry (which
/// move all that follows): so no check rests on one offset for a whole run.
/// </remarks>
public static class SoundLineup
{
    /// <summary>How far a sound may be heard from when the game played it, once the recording is lined up.</summary>
    public const double Tolerance = 0.150;
    /// <summary>The correlation above which a stretch of the recording is that clip (unrelated sounds stay far below).</summary>
    public const double Heard = 0.5;
    /// <summary>
    /// How far from due the music may go on after a pause or after being switched off: a machine
    /// too busy to feed the sound server in time moves the music against the clock by as long as
    /// the server ran dry, which cannot be told from the silence of music switched off. A music that
    /// stopped or started over instead would be out by seconds.
    /// </summary>
    public const double MusicLate = 1.0;
    /// <summary>
    /// How far from where the music puts it the first effect a test judges is looked for (and at
    /// most half way to another play of the same clip, so no other play can stand in for it).
    /// </summary>
    const double AnchorSearch = 1.0;
    /// <summary>
    /// How long after the first sound heard (and after the log's own gap between that sound and the
    /// music) the music's opening is looked for: its half second comes back 9.6 s into the loop, and
    /// nowhere nearer does the loop match it by more than 0.8.
    /// </summary>
    const double MusicStartSearch = 2.0;

    static readonly short[] Music = GameSounds.Music.Samples;

    /// <summary>Where the music starts in the recording: its opening half second, found after the first sound heard.</summary>
    public static double MusicStart(Recording rec, List<SoundLogLine> log)
    {
        var first = log.FirstOrDefault(p => p.Volume > 0);
        var music = log.FirstOrDefault(SoundRuns.IsMusicStart);
        Assert.True(first != null && music != null, "the sound log names no music that can be heard:\n" + string.Join('\n', log));
        double onset = rec.FirstSound(), until = onset + (music.At - first.At) + MusicStartSearch;
        var found = rec.Find(Music.AsSpan(0, Recording.Rate / 2), onset - 0.02, until);
        // Not held to a near-perfect match: a machine too busy to feed the sound server in time may
        // cut gaps into it.
        Assert.True(found.Score >= Heard, $"the music's start is not heard between {onset:0.000} s (the first sound heard) and {until:0.000} s of {rec.Seconds:0.0} s: best match {found.Score:0.00}");
        return found.At;
    }

    /// <summary>What to add to a time of the sound log to find the music in the recording, at its start.</summary>
    public static double MusicOffset(List<SoundLogLine> log, double musicStart) => musicStart - log.First(SoundRuns.IsMusicStart).At;

    /// <summary>
    /// What to add to a time of the sound log to find the sound effects in the recording, from where
    /// <paramref name="play"/> (which must be heard) is found near the time the music gives it.
    /// </summary>
    public static double EffectOffset(Recording rec, List<SoundLogLine> log, SoundLogLine play, double musicStart)
    {
        var (before, after) = Reach(log, play, AnchorSearch);
        double due = play.At + MusicOffset(log, musicStart);
        var found = Find(rec, play.Clip, due - before, due + after);
        Assert.True(found.Score >= Heard, $"{play.Clip} (played at {play.At:0.000} s) is not heard between {due - before:0.000} s and {due + after:0.000} s of the recording: best match {found.Score:0.00}");
        return found.At - play.At;
    }

    /// <summary>
    /// How much later the effects are heard than the music beside them: the effects' lineup
    /// <paramref name="effectOffset"/> against the music's at <paramref name="at"/> (a time of the
    /// log), where the music is heard best in the two seconds before (a server that ran dry moves
    /// all that follows it, the music with the effects).
    /// </summary>
    public static double EffectsAgainstMusic(Recording rec, List<SoundLogLine> log, double effectOffset, double musicStart, double at)
    {
        double musicOffset = MusicOffset(log, musicStart), heard = at + effectOffset;
        (double Shift, double Score) best = (0, 0);
        int length = Recording.Rate / 4;
        for (double t = Math.Max(musicStart, heard - 2.0); t <= heard - 0.25; t += 0.25)
        {
            int due = (int)((t - musicStart) * Recording.Rate) % Music.Length;
            if (due + length > Music.Length) continue;
            var found = rec.Find(Music.AsSpan(due, length), t - Tolerance - MusicLate, t + Tolerance + MusicLate);
            if (found.Score > best.Score) best = (found.At - t, found.Score);
        }
        Assert.True(best.Score > 0.9, $"the music is not heard in the two seconds before {heard:0.000} s of the recording: best match {best.Score:0.00}");
        return effectOffset - musicOffset - best.Shift;
    }

    /// <summary>Where in the recording, within the tolerance of its due time, a logged play sounds most like itself, and how much.</summary>
    public static (double Heard, double Score) Match(Recording rec, List<SoundLogLine> log, SoundLogLine play, double offset)
    {
        var (before, after) = Reach(log, play, Tolerance);
        double due = play.At + offset;
        return Find(rec, play.Clip, due - before, due + after);
    }

    /// <summary>
    /// Where between two times a clip starts that sounds most like itself, and how much: by its
    /// loudest part, in the plain sound or in the treble, whichever hears it better (a pop under a
    /// spider's hum, a click over the music's bass are heard in the treble, a combo's note is a tone).
    /// </summary>
    static (double At, double Score) Find(Recording rec, string clip, double from, double to)
    {
        var (part, treble, lead) = LoudestPart(clip);
        var plain = rec.Find(part, from + lead, to + lead);
        var high = rec.FindInTreble(treble, from + lead, to + lead);
        var best = high.Score > plain.Score ? high : plain;
        return (best.At - lead, best.Score);
    }

    /// <summary>
    /// How far before and after its due time a play is looked for: <paramref name="reach"/>, and at
    /// most half way to another play of the same clip, so that no other play can stand in for it.
    /// </summary>
    static (double Before, double After) Reach(List<SoundLogLine> log, SoundLogLine play, double reach)
    {
        var (before, after) = (reach, reach);
        foreach (var other in log.Where(p => p.Clip == play.Clip && !p.Loop && p.Volume > 0))
        {
            // A play in the same frame sounds as one with it.
            double gap = other.At - play.At;
            if (gap > 0.02) after = Math.Min(after, gap / 2);
            else if (gap < -0.02) before = Math.Min(before, -gap / 2);
        }
        return (before, after);
    }

    /// <summary>
    /// The loudest tenth of a second of a clip's first half second (a third of a clip shorter than
    /// 0.3 s: a pop's or a click's attack, clear of the sounds that follow it closely), its treble,
    /// and where it starts in the clip: what stands out of the music and the other sounds over it,
    /// as a player hears a sound's attack.
    /// </summary>
    static (short[] Part, float[] Treble, double Lead) LoudestPart(string clip)
    {
        var samples = GameSounds.Get(clip).Samples;
        int length = Math.Min(samples.Length / 3, Recording.Rate / 10), end = Math.Min(samples.Length, Recording.Rate / 2);
        int best = 0;
        double bestEnergy = -1;
        for (int start = 0; start + length <= end; start += Recording.Rate / 200)
        {
            double energy = 0;
            for (int i = start; i < start + length; i++) energy += (double)samples[i] * samples[i];
            if (energy > bestEnergy) (best, bestEnergy) = (start, energy);
        }
        return (samples.AsSpan(best, length).ToArray(), Recording.Treble(samples).AsSpan(best, length).ToArray(), best / (double)Recording.Rate);
    }
}
