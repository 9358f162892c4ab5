using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>
/// Every ball of a level carries one: waiting in the launcher, flying, settled on the board or
/// falling. Its whole state is declared here, by slice; the slices' code lives in partial files:
/// <list type="bullet">
/// <item>Launch and flight (Shooting/ball.Flight.cs, ball.Contact.cs): the aim, the flight flags, the boost looks, the fire ball's burn.</item>
/// <item>Snap (Shooting/ball.Snap.cs): the search for a free cell and the snap into it.</item>
/// <item>Neighbours and falling (Clearing/ball.Falling.cs): the neighbour list, the fall, the target it counts.</item>
/// <item>Matching and popping (Clearing/ball.Matching.cs, ball.PopEffect.cs, ball.Specials.cs): the popped flag and the special balls.</item>
/// <item>Pots (Scoring/ball.Pots.cs), wobble (Shooting/ball.Wobble.cs), spiders (the hit count).</item>
/// </list>
/// The steps of a shot's turn that run through these slices are read in order in <see cref="ShotTurn"/>.
/// Constants and the scratch lists that physics queries fill stay beside the code that uses them.
/// </summary>
public partial class ball : Component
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
    Grid? chosenCell;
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
    bool countedAsTarget;

    // Matching and popping.
    public bool destroyed;

    // Pots: set by the first pot that catches the ball; later contacts are ignored.
    internal bool caughtByPot;

    // Wobble: the shake of a settled ball has started.
    public bool animStarted;

    // Spiders: the times this ball struck a spider on its way down.
    public int HitBug;

    /// <summary>The ball has been popped. Setting it hides the ball and switches its box off first, so it touches nothing more.</summary>
    public bool Destroyed
    {
        get => destroyed;
        set
        {
            if (value)
            {
                if (Box != null) Box.Enabled = false;
                if (Sprite != null) Sprite.Enabled = false;
                if (!destroyed) LevelStats.Popped++;
            }
            destroyed = value;
        }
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
}
