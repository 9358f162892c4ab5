using System.Collections;
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Level;

/// <summary>
/// The hub of one level, on the main camera: the state that the shot cycle, the board, the scoring
/// and the critters share, all declared here, with the members the game's scenes and rules call.
/// Each hands over to the class that does the work:
/// <list type="bullet">
/// <item>Level/: the turn (<see cref="ShotTurn"/>), run once a frame with the win and loss test; the board's moves
/// (<see cref="BoardMoves"/>); the colours (<see cref="BoardColours"/>); the chicken (<see cref="ChickenRescue"/>).</item>
/// <item>Board/: the cells bound anew (<see cref="CellBinding"/>).</item>
/// <item>Scoring/: the score pop-ups and stars (<see cref="LevelScore"/>), the combo (<see cref="Combo"/>).</item>
/// <item>Clearing/: the silent pops (<see cref="BallPops"/>); Shooting/: the swap (<see cref="LauncherSwap"/>);
/// Critters/: the timers, the leaving spiders and the liana (<see cref="LevelCritters"/>).</item>
/// </list>
/// Constants and the scratch lists that physics queries fill stay beside the code that uses them.
/// </summary>
[ExecutionOrder(-90)]
#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public class mainscript : Component
#pragma warning restore IDE1006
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
    internal long ColorsRevision = -1;
    /// <summary>The cells' query buffer of <see cref="CellBinding"/>.</summary>
    internal readonly List<Collider> RebindHits = new();
    /// <summary>The level controller's own audio source, muted by <see cref="noSound"/>.</summary>
    AudioSource? voice;

    // References and settings (scene values).
    public creatorBall? creatorBall;
    public SceneObject? Balls;
    /// <summary>The marker of the board's top edge, the object "TopBorder" (the anchor line of the detached-ball check).</summary>
    public SceneObject? TopBorderMarker;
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
    public Template? ScorePopupTemplate;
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
        StartCoroutine(BoardColours.Follow(this));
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

    /// <summary>
    /// The turn cycle, once a frame: resolve a settled shot and decide win and loss (both in
    /// <see cref="ShotTurn"/>, where a shot reads from release to score), run the arcade drop and the
    /// board check that a miss scheduled.
    /// </summary>
    protected override void Update()
    {
        voice ??= GetComponent<AudioSource>();
        if (voice != null) voice.Volume = noSound ? 0f : 0.5f;
        ShotTurn.Resolve(this);
        if (arcadeMode) BoardMoves.ArcadeStep(this);
        if (Time.GameTime > dropDownTime && dropDownTime != 0)
        {
            dropDownTime = 0;
            StartCoroutine(CellBinding.Rebind(this));
        }
        ShotTurn.TestEnd(this);
        LevelScore.UpdateStars(this);
    }

    // The board (Level/, Board/).

    /// <summary>The arcade drop: every board ball glides one cell down and a new row appears at the top (<see cref="BoardMoves.Drop"/>).</summary>
    public void dropDown() => BoardMoves.Drop(this);

    /// <summary>Lifts the board by half a unit in 0.3 s (<see cref="BoardMoves.Lift"/>).</summary>
    public void dropUp() => BoardMoves.Lift(this);

    /// <summary>The end of the lift of <see cref="dropUp"/>.</summary>
    public void OnMoveFinished() => dropingDown = false;

    /// <summary>The next ball of the launcher, made at <paramref name="position"/> by the board builder.</summary>
    public SceneObject createFirstBall(Vector3 position)
    {
        var creator = SceneObject.Find("Creator")?.GetComponent<creatorBall>()
            ?? throw new InvalidOperationException("the scene has no board builder on \"Creator\"");
        return creator.createBall(position, BallColor.random, newball: true, row: 1);
    }

    /// <summary>Every object on the board layer rebuilds its list of neighbours (<see cref="Neighbours.LinkAll"/>).</summary>
    public void connectNearBallsGlobal() => Neighbours.LinkAll(Owner.Runtime);

    /// <summary>Re-binds cells to balls after the board has changed, then waits 0.2 s (<see cref="CellBinding.Rebind"/>).</summary>
    public IEnumerator getBallsForMesh() => CellBinding.Rebind(this);

    /// <summary>The developer key D: every ball but the chickens pops silently.</summary>
    internal void DeveloperClearBoard() => BallPops.PopAllButChickens(this);

    // The colours and the chicken (Level/).

    /// <summary>Rebuilds <see cref="colorsDict"/> from the balls on the board (<see cref="BoardColours.Rebuild"/>).</summary>
    public void GetColorsInGame() => BoardColours.Rebuild(this);

    /// <summary>Recolours the ready ball when its colour has left the board (<see cref="BoardColours.RecolourReadyBall"/>).</summary>
    public void SetColorsForNewBall() => BoardColours.RecolourReadyBall(this);

    /// <summary>On a wheel, while playing, checks 1.5 s from now whether the chicken is free (<see cref="ChickenRescue"/>).</summary>
    public void CheckFreeChicken() => ChickenRescue.Check(this);

    public IEnumerator CheckFreeChickenCor() => ChickenRescue.Run(this);

    /// <summary>Pops every board ball of a wheel that touches a border object or a waiting launcher ball; returns how many.</summary>
    public int CheckBallsBorderCross() => ChickenRescue.PopBorderCrossers(this);

    // Scoring (Scoring/).

    /// <summary>The length of the run of popping shots; setting it plays the combo sound, spawns or removes spiders and doubles the pots from 6 on (<see cref="Combo"/>).</summary>
    public int ComboCount
    {
        get => _ComboCount;
        set => Combo.Set(this, value);
    }

    /// <summary>Adds <paramref name="value"/> to the score and shows it floating at <paramref name="position"/> (<see cref="ScorePopup.Award"/>).</summary>
    public void PopupScore(int value, Vector3 position) => ScorePopup.Award(this, value, position);

    // Clearing (Clearing/, and the turn's steps in ShotTurn).

    /// <summary>Pops a ball without scoring (a popped ball is left alone).</summary>
    public void destroy(SceneObject obj) => BallPops.PopSilently(this, obj);

    /// <summary>Makes every member of <paramref name="b"/> fall; popped members only leave the board's layer.</summary>
    public void destroy(List<SceneObject> b) => ShotTurn.Fall(this, b);

    /// <summary>Starts the detached-ball check (it frees the launcher for the next shot at once).</summary>
    public void destroyAloneBall() => StartCoroutine(ShotTurn.ClearDetached(this, null));

    /// <summary>Silently pops every board ball but the chickens (a developer key).</summary>
    public void destroyAllballs() => BallPops.PopAllButChickens(this);

    public bool findInArray(List<SceneObject> b, SceneObject? o) => ball.findInArray(b, o);

    // The swap (Shooting/).

    /// <summary>Swaps the two launcher balls when both rest in their slots (<see cref="LauncherSwap"/>).</summary>
    public void ChangeBoost() => LauncherSwap.Swap(this);

    // The critters (Critters/).

    public const int SpidersLeavingOnMiss = 2;

    /// <summary>The level controller of the running scene, reached through the main camera that carries it.</summary>
    public static mainscript? OnMainCamera() => Camera.Main?.Owner.GetComponent<mainscript>();

    /// <summary>Starts the butterfly timer: every 5 to 9 s a butterfly, from alternate sides (the first from the left).</summary>
    public void startButterfly() => StartCoroutine(LevelCritters.ButterflyTimer(this));

    /// <summary>The combo broke: up to two spiders, chosen at random, leave their places.</summary>
    public void DestroyBugs() => LevelCritters.SendSpidersAway(SpidersLeavingOnMiss);

    /// <summary>Toggles the electric liana: the flag and the liana object of the scene.</summary>
    public void SwitchLianaBoost() => LevelCritters.SwitchLiana(this);

    // Declared for the scene.

    /// <summary>Starts the liana bonus timer: one every 30 to 119 s. No level starts it. Declared for the scene; nothing in the game calls it.</summary>
    public void startBonusLiana() => StartCoroutine(LevelCritters.BonusTimer(() => BonusLiana, 30, 120));

    /// <summary>Starts the score bonus timer: one every 5 to 19 s. No level starts it. Declared for the scene; nothing in the game calls it.</summary>
    public void startBonusScore() => StartCoroutine(LevelCritters.BonusTimer(() => BonusScore, 5, 20));

    /// <summary>A popping ball's effect is its own; the level controller adds nothing. Declared for the scene; does nothing.</summary>
    public void explode(SceneObject obj) { }

    /// <summary>Declared for the scene; does nothing. Nothing in the game calls it.</summary>
    public void playPop() { }
}
