using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// The dotted aim guide from the launcher towards the held pointer. It stops at the first board
/// ball on the way or bends once at a side wall. It only shows; the launch reads the input itself.
/// </summary>
public partial class DrawLine : Component
{
    const float CastLength = 10f, MirrorLength = 100f;
    public const string GameOverBorderName = "GameOverBorder", RoundedBorderName = "borderForRoundedLevels";

    /// <summary>The launcher, the corner (a hit point or the end of a straight guide) and the end of the second segment.</summary>
    public static readonly Vector2[] waypoints = new Vector2[3];

    public LineRenderer? line;
    public bool draw;
    public Color col = Color.White;
    public Template? pointer;
    public SceneObject?[] pointers = new SceneObject?[15];
    public SceneObject?[] pointers2 = new SceneObject?[3];
    public Vector3 lastMousePos;
    public bool startAnim;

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
        if (Input.PointerDown) draw = true;
        else if (Input.PointerUp || !draw)
        {
            draw = false;
            HidePoints();
            return;
        }
        var camera = Camera.Main;
        if (camera == null) return;
        var world = Input.PointerInWorld(camera);
        if (mainscript.StopControl) return;
        var point = new Vector3(world.X, world.Y, 0);
        startAnim = Vector3.DistanceSquared(lastMousePos, point) < 1e-10f;
        lastMousePos = point;
        Trace(new Vector2(point.X, point.Y));
        if (!startAnim) GeneratePositionsPoints();
    }

    /// <summary>Casts from the launcher towards the pointer and sets the corner and the end of the guide.</summary>
    void Trace(Vector2 aim)
    {
        var start = Transform.Position2;
        line?.SetPosition(0, start.WithZ());
        waypoints[0] = start;
        var dir = aim - start;
        if (dir.LengthSquared() < 1e-12f) return;
        dir = Vector2.Normalize(dir);
        var castEnd = start + dir * CastLength;
        foreach (var hit in Physics.LinecastAll(start, castEnd))
        {
            line?.SetPosition(1, hit.Point.WithZ());
            var o = hit.Object;
            if (o.Layer == Layers.Border && o.Name != GameOverBorderName && o.Name != RoundedBorderName)
            {
                waypoints[1] = hit.Point;
                var d = Vector2.Normalize(hit.Point - start);
                waypoints[2] = new Vector2(-d.X, d.Y) * MirrorLength;
                line?.SetPosition(2, waypoints[2].WithZ());
                return;
            }
            if (o.Layer == Layers.Ball)
            {
                waypoints[1] = waypoints[2] = hit.Point;
                line?.SetPosition(2, hit.Point.WithZ());
                return;
            }
            waypoints[1] = waypoints[2] = castEnd;
        }
    }
}
