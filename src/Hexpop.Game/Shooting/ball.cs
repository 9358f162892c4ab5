using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>
/// Every ball of a level carries one: waiting in the launcher, flying, settled on the board or
/// falling. Flight and snapping, matching, falling and the special balls live in partial files.
/// </summary>
public partial class ball : Component
{
    /// <summary>Fireworks shown in the whole run of the program (<see cref="LevelState"/>).</summary>
    public static int fireworks { get => LevelState.Current.Fireworks; set => LevelState.Current.Fireworks = value; }

    public List<Sprite> boosts = new();
    public bool isTarget;
    public Vector3 target;
    public bool setTarget;
    public float startTime;
    public SceneObject? mesh;
    public bool findMesh;
    public Vector3 dropTarget;
    public bool newBall;
    public bool stopedBall;
    public bool destroyed;
    public bool NotSorting;
    public List<SceneObject> fireballArray = new();
    public List<SceneObject> nearBalls = new();
    public int countNEarBalls;
    public SceneObject? Meshes;
    public float bottomBorder, topBorder, leftBorder, rightBorder;
    public bool gameOver, isPaused;
    public Vector3 meshPos = new(-1000, -1000, -10);
    public bool falling;
    public SpriteAnimation? rabbit;
    public int HitBug;
    public bool fireBall;
    public int fireBallLimit = 10;
    public bool touchedTop;
    public bool launched;
    public bool animStarted;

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
