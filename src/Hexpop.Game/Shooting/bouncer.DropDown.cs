using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Shooting;

#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public partial class bouncer
#pragma warning restore IDE1006
{
    const float CellSearchRadius = 0.5f;
    const float CellBelowReach = 0.9f;

    /// <summary>
    /// The arcade drop of one ball: it glides into the cell below it, the first cell within reach
    /// (taking the row shift into account) whose centre lies lower; with none, it stays.
    /// </summary>
    public void dropDown()
    {
        var here = Transform.Position;
        var cellHits = RunningGame.Of(Owner.Runtime).DropHits;
        Owner.Runtime.Physics.OverlapCircle(here.XY(), CellSearchRadius, Layers.Mask(Layers.Mesh), cellHits);
        var unshifted = new Vector2(here.X - offset, here.Y);
        foreach (var hit in cellHits)
        {
            var cell = hit.Owner;
            var centre = cell.Transform.Position;
            if (Vector2.Distance(centre.XY(), unshifted) > CellBelowReach || centre.Y + 0.1f >= here.Y) continue;
            float cellOffset = cell.GetComponent<Grid>()?.offset ?? 0;
            var destination = cellOffset > 0 ? new Vector3(here.X + cellOffset, centre.Y, here.Z) : new Vector3(centre.X, centre.Y, here.Z);
            LeaveCell();
            bounceTo(destination);
            return;
        }
    }

    /// <summary>The cell a dropping ball leaves is free again, unless another ball has taken it meanwhile.</summary>
    void LeaveCell()
    {
        var cell = GetComponent<ball>()?.mesh?.GetComponent<Grid>();
        if (cell != null && cell.Busy == Owner) cell.Busy = null;
    }
}
