using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Headless;

/// <summary>
/// Plays one level headless, unthrottled on a fixed frame time of 1/60 s: the game as the window
/// runs it, with every hint panel closed as it opens and the given aims shot as soon as a launch is
/// allowed. It stops once the level has ended and its dialog opened; or, while playing, once the aims
/// are spent and nothing has moved for 1 s; and in any case at 600 s of game time.
/// </summary>
public sealed partial class LevelRun : IDisposable
{
    public const float FrameTime = 1f / 60f;
    public const float MaxGameSeconds = 600f;
    const float StillSeconds = 1f;

    readonly LevelRunOptions options;
    readonly bool ownProfile;
    LockedProfile? profile;
    float stillSince;

    LevelRun(LevelRunOptions options, HeadlessHost host)
    {
        this.options = options;
        ownProfile = options.Profile != null;
        Host = host;
        GameApp.Install(Host.Runtime);
        RunningGame.Of(Host.Runtime).Language = options.Language ?? Language.English;
        GameApp.Start(Host.Runtime, GameApp.Game);
    }

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    /// <summary>Aims pressed and released so far (a release below the launch line launches nothing).</summary>
    public int AimsUsed { get; private set; }
    /// <summary>Releases that launched the ready ball.</summary>
    public int Launches { get; private set; }

    /// <summary>Plays the level to its stop and returns what happened.</summary>
    /// <exception cref="LevelFileException">The level file cannot be read or breaks a rule.</exception>
    public static LevelOutcome Play(LevelRunOptions options)
    {
        using var run = Start(options);
        return run.RunToEnd();
    }

    /// <summary>Reads the level (refusing a broken one before anything runs), opens the profile and loads the level scene.</summary>
    /// <exception cref="LevelFileException">The level file cannot be read or breaks a rule.</exception>
    public static LevelRun Start(LevelRunOptions options)
    {
        int level = options.LevelNumber;
        // The run's own game, on this thread: the level text, the profile and the draws below are its own.
        var host = new HeadlessHost(FrameTime, throwOnError: false);
        var runtime = host.Runtime;
        LockedProfile? profile = null;
        try
        {
            if (options.LevelFile != null) LevelFileOverride.Install(options.LevelFile, level);
            else LevelFile.Load(level);
            // The run holds the profile's lock to its end: another game on the same file would undo its saves.
            profile = options.Profile == null ? null : LockedProfile.Open(options.Profile, "hexpop play", message => Console.Error.WriteLine(message));
            runtime.Store = profile?.Store ?? KeyValueStore.InMemory();
            runtime.Store.SetInt("OpenLevel", level);
            runtime.Random.Seed(options.Seed ?? Environment.TickCount);
            if (options.NoAds) AdController.SwitchedOff = true;
            return new LevelRun(options, host) { profile = profile };
        }
        catch
        {
            profile?.Dispose();
            host.Dispose();
            throw;
        }
    }

    /// <summary>Runs frames until a stop rule holds; returns the outcome. <paramref name="afterStep"/> runs after each step (a test keeps two games in step).</summary>
    public LevelOutcome RunToEnd(Action? afterStep = null)
    {
        while (!ShouldStop())
        {
            Advance();
            afterStep?.Invoke();
        }
        if (ownProfile) Store.Save();
        return LevelOutcome.Of(Runtime, options.LevelNumber);
    }

    /// <summary>One frame of the run: close open hints, shoot when allowed, step.</summary>
    public void Advance()
    {
        HintPanel.CloseOpenPanels(Runtime.Scene);
        if (!TryShoot()) Host.Step();
        if (LevelActivity.IsMoving(Runtime)) stillSince = Runtime.Time.GameTime;
        if (creatorBall.LastRefusal != null) throw creatorBall.LastRefusal;
    }

    /// <summary>The run has reached its stop (the level's dialog open, nothing left to do, or its time up).</summary>
    public bool Ended => ShouldStop();

    bool ShouldStop()
    {
        var time = Runtime.Time.GameTime;
        if (time >= MaxGameSeconds) return true;
        var state = GamePlay.GameStatus;
        if (state is GameState.Win or GameState.GameOver) return DialogOpen("Canvas/MenuComplete") || DialogOpen("Canvas/MenuPreGameOver");
        return state == GameState.Playing && AimsSpent() && time - stillSince >= StillSeconds;
    }

    bool DialogOpen(string path) => Runtime.Scene.FindPath(path)?.ActiveInHierarchy == true;

    /// <summary>Ends the run's game (and with it the level file that stood in for a packed level) and lets go of the profile.</summary>
    public void Dispose()
    {
        Host.Dispose();
        profile?.Dispose();
    }
}
