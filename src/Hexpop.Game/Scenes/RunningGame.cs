using Hexpop.Engine;
using Hexpop.Game.InitScriptName;

namespace Hexpop.Game.Scenes;

/// <summary>
/// Everything one running game owns beyond its engine: the level state and the level model, the
/// profile's values, the one component of each kind the scenes look up (<c>mainscript.Instance</c>,
/// <c>creatorBall.Instance</c>, ...), the decoration's draws, the launch options, the editor's work,
/// the switches of the run and the scratch lists of its queries. It hangs off the game's
/// <see cref="Runtime"/> (<see cref="Runtime.Game"/>), so two games in one process, each on its
/// own thread, never share any of it.
/// <para>
/// The game's static names (<c>mainscript.score</c>, <c>LevelData.mode</c>, <c>InitScript.Gems</c>,
/// the <c>Instance</c> fields, ...) read and write it through <see cref="Current"/>: the game running
/// on the calling thread, which is the engine's one lookup (<see cref="Runtime.Current"/>).
/// </para>
/// </summary>
public sealed class RunningGame
{
    /// <summary>The game running on the calling thread, made with its runtime's first use.</summary>
    /// <exception cref="InvalidOperationException">No game runs on this thread.</exception>
    public static RunningGame Current => Of(Runtime.OnThisThread);

    /// <summary>The game running on the calling thread, or null on a thread that runs none.</summary>
    public static RunningGame? CurrentOrNull => Runtime.Current is { } runtime ? Of(runtime) : null;

    /// <summary>The game of <paramref name="runtime"/>.</summary>
    public static RunningGame Of(Runtime runtime) => runtime.Game as RunningGame ?? Make(runtime);

    static RunningGame Make(Runtime runtime)
    {
        var game = new RunningGame();
        runtime.Game = game;
        return game;
    }

    RunningGame() { }

    // The level and the profile.

    /// <summary>The state the level shares with the whole game (<c>mainscript.score</c>, <c>doubleScore</c>, ...).</summary>
    public LevelState Level { get; } = new();
    /// <summary>The level being played or inspected (<see cref="LevelData"/>'s fields).</summary>
    public LevelModel LevelModel { get; } = new();
    /// <summary>The profile's values every profile component shares (<c>InitScript.Gems</c>, <c>Lifes</c>, ...).</summary>
    public ProfileValues Profile { get; } = new();

    // The one component of each kind that the scenes look up (each kind's <c>Instance</c>).

    public mainscript? Main;
    public creatorBall? Creator;
    public GamePlay? GamePlay;
    public LockLevelRounded? Wheel;
    public MissionManager? Missions;
    public InitScript? ProfileHolder;
    public SoundBase? SoundBank;
    public LoadingManager? Loading;
    public AnimationManager? Animations;
    public AdController? Ads;
    public ProgressBarScript? ProgressBar;
    public MenuKeys? MenuKeys;
    public QuitQuestion? QuitQuestion;
    public LevelClickSound? LevelClickSound;
    /// <summary>The effects player of a scene without a sound bank (a bare test scene).</summary>
    public AudioSource? EffectsPlayer;
    /// <summary>The keys and buttons of each action, the player's choices over the defaults.</summary>
    public readonly KeyMap Keys = new();
    /// <summary>The shown dialogs and focus screens, in the order they were made.</summary>
    public readonly List<DialogRoot> Dialogs = new();
    public readonly List<FocusScreen> FocusScreens = new();

    // The run.

    /// <summary>How the game was started (<see cref="LaunchOptions.Current"/>).</summary>
    public LaunchOptions LaunchOptions = new();
    /// <summary>The language the game's texts show in (<see cref="Hexpop.Game.Language.Current"/>): English until the start-up or Settings choose another.</summary>
    public Language Language = Language.English;
    /// <summary>The editor's work, which outlives the editor scene (<see cref="EditorSession.Current"/>).</summary>
    public EditorSession Editor = new();
    /// <summary>The player's level the game scene plays, or null for a shipped one.</summary>
    public PlayerLevelPlay? PlayerLevel;
    /// <summary>The editor opened the level file given on the command line once already.</summary>
    public bool EditorOpenedLaunchFile;
    /// <summary>How the game starts hexpop for its helper runs (the editor's calibration); the program's own unless a host says otherwise.</summary>
    public HexpopCommand? Command = HexpopCommand.Current;
    /// <summary>The developer keys are on (<see cref="GamePlay.DeveloperKeys"/>).</summary>
    public bool DeveloperKeys;
    /// <summary>No ads for this run, whatever the launch options say (<see cref="AdController.SwitchedOff"/>).</summary>
    public bool AdsSwitchedOff;
    /// <summary>The local clock of the profile's exit date (<see cref="ExitDate.Clock"/>).</summary>
    public Func<DateTime> Clock = () => DateTime.Now;
    /// <summary>The draws of the harmless decoration (<see cref="CritterRandom"/>).</summary>
    public Random CritterDraws = new(CritterRandom.SceneSeed);
    /// <summary>The level a scene refused to build last, which a headless run reports.</summary>
    public LevelFileException? LastRefusal;
    /// <summary>Records the levels this game plays (the window's), or null.</summary>
    public LevelRecorder? Recorder;
    /// <summary>The level recorded last, which the level-end dialog's "Watch again" plays.</summary>
    public ReplayFile? LastReplay;
    /// <summary>A replay the game asks its window to play ("Watch", "Watch again"), until the window takes it.</summary>
    public ReplayFile? WatchRequested;
    /// <summary>The notice the map shows next (<see cref="MapMessage.Pending"/>).</summary>
    public string? MapMessage;
    /// <summary>The store pages of the settings' buttons (<see cref="GameLinks"/>).</summary>
    public string RateUsLink = "", MoreGamesLink = "";
    /// <summary>Where the player's levels live when set (tests), and the folder of a throw-away profile's levels once made.</summary>
    public string? LevelsFolderOverride, LevelsRunFolder;

    // Scratch lists that the queries of the shot and the headless runs fill, so they make no garbage.

    public readonly List<Collider> SnapHits = new(), ProbeHits = new(), NeighbourHits = new(), DropHits = new();
    /// <summary>The guide's bounce points (<c>DrawLine.waypoints</c>).</summary>
    public readonly System.Numerics.Vector2[] GuideWaypoints = new System.Numerics.Vector2[3];
    /// <summary>The built-in player's traced flight.</summary>
    public readonly ShotPath BotPath = new();
    /// <summary>What a headless run looks at to tell whether anything still moves (<see cref="LevelActivity"/>).</summary>
    public readonly LevelActivity.Seen Activity = new();
    /// <summary>The hint panels of the scene, found again only when its make-up changed (<see cref="HintPanel"/>).</summary>
    public readonly HintPanel.Found HintPanels = new();
}
