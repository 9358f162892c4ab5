using System.Collections;
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Shooting;

/// <summary>
/// Every ball of a level carries one: waiting in the launcher, flying, settled on the board or
/// falling. Its whole state is declared here, with the members the game's scenes and rules call,
/// each handing over to the code that does the work:
/// <list type="bullet">
/// <item>Shooting/: the launch and flight (<see cref="BallFlight"/>), what stops a flying ball (<see cref="BallContact"/>),
/// the search for a free cell and the snap (<see cref="CellSnap"/>), the wobble (<see cref="Wobble"/>), the boosts (<see cref="BoostBall"/>).</item>
/// <item>Clearing/: the colour match (<see cref="ColourGroup"/>), the pops (<see cref="BallPops"/>, <see cref="PopEffect"/>),
/// the special balls (<see cref="SpecialBalls"/>), the neighbours (<see cref="Neighbours"/>), the detached clusters
/// (<see cref="DetachedCluster"/>), the fall (<see cref="BallFall"/>) and the wheel's border (<see cref="WheelBorder"/>).</item>
/// </list>
/// The steps of a shot's turn are read in order in <see cref="ShotTurn"/>.
/// Constants and the scratch lists that physics queries fill stay beside the code that uses them.
/// </summary>
#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public class ball : Component
#pragma warning restore IDE1006
{
    /// <summary>Fireworks shown in the whole run of the game (<see cref="LevelState"/>).</summary>
    public static int fireworks { get => LevelState.Current.Fireworks; set => LevelState.Current.Fireworks = value; }

    // Launch and flight.
    /// <summary>In the launcher and ready to launch (not <c>mainscript.newBall</c>, which is the ball in flight).</summary>
    public bool newBall;
    /// <summary>Launched once; a ball launches only once.</summary>
    public bool launched;
    /// <summary>The shot this ball is since its release, handed to the turn once it settles.</summary>
    internal Shot? Shot { get; set; }
    /// <summary>Flying towards <see cref="target"/>, the aim point of the release.</summary>
    public bool setTarget;
    public Vector3 target;
    public float startTime;
    /// <summary>Where the flight started (and, once snapped, where the ball came to rest).</summary>
    public Vector3 dropTarget;
    /// <summary>A wheel shot has reached the top border once (it then turns back down).</summary>
    public bool touchedTop;
    /// <summary>The looks of the colour ball and the fire ball.</summary>
    public List<Sprite> boosts = new();
    public bool fireBall;
    /// <summary>How many board balls a fire ball burns through before it stops.</summary>
    public int fireBallLimit = 10;
    public List<SceneObject> fireballArray = new();
    public SpriteAnimation? rabbit;
    public float bottomBorder, topBorder, leftBorder, rightBorder;
    public bool gameOver, isPaused;

    // Snap.
    /// <summary>Searching a free cell; the search stops as soon as one is found.</summary>
    public bool findMesh;
    /// <summary>Found a cell: the next physics step snaps the ball into it.</summary>
    public bool stopedBall;
    /// <summary>The highest free cell's position found so far.</summary>
    public Vector3 meshPos = new(-1000, -1000, -10);
    /// <summary>The cell chosen by the search; the snap puts the ball where that cell is at the moment of the snap.</summary>
    internal Grid? ChosenCell;
    /// <summary>The ball container "-Ball" that a snapped ball joins.</summary>
    public SceneObject? Meshes;
    /// <summary>The cell this ball lies in.</summary>
    public SceneObject? mesh;
    /// <summary>Kept out of the cell's link (the cell does not record itself in it).</summary>
    public bool NotSorting;

    // Neighbours and falling.
    public List<SceneObject> nearBalls = new();
    public int countNEarBalls;
    public bool falling;
    /// <summary>A ball of the top row in a Vertical level: popping or falling, it sends a target marker up.</summary>
    public bool isTarget;
    /// <summary>An animal counts one target when it starts to fall; this keeps it from counting twice.</summary>
    internal bool CountedAsTarget;

    // Matching and popping.
    bool popped;

    // Pots: set by the first pot that catches the ball; later contacts are ignored.
    internal bool CaughtByPot;

    // Wobble: the shake of a settled ball has started.
    public bool animStarted;

    // Spiders: the times this ball struck a spider on its way down.
    public int HitBug;

    /// <summary>The ball has been popped. Setting it hides the ball and switches its box off first, so it touches nothing more; a ball popped counts once.</summary>
    public bool Destroyed
    {
        get => popped;
        set => SetPopped(value, hide: true);
    }

    /// <summary>Marks the ball popped (counted once) or not; a popped ball is hidden and loses its box when <paramref name="hide"/> is set.</summary>
    internal void SetPopped(bool value, bool hide)
    {
        if (value)
        {
            if (hide && Box != null) Box.Enabled = false;
            if (hide && Sprite != null) Sprite.Enabled = false;
            if (!popped) LevelState.Current.Popped++;
        }
        popped = value;
    }

    internal BoxCollider? Box => Owner.GetComponent<BoxCollider>();
    internal CircleCollider? Circle => Owner.GetComponent<CircleCollider>();
    internal SpriteRenderer? Sprite => Owner.GetComponent<SpriteRenderer>();
    internal Rigidbody? Body => Owner.GetComponent<Rigidbody>();

    public int HitBug1
    {
        get => HitBug;
        set => HitBug = value;
    }

    // The engine's steps.

    protected override void Awake() => BallFlight.TakeScene(this);

    protected override void Update()
    {
        if (Input.PointerUp) BallFlight.TryLaunch(this);
        BallFlight.Regulate(this);
        if (setTarget) BallFlight.Borders(this);
        BallFlight.LeaveScreen(this);
    }

    /// <summary>
    /// The physics step of a ball: a ball placed by the search snaps into its cell (a shot joins the
    /// board and is handed to the turn cycle); a flying ball looks for what it touches.
    /// </summary>
    protected override void FixedUpdate()
    {
        CellSnap.Snap(this);
        if (setTarget && !stopedBall) BallContact.Probe(this);
    }

    protected override void OnTriggerEnter(Collider other) => BallContact.Meet(this, other);

    protected override void OnCollisionEnter(Collision collision) => BallContact.Meet(this, collision.Collider);

    // Launch, flight and snap (Shooting/).

    /// <summary>True when the pointer is over an element of the on-screen interface.</summary>
    public bool ClickOnGUI(Vector3 mousePos) => Input.PointerOverUI;

    /// <summary>The shoot key's launch towards <paramref name="aim"/>: the gates of a release, but no interface under a pointer to test. True when the ball launched.</summary>
    public bool TryLaunchAt(Vector2 aim) => BallFlight.TryLaunchAt(this, aim);

    /// <summary>Whether a release would launch this ball (<see cref="BallFlight.MayLaunch"/>); the headless runners ask it too, so that they never spend a release the launcher refuses.</summary>
    internal bool MayLaunch() => BallFlight.MayLaunch(this);

    /// <summary>The speed rule of a flying ball (<see cref="BallFlight.RegulatedVelocity"/>).</summary>
    public static Vector2 RegulatedVelocity(Vector2 v) => BallFlight.RegulatedVelocity(v);

    /// <summary>The border rules of a flying ball (<see cref="BallFlight.Borders"/>).</summary>
    public void triggerEnter() => BallFlight.Borders(this);

    /// <summary>A launched shot still flying (the win sequence's pushed balls are not shots).</summary>
    internal bool IsShotInFlight => setTarget && launched && !Destroyed;

    /// <summary>Stops the ball where it is; with <paramref name="pulltoMesh"/> it searches its cell (<see cref="CellSnap.Stop"/>).</summary>
    public void StopBall(bool pulltoMesh, SceneObject? other) => CellSnap.Stop(this, pulltoMesh);

    /// <summary>Searches a free cell in a growing circle and takes the highest one found (<see cref="CellSnap.Search"/>).</summary>
    public IEnumerator pullToMesh() => CellSnap.Search(this);

    /// <summary>Starts the wobble of the balls around this one (<see cref="Wobble.Spread"/>).</summary>
    public void PlayHitAnim(Vector3 newBallPos, Dictionary<SceneObject, SceneObject> animTable) => Wobble.Spread(this, newBallPos, animTable);

    public void PlayHitAnimCorStart(Vector3 newBallPos, float force, Dictionary<SceneObject, SceneObject> animTable) => Wobble.Start(this, newBallPos, force, animTable);

    /// <summary>One ball's wobble (<see cref="Wobble.Run"/>).</summary>
    public IEnumerator PlayHitAnimCor(Vector3 newBallPos, float force, Dictionary<SceneObject, SceneObject> animTable) => Wobble.Run(this, newBallPos, force, animTable);

    // The colour match and the pops (Clearing/).
    public const string BubbleExplosionPath = "Particles/BubbleExplosion";
    public const string TargetStarPath = "Prefabs/TargetStar";

    /// <summary>The colour match of this settled shot: its group pops from three on (a step of the turn, <see cref="ShotTurn.Match"/>).</summary>
    public void checkNearestColor() => ShotTurn.Match(ShotTurn.ShotOf(this));

    /// <summary>A settled board ball that has not been popped; popped balls never join a group.</summary>
    internal static bool IsMatchable(SceneObject o) =>
        o.Alive() && o.Layer == Layers.Ball && o.GetComponent<ball>() is not { Destroyed: true };

    /// <summary>Adds every touching ball of this ball's colour to <paramref name="b"/>, depth first.</summary>
    public void checkNextNearestColor(List<SceneObject> b, int counter) =>
        ColourGroup.Grow(Owner, b, counter, static (o, list, next) => o.GetComponent<bouncer>()?.checkNextNearestColor(list, next));

    /// <summary>True when <paramref name="o"/> is in <paramref name="b"/>; a removed object equals any other removed one.</summary>
    public static bool findInArray(List<SceneObject> b, SceneObject? o)
    {
        foreach (var x in b)
            if (x.SameAs(o)) return true;
        return false;
    }

    /// <summary>Starts the paced popping of <paramref name="b"/>, run by this ball.</summary>
    public void destroy(List<SceneObject> b, float speed) => StartCoroutine(DestroyCor(b, speed));

    /// <summary>The paced popping of a group, run by this ball (<see cref="ShotTurn.Pop(ball, List{SceneObject}, float)"/>).</summary>
    public IEnumerator DestroyCor(List<SceneObject> b, float speed) => ShotTurn.Pop(this, b, speed);

    /// <summary>Pops one ball and scores 10 at this ball (<see cref="BallPops.PopAndScore"/>).</summary>
    public void DestroySingle(SceneObject obj, float speed) => BallPops.PopAndScore(this, obj);

    /// <summary>Starts the pop effect of this ball (<see cref="PopEffect"/>).</summary>
    public void growUp() => PopEffect.Start(this);

    public void growUpDelayed() => growUp();

    /// <summary>Starts the pop effect after a short random delay (1/2 to 1/9 s).</summary>
    public void growUpPlaySound() => Invoke(growUpDelayed, 1f / Rand.Range(2, 10));

    /// <summary>Pops this ball after a short random delay, silently (<see cref="BallPops.PopLater"/>).</summary>
    public void destroy() => BallPops.PopLater(this);

    /// <summary>Marks <paramref name="obj"/> popped without hiding it and starts its pop effect (<see cref="BallPops.MarkPopped"/>).</summary>
    public void destroy(SceneObject obj) => BallPops.MarkPopped(obj);

    /// <summary>The swell, burst and removal of this ball (<see cref="PopEffect.Run"/>).</summary>
    public IEnumerator explode() => PopEffect.Run(this);

    // The special balls (Shooting/BoostBall.cs, Clearing/SpecialBalls.cs).

    /// <summary>Turns the launcher ball into a colour ball or a fire ball.</summary>
    public void SetBoost(BoostType boostType) => BoostBall.Make(this, boostType);

    /// <summary>The colour ball's blast.</summary>
    public void DestroyAround() => SpecialBalls.Blast(this);

    /// <summary>A popped light ball clears its row.</summary>
    public void DestroyLine() => SpecialBalls.ClearLine(this);

    /// <summary>After a shot settles: a light ball next to it pops with the shot; a cloud next to it changes colour.</summary>
    public void FindLight(SceneObject activatedByBall) => SpecialBalls.ReactNear(this, activatedByBall);

    /// <summary>A ball that pops recolours the cloud balls near it.</summary>
    public void CheckNearCloud() => SpecialBalls.RecolourNearClouds(this);

    // Neighbours, detached clusters and the fall (Clearing/).

    /// <summary>Lists the balls within 0.5 of this one (<see cref="Neighbours.Link"/>).</summary>
    public void connectNearBalls() => Neighbours.Link(this);

    /// <summary>True when neighbour links from this ball reach the anchor; otherwise <paramref name="b"/> holds its cluster (<see cref="DetachedCluster.Reaches"/>).</summary>
    public bool checkNearestBall(List<SceneObject> b) => DetachedCluster.Reaches(this, b);

    /// <summary>Appends to <paramref name="b2"/> every member of <paramref name="b"/> it lacks, in order.</summary>
    public List<SceneObject> addFrom(List<SceneObject> b, List<SceneObject> b2) => DetachedCluster.AddMissing(b, b2);

    /// <summary>The ball leaves its cell and the board and drops towards the pots (<see cref="BallFall.Start"/>).</summary>
    public void StartFall() => BallFall.Start(this);

    /// <summary>A launcher ball taken by the win sequence flies off and falls 0.4 s later.</summary>
    public void PushBallAFterWin() => BallFall.PushOffAfterWin(this);

    /// <summary>On a wheel, a board ball touching a border object or a launcher ball pops; true when it popped.</summary>
    public bool CheckBallCrossedBorder() => WheelBorder.PopIfCrossed(this);

    /// <summary>Removes a caught ball; a shot still in flight frees the launcher first (<see cref="ShotTurn.RemoveCaught"/>).</summary>
    public void SplashDestroy() => ShotTurn.RemoveCaught(this);

    // Declared for the scene.

    /// <summary>Pop sounds come from the pots; a popping ball makes none of its own. Declared for the scene; does nothing. Nothing in the game calls it.</summary>
    public void playPop() { }

    /// <summary>Counts a firework; the first two play the hit sound. Declared for the scene; nothing in the game calls it.</summary>
    public void ShowFirework()
    {
        fireworks++;
        if (fireworks <= 2) GameSfx.Play(GameSfx.Hit);
    }

    /// <summary>Replaces every board ball within 0.5 by a new ball of a colour in play. Declared for the scene; nothing in the game calls it.</summary>
    public void changeNearestColor()
    {
        var board = creatorBall.Instance;
        if (board == null) return;
        var done = new List<SceneObject>();
        foreach (var hit in Physics.OverlapCircleAll(Transform.Position, NearColourRadius, Layers.Mask(Layers.Ball)))
        {
            var o = hit.Owner;
            if (findInArray(done, o)) continue;
            done.Add(o);
            board.createBall(o.Transform.Position, BallColor.random, false, 1);
            SceneObject.Destroy(o);
        }
    }

    /// <summary>Lets the player launch again 2 s from now (nothing in the game blocks launching by itself). Declared for the scene; nothing in the game calls it.</summary>
    public IEnumerator<Wait> AllowLaunchBall()
    {
        yield return Wait.Seconds(2f);
        mainscript.StopControl = false;
    }

    const float NearColourRadius = 0.5f;
}
