using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Headless;

/// <summary>Where a lattice cell of the board lies now (it moves and turns with "-Meshes").</summary>
public static class LatticeCell
{
    /// <summary>
    /// The world centre of cell (<paramref name="row"/>, <paramref name="col"/>), row 0 the top row of
    /// cells (in a Rounded level the level's first grid row is cell row 4). Cells not built yet lie
    /// where the lattice would put them.
    /// </summary>
    public static Vector2 Centre(int row, int col)
    {
        var creator = creatorBall.Instance ?? throw new InvalidOperationException("no board is built");
        int index = row * creatorBall.columns + col;
        if (col >= 0 && col < creatorBall.columns && index >= 0 && index < creator.squares.Count)
            return creator.squares[index].Transform.Position2;
        var board = creator.Transform.Parent ?? throw new InvalidOperationException("the board builder is not on the board");
        return board.TransformPoint(creator.LatticePoint(creator.Transform.LocalPosition, row, col)).XY();
    }
}
