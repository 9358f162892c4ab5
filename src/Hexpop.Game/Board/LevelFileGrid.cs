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
            LevelFileReader.Fault(file, number, $"more than {LevelFile.Rows} grid rows");
            return;
        }
        int row = file.GridRows;
        file.RowLines.Add(number);
        // A line of spaces only is a grid row without cells.
        var pieces = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length > LevelFile.Columns)
        {
            LevelFileReader.Fault(file, number, $"the row has {pieces.Length} cells; a row holds at most {LevelFile.Columns}");
            return;
        }
        for (int c = 0; c < pieces.Length; c++) ReadCell(file, pieces[c], row * LevelFile.Columns + c, number);
    }

    static void ReadCell(LevelFile file, string piece, int index, int line)
    {
        char digit = piece[0];
        if (digit is < '0' or > '7')
        {
            LevelFileReader.Fault(file, line, char.IsAsciiDigit(digit)
                ? $"cell code {digit} is not 0-7"
                : $"'{Shown.Text(piece)}' does not begin with a cell code 0-7");
            return;
        }
        int code = digit - '0';
        // A letter places a special piece only after the digit 0; anything else after the digit is
        // ignored (the checker reports it as a typo in the shipped set).
        var special = code == 0 && piece.Length > 1 ? SpecialPieces.FromLetter(piece[1]) : SpecialPiece.None;
        int used = special == SpecialPiece.None ? 1 : 2;
        if (piece.Length > used) file.Warnings.Add(new LevelFileFault(line, StrayText(piece, used, code)));
        file.CellCodes[index] = code;
        file.CellSpecials[index] = special;
        if (code is >= 1 and <= 5 && !file.ColorList.Contains((BallColor)code)) file.ColorList.Add((BallColor)code);
    }

    static string StrayText(string piece, int used, int code) =>
        code != 0 && SpecialPieces.FromLetter(piece[1]) != SpecialPiece.None
            ? $"'{Shown.Text(piece)}': a special piece stands on the digit 0, as in '0{piece[1]}'; here it is ignored"
            : $"'{Shown.Text(piece)}': '{Shown.Text(piece[used..])}' after the digit is not one of the special letters A, L, C, B, R";
}
