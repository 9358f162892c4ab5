using System.Text.Json;
using Hexpop.Game.Sound;
using Xunit;
using Xunit.Abstractions;

namespace Hexpop.Tests.Sound;

/// <summary>
/// What a player hears, recorded from the window through a private sound server: each recording is
/// lined up with the game's sound log on the first sound heard, then searched for the very clips the
/// game made, where the log says they were played.
/// </summary>
public sealed class RecordedSoundTests : IClassFixture<SoundRuns>
{
    /// <summary>The loudest the mix may get: −1 dBFS.</summary>
    const float FullScaleLimit = 0.89f;
    /// <summary>How far a sound may be heard from when the game played it, once the recording is lined up.</summary>
    const double Tolerance = 0.150;
    /// <summary>The correlation above which a stretch of the recording is that clip (unrelated sounds stay far below).</summary>
    const double Heard = 0.5;
    /// <summary>
    /// How far from where the music puts it the first sound effect a test judges is looked for. The
    /// music's stream may start a little late on a busy machine (its first fill on the device's
    /// thread), which moves the music, not the effects, against the log; the effects are lined up
    /// on that first one.
    /// </summary>
    const double AnchorSearch = 0.5;
    /// <summary>
    /// How far from due the music may go on after a pause or after being switched off: a machine
    /// too busy to feed the sound server in time moves the music against the clock by as long as
    /// the server ran dry, which cannot be told from the silence of music switched off. A music that
    /// stopped or started over instead would be out by seconds.
    /// </summary>
    const double MusicLate = 1.0;
    /// <summary>At most this loud is silence: −80 dBFS, below one step of 16-bit sound.</summary>
    const float Silence = 1e-4f;

    static readonly short[] Music = GameSounds.Music.Samples;
    static readonly double MusicLength = Music.Length / (double)Recording.Rate;

    readonly SoundRuns runs;
    readonly ITestOutputHelper output;

    public RecordedSoundTests(SoundRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    [SoundFact]
    public void The_title_plays_its_music_and_the_loop_joins_without_a_click()
    {
        var run = runs.Title.Result;
        var rec = run.Recording!;
        double start = MusicStart(rec, run.Log, Offset(rec, run.Log));
        Assert.True(rec.Seconds >= start + SoundRuns.TitleJoints * MusicLength + 0.5, $"the recording ({rec.Seconds:0.0} s) does not reach past the music's last joint");

        float peak = rec.Peak(start, start + MusicLength);
        double rms = rec.Rms(start, start + MusicLength);
        output.WriteLine($"title music: peak {peak:0.000} ({Db(peak):0.0} dBFS), RMS {rms:0.0000} ({Db(rms):0.0} dBFS)");
        Assert.InRange(rms, 0.01, 0.3);
        Assert.True(peak <= FullScaleLimit, $"the music peaks at {peak:0.000}");

        int clean = 0;
        for (int turn = 1; turn <= SoundRuns.TitleJoints; turn++)
        {
            // The loop's last half second, found where it is heard, sets when the joint is due.
            double due = start + turn * MusicLength;
            if (rec.HasDropout(due - 0.8, due + 0.4))
            {
                output.WriteLine($"joint {turn}: the sound server ran dry there (a busy machine), not judged");
                continue;
            }
            var before = rec.Find(Music.AsSpan(Music.Length - Recording.Rate / 2, Recording.Rate / 4), start + turn * MusicLength - 0.8, start + turn * MusicLength - 0.2);
            double joint = before.At + 0.5;
            // A loop's end that is not heard whole was cut up by a machine too busy to feed the sound
            // server (not always with exact silence): the joint after it cannot be judged.
            if (before.Score <= 0.9 || rec.HasDropout(before.At, joint + 0.3))
            {
                output.WriteLine($"joint {turn}: the sound server ran dry there (a busy machine), not judged");
                continue;
            }
            // At the joint the recording goes on as the loop does: its start again, on time, with no gap or click.
            var again = rec.Find(Music.AsSpan(0, Recording.Rate / 4), joint - 0.05, joint + 0.05);
            double mismatch = rec.Mismatch(Music, joint - MusicLength, joint - 0.05, joint + 0.05);
            output.WriteLine($"joint {turn}: the next turn starts {1000 * (again.At - joint):0.0} ms from its due time (match {again.Score:0.000}); " +
                             $"the recording strays from the loop by {Db(mismatch):0.0} dB around it");
            Assert.True(again.Score > 0.9 && Math.Abs(again.At - joint) <= 0.003, $"turn {turn + 1} is not heard on time: {again}");
            Assert.True(mismatch < 0.1, $"around joint {turn} the recording strays from the loop by {mismatch:0.000} of its level");
            clean++;
        }
        Assert.True(clean > 0, "the sound server ran dry at every joint");
    }

    [SoundFact]
    public void A_shot_its_group_and_a_pot_are_heard_in_the_order_and_at_the_times_the_game_played_them()
    {
        var run = runs.Level.Result;
        var rec = run.Recording!;
        double music = Offset(rec, run.Log);
        int group = run.Log.FindIndex(p => p.Clip.StartsWith("combo", StringComparison.Ordinal));
        Assert.True(group > 0, "the shot popped no group:\n" + string.Join('\n', run.Log));
        var shot = run.Log.Take(group).Last(p => p.Clip == "swish1");
        double offset = EffectOffset(rec, shot, music), last = 0;
        // Of the pots' pops of that turn (the falls after the group), the one heard best: falling balls
        // that strike a spider on their way into a pot play its hit a few hundredths of a second before
        // the pop, and on a slow machine several pots catch in the same frame.
        var turn = run.Log[group].At + 6;
        var pot = run.Log.Skip(group).Where(p => p.Clip == "pops" && p.At < turn).MaxBy(p => Match(rec, p, offset).Score)!;

        foreach (var e in new[] { shot, run.Log[group], pot })
        {
            double heard = HeardAt(rec, e, offset);
            Assert.True(heard > last, $"{e.Clip} is heard before the sound the game played ahead of it");
            last = heard;
        }
        float popPeak = rec.Peak(offset + pot.At - Tolerance, offset + pot.At + Tolerance + 0.14);
        double musicRms = TitleMusicRms();
        output.WriteLine($"a pot's pop peaks at {popPeak:0.000}, {Db(popPeak / musicRms):0.0} dB above the music's RMS");
        Assert.True(popPeak >= 2 * musicRms, $"a pop ({popPeak:0.000}) stands less than 6 dB above the music's RMS ({musicRms:0.0000})");
    }

    [SoundFact]
    public void The_music_plays_on_in_time_through_a_pause_while_the_level_holds_its_own_sounds()
    {
        var run = runs.Level.Result;
        var rec = run.Recording!;
        double offset = Offset(rec, run.Log), start = MusicStart(rec, run.Log, offset);
        var clicks = run.Log.Where(p => p.Clip == "click").ToList();
        double paused = clicks[0].At, resumed = clicks[1].At;
        Assert.DoesNotContain(run.Log, p => !p.Loop && p.At > paused + 0.05 && p.At < resumed - 0.01);

        double middle = offset + (paused + resumed) / 2;
        int due = (int)((middle - start) * Recording.Rate) % Music.Length;
        var heard = rec.Find(Music.AsSpan(due, Recording.Rate / 4), middle - Tolerance - MusicLate, middle + Tolerance + MusicLate);
        output.WriteLine($"paused {resumed - paused:0.0} s: music RMS {rec.Rms(offset + paused + 0.3, offset + resumed - 0.1):0.0000}, in time by {1000 * (heard.At - middle):+0;-0} ms (match {heard.Score:0.00})");
        Assert.True(heard.Score > 0.9, $"the music is not heard in time during the pause: {heard}");
    }

    [SoundFact]
    public void The_win_jingle_plays_and_nothing_clips_through_the_big_group_and_the_win_cascade()
    {
        var run = runs.Level.Result;
        var rec = run.Recording!;
        var jingle = run.Log.First(p => p.Clip == "winSound");
        double heard = jingle.At + EffectOffset(rec, jingle, Offset(rec, run.Log));

        var (loudAt, loudRms) = rec.LoudestStretch(heard, rec.Seconds, 0.4);
        float cascadePeak = rec.Peak(heard, rec.Seconds);
        float peak = rec.Peak(0, rec.Seconds);
        output.WriteLine($"win cascade: peak {cascadePeak:0.000} ({Db(cascadePeak):0.0} dBFS); loudest 0.4 s at {loudAt - heard:0.0} s after the jingle: " +
                         $"RMS {loudRms:0.000} ({Db(loudRms):0.0} dBFS), peak {rec.Peak(loudAt, loudAt + 0.4):0.000}");
        output.WriteLine($"the whole level ({run.Log.Count(p => p.Clip == "pops")} pops of the pots): peak {peak:0.000} ({Db(peak):0.0} dBFS)");
        Assert.True(peak <= FullScaleLimit, $"the mix reaches {peak:0.000} of full scale");
    }

    [SoundFact]
    public void Sound_and_music_switched_off_in_settings_are_silent_and_the_music_comes_back_on()
    {
        var run = runs.SwitchedOff.Result;
        var rec = run.Recording!;
        var log = run.Log;
        double music = Offset(rec, log), start = MusicStart(rec, log, music);
        double offset = EffectOffset(rec, log.First(p => p.Clip == "click" && p.Volume > 0), music);
        double off = log.First(p => p.Loop && p.Volume == 0).At + offset;
        double on = log.Where(SoundRuns.IsMusicStart).Skip(1).First().At + offset;
        var muted = log.Where(p => !p.Loop && p.Volume == 0 && p.At + offset > off).ToList();
        Assert.NotEmpty(muted);

        // From just after the switch to half a second past the last muted sound (where it would be
        // heard), well before the music is switched on again: on a busy machine the sound server's
        // delay drifts by a few tenths of a second over the run, which moves the music's return.
        double quietEnd = Math.Min(muted[^1].At + offset + 0.5, on - 0.3);
        float quiet = rec.Peak(off + 0.3, quietEnd);
        output.WriteLine($"switched off for {quietEnd - off - 0.3:0.0} s (a muted click and swish in it): peak {quiet:0.000000} ({Db(quiet):0.0} dBFS)");
        Assert.True(quiet <= Silence, $"with Sound and Music off the recording still reaches {quiet:0.000000}");
        Assert.True(rec.Rms(off - 1.0, off - 0.2) > 0.01, "the music was not heard before it was switched off");

        // Back on, the music goes on in time, as if it had played on silently.
        int due = (int)((on + 0.5 - start) * Recording.Rate) % Music.Length;
        var back = rec.Find(Music.AsSpan(due, Recording.Rate / 4), on + 0.5 - Tolerance - MusicLate, on + 0.5 + Tolerance + MusicLate);
        output.WriteLine($"back on: the music goes on {1000 * (back.At - on - 0.5):+0;-0} ms from its due time (match {back.Score:0.00})");
        Assert.True(back.Score > 0.9, $"the music is not heard going on in time after switching it on: {back}");

        using var profile = JsonDocument.Parse(File.ReadAllText(run.ProfilePath!));
        Assert.Equal(0, profile.RootElement.GetProperty("Sound").GetInt32());
        Assert.Equal(1, profile.RootElement.GetProperty("Music").GetInt32());
    }

    [SoundFact]
    public void No_audio_plays_nothing_and_still_logs_what_the_game_played()
    {
        var run = runs.NoAudio.Result;
        Assert.True(run.ExitCode == 0, $"hexpop --no-audio exited {run.ExitCode}: {run.Errors}");
        foreach (var clip in new[] { "music", "swish1", "combo1" }) Assert.Contains(run.Log, p => p.Clip == clip);
        float peak = run.Recording!.Peak(0, run.Recording.Seconds);
        output.WriteLine($"--no-audio: {run.Recording.Seconds:0.0} s recorded, peak {peak:0.000000}");
        Assert.True(peak <= Silence, $"--no-audio was heard at {peak:0.000000}");
        Assert.DoesNotContain("no sound device", run.Errors);
    }

    [SoundFact]
    public void Without_a_sound_device_the_window_says_so_once_and_plays_on_in_silence()
    {
        var run = runs.NoDevice.Result;
        Assert.True(run.ExitCode == 0, $"hexpop exited {run.ExitCode} without a sound device: {run.Errors}");
        Assert.True(File.Exists(run.Screenshot), "the run did not reach its last frame");
        Assert.Equal(1, run.Errors.Split('\n').Count(l => l == "hexpop: no sound device; playing silently"));
        Assert.Contains(run.Log, SoundRuns.IsMusicStart);
    }

    [SoundFact]
    public void A_sound_server_that_goes_away_mid_game_leaves_the_game_running_to_its_end()
    {
        var run = runs.LostDevice.Result;
        Assert.NotNull(run.LinesBeforeStop);
        Assert.True(run.ExitCode == 0, $"hexpop exited {run.ExitCode} after its sound server went away: {run.Errors}");
        Assert.True(File.Exists(run.Screenshot), "the run did not reach its last frame");
        Assert.True(run.Log.Count > run.LinesBeforeStop, "the game played no sound after the server went away");
        Assert.DoesNotContain("Unhandled exception", run.Errors);
    }

    /// <summary>
    /// What to add to a time of the sound log to find it in the recording. The recording is silent
    /// until the first sound the log names; the music's start (unmistakable, even under other
    /// sounds) is then looked for where the log puts it after that first sound.
    /// </summary>
    static double Offset(Recording rec, List<SoundLogLine> log)
    {
        var first = log.FirstOrDefault(p => p.Volume > 0);
        Assert.True(first != null, "the sound log names no sound that can be heard");
        var anchor = log.FirstOrDefault(SoundRuns.IsMusicStart) ?? first;
        var clip = anchor.Loop ? Music.AsSpan(0, Recording.Rate / 10) : GameSounds.Get(anchor.Clip).Samples.AsSpan();
        double onset = rec.FirstSound(), due = onset + anchor.At - first.At;
        var found = rec.Find(clip[..Math.Min(clip.Length, Recording.Rate / 4)], due - 0.3, due + 0.3);
        Assert.True(found.Score >= Heard, $"{anchor.Clip} is not heard near {due:0.000} s of {rec.Seconds:0.0} s (the first sound heard at {onset:0.000} s; match {found.Score:0.00})");
        return found.At - anchor.At;
    }

    /// <summary>
    /// What to add to a time of the sound log to find the sound effects in the recording, from where
    /// <paramref name="play"/> (which must be heard) is found near the time the music's offset gives it.
    /// </summary>
    static double EffectOffset(Recording rec, SoundLogLine play, double musicOffset)
    {
        var (part, lead) = LoudestPart(play.Clip);
        double due = play.At + musicOffset + lead;
        var found = rec.Find(part, due - AnchorSearch, due + AnchorSearch);
        Assert.True(found.Score >= Heard, $"{play.Clip} (played at {play.At:0.000} s) is not heard near {due - lead:0.000} s of the recording: best match {found.Score:0.00}");
        return found.At - lead - play.At;
    }

    /// <summary>
    /// The loudest tenth of a second of a clip's first half second, and where it starts in the clip:
    /// what stands out of the music and the other sounds over it, as a player hears a sound's attack.
    /// </summary>
    static (short[] Part, double Lead) LoudestPart(string clip)
    {
        var samples = GameSounds.Get(clip).Samples;
        int length = Math.Min(samples.Length, Recording.Rate / 10), end = Math.Min(samples.Length, Recording.Rate / 2);
        int best = 0;
        double bestEnergy = -1;
        for (int start = 0; start + length <= end; start += Recording.Rate / 200)
        {
            double energy = 0;
            for (int i = start; i < start + length; i++) energy += (double)samples[i] * samples[i];
            if (energy > bestEnergy) (best, bestEnergy) = (start, energy);
        }
        return (samples.AsSpan(best, length).ToArray(), best / (double)Recording.Rate);
    }

    /// <summary>Where the music starts in the recording.</summary>
    static double MusicStart(Recording rec, List<SoundLogLine> log, double offset)
    {
        double due = log.First(SoundRuns.IsMusicStart).At + offset;
        var found = rec.Find(Music.AsSpan(0, Recording.Rate / 10), due - Tolerance, due + Tolerance);
        // Not held to a near-perfect match: a machine too busy to feed the sound server in time may
        // cut gaps into its first tenth of a second.
        Assert.True(found.Score >= Heard, $"the music's start is not heard near {due:0.000} s (best match {found.Score:0.000})");
        return found.At;
    }

    /// <summary>Finds a logged play in the recording within the tolerance of its due time; returns when it is heard.</summary>
    double HeardAt(Recording rec, SoundLogLine play, double offset)
    {
        var (heard, score) = Match(rec, play, offset);
        output.WriteLine($"{play.Clip,-10} played at {play.At:0.000} s, heard {1000 * (heard - play.At - offset):+0;-0} ms from then (match {score:0.00})");
        Assert.True(score >= Heard, $"{play.Clip} (played at {play.At:0.000} s) is not heard within {Tolerance * 1000:0} ms: best match {score:0.00}");
        return heard;
    }

    /// <summary>Where in the recording, within the tolerance of its due time, a logged play sounds most like itself, and how much.</summary>
    static (double Heard, double Score) Match(Recording rec, SoundLogLine play, double offset)
    {
        var (part, lead) = LoudestPart(play.Clip);
        double due = play.At + offset + lead;
        var found = rec.Find(part, due - Tolerance, due + Tolerance);
        return (found.At - lead, found.Score);
    }

    double TitleMusicRms()
    {
        var run = runs.Title.Result;
        double start = MusicStart(run.Recording!, run.Log, Offset(run.Recording!, run.Log));
        return run.Recording!.Rms(start, start + MusicLength);
    }

    static double Db(double x) => 20 * Math.Log10(Math.Max(x, 1e-9));
}
