using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>
/// The hub of one level, on the main camera: the state that the shot cycle, the board, the scoring
/// and the critters share. Its operations live in partial files by concern (turn cycle, clearing,
/// scoring, board moves, critters).
/// </summary>
[ExecutionOrder(-90)]
public partial class mainscript : Component
{
    public const int STAGE_1 = 0, STAGE_2 = 300, STAGE_3 = 750, STAGE_4 = 1400, STAGE_5 = 2850,
        STAGE_6 = 4100, STAGE_7 = 5500, STAGE_8 = 6900, STAGE_9 = 8500;

    public static mainscript? Instance;

    // The level-wide values, kept in the one home of level state (LevelState), which says which of
    // them carry over from one level to the next and why.
    static LevelState Shared => LevelState.Current;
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
