using Hexpop.Engine;
using Hexpop.Game.Board;

namespace Hexpop.Game.Replays;

/// <summary>
/// Plays a recorded level back in a game of its own: the level scene started as it was recorded
/// (the same seed, clocks, carried-over level state and profile values, the input held at its
/// start, on a throw-away profile without ads) and then fed each recorded frame's length and input.
/// It spends no life and writes nothing to any profile. A replay of another version of the game or
/// of a level file that has changed since is refused, naming what differs.
/// </summary>
public sealed class ReplayPlayback : IDisposable
{
    readonly ReplayFile replay;
    int block, inBlock;
    LevelOutcome? leftWith;
    bool started;

    ReplayPlayback(ReplayFile replay, Runtime runtime)
    {
        this.replay = replay;
        Runtime = runtime;
    }

    public Runtime Runtime { get; }
    public ReplayHeader Header => replay.Header;
    /// <summary>Frames played so far, and in all.</summary>
    public int Played { get; private set; }
    public int Frames => replay.FrameCount;
    public bool Done => block >= replay.Frames.Count;
    /// <summary>The length of the next frame (0 once done).</summary>
    public float NextSeconds => Done ? 0 : replay.Frames[block].Seconds;

    /// <summary>Why this game cannot play <paramref name="replay"/> (read from <paramref name="path"/>), or null when it can.</summary>
    public static string? Refusal(ReplayFile replay, string path, Func<string, string?>? ownLevelText = null)
    {
        var h = replay.Header;
        if (h.Game != LevelRecorder.GameVersion)
            return $"{path}: recorded by hexpop {h.Game}; this is hexpop {LevelRecorder.GameVersion}, which may play it otherwise";
        if (h.IsRun)
        {
            var levels = LevelRecorder.PackedLevelsHash();
            return levels == h.Hash ? null : $"{path}: the game's level files have changed since the run was recorded (hash {h.Hash} then, {levels} now)";
        }
        var text = LevelTextOf(h, ownLevelText);
        if (text == null) return h.Name == null ? $"{path}: level {h.Level} is not in this game" : $"{path}: {h.LevelText} is not in your levels folder";
        var now = LevelRecorder.HashOf(text);
        if (now != h.Hash) return $"{path}: the file of {h.LevelText} has changed since it was recorded (hash {h.Hash} then, {now} now)";
        return null;
    }

    static string? LevelTextOf(ReplayHeader h, Func<string, string?>? ownLevelText)
    {
        if (h.Name != null) return ownLevelText?.Invoke(h.Name);
        try { return LevelFile.LoadText(h.Level); }
        catch (LevelFileException) { return null; }
    }

    /// <summary>
    /// Starts <paramref name="replay"/> in <paramref name="runtime"/> (a new game, made current on this
    /// thread); the caller has checked <see cref="Refusal"/>. <paramref name="ownLevelText"/> finds the text of a player's level by name.
    /// </summary>
    public static ReplayPlayback Start(ReplayFile replay, Runtime runtime, Func<string, string?>? ownLevelText = null)
    {
        if (replay.Header.IsRun) return StartRun(replay, runtime);
        var h = replay.Header;
        runtime.MakeCurrent();
        var game = RunningGame.Of(runtime);
        game.AdsSwitchedOff = true;
        LaunchOptions.Current = LaunchOptions.Current with { Dev = h.DeveloperKeys, SkipHints = h.SkipHints, Seed = null, NoAds = true };
        GameApp.Install(runtime);
        var store = KeyValueStore.InMemory();
        runtime.Store = store;
        store.SetInt(ProfileKeys.OpenLevel, h.Level);
        store.SetInt(ProfileKeys.Boost(BoostType.FiveBallsBoost), h.FiveBalls);
        store.SetInt(ProfileKeys.Boost(BoostType.ColorBallBoost), h.ColorBall);
        store.SetInt(ProfileKeys.Boost(BoostType.FireBallBoost), h.FireBall);
        store.SetInt(ProfileKeys.Gems, h.Gems);
        store.SetInt(ProfileKeys.Lauched, 1);
        runtime.Screen.Width = h.ScreenWidth;
        runtime.Screen.Height = h.ScreenHeight;
        if (h.Name != null) PlayerLevelPlay.Start(h.Name, LevelTextOf(h, ownLevelText) ?? "", GameApp.Map);
        var playback = new ReplayPlayback(replay, runtime);
        // The level's start as recorded, set at the very point the recording took it: just before the scene is built.
        runtime.SceneLoading = (rt, scene) =>
        {
            if (!playback.started) playback.SetStart();
            else if (scene != GameApp.Game && playback.leftWith == null) playback.leftWith = LevelOutcome.Of(rt, h.Level);
        };
        GameApp.Start(runtime, GameApp.Game);
        GamePlay.DeveloperKeys = h.DeveloperKeys;
        h.Start.Apply(runtime.Input, null);
        runtime.Input.EndFrame();
        return playback;
    }

    /// <summary>
    /// A whole run (--record): the game started as the window started it, on the profile it had,
    /// with the seed and the clock of its dates as they ran; its levels take their seeds from the
    /// run's draws as the window's recording gave them.
    /// </summary>
    static ReplayPlayback StartRun(ReplayFile replay, Runtime runtime)
    {
        var h = replay.Header;
        runtime.MakeCurrent();
        var game = RunningGame.Of(runtime);
        LaunchOptions.Current = new LaunchOptions { Dev = h.DeveloperKeys, SkipHints = h.SkipHints, Seed = h.Seed, NoAds = true, Scene = h.Scene };
        GameApp.Install(runtime);
        runtime.Store = KeyValueStore.InMemory(ReplayHeader.ProfileBytes(h.Profile)) ?? KeyValueStore.InMemory();
        runtime.Screen.Width = h.ScreenWidth;
        runtime.Screen.Height = h.ScreenHeight;
        runtime.Random.Seed(h.Seed);
        var since = new DateTime(h.Since);
        game.Clock = () => since.AddSeconds(runtime.Time.RealTime);
        LevelRecorder.Attach(runtime, _ => { });
        game.AdsSwitchedOff = true;
        GameApp.Start(runtime, h.Scene);
        return new ReplayPlayback(replay, runtime) { started = true };
    }

    void SetStart()
    {
        started = true;
        var h = replay.Header;
        var clock = Runtime.Time;
        clock.GameTime = h.GameTime;
        clock.RealTime = h.RealTime;
        clock.FrameCount = h.FrameCount;
        clock.TimeScale = h.TimeScale;
        Runtime.PhysicsOwed = h.PhysicsOwed;
        var level = RunningGame.Of(Runtime).Level;
        level.DoubleScore = h.DoubleScore;
        level.ElectricBoost = h.ElectricBoost;
        level.Fireworks = h.Fireworks;
        Runtime.Random.Seed(h.Seed);
    }

    /// <summary>Runs the next recorded frame; false once every frame has run.</summary>
    public bool Step(Action<float>? runFrame = null)
    {
        if (Done) return false;
        var frames = replay.Frames[block];
        var input = frames.Input;
        if (inBlock > 0) input.EndFrame();
        Runtime.MakeCurrent();
        if (input.Swap) mainscript.Instance?.ChangeBoost();
        if (input.Click != null && Runtime.Scene.FindPath(input.Click)?.GetComponent<UIButton>() is { } button) button.Click();
        input.Apply(Runtime.Input, Camera.Main);
        StopSignals.ThrowIfRequested();
        Runtime.Ads.Tick(frames.Seconds);
        if (runFrame != null) runFrame(frames.Seconds);
        else Runtime.RunFrame(frames.Seconds);
        Played++;
        if (++inBlock == frames.Count)
        {
            block++;
            inBlock = 0;
        }
        return true;
    }

    /// <summary>
    /// After the last recorded frame, a frame with no new input (the window lets the level's
    /// dialog open and count its score before the viewer leaves); nothing the outcome reads.
    /// </summary>
    public void Coast(float seconds, Action? draw)
    {
        Runtime.MakeCurrent();
        Runtime.Ads.Tick(seconds);
        Runtime.RunFrame(seconds, draw);
    }

    /// <summary>The outcome now: at the end, the one recorded (when the game plays as it did); the level's, once the scene that followed it loaded.</summary>
    public LevelOutcome Outcome => leftWith ?? LevelOutcome.Of(Runtime, Header.Level);

    /// <summary>The outcome as `hexpop play --json` prints it: a run's is its last level's ("{}" when it played none).</summary>
    public string OutcomeJson => Header.IsRun ? RunningGame.Of(Runtime).LastReplay?.Header.Outcome ?? "{}" : Outcome.ToJson();

    /// <summary>Plays every frame and returns the outcome at the end.</summary>
    public LevelOutcome RunToEnd()
    {
        while (Step()) { }
        return Outcome;
    }

    public void Dispose() => Runtime.Dispose();
}
