using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>
/// The search for balls that lost the anchor (the top border's line, or the chicken on a wheel):
/// which balls start a search, and the cluster a start belongs to when it is not anchored.
/// </summary>
public static class DetachedCluster
{
    /// <summary>A start has at least one and at most this many neighbours (itself included).</summary>
    const int MostLinksOfAStart = 6;
    /// <summary>How near a neighbour lies to be followed, and how far below the top border's line a ball is anchored.</summary>
    const float LinkDistance = 0.9f, AnchorLine = 0.5f;

    /// <summary>
    /// A settled board ball with neighbours that no earlier search of this turn has reached
    /// (<paramref name="reached"/> is the level's <c>controlArray</c>).
    /// </summary>
    public static bool IsStart(SceneObject o, List<SceneObject> reached)
    {
        if (!ball.IsMatchable(o) || ball.findInArray(reached, o)) return false;
        var b = o.GetComponent<ball>();
        return b != null && b.nearBalls.Count >= 1 && b.nearBalls.Count <= MostLinksOfAStart;
    }

    /// <summary>The cluster of <paramref name="start"/> when it is detached; empty when it reaches the anchor.</summary>
    public static List<SceneObject> Of(SceneObject start)
    {
        var cluster = new List<SceneObject>();
        Reaches(start.GetComponent<ball>()!, cluster);
        return cluster;
    }

    /// <summary>
    /// Follows neighbour links from <paramref name="b"/>; true when they reach the anchor (the top
    /// border's line, or a chicken on a wheel), and then everything visited joins the level's
    /// <c>controlArray</c> (<c>ball.checkNearestBall</c>). When false, <paramref name="cluster"/> holds
    /// the ball's whole cluster.
    /// </summary>
    public static bool Reaches(ball b, List<SceneObject> cluster)
    {
        var level = mainscript.Instance!;
        var owner = b.Owner;
        if (IsAnchored(b, level))
        {
            AddMissing(cluster, level.controlArray);
            cluster.Clear();
            return true;
        }
        if (ball.findInArray(level.controlArray, owner))
        {
            cluster.Clear();
            return true;
        }
        cluster.Add(owner);
        var position = b.Transform.Position;
        foreach (var n in b.nearBalls)
        {
            if (n == owner || !ball.IsMatchable(n)) continue;
            float d = Vector3.Distance(n.Transform.Position, position);
            if (d <= 0 || d > LinkDistance || ball.findInArray(cluster, n)) continue;
            var next = n.GetComponent<ball>();
            if (next != null && Reaches(next, cluster)) return true;
        }
        return false;
    }

    static bool IsAnchored(ball b, mainscript level)
    {
        if (LevelData.mode == ModeGame.Rounded) return b.Owner.Tag == Tags.Chicken;
        return level.TopBorderMarker != null && level.TopBorderMarker.Transform.Position.Y - b.Transform.Position.Y <= AnchorLine;
    }

    /// <summary>Appends to <paramref name="to"/> every member of <paramref name="from"/> it lacks, in order (<c>ball.addFrom</c>).</summary>
    public static List<SceneObject> AddMissing(List<SceneObject> from, List<SceneObject> to)
    {
        foreach (var o in from)
            if (!ball.findInArray(to, o)) to.Add(o);
        return to;
    }
}
