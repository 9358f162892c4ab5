using System.Collections;
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>
/// The board builder on "Creator": reads the level, lays out the lattice of cells and the balls, and
/// makes every new ball. Its object's position is the board's origin; it is a child of "-Meshes".
/// Its state is declared here, with the members the game's scenes and rules call; each hands over to
/// the class that does the work: the level load (<see cref="LevelLoad"/>), the lattice of cells
/// (<see cref="Lattice"/>), the balls and the launcher's new balls (<see cref="BallMaker"/>), the
/// scrolling runs (<see cref="BoardScroll"/>); the spiders it sends in (<see cref="ComboSpiders"/>)
/// and a refused level (<see cref="LevelRefusal"/>).
/// </summary>
[ExecutionOrder(-80)]
#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public class creatorBall : Component
#pragma warning restore IDE1006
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
    public LevelFileException? Refusal;
    /// <summary>The heights of the balls that decide a scrolling run's move, gathered at its start (<see cref="BoardScroll"/>).</summary>
    internal readonly List<float> Heights = new();
    /// <summary>Scrolling runs still moving the board.</summary>
    internal int MovesRunning;
    /// <summary>The cells' query buffer of the first binding (<see cref="Lattice.FirstBind"/>).</summary>
    internal readonly List<Collider> BindHits = new();
    /// <summary>The named palette in the order of <see cref="getRandomColorTag"/>.</summary>
    static readonly string[] PaletteOrder = { "Orange", "Red", "Yellow", "Rainbow", "Blue", "Green", "Pink", "Violet", "Brown", "Gray" };

    /// <summary>The refusal of the last level start, kept past the scene it ended (the player is back on the map).</summary>
    public static LevelFileException? LastRefusal { get => RunningGame.Current.LastRefusal; internal set => RunningGame.Current.LastRefusal = value; }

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
        if (!LevelLoad.TryLoad(this)) return;
        if (LevelData.mode == ModeGame.Rounded) MakeWheel();
        else StartCoroutine(BoardScroll.Run(this, false));
        Lattice.Build(this);
        BallMaker.LoadMap(this, LevelData.map);
        mainscript.Instance?.connectNearBallsGlobal();
        StartCoroutine(Lattice.FirstBind(this));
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

    // The level load (LevelLoad).

    /// <summary>Reads the level named by the store value "OpenLevel" (0 or absent means level 1).</summary>
    /// <exception cref="LevelFileException">The level file is missing or breaks a rule; the level model is untouched.</exception>
    public void LoadLevel() => LevelLoad.Load(this);

    /// <summary>Reads the packed level file "Levels/N" into the level model; returns true.</summary>
    /// <exception cref="LevelFileException">No such file, or it breaks a rule.</exception>
    public bool LoadDataFromLocal(int level)
    {
        LevelLoad.LoadPacked(this, level);
        return true;
    }

    /// <summary>Reads a level file's text, validated whole, into the level model.</summary>
    /// <exception cref="LevelFileException">The text breaks a rule; the level model is untouched.</exception>
    public void ProcessGameDataFromString(string text, string path = "level file") => LevelLoad.LoadText(this, text, path);

    // The lattice of cells (Lattice).

    /// <summary>The lattice point of cell (row, column) from an origin: odd rows shift right by 0.33.</summary>
    public Vector3 LatticePoint(Vector3 origin, int row, int col) => Lattice.Point(this, origin, row, col);

    /// <summary>Builds the 71 rows of 11 cells under "-Meshes", relative to the board; their shapes stay off.</summary>
    public void createMesh() => Lattice.Build(this);

    /// <summary>Adds one row of cells below the lowest, placed in the world from the origin's current position.</summary>
    public void AddMesh() => Lattice.AddRow(this);

    /// <summary>The cell of row <paramref name="row"/>, column <paramref name="col"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No such cell has been built.</exception>
    public Grid GetSquare(int row, int col) => Lattice.Cell(this, row, col);

    /// <summary>Switches the box shape of every cell on (the snapping of a shot ball looks for free cells).</summary>
    public void EnableGridColliders() => Lattice.SetShapes(this, true);

    /// <summary>Switches the box shape of every cell off.</summary>
    public void OffGridColliders() => Lattice.SetShapes(this, false);

    /// <summary>The cells' shapes are on (a shot is looking for its cell).</summary>
    public bool GridCollidersOn { get; internal set; }

    /// <summary>The first binding of cells to balls, then a wait of 0.5 s.</summary>
    public IEnumerator getBallsForMesh() => Lattice.FirstBind(this);

    // The balls (BallMaker).

    /// <summary>Places the level's balls, chickens and special objects in their cells.</summary>
    public void LoadMap(int[] grid) => BallMaker.LoadMap(this, grid);

    /// <summary>Makes one ball at <paramref name="position"/>: a launcher ball (<paramref name="newball"/>) or a board ball.</summary>
    public SceneObject createBall(Vector3 position, BallColor color, bool newball, int row) => BallMaker.Make(this, position, color, newball, row);

    /// <summary>A row of 11 random board balls at the lattice of row <paramref name="r"/>.</summary>
    public void createRow(int r) => BallMaker.MakeRow(this, r);

    /// <summary>A random palette name among the first stage + 3 (all ten past stage 5).</summary>
    public string getRandomColorTag()
    {
        int n = mainscript.stage > 5 ? 10 : mainscript.stage + 3;
        return PaletteOrder[Rand.Range(0, n)];
    }

    // The scrolling runs (BoardScroll).

    /// <summary>A scrolling run is under way: from its start, through its first wait, to the end of its slide.</summary>
    public bool IsMoving => MovesRunning > 0;

    /// <summary>Starts a scrolling run after a resolved shot.</summary>
    public void MoveLevelDown() => StartCoroutine(BoardScroll.Run(this, true));

    /// <summary>One scrolling run, at level start or after a shot (<see cref="BoardScroll.Run"/>).</summary>
    public IEnumerator MoveUpDownCor(bool inGameCheck) => BoardScroll.Run(this, inGameCheck);

    // Declared for the scene.

    /// <summary>A placeholder ball (the cat) at <paramref name="position"/>: tag <see cref="Tags.Empty"/>, behaviour off, drawn above its neighbours. Declared for the scene; nothing in the game calls it.</summary>
    public SceneObject CreateEmptyBall(Vector3 position)
    {
        var obj = ball!.Instantiate(new Vector3(position.X, position.Y, ball.Z), 0);
        obj.GetComponent<ColorBallScript>()!.SetColor(ColorBallScript.CatIndex);
        obj.Transform.SetParent(Meshes!.Transform);
        obj.Tag = Tags.Empty;
        obj.GetComponent<ball>()!.Enabled = false;
        obj.Layer = Layers.Ball;
        obj.GetComponent<SpriteAnimation>()?.Play(GameScene.CatIdleClip);
        var picture = obj.GetComponent<SpriteRenderer>();
        if (picture != null) picture.SortingOrder = 20;
        var box = obj.GetComponent<BoxCollider>();
        if (box != null)
        {
            box.Offset = Vector2.Zero;
            box.Size = Layout.BallBox;
        }
        return obj;
    }

    /// <summary>Starts a scrolling run as at level start. Declared for the scene; nothing in the game calls it.</summary>
    public void MoveLevelUp() => StartCoroutine(BoardScroll.Run(this, false));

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
