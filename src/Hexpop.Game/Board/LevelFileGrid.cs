namespace Hexpop.Game.Board;

/// <summary>
/// Grid lines: cells separated by runs of spaces, one decimal digit per cell (0 empty, 1-5 a colour,
/// 6 a random colour, 7 a chicken); after a 0, a letter may place a special piece. Other characters
/// after the digit are ignored.
/// </summary>
internal static class LevelFileGrid
{
    public static void ReadRow(LevelFile file, string line, int number)
    {
        if (file.GridRows >= LevelFile.Rows)
        {
            LevelFileReader.Fault(file, number, "more than {0} grid rows", LevelFile.Rows);
            return;
        }
        int row = file.GridRows;
        file.RowLines.Add(number);
        // A line of spaces only is a grid row without cells.
        var pieces = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length > LevelFile.Columns)
        {
            LevelFileReader.Fault(file, number, "the row has {0} cells; a row holds at most {1}", pieces.Length, LevelFile.Columns);
            return;
        }
        for (int c = 0; c < pieces.Length; c++) ReadCell(file, pieces[c], row * LevelFile.Columns + c, number);
    }

    static void ReadCell(LevelFile file, string piece, int index, int line)
    {
        char digit = piece[0];
        if (digit is < '0' or > '7')
        {
            if (char.IsAsciiDigit(digit)) LevelFileReader.Fault(file, line, "cell code {0} is not 0-7", digit);
            else LevelFileReader.Fault(file, line, "'{0}' does not begin with a cell code 0-7", Shown.Text(piece));
            return;
        }
        int code = digit - '0';
        // A letter places a special piece only after the digit 0; anything else after the digit is
        // ignored (the checker reports it as a typo in the shipped set).
        var special = code == 0 && piece.Length > 1 ? SpecialPieces.FromLetter(piece[1]) : SpecialPiece.None;
        int used = special == SpecialPiece.None ? 1 : 2;
        if (piece.Length > used) file.Warnings.Add(StrayText(line, piece, used, code));
        file.CellCodes[index] = code;
        file.CellSpecials[index] = special;
        if (code is >= 1 and <= 5 && !file.ColorList.Contains((BallColor)code)) file.ColorList.Add((BallColor)code);
    }

    static LevelFileFault StrayText(int line, string piece, int used, int code) =>
        code != 0 && SpecialPieces.FromLetter(piece[1]) != SpecialPiece.None
            ? LevelFileFault.Of(line, "'{0}': a special piece stands on the digit 0, as in '0{1}'; here it is ignored", Shown.Text(piece), piece[1])
            : LevelFileFault.Of(line, "'{0}': '{1}' after the digit is not one of the special letters A, L, C, B, R", Shown.Text(piece), Shown.Text(piece[used..]));
}
