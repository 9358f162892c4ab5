namespace Hexpop.Game.Scenes;

/// <summary>
/// How the game was started: the options of the window run that the game itself reads. The
/// desktop sets <see cref="Current"/> on its game before the first scene loads; tests and headless
/// commands may set their own games'.
/// </summary>
public sealed record LaunchOptions
{
    /// <summary>The options of the game running on the calling thread; the defaults until the start-up sets them.</summary>
    public static LaunchOptions Current { get => RunningGame.Current.LaunchOptions; set => RunningGame.Current.LaunchOptions = value; }

    /// <summary>The first scene: "menu", "map", "game" or "gallery".</summary>
    public string Scene { get; init; } = GameApp.Menu;
    /// <summary>
    /// The level a start into "game" opens (also written to the store key "OpenLevel"); null when not
    /// given. A level not open on the profile plays on a throw-away profile.
    /// </summary>
    public int? Level { get; init; }
    /// <summary>A level file played in place of level <see cref="Level"/> (1 when not given); without --profile the run plays on a throw-away profile.</summary>
    public string? LevelFile { get; init; }
    /// <summary>The level number a start into "game" opens.</summary>
    public int LevelNumber => Level ?? 1;
    /// <summary>Developer keys are on.</summary>
    public bool Dev { get; init; }
    /// <summary>No ads are requested or shown.</summary>
    public bool NoAds { get; init; }
    /// <summary>The hint panels are closed as soon as they open.</summary>
    public bool SkipHints { get; init; }
    /// <summary>No sound device is opened.</summary>
    public bool NoAudio { get; init; }
    public bool Fullscreen { get; init; }
    /// <summary>The window's size for this run (--window-size W×H), or null for the size the window was left at.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    /// <summary>Colour-blind symbols on the balls for this run, whatever the profile says.</summary>
    public bool ColourBlind { get; init; }
    /// <summary>The language of this run (--language CODE), over the player's choice and the system's; null when not given.</summary>
    public Language? Language { get; init; }
    /// <summary>The profile file given with --profile, or null for the default location.</summary>
    public string? ProfilePath { get; init; }
    /// <summary>The seed of the game's random draws, or null for an unseeded run.</summary>
    public int? Seed { get; init; }
    /// <summary>Where --screenshot writes its picture, or null for a normal run.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Frames to run before the screenshot.</summary>
    public int Frames { get; init; }
    /// <summary>On the way out, the window says how many frames it ran, drew and showed (--frame-stats).</summary>
    public bool FrameStats { get; init; }
    /// <summary>Where --sound-log writes a line for each sound played (to line a recording up with the game), or null.</summary>
    public string? SoundLogPath { get; init; }
    /// <summary>
    /// The title plays a demo after <see cref="TitleIdle.Seconds"/> without input: a plain start of
    /// the window only (never with --scene, a level, a screenshot, a developer aim or a sound log,
    /// so never under the benchmarks and tests, which start the window with one of them; scripts run no window of this kind).
    /// </summary>
    public bool TitleDemo { get; init; }
    /// <summary>Where --record writes the whole run, or null.</summary>
    public string? RecordPath { get; init; }
    /// <summary>A developer aim (--dev-aim X,Y,F or bot,F): the pointer is held at world point (X, Y), or where the built-in player aims, and released at frame F.</summary>
    public (System.Numerics.Vector2? At, int ReleaseFrame)? DevAim { get; init; }
}
