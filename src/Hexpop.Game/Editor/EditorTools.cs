namespace Hexpop.Game.Editor;

/// <summary>The editing tools over a level's grid: the neighbours of a cell, the fill, the row copy.</summary>
public static class EditorTools
{
    // Odd rows sit half a cell to the right: their diagonal neighbours lie at the same and the next column.
    static readonly (int Row, int Col)[] EvenNeighbours = { (0, -1), (0, 1), (-1, -1), (-1, 0), (1, -1), (1, 0) };
    static readonly (int Row, int Col)[] OddNeighbours = { (0, -1), (0, 1), (-1, 0), (-1, 1), (1, 0), (1, 1) };

    /// <summary>The cells touching (row, col) on the board's lattice.</summary>
    public static IEnumerable<(int Row, int Col)> Neighbours(int row, int col)
    {
        foreach (var (dr, dc) in (row & 1) == 0 ? EvenNeighbours : OddNeighbours)
            if (EditorLevel.Inside(row + dr, col + dc)) yield return (row + dr, col + dc);
    }

    /// <summary>
    /// Fills the touching cells that hold the same piece as (row, col) with <paramref name="piece"/>.
    /// It spreads no deeper than the board's lowest row in use (or the filled row, when that is
    /// deeper), so a fill of the empty space below a board does not run on through all 70 rows.
    /// Returns the cells changed.
    /// </summary>
    public static int Fill(EditorLevel level, int row, int col, Piece piece)
    {
        var target = level[row, col];
        if (target == piece) return 0;
        int deepest = Math.Max(level.LastUsedRow(), row);
        var open = new Queue<(int, int)>();
        open.Enqueue((row, col));
        level[row, col] = piece;
        int changed = 1;
        while (open.Count > 0)
        {
            var (r, c) = open.Dequeue();
            foreach (var (nr, nc) in Neighbours(r, c))
            {
                if (nr > deepest || level[nr, nc] != target) continue;
                level[nr, nc] = piece;
                changed++;
                open.Enqueue((nr, nc));
            }
        }
        return changed;
    }

    public static Piece[] CopyRow(EditorLevel level, int row)
    {
        var copy = new Piece[EditorLevel.Columns];
        for (int c = 0; c < copy.Length; c++) copy[c] = level[row, c];
        return copy;
    }

    public static void PasteRow(EditorLevel level, int row, IReadOnlyList<Piece> pieces)
    {
        for (int c = 0; c < EditorLevel.Columns; c++) level[row, c] = pieces[c];
    }
}
