using System.Collections;
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>The lattice of cells under "-Meshes": 71 rows of 11, odd rows shifted, their shapes switched on only while a shot looks for its cell.</summary>
public static class Lattice
{
    const float FirstBindRadius = 0.2f;

    /// <summary>The lattice point of cell (row, column) from an origin: odd rows shift right by the board's offset step (<c>creatorBall.LatticePoint</c>).</summary>
    public static Vector3 Point(creatorBall board, Vector3 origin, int row, int col) =>
        new(origin.X + Layout.CellWidth * col + board.offsetStep * (row % 2), origin.Y - Layout.RowHeight * row, origin.Z);

    /// <summary>Builds the 71 rows of 11 cells under "-Meshes", relative to the board; their shapes stay off (<c>creatorBall.createMesh</c>).</summary>
    public static void Build(creatorBall board)
    {
        var meshes = SceneObject.Find("-Meshes")!.Transform;
        // The origin as the board sees it: the builder's place on the board.
        var origin = board.Transform.LocalPosition;
        for (int r = 0; r < Layout.CellRows; r++)
        {
            for (int c = 0; c < creatorBall.columns; c++)
            {
                var cell = MakeCell(board, meshes, r);
                cell.Transform.LocalPosition = Point(board, origin, r, c);
            }
            board.lastRow = r;
        }
        SetShapes(board, false);
    }

    /// <summary>Adds one row of cells below the lowest, placed in the world from the origin's current position (<c>creatorBall.AddMesh</c>).</summary>
    public static void AddRow(creatorBall board)
    {
        var meshes = SceneObject.Find("-Meshes")!.Transform;
        int row = board.lastRow + 1;
        var origin = board.Transform.Position;
        for (int c = 0; c < creatorBall.columns; c++)
            MakeCell(board, meshes, row).Transform.Position = Point(board, origin, row, c);
        board.lastRow = row;
    }

    static Grid MakeCell(creatorBall board, Transform meshes, int row)
    {
        var obj = board.thePrefab!.Instantiate(board.Transform.Position, board.Transform.Rotation, meshes);
        obj.Name += board.squares.Count;
        var cell = obj.GetComponent<Grid>()!;
        cell.offset = row % 2 == 1 ? board.offsetStep : 0;
        board.squares.Add(cell);
        PrepareShape(cell);
        return cell;
    }

    /// <summary>Makes the physics shape of a cell whose shape is off now, and leaves it off: the first shot switches it on without making it.</summary>
    static void PrepareShape(Grid cell)
    {
        var box = cell.GetComponent<BoxCollider>();
        if (box == null || box.Enabled) return;
        box.Enabled = true;
        box.Enabled = false;
    }

    /// <summary>The cell of row <paramref name="row"/>, column <paramref name="col"/> (<c>creatorBall.GetSquare</c>).</summary>
    /// <exception cref="ArgumentOutOfRangeException">No such cell has been built.</exception>
    public static Grid Cell(creatorBall board, int row, int col)
    {
        var squares = board.squares;
        int columns = creatorBall.columns;
        int index = row * columns + col;
        if (col < 0 || col >= columns || index < 0 || index >= squares.Count)
            throw new ArgumentOutOfRangeException(nameof(row), $"cell ({row}, {col}) is not on the board of {squares.Count / columns} rows");
        return squares[index];
    }

    /// <summary>Switches the box shape of every cell on (the snapping of a shot ball looks for free cells) or off.</summary>
    public static void SetShapes(creatorBall board, bool on)
    {
        board.GridCollidersOn = on;
        foreach (var cell in board.squares)
        {
            var box = cell.GetComponent<BoxCollider>();
            if (box != null) box.Enabled = on;
        }
    }

    /// <summary>The first binding of cells to balls: each cell takes the board-layer shapes within 0.2 of its centre; then waits 0.5 s (<c>creatorBall.getBallsForMesh</c>).</summary>
    public static IEnumerator FirstBind(creatorBall board)
    {
        var physics = board.Owner.Runtime.Physics;
        var hits = board.BindHits;
        var cells = SceneObject.FindAllWithTag(Tags.Mesh);
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i].GetComponent<Grid>();
            if (cell == null) continue;
            physics.OverlapCircle(cell.Transform.Position2, FirstBindRadius, Layers.Mask(Layers.Ball), hits);
            foreach (var hit in hits) cell.Busy = hit.Owner;
        }
        yield return Wait.Seconds(0.5f);
    }
}
