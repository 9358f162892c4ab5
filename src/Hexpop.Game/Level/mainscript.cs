using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>
/// The hub of one level, on the main camera: the state that the shot cycle, the board, the scoring
/// and the critters share, all declared here by slice. Its operations live in partial files:
/// <list type="bullet">
/// <item>The turn (Level/mainscript.TurnCycle.cs, with the steps in <see cref="ShotTurn"/>): the shot being resolved, the move timers, the detached-ball check.</item>
/// <item>The board (Level/mainscript.Board.cs, mainscript.BoardHelpers.cs): the arcade drop, the lift, the re-binding of cells.</item>
/// <item>The colours (Level/mainscript.Colors.cs): the board colour set, rebuilt at the end of every frame.</item>
/// <item>Scoring (Scoring/mainscript.Scoring.cs): the score pop-ups, the combo, the stars.</item>
/// <item>Clearing (Clearing/mainscript.Clearing.cs, mainscript.Falling.cs): the silent pops and the entry points of the check and the fall.</item>
/// <item>The chicken (Level/mainscript.Chicken.cs), the swap (Shooting/mainscript.Swap.cs), the critters (Critters/mainscript.Critters.cs).</item>
/// </list>
/// Constants and the scratch lists that physics queries fill stay beside the code that uses them.
/// </summary>
[ExecutionOrder(-90)]
public partial class mainscript : Component
{
    public const int STAGE_1 = 0, STAGE_2 = 300, STAGE_3 = 750, STAGE_4 = 1400, STAGE_5 = 2850,
        STAGE_6 = 4100, STAGE_7 = 5500, STAGE_8 = 6900, STAGE_9 = 8500;

    /// <summary>The level controller of the game running on the calling thread.</summary>
    public static mainscript? Instance { get => RunningGame.CurrentOrNull?.Main; set => RunningGame.Current.Main = value; }

    // The level-wide values, kept in the one home of level state (LevelState), which says which of
    // them carry over from one level to the next and why.
    static LevelState Shared => RunningGame.Current.Level;
    public static int score { get => Shared.Score; set => Shared.Score = value; }
    public static int stage { get => Shared.Stage; set => Shared.Stage = value; }
    public static bool ElectricBoost { get => Shared.ElectricBoost; set => Shared.ElectricBoost = value; }
    public static bool StopControl { get => Shared.StopControl; set => Shared.StopControl = value; }
    public static Vector3 lastBall { get => Shared.LastBall; set => Shared.LastBall = value; }
    public static int doubleScore { get => Shared.DoubleScore; set => Shared.DoubleScore = value; }
    /// <summary>The board colour set: the colours still on the board, keys 0, 1, 2, ... in order of first meeting.</summary>
    public static Dictionary<int, BallColor> colorsDict => Shared.BoardColors;

    // The shot cycle.
    public int currentLevel;
    public SceneObject? checkBall;
    public SceneObject? newBall;
    public SceneObject? newBall2;
    public int bounceCounter;
    public bool destringAloneBall;
    public bool dropingDown;
    public float dropDownTime;
    public float ArcadedropDownTime;
    public int arraycounter;
    public List<SceneObject> controlArray = new();
    public int countOfPreparedToDestroy;
    public Dictionary<SceneObject, SceneObject> animTable = new();
    /// <summary>The combo length, behind the property <c>ComboCount</c>.</summary>
    public int _ComboCount;
    public int TargetCounter;
    public int stars;
    public int bugSounds;
    public int potSounds;
    public int revertButterFly = 1;
    public bool noSound;
    public float waitTime;
    /// <summary>The scene's revision when the colour set was last rebuilt.</summary>
    long colorsRevision = -1;
    /// <summary>The level controller's own audio source, muted by <see cref="noSound"/>.</summary>
    AudioSource? voice;

    // References and settings (scene values).
    public creatorBall? creatorBall;
    public SceneObject? Balls;
    public SceneObject? TopBorder;
    public SceneObject? boxCatapult;
    public SceneObject? boxSecond;
    public float bottomBorder = Layout.BottomBorder;
    public float topBorder = Layout.TopBorder;
    public float leftBorder = Layout.LeftBorder;
    public float rightBorder = Layout.RightBorder;
    public float gameOverBorder = Layout.GameOverBorder;
    public bool isPaused;
    public bool gameOver;
    public bool arcadeMode;
    public int TotalTargets;
    /// <summary>Effect shown during a long combo.</summary>
    public SceneObject? FireEffect;
    /// <summary>Template of the floating score number; its first text element shows the value.</summary>
    public Template? popupScore;
    /// <summary>The three star icons of the progress bar, in star order.</summary>
    public SceneObject?[] starsObject = new SceneObject?[3];
    /// <summary>The praise banner of a very large pop.</summary>
    public SceneObject? perfect;
    /// <summary>The electric liana of the scene; shown while <see cref="ElectricBoost"/> is on.</summary>
    public SceneObject? ElectricLiana;
    public Template? BonusLiana;
    public Template? BonusScore;

    public int TargetCounter1
    {
        get => TargetCounter;
        set => TargetCounter = value;
    }

    /// <summary>Creation step: the level number, the per-level resets, the board builder, the colour bookkeeping.</summary>
    protected override void Awake()
    {
        AddProfileIfMissing();
        currentLevel = Store.GetInt("OpenLevel", 1);
        // The one reset of the level-wide state at level start (the score, the stage, the swap flag, the counts).
        LevelState.Current.BeginLevel();
        animTable.Clear();
        creatorBall = SceneObject.Find("Creator")?.GetComponent<creatorBall>()
            ?? throw new InvalidOperationException("the scene has no board builder on \"Creator\"");
        StartCoroutine(CheckColors());
    }

    /// <summary>Start step: registers the level controller and blocks the game while the board is set up.</summary>
    protected override void Start()
    {
        Instance = this;
        RandomizeWaitTime();
        if (Store.GetInt("noSound", 0) == 1) noSound = true;
        GamePlay.GameStatus = GameState.BlockedGame;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Sets <see cref="waitTime"/> to 5 to 10 s from now.</summary>
    public void RandomizeWaitTime() => waitTime = Time.GameTime + Rand.Range(5f, 10f);

    /// <summary>The player profile is made here when no scene made it before (a level started directly).</summary>
    void AddProfileIfMissing()
    {
        if (!InitScript.Instance.InThisRun()) Owner.AddComponent<InitScript>();
    }
}
