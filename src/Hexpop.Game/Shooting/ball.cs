using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>
/// Every ball of a level carries one: waiting in the launcher, flying, settled on the board or
/// falling. Flight and snapping, matching, falling and the special balls live in partial files.
/// </summary>
public partial class ball : Component
{
    public static int fireworks;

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

    public bool Destroyed
    {
        get => destroyed;
        set => destroyed = value;
    }

    public int HitBug1
    {
        get => HitBug;
        set => HitBug = value;
    }
}
