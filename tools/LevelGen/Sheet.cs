using System.Text;

namespace Hexpop.LevelGen;

/// <summary>
/// A level being drawn: its mode, its numbers and its grid of pieces ("0" empty, "1".."5" a colour,
/// "7" the chicken, "0A" an animal, "0L" a light ball, "0C" a cloud ball, "0B" a black hole, "0R" a
/// rainbow ball). Grid rows beyond <see cref="Rows"/> are left out of the file.
/// </summary>
public sealed class Sheet
{
    public const int Columns = 11;

    readonly string[,] cells;

    public Sheet(ModeGame mode, int rows)
    {
        Mode = mode;
        Rows = rows;
        cells = new string[rows, Columns];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < Columns; c++) cells[r, c] = "0";
    }

    public ModeGame Mode { get; }
    public int Rows { get; }
    public int Limit { get; set; } = 30;
    public (int One, int Two, int Three) Stars { get; set; } = (500, 1500, 3000);

    public string this[int r, int c]
    {
        get => cells[r, c];
        set => cells[r, c] = value;
    }

    public bool InBounds(int r, int c) => r >= 0 && r < Rows && c >= 0 && c < Columns;

    public bool IsEmpty(int r, int c) => cells[r, c] == "0";

    /// <summary>A colour ball 1-5 (not a chicken, not a special piece).</summary>
    public bool IsColour(int r, int c) => cells[r, c].Length == 1 && cells[r, c][0] is >= '1' and <= '5';

    /// <summary>The colours the grid names, 1-5.</summary>
    public int ColourCount()
    {
        var seen = new HashSet<char>();
        foreach (var piece in cells)
            if (piece.Length == 1 && piece[0] is >= '1' and <= '5') seen.Add(piece[0]);
        return seen.Count;
    }

    /// <summary>The level file's text.</summary>
    public string ToText()
    {
        var text = new StringBuilder();
        text.Append("MODE ").Append((int)Mode).Append('\n');
        text.Append("SIZE 11/70\n");
        text.Append("LIMIT 0/").Append(Limit).Append('\n');
        text.Append("COLOR LIMIT ").Append(Math.Max(2, ColourCount())).Append('\n');
        text.Append($"STARS {Stars.One}/{Stars.Two}/{Stars.Three}\n");
        int last = Rows - 1;
        while (last > 0 && RowEmpty(last)) last--;
        for (int r = 0; r <= last; r++)
        {
            for (int c = 0; c < Columns; c++)
            {
                if (c > 0) text.Append(' ');
                text.Append(cells[r, c]);
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    bool RowEmpty(int r)
    {
        for (int c = 0; c < Columns; c++) if (cells[r, c] != "0") return false;
        return true;
    }
}
