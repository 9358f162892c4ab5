using System.Numerics;

namespace Hexpop.Game;

/// <summary>Neighbour lists, the search for the board's anchor and the fall of a ball that lost it.</summary>
public partial class ball
{
    const float NeighbourRadius = 0.5f, LinkDistance = 0.9f, AnchorLine = 0.5f, FallRadius = 0.3f;
    const int MaxNeighbours = 8;

    /// <summary>Lists the balls within 0.5 of this one (itself included), each once, at most 8.</summary>
    public void connectNearBalls()
    {
        var neighbourHits = RunningGame.Of(Owner.Runtime).NeighbourHits;
        Physics.OverlapCircle(Transform.Position2, NeighbourRadius, Layers.Mask(Layers.Ball), neighbourHits);
        nearBalls.Clear();
        SceneObject? previous = null;
        foreach (var hit in neighbourHits)
        {
            var o = hit.Owner;
            if (o == previous || nearBalls.Count > MaxNeighbours - 1) continue;
            previous = o;
            nearBalls.Add(o);
        }
        countNEarBalls = nearBalls.Count;
    }

    /// <summary>
    /// Follows neighbour links from this ball; true when they reach the anchor (the top border's line,
    /// or a chicken on a wheel). When false, <paramref name="b"/> holds this ball's whole cluster.
    /// </summary>
    public bool checkNearestBall(List<SceneObject> b)
    {
        var level = mainscript.Instance!;
        if (IsAnchored(level))
        {
            addFrom(b, level.controlArray);
            b.Clear();
            return true;
        }
        if (findInArray(level.controlArray, Owner))
        {
            b.Clear();
            return true;
        }
        b.Add(Owner);
        var position = Transform.Position;
        foreach (var n in nearBalls)
        {
            if (n == Owner || !IsMatchable(n)) continue;
            float d = Vector3.Distance(n.Transform.Position, position);
            if (d <= 0 || d > LinkDistance || findInArray(b, n)) continue;
            var next = n.GetComponent<ball>();
            if (next != null && next.checkNearestBall(b)) return true;
        }
        return false;
    }

    bool IsAnchored(mainscript level)
    {
        if (LevelData.mode == ModeGame.Rounded) return Owner.Tag == "chicken";
        return level.TopBorder != null && level.TopBorder.Transform.Position.Y - Transform.Position.Y <= AnchorLine;
    }

    /// <summary>Appends to <paramref name="b2"/> every member of <paramref name="b"/> it lacks, in order.</summary>
    public List<SceneObject> addFrom(List<SceneObject> b, List<SceneObject> b2)
    {
        foreach (var o in b)
            if (!findInArray(b2, o)) b2.Add(o);
        return b2;
    }

    /// <summary>The ball leaves its cell and the board and drops under gravity towards the pots.</summary>
    public void StartFall()
    {
        Enabled = false;
        if (mesh.Alive())
        {
            var cell = mesh!.GetComponent<Grid>();
            // The cell may hold another ball by now; only empty it while it names this one.
            if (cell != null && cell.busy == Owner) cell.Busy = null;
        }
        if (!Owner.Alive()) return;
        if (LevelData.mode == ModeGame.Vertical && isTarget) SpawnTargetStar();
        CountAnimal();
        setTarget = false;
        Transform.SetParent(null, true);
        Owner.Layer = Layers.Falling;
        Owner.Tag = "Ball";
        var body = Body ?? Owner.AddComponent<Rigidbody>();
        body.Kind = BodyKind.Dynamic;
        body.GravityScale = 1;
        body.FixedAngle = false;
        body.ConstantForce = Vector2.Zero;
        body.Velocity += new Vector2(Rand.Range(-2, 2), 0);
        var circle = Circle;
        if (circle != null)
        {
            circle.Enabled = true;
            circle.IsTrigger = false;
            circle.Radius = FallRadius;
        }
        falling = true;
    }

    /// <summary>In an animal level each animal that leaves the board is a reached target, once.</summary>
    void CountAnimal()
    {
        if (LevelData.mode != ModeGame.Animals || countedAsTarget || !Owner.Tag.Contains("animal")) return;
        countedAsTarget = true;
        if (mainscript.Instance != null) mainscript.Instance.TargetCounter++;
    }

    /// <summary>On a wheel, a board ball touching a border object or a launcher ball pops.</summary>
    /// <returns>True when the ball popped.</returns>
    public bool CheckBallCrossedBorder()
    {
        var p = Transform.Position2;
        if (destroyed || !(Physics.OverlapCircleAll(p, 0.1f, Layers.Mask(Layers.Border)).Length > 0 || TouchesLauncherBall(p))) return false;
        DestroySingle(Owner, 0);
        return true;
    }

    /// <summary>A launcher ball nearby, the shot in flight excepted.</summary>
    static bool TouchesLauncherBall(Vector2 p)
    {
        var flying = mainscript.Instance?.newBall;
        foreach (var hit in Physics.OverlapCircleAll(p, 0.1f, Layers.Mask(Layers.Launcher)))
        {
            var b = hit.Owner.GetComponent<ball>();
            if (hit.Owner == flying || (b != null && b.setTarget)) continue;
            return true;
        }
        return false;
    }
}
