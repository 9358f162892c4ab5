using System.Collections;
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

public partial class creatorBall
{
    const float FirstBindRadius = 0.2f;
    readonly List<Collider> bindHits = new();

    /// <summary>The lattice point of cell (row, column) from an origin: odd rows shift right by 0.33.</summary>
    public Vector3 LatticePoint(Vector3 origin, int row, int col) =>
        new(origin.X + Layout.CellWidth * col + offsetStep * (row % 2), origin.Y - Layout.RowHeight * row, origin.Z);

    /// <summary>Builds the 71 rows of 11 cells under "-Meshes", relative to the board; their shapes stay off.</summary>
    public void createMesh()
    {
        var board = SceneObject.Find("-Meshes")!.Transform;
        // The origin as the board sees it: the builder's place on the board.
        var origin = Transform.LocalPosition;
        for (int r = 0; r < Layout.CellRows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                var cell = MakeCell(board, r);
                cell.Transform.LocalPosition = LatticePoint(origin, r, c);
            }
            lastRow = r;
        }
        OffGridColliders();
    }

    /// <summary>Adds one row of cells below the lowest, placed in the world from the origin's current position.</summary>
    public void AddMesh()
    {
        var board = SceneObject.Find("-Meshes")!.Transform;
        int row = lastRow + 1;
        var origin = Transform.Position;
        for (int c = 0; c < columns; c++)
            MakeCell(board, row).Transform.Position = LatticePoint(origin, row, c);
        lastRow = row;
    }

    Grid MakeCell(Transform board, int row)
    {
        var obj = thePrefab!.Instantiate(Transform.Position, Transform.Rotation, board);
        obj.Name += squares.Count;
        var cell = obj.GetComponent<Grid>()!;
        cell.offset = row % 2 == 1 ? offsetStep : 0;
        squares.Add(cell);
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

    /// <summary>The cell of row <paramref name="row"/>, column <paramref name="col"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No such cell has been built.</exception>
    public Grid GetSquare(int row, int col)
    {
        int index = row * columns + col;
        if (col < 0 || col >= columns || index < 0 || index >= squares.Count)
            throw new ArgumentOutOfRangeException(nameof(row), $"cell ({row}, {col}) is not on the board of {squares.Count / columns} rows");
        return squares[index];
    }

    /// <summary>Switches the box shape of every cell on (the snapping of a shot ball looks for free cells).</summary>
    public void EnableGridColliders() => SetGridColliders(true);

    /// <summary>Switches the box shape of every cell off.</summary>
    public void OffGridColliders() => SetGridColliders(false);

    /// <summary>The cells' shapes are on (a shot is looking for its cell).</summary>
    public bool GridCollidersOn { get; private set; }

    void SetGridColliders(bool on)
    {
        GridCollidersOn = on;
        foreach (var cell in squares)
        {
            var box = cell.GetComponent<BoxCollider>();
            if (box != null) box.Enabled = on;
        }
    }

    /// <summary>The first binding of cells to balls: each cell takes the board-layer shapes within 0.2 of its centre; then waits 0.5 s.</summary>
    public IEnumerator getBallsForMesh()
    {
        var physics = Owner.Runtime.Physics;
        var cells = SceneObject.FindAllWithTag("Mesh");
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i].GetComponent<Grid>();
            if (cell == null) continue;
            physics.OverlapCircle(cell.Transform.Position2, FirstBindRadius, Layers.Mask(Layers.Ball), bindHits);
            foreach (var hit in bindHits) cell.Busy = hit.Owner;
        }
        yield return Wait.Seconds(0.5f);
    }
}
