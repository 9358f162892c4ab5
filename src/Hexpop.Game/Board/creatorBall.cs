using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>
/// The board builder on "Creator": reads the level, lays out the lattice of cells and the balls, and
/// makes every new ball. Its object's position is the board's origin; it is a child of "-Meshes".
/// Its state is declared here; its slices: the level load (creatorBall.Level.cs), the lattice of cells
/// (creatorBall.Mesh.cs), the balls and the launcher's new balls (creatorBall.Balls.cs, .Palette.cs,
/// .Specials.cs) and the scrolling runs (creatorBall.Scroll.cs). The spiders it sends in are
/// <see cref="ComboSpiders"/>'s, a refused level <see cref="LevelRefusal"/>'s.
/// Constants and the scratch lists that physics queries fill stay beside the code that uses them.
/// </summary>
[ExecutionOrder(-80)]
public partial class creatorBall : Component
{
    /// <summary>The board builder of the game running on the calling thread.</summary>
    public static creatorBall? Instance { get => RunningGame.CurrentOrNull?.Creator; set => RunningGame.Current.Creator = value; }
    public static readonly int columns = 11;
    public static readonly int rows = 70;

    public Template? thePrefab;
    public Template? ball_hd;
    public Template? bug_hd;
    public Template? ball;
    public Template? bug;
    /// <summary>The ball container "-Ball".</summary>
    public SceneObject? Meshes;
    public List<Grid> squares = new();
    public int lastRow;
    public float offsetStep = 0.33f;
    public int[] map = new int[770];
    public int maxCols;
    public int maxRows;
    public int limitType;

    /// <summary>Why the level could not start (its file is broken or missing), or null.</summary>
    public LevelFileException? refusal;
    /// <summary>The heights of the balls that decide a scrolling run's move, gathered at its start (creatorBall.Scroll.cs).</summary>
    readonly List<float> heights = new();
    /// <summary>Scrolling runs still moving the board.</summary>
    int movesRunning;

    /// <summary>The refusal of the last level start, kept past the scene it ended (the player is back on the map).</summary>
    public static LevelFileException? LastRefusal { get => RunningGame.Current.LastRefusal; private set => RunningGame.Current.LastRefusal = value; }

    /// <summary>Start step: reads the level and builds the board, then hands over to the board movement.</summary>
    protected override void Start()
    {
        Instance = this;
        ball = ball_hd;
        bug = bug_hd;
        thePrefab!.LocalScale = new System.Numerics.Vector3(Layout.CellWidth, Layout.RowHeight, 1);
        Meshes = SceneObject.Find("-Ball");
        // The wheel of an earlier level is gone with its scene; this level makes its own, if any.
        LockLevelRounded.Instance = null;
        LastRefusal = null;
        if (!TryLoadLevel()) return;
        if (LevelData.mode == ModeGame.Rounded) MakeWheel();
        else StartCoroutine(MoveUpDownCor(false));
        createMesh();
        LoadMap(LevelData.map);
        mainscript.Instance?.connectNearBallsGlobal();
        StartCoroutine(getBallsForMesh());
        ComboSpiders.WalkIn(this);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// A wheel level: the top border leaves the board and hides, the board rises by 2 (its pivot),
    /// takes the rotation component, and the pre-level panel opens at once.
    /// </summary>
    void MakeWheel()
    {
        var top = mainscript.Instance?.TopBorderMarker ?? SceneObject.Find("TopBorder");
        if (top.Alive())
        {
            top!.Transform.SetParent(null);
            var picture = top.GetComponent<SpriteRenderer>();
            if (picture != null) picture.Enabled = false;
        }
        var board = SceneObject.Find("-Meshes")!;
        board.Transform.Position += new System.Numerics.Vector3(0, Layout.RoundedLift, 0);
        board.AddComponent<LockLevelRounded>();
        GamePlay.GameStatus = GameState.PreTutorial;
    }

    /// <summary>
    /// A combo step: a new spider at <paramref name="position"/>, or, with six seated, a plain one
    /// turned into colour 1 (<see cref="ComboSpiders.Bring"/>). <paramref name="value"/> is not used.
    /// </summary>
    public void CreateBug(Vector3 position, int value) => ComboSpiders.Bring(this, position);

    // Declared for the scene.

    /// <summary>Starts a scrolling run as at level start. Declared for the scene; nothing in the game calls it.</summary>
    public void MoveLevelUp() => StartCoroutine(MoveUpDownCor(false));

    /// <summary>The ball frame number of a palette name (0 for an unknown name). Declared for the scene; nothing in the game calls it.</summary>
    public int setColorFrame(string name) => name switch
    {
        "Orange" => 7,
        "Red" => 3,
        "Yellow" => 1,
        "Rainbow" => 4,
        "Blue" => 11,
        "Green" => 10,
        "Pink" => 5,
        "Violet" => 2,
        "Brown" => 9,
        "Gray" => 12,
        "Pearl" => 6,
        "DarkBlue" => 8,
        _ => 0,
    };

    /// <summary>The spider frame number of a palette name (0 for an unknown name). Declared for the scene; nothing in the game calls it.</summary>
    public int setColorFrameBug(string name) => name switch
    {
        "Orange" => 5,
        "Red" => 3,
        "Yellow" => 1,
        "Rainbow" => 4,
        "Blue" => 10,
        "Green" => 7,
        "Pink" => 4,
        "Violet" => 2,
        "Brown" => 9,
        "Gray" => 6,
        "Pearl" => 10,
        "DarkBlue" => 8,
        _ => 0,
    };
}
