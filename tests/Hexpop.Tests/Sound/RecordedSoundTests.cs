using System.Text.Json;
using Hexpop.Game.Sound;
using Xunit;
using Xunit.Abstractions;

namespace Hexpop.Tests.Sound;

/// <summary>
/// What a player hears, recorded from the window through a private sound server: the recordings
/// are lined up with the game's sound log on its first line (the music starting) and searched for
/// the very clips the game made.
/// </summary>
public sealed class RecordedSoundTests : IClassFixture<SoundRuns>
{
    /// <summary>The loudest the mix may get: −1 dBFS.</summary>
    const float FullScaleLimit = 0.89f;
    /// <summary>How far a sound may be heard from when the game played it, once the recording is lined up.</summary>
    const double Tolerance = 0.150;
    /// <summary>The correlation above which a stretch of the recording is that clip (unrelated sounds stay far below).</summary>
    const double Heard = 0.5;
    /// <summary>At most this loud is silence: −80 dBFS, below one step of 16-bit sound.</summary>
    const float Silence = 1e-4f;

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
        var music = GameSounds.Music.Samples;
        double length = music.Length / (double)Recording.Rate;
        double start = MusicStart(rec, run.Log);
        Assert.True(rec.Seconds >= start + length + 1, $"the recording ({rec.Seconds:0.0} s) does not reach past the music's first turn");

        float peak = rec.Peak(start, start + length);
        double rms = rec.Rms(start, start + length);
        output.WriteLine($"title music: peak {peak:0.000} ({Db(peak):0.0} dBFS), RMS {rms:0.0000} ({Db(rms):0.0} dBFS)");
        Assert.InRange(rms, 0.01, 0.3);
        Assert.True(peak <= FullScaleLimit, $"the music peaks at {peak:0.000}");

        // The loop's last half second, found where it is heard (a busy machine may have held the
        // sound up for a moment earlier on), sets when the joint is due.
        int lastHalf = music.Length - Recording.Rate / 2;
        var before = rec.Find(music.AsSpan(lastHalf, Recording.Rate / 4), start + length - 0.8, start + length - 0.2);
        Assert.True(before.Score > 0.9, $"the end of the loop is not heard: {before}");
        double joint = before.At + 0.5;
        // At the joint the recording goes on as the loop does: its start again, on time, with no gap or click.
        var again = rec.Find(music.AsSpan(0, Recording.Rate / 4), joint - 0.05, joint + 0.05);
        output.WriteLine($"the loop's second turn starts {1000 * (again.At - joint):0.0} ms from its due time (match {again.Score:0.000})");
        Assert.True(again.Score > 0.9 && Math.Abs(again.At - joint) <= 0.003, $"the second turn is not heard on time: {again}");
        double mismatch = rec.Mismatch(music, joint - length, joint - 0.05, joint + 0.05);
        output.WriteLine($"around the joint the recording differs from the loop by {Db(mismatch):0.0} dB");
        Assert.True(mismatch < 0.1, $"around the joint the recording strays from the loop by {mismatch:0.000} of its level");
    }

    [SoundFact]
    public void A_shot_its_group_and_a_pot_are_heard_in_the_order_and_at_the_times_the_game_played_them()
    {
        var run = runs.Level.Result;
        var rec = run.Recording!;
        double offset = MusicStart(rec, run.Log) - run.Log.First(SoundRuns.IsMusicStart).At;
        int group = run.Log.FindIndex(p => p.Clip.StartsWith("combo", StringComparison.Ordinal));
        Assert.True(group > 0, "the shot popped no group:\n" + string.Join('\n', run.Log));
        var shot = run.Log.Take(group).Last(p => p.Clip == "swish1");
        var pot = run.Log.Skip(group).First(p => p.Clip == "pops");

        double last = 0;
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
    public void The_win_jingle_plays_and_nothing_clips_through_the_big_group_and_the_win_cascade()
    {
        var run = runs.Level.Result;
        var rec = run.Recording!;
        double offset = MusicStart(rec, run.Log) - run.Log.First(SoundRuns.IsMusicStart).At;
        var win = run.Log.First(p => p.Clip == "winSound");
        double heard = HeardAt(rec, win, offset);

        var (loudAt, loudRms) = rec.LoudestStretch(heard, rec.Seconds, 0.4);
        float cascadePeak = rec.Peak(heard, rec.Seconds);
        float peak = rec.Peak(0, rec.Seconds);
        output.WriteLine($"win cascade: peak {cascadePeak:0.000} ({Db(cascadePeak):0.0} dBFS); loudest 0.4 s at {loudAt - heard:0.0} s after the jingle: " +
                         $"RMS {loudRms:0.000} ({Db(loudRms):0.0} dBFS), peak {rec.Peak(loudAt, loudAt + 0.4):0.000}");
        output.WriteLine($"the whole level (a {run.Log.Count(p => p.Clip == "pops")}-pop run with the shot's group): peak {peak:0.000} ({Db(peak):0.0} dBFS)");
        Assert.True(peak <= FullScaleLimit, $"the mix reaches {peak:0.000} of full scale");
    }

    [SoundFact]
    public void Sound_and_music_switched_off_in_settings_are_silent_and_the_music_comes_back_on()
    {
        var run = runs.SwitchedOff.Result;
        var rec = run.Recording!;
        var log = run.Log;
        double offset = MusicStart(rec, log) - log.First(SoundRuns.IsMusicStart).At;
        double off = log.First(p => p.Loop && p.Volume == 0).At + offset;
        double on = log.Where(SoundRuns.IsMusicStart).Skip(1).First().At + offset;
        Assert.Contains(log, p => !p.Loop && p.Volume == 0 && p.At + offset > off);

        float quiet = rec.Peak(off + 0.3, on - 0.05);
        output.WriteLine($"switched off for {on - off - 0.35:0.0} s (a muted click and swish in it): peak {quiet:0.000000} ({Db(quiet):0.0} dBFS)");
        Assert.True(quiet <= Silence, $"with Sound and Music off the recording still reaches {quiet:0.000000}");
        Assert.True(rec.Rms(off - 1.2, off - 0.1) > 0.01, "the music was not heard before it was switched off");

        // Back on, the music goes on in time, as if it had played on silently.
        var music = GameSounds.Music.Samples;
        double start = MusicStart(rec, log);
        int due = (int)((on + 0.5 - start) * Recording.Rate) % music.Length;
        var back = rec.Find(music.AsSpan(due, Recording.Rate / 4), on + 0.5 - Tolerance, on + 0.5 + Tolerance);
        Assert.True(back.Score > 0.9, $"the music is not heard again after switching it on: {back}");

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
    public void A_sound_server_that_goes_away_mid_game_leaves_the_game_running_to_its_end()
    {
        var run = runs.LostDevice.Result;
        Assert.NotNull(run.LinesBeforeStop);
        Assert.True(run.ExitCode == 0, $"hexpop exited {run.ExitCode} after its sound server went away: {run.Errors}");
        Assert.True(File.Exists(run.Screenshot), "the run did not reach its last frame");
        Assert.True(run.Log.Count > run.LinesBeforeStop, "the game played no sound after the server went away");
        Assert.DoesNotContain("Unhandled exception", run.Errors);
    }

    /// <summary>Where the music's first half second lies in the recording: the point every run is lined up on.</summary>
    static double MusicStart(Recording rec, List<SoundLogLine> log)
    {
        Assert.Equal("music", log.FirstOrDefault()?.Clip);
        var found = rec.Find(GameSounds.Music.Samples.AsSpan(0, Recording.Rate / 10), 0, Math.Min(rec.Seconds - 1, 20));
        Assert.True(found.Score > 0.9, $"the music's start is not in the recording (best match {found.Score:0.000})");
        return found.At;
    }

    /// <summary>Finds a logged play in the recording within the tolerance of its due time; returns when it is heard.</summary>
    double HeardAt(Recording rec, SoundLogLine play, double offset)
    {
        var clip = GameSounds.Get(play.Clip).Samples;
        double due = play.At + offset;
        var found = rec.Find(clip.AsSpan(0, Math.Min(clip.Length, Recording.Rate / 2)), due - Tolerance, due + Tolerance);
        output.WriteLine($"{play.Clip,-10} played at {play.At:0.000} s, heard {1000 * (found.At - due):+0;-0} ms from then (match {found.Score:0.00})");
        Assert.True(found.Score >= Heard, $"{play.Clip} (played at {play.At:0.000} s) is not heard within {Tolerance * 1000:0} ms: best match {found.Score:0.00}");
        return found.At;
    }

    double TitleMusicRms()
    {
        var run = runs.Title.Result;
        double start = MusicStart(run.Recording!, run.Log);
        return run.Recording!.Rms(start, start + GameSounds.Music.Samples.Length / (double)Recording.Rate);
    }

    static double Db(double x) => 20 * Math.Log10(Math.Max(x, 1e-9));
}
