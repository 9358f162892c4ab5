namespace Hexpop.Game.Board;

/// <summary>
/// The warnings of a level file, beyond what the reader refuses: what the reader took leniently (a
/// typo, a missing key), and a file that reads well and still makes a level no player should get
/// (won or lost before the first shot, a wheel off its pivot). The game plays them all.
/// </summary>
internal static class LevelCheckRules
{
    /// <summary>The wheel turns round grid row 4, column 5; its cluster reaches at most 4 cells from there.</summary>
    public const int WheelRow = 4, WheelColumn = 5, WheelRadius = 4;

    /// <summary>Six targets win a Vertical level, and every empty top-row cell is one at once.</summary>
    const int VerticalTargets = 6;

    public static IEnumerable<LevelFileFault> Check(LevelFile file)
    {
        // What the reader took leniently: other characters after a digit, extra numbers, a missing key.
        var faults = new List<LevelFileFault>(file.Warnings);
        if (file.Faults.Count > 0) return faults;
        // The game is over as soon as no move is left, so a level without one is lost before its first shot.
        if (file.GivenLimit < 1)
            faults.Add(LevelFileFault.Of(file.KeyLines["LIMIT"], "the move limit is {0}; a level needs at least 1 move, or it is lost before the first shot", file.GivenLimit));
        if (file.Mode == ModeGame.Vertical) CheckTopRow(file, faults);
        if (file.Mode == ModeGame.Rounded) CheckWheel(file, faults);
        return faults;
    }

    static void CheckTopRow(LevelFile file, List<LevelFileFault> faults)
    {
        int empty = 0;
        for (int c = 0; c < LevelFile.Columns; c++)
            if (file.CellCodes[c] == 0 && file.CellSpecials[c] == SpecialPiece.None) empty++;
        if (empty < VerticalTargets) return;
        int line = file.GridRows > 0 ? file.RowLines[0] : file.KeyLines["MODE"];
        faults.Add(LevelFileFault.Of(line, "the top row has {0} empty cells; {1} or more win the level before the first shot", empty, VerticalTargets));
    }

    static void CheckWheel(LevelFile file, List<LevelFileFault> faults)
    {
        for (int row = 0; row < file.GridRows; row++)
        {
            var far = new List<int>();
            for (int c = 0; c < LevelFile.Columns; c++)
            {
                int i = row * LevelFile.Columns + c;
                if (file.CellCodes[i] == 0 && file.CellSpecials[i] == SpecialPiece.None) continue;
                if (file.CellCodes[i] == (int)BallColor.chicken && (row, c) != (WheelRow, WheelColumn))
                    faults.Add(LevelFileFault.Of(file.RowLines[row], "the chicken at column {0} is off the wheel's centre; a Rounded level holds one chicken, at grid row {1}, column {2}", c, WheelRow, WheelColumn));
                if (LatticeDistance(row, c, WheelRow, WheelColumn) > WheelRadius) far.Add(c);
            }
            if (far.Count == 0) continue;
            faults.Add(far.Count == 1
                ? LevelFileFault.Of(file.RowLines[row], "column {0} lies more than {1} cells from the turning point (grid row {2}, column {3})", far[0], WheelRadius, WheelRow, WheelColumn)
                : LevelFileFault.Of(file.RowLines[row], "columns {0} lie more than {1} cells from the turning point (grid row {2}, column {3})", string.Join(", ", far), WheelRadius, WheelRow, WheelColumn));
        }
    }

    /// <summary>
    /// Steps between two cells of the lattice, whose odd rows sit half a cell to the right: the cells
    /// are taken to cube co-ordinates, where a hexagon's distance is half the summed differences.
    /// </summary>
    public static int LatticeDistance(int row1, int col1, int row2, int col2)
    {
        int q1 = col1 - (row1 - (row1 & 1)) / 2, q2 = col2 - (row2 - (row2 & 1)) / 2;
        int dq = q1 - q2, dr = row1 - row2;
        return (Math.Abs(dq) + Math.Abs(dr) + Math.Abs(dq + dr)) / 2;
    }
}
