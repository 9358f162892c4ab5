namespace Hexpop.Game;

/// <summary>
/// The search for balls that lost the anchor (the top border's line, or the chicken on a wheel):
/// which balls start a search, and the cluster a start belongs to when it is not anchored.
/// </summary>
public static class DetachedCluster
{
    /// <summary>A start has at least one and at most this many neighbours (itself included).</summary>
    const int MostLinksOfAStart = 6;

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
        start.GetComponent<ball>()!.checkNearestBall(cluster);
        return cluster;
    }
}
