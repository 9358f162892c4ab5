using System.Globalization;
using System.Text;

namespace Hexpop.Game.Editor;

/// <summary>
/// The level being made in the editor: its key values and its grid of 70 rows of 11 cells (odd rows
/// half a cell to the right, as the board lays them out). It reads from and writes to the level file
/// layout; a file it writes reads back into the same level, and writing that gives the same text.
/// </summary>
public sealed class EditorLevel
{
    public const int Columns = LevelFile.Columns, Rows = LevelFile.Rows;

    readonly Piece[] cells = new Piece[Columns * Rows];

    /// <summary>The MODE number: 0 clear the top, 1 rescue the chicken, 2 free the animals.</summary>
    public int Mode { get; set; }
    public int Moves { get; set; } = 30;
    public int Colors { get; set; } = 4;
    public int Star1 { get; set; } = 1000;
    public int Star2 { get; set; } = 2000;
    public int Star3 { get; set; } = 3000;

    public Piece this[int row, int col]
    {
        get => cells[row * Columns + col];
        set => cells[row * Columns + col] = value;
    }

    public static bool Inside(int row, int col) => row is >= 0 and < Rows && col is >= 0 and < Columns;

    /// <summary>The lowest row that holds a piece; -1 for an empty grid.</summary>
    public int LastUsedRow()
    {
        for (int i = cells.Length - 1; i >= 0; i--)
            if (cells[i] != Piece.Empty) return i / Columns;
        return -1;
    }

    public EditorLevel Clone()
    {
        var copy = new EditorLevel { Mode = Mode, Moves = Moves, Colors = Colors, Star1 = Star1, Star2 = Star2, Star3 = Star3 };
        cells.CopyTo(copy.cells, 0);
        return copy;
    }

    public bool SameAs(EditorLevel other) =>
        Mode == other.Mode && Moves == other.Moves && Colors == other.Colors &&
        Star1 == other.Star1 && Star2 == other.Star2 && Star3 == other.Star3 && cells.AsSpan().SequenceEqual(other.cells);

    /// <summary>The line of the text on which each key stands, as <see cref="ToText"/> writes them; grid row r is line <see cref="FirstGridLine"/> + r.</summary>
    public const int ModeLine = 1, LimitLine = 3, ColorLimitLine = 4, StarsLine = 5, FirstGridLine = 6;

    /// <summary>
    /// The level file: the five key lines, then the grid rows down to the lowest one in use (the
    /// rows below are left out, which reads as empty).
    /// </summary>
    public string ToText()
    {
        var inv = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.Append(inv, $"MODE {Mode}\n");
        text.Append(inv, $"SIZE {Columns}/{Rows}\n");
        text.Append(inv, $"LIMIT 0/{Moves}\n");
        text.Append(inv, $"COLOR LIMIT {Colors}\n");
        text.Append(inv, $"STARS {Star1}/{Star2}/{Star3}\n");
        int last = LastUsedRow();
        for (int row = 0; row <= last; row++)
        {
            for (int col = 0; col < Columns; col++)
            {
                if (col > 0) text.Append(' ');
                text.Append(Pieces.Token(this[row, col]));
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// Reads a level file, whatever its faults: what the reader could take of it becomes the level,
    /// and <paramref name="faults"/> lists what the game would refuse or the checker reports, each
    /// placed on the row or value its line holds and naming that line of the file.
    /// </summary>
    public static EditorLevel FromText(string path, string text, out IReadOnlyList<EditorFault> faults)
    {
        var file = LevelFileReader.Parse(path, text);
        faults = file.Faults.Select(f => EditorCheck.PlaceInFile(file, f, refuses: true))
            .Concat(LevelCheckRules.Check(file).Select(f => EditorCheck.PlaceInFile(file, f, refuses: false)))
            .ToList();
        var level = new EditorLevel
        {
            Mode = (int)file.Mode,
            Moves = (int)file.Limit,
            Colors = file.Colors,
            Star1 = file.Star1,
            Star2 = file.Star2,
            Star3 = file.Star3,
        };
        // A mode the reader refused stays as the file wrote it, so its fault stays in sight.
        if (file.KeyLines.TryGetValue("MODE", out var line) && RawNumber(text, line, "MODE") is int mode) level.Mode = mode;
        for (int i = 0; i < level.cells.Length; i++) level.cells[i] = Pieces.FromCell(file.CellCodes[i], file.CellSpecials[i]);
        return level;
    }

    static int? RawNumber(string text, int line, string key)
    {
        var lines = text.Split('\n');
        if (line < 1 || line > lines.Length) return null;
        var rest = lines[line - 1].TrimEnd('\r').Replace(key, "", StringComparison.Ordinal).Trim();
        return int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;
    }
}
