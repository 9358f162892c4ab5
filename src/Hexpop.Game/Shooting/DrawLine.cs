using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>
/// The dotted aim guide from the launcher along the path the shot will fly: pulled towards the held
/// pointer, bouncing off a side wall and curving after it, up to where the ball first touches a
/// ball or the top, with a faint outline of the ball in the cell it will settle in. It only shows;
/// the launch reads the input itself.
/// </summary>
public partial class DrawLine : Component
{
    public const string GameOverBorderName = "GameOverBorder", RoundedBorderName = "borderForRoundedLevels";

    /// <summary>The launcher, the corner (a hit point or the end of a straight guide) and the end of the second segment.</summary>
    public static Vector2[] waypoints => RunningGame.Current.GuideWaypoints;

    public LineRenderer? line;
    public bool draw;
    public Color col = Color.White;
    public Template? pointer;
    public SceneObject?[] pointers = new SceneObject?[15];
    public SceneObject?[] pointers2 = new SceneObject?[3];
    public Vector3 lastMousePos;
    public bool startAnim;
    /// <summary>The faint ball in the cell where the shot will settle, shown with the guide.</summary>
    public SpriteRenderer? Outline;

    readonly ShotPath path = new();
    Grid? settleCell;
    bool hidden = true;

    protected override void Awake()
    {
        line = GetComponent<LineRenderer>();
        if (line != null) line.PositionCount = 3;
        GeneratePoints();
        GeneratePositionsPoints();
        HidePoints();
        var own = Transform.Position2;
        waypoints[0] = own;
        waypoints[1] = own + new Vector2(0, 5);
    }

    protected override void Update()
    {
        var keys = GetComponent<KeyAim>();
        bool pressed = Input.PointerDown;
        if (pressed) draw = true;
        else if (Input.PointerUp || !draw) draw = false;
        bool keyAiming = !draw && keys is { Active: true } && KeyAim.LevelInPlay;
        if (!draw && !keyAiming)
        {
            HidePoints();
            hidden = true;
            return;
        }
        var camera = Camera.Main;
        if (camera == null) return;
        var world = keyAiming ? keys!.Point.WithZ() : Input.PointerInWorld(camera);
        if (mainscript.StopControl) return;
        var point = new Vector3(world.X, world.Y, 0);
        startAnim = Vector3.DistanceSquared(lastMousePos, point) < 1e-10f;
        lastMousePos = point;
        bool changed = Trace(new Vector2(point.X, point.Y));
        // A new press, or a key guide back in play, lays the guide out afresh even where the aim has
        // not moved since it was hidden; so does a board or a ready ball that changed under a still aim.
        if (!startAnim || pressed || hidden || changed) GeneratePositionsPoints();
        hidden = false;
    }

    /// <summary>
    /// Follows the shot released at <paramref name="aim"/> as the flight will move it, and sets the
    /// corner (the wall bounce, or the stop without one), the end (where the ball first touches a
    /// ball or the top) and the cell it will settle in. True when any of them changed.
    /// </summary>
    bool Trace(Vector2 aim)
    {
        var start = Transform.Position2;
        line?.SetPosition(0, start.WithZ());
        waypoints[0] = start;
        var before = (waypoints[1], waypoints[2], settleCell);
        var ready = mainscript.Instance?.boxCatapult?.GetComponent<Grid>()?.Busy;
        if (!path.Trace(start, aim, ready.Alive() ? ready!.Transform.Rotation : 0))
        {
            settleCell = null;
            var points = path.Points;
            if (points.Count < 2) return false;
            waypoints[1] = path.BounceIndex > 0 ? points[path.BounceIndex] : points[^1];
            waypoints[2] = points[^1];
        }
        else
        {
            settleCell = path.Cell;
            waypoints[2] = path.Stop!.Value;
            waypoints[1] = path.BounceIndex > 0 ? path.Points[path.BounceIndex] : waypoints[2];
        }
        line?.SetPosition(1, waypoints[1].WithZ());
        line?.SetPosition(2, waypoints[2].WithZ());
        return before != (waypoints[1], waypoints[2], settleCell);
    }
}
