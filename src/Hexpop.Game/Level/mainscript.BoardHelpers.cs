using System.Collections;
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

public partial class mainscript
{
    const float RebindRadius = 0.1f;
    readonly List<Collider> rebindHits = new();

    /// <summary>The next ball of the launcher, made at <paramref name="position"/> by the board builder.</summary>
    public SceneObject createFirstBall(Vector3 position)
    {
        var creator = SceneObject.Find("Creator")?.GetComponent<creatorBall>()
            ?? throw new InvalidOperationException("the scene has no board builder on \"Creator\"");
        return creator.createBall(position, BallColor.random, newball: true, row: 1);
    }

    /// <summary>Every object on the board layer rebuilds its list of neighbours.</summary>
    public void connectNearBallsGlobal()
    {
        var objects = Owner.Runtime.Scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.Layer != Layers.Ball || o.IsDestroyed) continue;
            var b = o.GetComponent<ball>();
            if (b != null) Neighbours.Link(b);
        }
    }

    /// <summary>
    /// Re-binds cells to balls after the board has changed: each cell takes the board-layer shape
    /// found within 0.1 of its centre and hands its row shift to that ball; a cell where nothing is
    /// found keeps its occupant. Then waits 0.2 s.
    /// </summary>
    public IEnumerator getBallsForMesh()
    {
        var cells = SceneObject.FindAllWithTag("Mesh");
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i].GetComponent<Grid>();
            if (cell == null) continue;
            Owner.Runtime.Physics.OverlapCircle(cell.Transform.Position2, RebindRadius, Layers.Mask(Layers.Ball), rebindHits);
            foreach (var hit in rebindHits)
            {
                cell.Busy = hit.Owner;
                var glide = hit.Owner.GetComponent<bouncer>();
                if (glide != null) glide.offset = cell.offset;
            }
        }
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>The developer key D: every ball but the chickens pops silently.</summary>
    internal void DeveloperClearBoard() => BallPops.PopAllButChickens(this);
}
