namespace Hexpop.Game.Board;

/// <summary>
/// The rules over a whole level file, tested once every line is read. A fault is placed on the line
/// of the key it concerns (the COLOR LIMIT line, the MODE line), or on line 1 for a missing key.
/// </summary>
internal static class LevelFileRules
{
    public static void CheckWhole(LevelFile file, IEnumerable<string> requiredKeys)
    {
        foreach (var key in requiredKeys)
            if (!file.KeyLines.ContainsKey(key)) file.Faults.Add(LevelFileReader.MissingKey(1, key));
        CheckColorLimit(file);
        if (!file.KeyLines.TryGetValue("MODE", out var modeLine)) return;
        if (file.Mode == ModeGame.Rounded) CheckWheel(file, modeLine);
        if (file.Mode == ModeGame.Animals && file.AnimalCount == 0)
            file.Faults.Add(LevelFileFault.Of(modeLine, "an Animals level needs at least one animal ('0A') in its grid"));
    }

    /// <summary>
    /// A colour limit only counts when the grid names no colour: then more colours than there are
    /// cannot be played (a fault), and fewer than two are played as two (a warning). Where the grid
    /// names its colours, a limit past the colours there are plays no part, and is a typo.
    /// </summary>
    static void CheckColorLimit(LevelFile file)
    {
        int most = LevelFileColors.Most(withViolet: true);
        if (!file.KeyLines.TryGetValue("COLOR LIMIT", out var line)) return;
        if (file.ColorList.Count == 0 && file.Colors > most)
            file.Faults.Add(LevelFileFault.Of(line, "colour limit {0} with a grid that names no colour; there are only {1} colours", file.Colors, most));
        else if (file.ColorList.Count == 0 && file.Colors < 2)
            file.Warnings.Add(LevelFileFault.Of(line, "colour limit {0} with a grid that names no colour; the game plays yellow and red, two colours", file.Colors));
        else if (file.ColorList.Count > 0 && (file.Colors < 0 || file.Colors > most))
            file.Warnings.Add(LevelFileFault.Of(line, "colour limit {0}: there are only {1} colours; the grid names its colours, so the game plays those", file.Colors, most));
    }

    static void CheckWheel(LevelFile file, int modeLine)
    {
        if (!file.CellCodes.Contains((int)BallColor.chicken))
            LevelFileReader.Fault(file, modeLine, "a Rounded level needs a chicken (code 7) in its grid");
        // The wheel's balls sit four cell rows lower; there are no cells below grid row 66 for them.
        for (int row = LevelFile.RoundedRows; row < file.GridRows; row++)
        {
            if (RowIsEmpty(file, row)) continue;
            LevelFileReader.Fault(file, file.RowLines[row],
                "grid row {0} is not empty; a Rounded level sits four rows lower and may use grid rows 0-{1} only", row, LevelFile.RoundedRows - 1);
        }
    }

    internal static bool RowIsEmpty(LevelFile file, int row)
    {
        for (int c = 0; c < LevelFile.Columns; c++)
        {
            int i = row * LevelFile.Columns + c;
            if (file.CellCodes[i] != 0 || file.CellSpecials[i] != SpecialPiece.None) return false;
        }
        return true;
    }
}
