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
            faults.Add(new(file.KeyLines["LIMIT"], $"the move limit is {file.GivenLimit}; a level needs at least 1 move, or it is lost before the first shot"));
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
        faults.Add(new(line, $"the top row has {empty} empty cells; {VerticalTargets} or more win the level before the first shot"));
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
                    faults.Add(new(file.RowLines[row], $"the chicken at column {c} is off the wheel's centre; a Rounded level holds one chicken, at grid row {WheelRow}, column {WheelColumn}"));
                if (LatticeDistance(row, c, WheelRow, WheelColumn) > WheelRadius) far.Add(c);
            }
            if (far.Count == 0) continue;
            var which = far.Count == 1 ? $"column {far[0]} lies" : $"columns {string.Join(", ", far)} lie";
            faults.Add(new(file.RowLines[row], $"{which} more than {WheelRadius} cells from the turning point (grid row {WheelRow}, column {WheelColumn})"));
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
