using System.Collections;

namespace Hexpop.Game.Level;

/// <summary>The cells of the lattice and the balls in them, bound anew after the board has changed.</summary>
public static class CellBinding
{
    const float Radius = 0.1f;

    /// <summary>
    /// Each cell takes the board-layer shape found within 0.1 of its centre and hands its row shift to
    /// that ball; a cell where nothing is found keeps its occupant. Then waits 0.2 s (<c>mainscript.getBallsForMesh</c>).
    /// </summary>
    public static IEnumerator Rebind(mainscript level)
    {
        var hits = level.RebindHits;
        var cells = SceneObject.FindAllWithTag(Tags.Mesh);
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i].GetComponent<Grid>();
            if (cell == null) continue;
            level.Owner.Runtime.Physics.OverlapCircle(cell.Transform.Position2, Radius, Layers.Mask(Layers.Ball), hits);
            foreach (var hit in hits)
            {
                cell.Busy = hit.Owner;
                var glide = hit.Owner.GetComponent<bouncer>();
                if (glide != null) glide.offset = cell.offset;
            }
        }
        yield return Wait.Seconds(0.2f);
    }
}
