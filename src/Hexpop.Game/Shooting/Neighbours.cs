namespace Hexpop.Game.Shooting;

/// <summary>A board ball's neighbour list, which the detached-ball search follows.</summary>
public static class Neighbours
{
    const float Radius = 0.5f;
    const int Most = 8;

    /// <summary>Every ball on the board layer rebuilds its list of neighbours (<c>mainscript.connectNearBallsGlobal</c>).</summary>
    public static void LinkAll(Runtime runtime)
    {
        var objects = runtime.Scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.Layer != Layers.Ball || o.IsDestroyed) continue;
            var b = o.GetComponent<ball>();
            if (b != null) Link(b);
        }
    }

    /// <summary>Lists the balls within 0.5 of <paramref name="b"/> (itself included), each once, at most 8 (<c>ball.connectNearBalls</c>).</summary>
    public static void Link(ball b)
    {
        var owner = b.Owner;
        var hits = RunningGame.Of(owner.Runtime).NeighbourHits;
        Physics.OverlapCircle(b.Transform.Position2, Radius, Layers.Mask(Layers.Ball), hits);
        var near = b.nearBalls;
        near.Clear();
        SceneObject? previous = null;
        foreach (var hit in hits)
        {
            var o = hit.Owner;
            if (o == previous || near.Count > Most - 1) continue;
            previous = o;
            near.Add(o);
        }
        b.countNEarBalls = near.Count;
    }
}
