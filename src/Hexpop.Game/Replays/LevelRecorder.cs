using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Hexpop.Engine;
using Hexpop.Game.Board;

namespace Hexpop.Game.Replays;

/// <summary>
/// Records every level a game plays, from the load of its scene to the dialog that ends it (won,
/// or out of moves) or to the scene that follows it: what it started from (<see cref="ReplayHeader"/>)
/// and each frame's length and input. The level starts on a seed of its own, drawn from the game's
/// draws (the run's seed itself for a level the game starts straight into), so its draws can be
/// repeated. Hooked into the frames of one runtime; <see cref="Finished"/> gets each recorded level.
/// </summary>
public sealed class LevelRecorder
{
    /// <summary>A level longer than this (half an hour of frames at 60 a second) is not kept.</summary>
    public const int MaxFrames = 60 * 60 * 30;

    readonly Action<ReplayFile> finished;
    ReplayFile.Writer? writer, runWriter;
    ReplayHeader? start, runStart;
    SceneObject? complete, outOfMoves;
    bool findDialogs, firstScene = true;
    string? pendingClick;
    bool pendingSwap;

    LevelRecorder(Action<ReplayFile> finished) => this.finished = finished;

    /// <summary>Records the levels of <paramref name="runtime"/>'s game from now on, handing each one to <paramref name="finished"/>.</summary>
    public static LevelRecorder Attach(Runtime runtime, Action<ReplayFile> finished)
    {
        var recorder = new LevelRecorder(finished);
        runtime.SceneLoading = recorder.OnSceneLoading;
        runtime.FrameStarting = recorder.OnFrameStarting;
        runtime.FrameEnded = recorder.OnFrameEnded;
        runtime.ClickedBetweenFrames = recorder.OnClicked;
        RunningGame.Of(runtime).Recorder = recorder;
        return recorder;
    }

    /// <summary>
    /// Records the whole run from now on as well (--record), menus included: the profile it starts
    /// from, the seed, the start of the clock the profile's dates follow (which then runs with the
    /// frames, as a script's does); the run's ads are off (their answers follow the wall clock).
    /// </summary>
    public void RecordRun(Runtime runtime, string firstScene, int seed, DateTime since)
    {
        runtime.MakeCurrent();
        var game = RunningGame.Of(runtime);
        game.AdsSwitchedOff = true;
        game.Clock = () => since.AddSeconds(runtime.Time.RealTime);
        runStart = new ReplayHeader
        {
            Kind = ReplayHeader.RunKind,
            Game = GameVersion,
            Level = runtime.Store.GetInt(ProfileKeys.OpenLevel, 1),
            Hash = PackedLevelsHash(),
            Seed = seed,
            Scene = firstScene,
            Since = since.Ticks,
            Profile = Convert.ToBase64String(runtime.Store.ToJson()),
            DeveloperKeys = LaunchOptions.Current.Dev,
            SkipHints = LaunchOptions.Current.SkipHints,
            ScreenWidth = runtime.Screen.Width,
            ScreenHeight = runtime.Screen.Height,
        };
        runWriter = new ReplayFile.Writer(default);
    }

    /// <summary>The whole run recorded so far, its outcome the last level's (null when no run is recorded).</summary>
    public string? RunText(Runtime runtime) =>
        runWriter == null ? null : runWriter.Finish(runStart! with { Outcome = RunningGame.Of(runtime).LastReplay?.Header.Outcome ?? "{}" });

    /// <summary>The hash a run keeps of every packed level file: a run may play any of them.</summary>
    public static string PackedLevelsHash()
    {
        var all = new StringBuilder();
        Assets.AddSource(typeof(LevelFile).Assembly);
        for (int level = 1; Assets.LoadText(LevelFile.AssetPath(level)) is { } text; level++) all.Append(text).Append('\0');
        return HashOf(all.ToString());
    }

    /// <summary>True while a level is being recorded.</summary>
    public bool Recording => writer != null;

    /// <summary>The game's version as its replays name it: the informational version, without a source revision.</summary>
    public static string GameVersion { get; } = ReadVersion();

    static string ReadVersion()
    {
        var info = typeof(LevelRecorder).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        int plus = info.IndexOf('+');
        return plus < 0 ? info : info[..plus];
    }

    /// <summary>The hash a replay keeps of a level file's text: the first 16 hex digits of its SHA-256.</summary>
    public static string HashOf(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    /// <summary>The text of the level the game scene is about to play (the player's own, or the packed one), or null when there is none.</summary>
    public static string? LevelText(int level) => PlayerLevelPlay.Current?.Text ?? Assets.LoadText(LevelFile.AssetPath(level));

    void OnSceneLoading(Runtime runtime, string scene)
    {
        bool first = firstScene;
        firstScene = false;
        if (writer != null) Finish(runtime);
        if (scene == GameApp.Game) Begin(runtime, first);
    }

    void Begin(Runtime runtime, bool first)
    {
        int level = runtime.Store.GetInt(ProfileKeys.OpenLevel, 1);
        if (LevelText(level) is not { } text) return;
        // The level's own seed: the run's seed for a level the game starts straight into (a seeded
        // start plays as it always did), else the next of the game's draws.
        int seed = first && LaunchOptions.Current.Seed is int given ? given : runtime.Random.Range(1, int.MaxValue);
        runtime.Random.Seed(seed);
        var levelState = RunningGame.Of(runtime).Level;
        var store = runtime.Store;
        var input = runtime.Input;
        var held = ReplayInput.Read(input, null);
        held.Pointer = input.PointerPosition;
        held.EndFrame();
        start = new ReplayHeader
        {
            Game = GameVersion,
            Level = level,
            Name = PlayerLevelPlay.Current?.Name,
            Hash = HashOf(text),
            Seed = seed,
            FiveBalls = store.GetInt(ProfileKeys.Boost(BoostType.FiveBallsBoost)),
            ColorBall = store.GetInt(ProfileKeys.Boost(BoostType.ColorBallBoost)),
            FireBall = store.GetInt(ProfileKeys.Boost(BoostType.FireBallBoost)),
            Gems = store.GetInt(ProfileKeys.Gems),
            DeveloperKeys = GamePlay.DeveloperKeys,
            SkipHints = LaunchOptions.Current.SkipHints,
            ScreenWidth = runtime.Screen.Width,
            ScreenHeight = runtime.Screen.Height,
            GameTime = runtime.Time.GameTime,
            RealTime = runtime.Time.RealTime,
            FrameCount = runtime.Time.FrameCount,
            PhysicsOwed = runtime.PhysicsOwed,
            TimeScale = runtime.Time.TimeScale,
            DoubleScore = levelState.DoubleScore,
            ElectricBoost = levelState.ElectricBoost,
            Fireworks = levelState.Fireworks,
            Start = held,
        };
        writer = new ReplayFile.Writer(held);
        complete = outOfMoves = null;
        findDialogs = true;
        pendingClick = null;
        pendingSwap = false;
    }

    /// <summary>A host swapped the launcher's balls between two frames (the built-in player of a script): the replay swaps there too.</summary>
    public void NoteSwap()
    {
        if (writer != null || runWriter != null) pendingSwap = true;
    }

    void OnFrameStarting(Runtime runtime, float seconds)
    {
        if (writer == null && runWriter == null) return;
        var camera = Camera.Main;
        var input = ReplayInput.Read(runtime.Input, camera);
        input.Click = pendingClick;
        input.Swap = pendingSwap;
        pendingClick = null;
        pendingSwap = false;
        // The game reads the pointer at the very world point kept, as the replay will give it.
        if (camera != null) runtime.Input.SetPointerAtWorld(input.Pointer, runtime.Input.PointerPosition, runtime.Input.PointerHeld);
        runWriter?.Append(seconds, input);
        if (writer == null) return;
        writer.Append(seconds, input);
        if (writer.Frames > MaxFrames) Drop();
    }

    void OnFrameEnded(Runtime runtime)
    {
        if (writer == null) return;
        if (findDialogs)
        {
            findDialogs = false;
            complete = runtime.Scene.FindPath("Canvas/MenuComplete");
            outOfMoves = runtime.Scene.FindPath("Canvas/MenuPreGameOver");
        }
        if (complete?.ActiveInHierarchy == true || outOfMoves?.ActiveInHierarchy == true) Finish(runtime);
    }

    void OnClicked(Runtime runtime, SceneObject button)
    {
        if (writer != null || runWriter != null) pendingClick = PathOf(button);
    }

    static string PathOf(SceneObject obj)
    {
        var path = obj.Name;
        for (var t = obj.Transform.Parent; t != null; t = t.Parent) path = t.Owner.Name + "/" + path;
        return path;
    }

    void Finish(Runtime runtime)
    {
        var header = start! with { Outcome = LevelOutcome.Of(runtime, start!.Level).ToJson() };
        var text = writer!.Finish(header);
        Drop();
        var replay = ReplayFile.Parse("replay", text);
        RunningGame.Of(runtime).LastReplay = replay;
        finished(replay);
    }

    void Drop()
    {
        writer = null;
        start = null;
        complete = outOfMoves = null;
    }
}

