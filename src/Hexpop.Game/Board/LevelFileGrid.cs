namespace Hexpop.Game.Board;

/// <summary>
/// Grid lines: cells separated by runs of spaces, one decimal digit per cell (0 empty, 1-5 a colour,
/// 6 a random colour, 7 a chicken), optionally followed by a special piece's letter after a 0.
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
        file.rowLines.Add(number);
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
        var special = piece.Length > 1 ? SpecialPieces.FromLetter(piece[1]) : SpecialPiece.None;
        if (special != SpecialPiece.None && code != 0)
            LevelFileReader.Fault(file, line, $"'{Shown.Text(piece)}': a special piece stands on the digit 0, as in '0{piece[1]}'");
        int used = special == SpecialPiece.None ? 1 : 2;
        if (piece.Length > used)
            file.strays.Add(new LevelFileFault(line, $"'{Shown.Text(piece)}': '{Shown.Text(piece[used..])}' after the digit is not one of the special letters A, L, C, B, R"));
        file.map[index] = code;
        file.specials[index] = special;
        if (code is >= 1 and <= 5 && !file.colorSet.Contains((BallColor)code)) file.colorSet.Add((BallColor)code);
    }
}
