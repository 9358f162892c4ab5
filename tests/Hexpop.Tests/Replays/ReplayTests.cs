using Hexpop.Engine;
using Hexpop.Game;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Replays;

/// <summary>
/// Levels played through a script on a window's uneven clock are recorded, and their replays,
/// played headless in a game of their own, end in the same outcome and the same board.
/// </summary>
public class ReplayTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-replays-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>A script host with a window's clock: every frame's length differs (seeded), from 1/90 s to 1/40 s.</summary>
    sealed class UnevenClockHost(Runtime runtime) : IScriptHost
    {
        readonly Random lengths = new(5);
        public Runtime Runtime => runtime;
        public float FrameTime => 1f / 60f;

        public void Step()
        {
            float seconds = 1f / 90 + (1f / 40 - 1f / 90) * (float)lengths.NextDouble();
            runtime.Ads.Tick(seconds);
            runtime.RunFrame(seconds);
        }

        public string? Screenshot(string path) => "no window";
    }

    sealed record Recorded(ReplayFile Replay, string Board);

    /// <summary>Runs the script from the title on the uneven clock, recording its levels with the board each ended on.</summary>
    List<Recorded> Record(string script, int seed, Action<KeyValueStore>? profile = null)
    {
        var scriptPath = Path.Combine(dir, "level.hexpop");
        File.WriteAllText(scriptPath, script);
        string? profilePath = null;
        if (profile != null)
        {
            profilePath = Path.Combine(dir, "profile.json");
            var store = KeyValueStore.Open(profilePath);
            profile(store);
            store.Flush();
        }
        var recorded = new List<Recorded>();
        var log = new StringWriter();
        int code;
        using (var runtime = new Runtime())
        {
            LevelRecorder.Attach(runtime, replay =>
                recorded.Add(new Recorded(replay, DeterminismTests.BoardState(LevelOutcome.Of(runtime, replay.Header.Level)))));
            code = ScriptSession.Run(scriptPath, profilePath, seed, rt => new UnevenClockHost(rt), runtime, log);
        }
        Assert.True(code == 0, log.ToString());
        Assert.True(recorded.Count > 0, log.ToString());
        return recorded;
    }

    /// <summary>Plays the replay headless in a game of its own and returns its outcome and board.</summary>
    static (string Outcome, string Board) Play(ReplayFile replay, Action? beforeFirstFrame = null)
    {
        Assert.Null(ReplayPlayback.Refusal(replay, "replay"));
        using var playback = ReplayPlayback.Start(replay, new Runtime());
        beforeFirstFrame?.Invoke();
        var outcome = playback.RunToEnd();
        return (outcome.ToJson(), DeterminismTests.BoardState(outcome));
    }

    const string ToLevel = """
        expect-scene menu
        click PlayMain/Image/Play
        wait 5.5
        click Levels/Level{0}
        wait 0.5
        click MenuPlay/Image/Play
        expect-scene game
        wait 4
        click PreTutorial/Image/Close
        wait 0.5

        """;

    [Fact]
    public void A_level_played_on_a_windows_clock_plays_back_to_the_same_outcome_and_board()
    {
        var script = string.Format(System.Globalization.CultureInfo.InvariantCulture, ToLevel, 1) + """
            click TutorialPanel/Image/Close
            aim 0,3
            key-hold Left 0.3
            key Space
            aim-cell 3,2
            bot-play
            wait 30
            """;
        var recorded = Assert.Single(Record(script, seed: 3));
        var played = Play(recorded.Replay);
        Assert.Equal(recorded.Replay.Header.Outcome, played.Outcome);
        Assert.Equal(DeterminismTests.Hash(recorded.Board), DeterminismTests.Hash(played.Board));
        Assert.Contains("\"state\":\"Win\"", played.Outcome);

        // Keys rebound since (shoot on K, aim left on J) play the actions recorded all the same.
        var rebound = Play(recorded.Replay, () =>
        {
            Assert.Equal(BindOutcome.Bound, RunningGame.Current.Keys.Rebind(Control.Shoot, Key.K).Outcome);
            Assert.Equal(BindOutcome.Bound, RunningGame.Current.Keys.Rebind(Control.AimLeft, Key.J).Outcome);
            Assert.DoesNotContain(Key.Space, Bindings.KeysOf(Control.Shoot));
        });
        Assert.Equal(played, rebound);

        // hexpop replay FILE --json prints the same JSON as hexpop play, the outcome recorded.
        var file = Path.Combine(dir, "level1.replay");
        File.WriteAllText(file, recorded.Replay.Text);
        var output = new StringWriter();
        var errors = new StringWriter();
        Assert.Equal(0, Hexpop.Desktop.Commands.ReplayCommand.Play(file, null, window: false, speed: 1, json: true, output, errors));
        Assert.Equal(recorded.Replay.Header.Outcome + Environment.NewLine, output.ToString());
        Assert.Equal("", errors.ToString());
    }

    /// <summary>A level quit from its pause dialog is kept too, with its outcome as it was left; its replay leaves it the same.</summary>
    [Fact]
    public void A_level_quit_before_its_end_plays_back_to_where_it_was_left()
    {
        var script = string.Format(System.Globalization.CultureInfo.InvariantCulture, ToLevel, 1) + """
            click TutorialPanel/Image/Close
            aim -2,3
            wait 2
            key Escape
            wait 0.5
            click MenuPause/Image/Quit
            wait 1
            expect-scene map
            """;
        var recorded = Assert.Single(Record(script, seed: 5));
        Assert.Contains("\"shots\":1", recorded.Replay.Header.Outcome);
        Assert.Contains("\"state\":\"Pause\"", recorded.Replay.Header.Outcome);
        using var playback = ReplayPlayback.Start(recorded.Replay, new Runtime());
        playback.RunToEnd();
        Assert.Equal(GameApp.Map, playback.Runtime.Scene.Name);
        Assert.Equal(recorded.Replay.Header.Outcome, playback.OutcomeJson);
    }

    /// <summary>
    /// The second level of a run (the game has played one before it: its clocks, draws and physics
    /// have moved on) is a wheel with a fire ball bought from the boosts, and its combos bring spiders.
    /// </summary>
    [Fact]
    public void A_wheel_level_played_after_another_with_a_boost_and_spiders_plays_back_the_same()
    {
        var script = string.Format(System.Globalization.CultureInfo.InvariantCulture, ToLevel, 1) + """
            click TutorialPanel/Image/Close
            aim 0,3
            key W
            wait 30
            expect MenuComplete active
            click MenuComplete/Image/Next
            expect-scene map
            wait 0.5
            click Levels/Level11
            wait 0.5
            click MenuPlay/Image/Play
            expect-scene game
            wait 4
            click PreTutorial/Image/Close
            wait 0.5
            click HUD/BoostFireBall
            wait 0.5
            bot-shot
            bot-play
            wait 30
            """;
        var recorded = Record(script, seed: 2, store =>
        {
            store.SetInt("Score10", 1);
            store.SetInt("FireBallBoost", 2);
        });
        Assert.Equal(new[] { 1, 11 }, recorded.Select(r => r.Replay.Header.Level));
        var wheel = recorded[1];
        Assert.Equal(2, wheel.Replay.Header.FireBall);
        Assert.Contains("\"mode\":\"Rounded\"", wheel.Replay.Header.Outcome);
        Assert.DoesNotContain("\"spiders\":0", wheel.Replay.Header.Outcome);
        foreach (var level in recorded)
        {
            var played = Play(level.Replay);
            Assert.Equal(level.Replay.Header.Outcome, played.Outcome);
            Assert.Equal(DeterminismTests.Hash(level.Board), DeterminismTests.Hash(played.Board));
        }
    }

    /// <summary>
    /// "Watch again" on the level-end dialog asks for the level just played, "Watch" on the map's
    /// dialog for the best run kept in the replays folder beside the profile (both pressed by keys,
    /// their focus reached by the arrows as every button's); each plays to the score
    /// it was recorded with, and watching leaves the profile file as it was.
    /// </summary>
    [Fact]
    public void Watch_and_watch_again_play_the_runs_recorded_and_leave_the_profile_alone()
    {
        var profilePath = Path.Combine(dir, "profile.json");
        var script = Path.Combine(dir, "watch.hexpop");
        File.WriteAllText(script, string.Format(System.Globalization.CultureInfo.InvariantCulture, ToLevel, 1) + """
            click TutorialPanel/Image/Close
            aim 0,3
            key W
            wait 30
            expect MenuComplete/Image/WatchAgain active
            expect-focus MenuComplete/Image/Next
            key Down
            expect-focus MenuComplete/Image/WatchAgain
            key Enter
            click MenuComplete/Image/Next
            wait 0.5
            click Levels/Level1
            wait 0.5
            expect MenuPlay/Image/Watch active
            key Right
            expect-focus MenuPlay/Image/Watch
            key Enter
            click MenuPlay/Image/Close
            wait 0.5
            click Levels/Level2
            wait 0.5
            expect MenuPlay/Image/Watch inactive
            """);
        var asked = new List<ReplayFile>();
        using (var runtime = new Runtime())
        {
            LevelRecording.Attach(runtime);
            // The window takes each request as it comes; here the test does, after each frame.
            runtime.FrameEnded += rt =>
            {
                if (RunningGame.Of(rt).WatchRequested is { } replay) asked.Add(replay);
                RunningGame.Of(rt).WatchRequested = null;
            };
            var log = new StringWriter();
            Assert.True(ScriptSession.Run(script, profilePath, 3, rt => new UnevenClockHost(rt), runtime, log) == 0, log.ToString());
        }
        Assert.Equal(2, asked.Count);
        Assert.Equal(asked[0].Text, asked[1].Text);
        Assert.Equal(asked[0].Text, File.ReadAllText(ReplayFolder.BestFile(ReplayFolder.Beside(profilePath), 1, null)));
        var profile = File.ReadAllBytes(profilePath);
        Assert.Equal(asked[0].Header.Outcome, Play(asked[1]).Outcome);
        Assert.Equal(profile, File.ReadAllBytes(profilePath));
    }

    /// <summary>
    /// A whole run recorded as --record records it (the title, the map, a level won, the map again,
    /// a second level lost), played back from its profile and seed, ends in the outcome of its last
    /// level, and the same file of that level's own replay.
    /// </summary>
    [Fact]
    public void A_whole_run_with_its_menus_plays_back_to_the_same_last_level()
    {
        var path = Path.Combine(dir, "run.hexpop");
        File.WriteAllText(path, string.Format(System.Globalization.CultureInfo.InvariantCulture, ToLevel, 1) + """
            click TutorialPanel/Image/Close
            aim 0,3
            key W
            wait 30
            click MenuComplete/Image/Next
            wait 0.5
            click Levels/Level2
            wait 0.5
            click MenuPlay/Image/Play
            wait 4
            click PreTutorial/Image/Close
            wait 0.5
            aim -1,2
            bot-shot
            key L
            wait 5
            expect MenuPreGameOver active
            """);
        string run;
        ReplayFile last;
        using (var runtime = new Runtime())
        {
            runtime.Store.SetInt("Gems", 7);
            runtime.Random.Seed(4);
            GameApp.Install(runtime);
            LaunchOptions.Current = new LaunchOptions { Dev = true, Seed = 4 };
            var recorder = LevelRecorder.Attach(runtime, _ => { });
            recorder.RecordRun(runtime, GameApp.Menu, 4, new DateTime(2027, 1, 3, 12, 0, 0));
            GameApp.Start(runtime, GameApp.Menu);
            var log = new StringWriter();
            var runner = new ScriptRunner(path, new UnevenClockHost(runtime), log);
            Assert.True(runner.Run(ScriptStep.Parse(path, File.ReadAllText(path))) == 0, log.ToString());
            run = recorder.RunText(runtime)!;
            last = RunningGame.Of(runtime).LastReplay!;
        }
        var replay = ReplayFile.Parse("run", run);
        Assert.True(replay.Header.IsRun);
        Assert.Equal(last.Header.Outcome, replay.Header.Outcome);
        Assert.Contains("\"level\":2", last.Header.Outcome);
        Assert.Null(ReplayPlayback.Refusal(replay, "run"));
        using var playback = ReplayPlayback.Start(replay, new Runtime());
        playback.RunToEnd();
        Assert.Equal(replay.Header.Outcome, playback.OutcomeJson);
        Assert.Equal(last.Text, RunningGame.Of(playback.Runtime).LastReplay!.Text);
    }
}
