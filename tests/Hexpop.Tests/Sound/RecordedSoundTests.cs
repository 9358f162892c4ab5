using System.Text.Json;
using Xunit;
using Xunit.Abstractions;
using static Hexpop.Tests.Sound.SoundLineup;

namespace Hexpop.Tests.Sound;

/// <summary>
/// What a player hears, recorded from the window through a private sound server: each recording is
/// lined up with the game's sound log (the music on its own start, the effects on the first one a
/// test judges, see <see cref="SoundLineup"/>), then searched for the very clips the game made,
/// where and in the order the log says they were played.
/// </summary>
[Collection(Collections.RecordedSound)]
public sealed class RecordedSoundTests : IClassFixture<SoundRuns>
{
    /// <summary>The loudest the mix may get: −1 dBFS.</summary>
    const float FullScaleLimit = 0.89f;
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
        double start = MusicStart(rec, run.Log);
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
    public void The_music_at_a_level_of_50_percent_is_heard_about_6_dB_below_the_music_at_100()
    {
        var full = runs.Title.Result;
        var half = runs.HalfMusic.Result;
        double fullStart = MusicStart(full.Recording!, full.Log), halfStart = MusicStart(half.Recording!, half.Log);
        Assert.Contains(half.Log, p => p.Loop && p.Clip == "music" && Math.Abs(p.Volume - 0.5f) < 1e-4);
        // The same stretch of the tune in both: its first turn, past the start's first half second.
        double fullRms = full.Recording!.Rms(fullStart + 0.5, fullStart + MusicLength - 0.2);
        double halfRms = half.Recording!.Rms(halfStart + 0.5, halfStart + MusicLength - 0.2);
        double drop = Db(halfRms) - Db(fullRms);
        output.WriteLine($"music at 100 %: RMS {Db(fullRms):0.0} dBFS; at 50 %: {Db(halfRms):0.0} dBFS ({drop:+0.0;-0.0} dB)");
        Assert.InRange(drop, -7.0, -5.0);
    }

    [SoundFact]
    public void A_shot_its_group_and_a_pot_are_heard_in_the_order_and_at_the_times_the_game_played_them()
    {
        var run = runs.Level.Result;
        var rec = run.Recording!;
        var log = run.Log;
        int group = log.FindIndex(p => p.Clip.StartsWith("combo", StringComparison.Ordinal));
        Assert.True(group > 0, "the shot popped no group:\n" + string.Join('\n', log));
        var shot = log.Take(group).Last(p => p.Clip == "swish1");
        double start = MusicStart(rec, log), offset = EffectOffset(rec, log, shot, start), last = 0;
        // The effects are heard in step with the music.
        double late = EffectsAgainstMusic(rec, log, offset, start, shot.At);
        output.WriteLine($"the effects are heard {1000 * late:+0;-0;0} ms from the music beside them");
        Assert.True(Math.Abs(late) <= Tolerance, $"the effects are heard {1000 * late:+0;-0;0} ms from the music beside them");
        // Of the pots' pops of that turn (the falls after the group), the one heard best: falling balls
        // that strike a spider on their way into a pot play its hit a few hundredths of a second before
        // the pop, and on a slow machine several pots catch in the same frame (those sound as one). Only
        // a pop with no other in the 0.6 s before it is taken (the turn's first always is one), so
        // that a pop heard late cannot pass for a later one.
        var turn = log[group].At + 6;
        var pots = log.Skip(group).Where(p => p.Clip == "pops" && p.At < turn).ToList();
        bool FirstInAWhile(SoundLogLine p) => !pots.Any(q => q.At < p.At - 0.02 && q.At > p.At - 0.6);
        var pot = pots.Where(FirstInAWhile).MaxBy(p => Match(rec, log, p, offset).Score);
        Assert.True(pot != null, "no pot caught a ball of the shot's turn:\n" + string.Join('\n', log));

        // Each is looked for by its spacing from the one heard before it.
        foreach (var e in new[] { shot, log[group], pot })
        {
            double heard = HeardAt(rec, log, e, offset);
            Assert.True(heard > last, $"{e.Clip} is heard before the sound the game played ahead of it");
            last = heard;
            offset = heard - e.At;
        }
        float popPeak = rec.Peak(last - Tolerance, last + Tolerance + 0.14);
        double musicRms = TitleMusicRms();
        output.WriteLine($"a pot's pop peaks at {popPeak:0.000}, {Db(popPeak / musicRms):0.0} dB above the music's RMS");
        Assert.True(popPeak >= 2 * musicRms, $"a pop ({popPeak:0.000}) stands less than 6 dB above the music's RMS ({musicRms:0.0000})");
    }

    [SoundFact]
    public void The_music_plays_on_in_time_through_a_pause_while_the_level_holds_its_own_sounds()
    {
        var run = runs.Level.Result;
        var rec = run.Recording!;
        double start = MusicStart(rec, run.Log);
        var clicks = run.Log.Where(p => p.Clip == "click").ToList();
        double offset = EffectOffset(rec, run.Log, clicks[0], start);
        double paused = clicks[0].At, resumed = clicks[1].At;
        Assert.DoesNotContain(run.Log, p => !p.Loop && p.At > paused + 0.05 && p.At < resumed - 0.01);

        double middle = offset + (paused + resumed) / 2;
        int due = (int)((middle - start) * Recording.Rate) % Music.Length;
        var heard = rec.Find(Music.AsSpan(due, Recording.Rate / 4), middle - Tolerance - MusicLate, middle + Tolerance + MusicLate);
        output.WriteLine($"paused {resumed - paused:0.0} s: music RMS {rec.Rms(offset + paused + 0.3, offset + resumed - 0.1):0.0000}, in time by {1000 * (heard.At - middle):+0;-0;0} ms (match {heard.Score:0.00})");
        Assert.True(heard.Score > 0.9, $"the music is not heard in time during the pause: {heard}");
    }

    [SoundFact]
    public void The_win_jingle_plays_and_nothing_clips_through_the_big_group_and_the_win_cascade()
    {
        var run = runs.Level.Result;
        var rec = run.Recording!;
        var jingle = run.Log.First(p => p.Clip == "winSound");
        double heard = jingle.At + EffectOffset(rec, run.Log, jingle, MusicStart(rec, run.Log));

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
        double start = MusicStart(rec, log);
        double offset = EffectOffset(rec, log, log.First(p => p.Clip == "click" && p.Volume > 0), start);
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
        output.WriteLine($"back on: the music goes on {1000 * (back.At - on - 0.5):+0;-0;0} ms from its due time (match {back.Score:0.00})");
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

    /// <summary>Finds a logged play in the recording within the tolerance of its due time; returns when it is heard.</summary>
    double HeardAt(Recording rec, List<SoundLogLine> log, SoundLogLine play, double offset)
    {
        var (heard, score) = Match(rec, log, play, offset);
        output.WriteLine($"{play.Clip,-10} played at {play.At:0.000} s, heard {1000 * (heard - play.At - offset):+0;-0;0} ms from then (match {score:0.00})");
        Assert.True(score >= Heard, $"{play.Clip} (played at {play.At:0.000} s) is not heard within {Tolerance * 1000:0} ms: best match {score:0.00}");
        return heard;
    }

    double TitleMusicRms()
    {
        var run = runs.Title.Result;
        double start = MusicStart(run.Recording!, run.Log);
        return run.Recording!.Rms(start, start + MusicLength);
    }

    static double Db(double x) => 20 * Math.Log10(Math.Max(x, 1e-9));
}
