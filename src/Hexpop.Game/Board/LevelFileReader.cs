namespace Hexpop.Game.Board;

/// <summary>
/// The reader of the level file layout: key lines (MODE, SIZE, LIMIT, COLOR LIMIT, STARS) and grid
/// lines of cell codes. It reads the whole file into a fresh <see cref="LevelFile"/>, noting every
/// fault with its line instead of stopping at the first, so the checker can report them all.
/// </summary>
internal static class LevelFileReader
{
    /// <summary>The SIZE line gives the width the cells are stored by: a file needs it.</summary>
    static readonly string[] RequiredKeys = { "SIZE" };

    /// <summary>Keys that a file may leave out: the game then reads their initial values (never an earlier level's).</summary>
    static readonly (string Key, string Warning)[] DefaultedKeys =
    {
        ("MODE", "no MODE line; the game reads mode 0 (Vertical)"),
        ("LIMIT", "no LIMIT line; the game reads {0} moves"),
        ("STARS", "no STARS line; the game reads stars 0/0/0, so every score earns three stars"),
    };

    public static LevelFile Parse(string path, string text)
    {
        var file = new LevelFile(path);
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // A CRLF file reads as its LF twin; but a line of nothing but a carriage return (and spaces)
            // is no empty line: the game reads it as a grid line whose first cell is the carriage return.
            var line = lines[i].TrimEnd('\r');
            if (line.Length < lines[i].Length && line.Trim(' ').Length == 0)
                Fault(file, i + 1, "the line holds only a carriage return; the game reads it as a grid row and cannot read its cell (remove the line)");
            else if (line.Length > 0) ReadLine(file, line, i + 1);
        }
        LevelFileRules.CheckWhole(file, RequiredKeys);
        foreach (var (key, warning) in DefaultedKeys)
            if (!file.KeyLines.ContainsKey(key)) file.Warnings.Add(LevelFileFault.Of(1, warning, LevelData.InitialLimit));
        return file;
    }

    static void ReadLine(LevelFile file, string line, int number)
    {
        // The order matters: "COLOR LIMIT " is tested after "LIMIT ", which it does not begin with.
        if (line.StartsWith("MODE ", StringComparison.Ordinal)) ReadMode(file, Rest(line, "MODE"), number);
        else if (line.StartsWith("SIZE ", StringComparison.Ordinal)) ReadSize(file, Rest(line, "SIZE"), number);
        else if (line.StartsWith("LIMIT ", StringComparison.Ordinal)) ReadLimit(file, Rest(line, "LIMIT"), number);
        else if (line.StartsWith("COLOR LIMIT ", StringComparison.Ordinal)) ReadColorLimit(file, Rest(line, "COLOR LIMIT"), number);
        else if (line.StartsWith("STARS ", StringComparison.Ordinal)) ReadStars(file, Rest(line, "STARS"), number);
        else LevelFileGrid.ReadRow(file, line, number);
    }

    static string Rest(string line, string key) => line.Replace(key, "", StringComparison.Ordinal).Trim();

    static void ReadMode(LevelFile file, string rest, int line)
    {
        file.KeyLines["MODE"] = line;
        if (!LevelFileNumbers.TryOne(file, rest, line, out var mode)) return;
        if (mode is < 0 or > 2) file.Faults.Add(BadMode(line, mode));
        else file.Mode = (ModeGame)mode;
    }

    static void ReadSize(LevelFile file, string rest, int line)
    {
        file.KeyLines["SIZE"] = line;
        if (!LevelFileNumbers.TryList(file, rest, line, "SIZE", "width/height", 2, out var size, dropEmpty: true)) return;
        if (size[0] != LevelFile.Columns) Fault(file, line, "the width is {0}; a level is {1} cells wide", size[0], LevelFile.Columns);
        // The height plays no part: the board is always read to its 70 rows.
        if (size[1] is < 1 or > LevelFile.Rows)
            file.Warnings.Add(LevelFileFault.Of(line, "the height is {0}; a grid has 1 to {1} rows, and the game reads {1} whatever this says", size[1], LevelFile.Rows));
        file.MaxCols = size[0];
        file.MaxRows = size[1];
    }

    static void ReadLimit(LevelFile file, string rest, int line)
    {
        file.KeyLines["LIMIT"] = line;
        if (!LevelFileNumbers.TryList(file, rest, line, "LIMIT", "kind/moves", 2, out var limit)) return;
        // The kind is kept and plays no further part: moves are the only limit there is.
        if (limit[0] != (int)LIMIT.MOVES) file.Warnings.Add(LevelFileFault.Of(line, "limit kind {0} is unknown; 0 (moves) is the only kind, and the game plays it as moves", limit[0]));
        file.LimitType = (LIMIT)limit[0];
        // A negative limit leaves no moves.
        file.GivenLimit = limit[1];
        file.Limit = Math.Max(0, limit[1]);
    }

    static void ReadColorLimit(LevelFile file, string rest, int line)
    {
        file.KeyLines["COLOR LIMIT"] = line;
        if (LevelFileNumbers.TryOne(file, rest, line, out var colors)) file.Colors = colors;
    }

    static void ReadStars(LevelFile file, string rest, int line)
    {
        file.KeyLines["STARS"] = line;
        if (!LevelFileNumbers.TryList(file, rest, line, "STARS", "star1/star2/star3", 3, out var stars)) return;
        (file.Star1, file.Star2, file.Star3) = (stars[0], stars[1], stars[2]);
        // The star bar divides by the third score, and the stars are earned in order.
        if (stars[0] < 0 || stars[0] > stars[1] || stars[1] > stars[2] || stars[2] <= 0)
            Fault(file, line, "the star scores must rise: 0 <= star1 <= star2 <= star3, and star3 above 0");
    }

    internal static LevelFileFault BadMode(int line, int mode) => LevelFileFault.Of(line, "mode {0} is not 0 (Vertical), 1 (Rounded) or 2 (Animals)", mode);

    internal static LevelFileFault MissingKey(int line, string key) => LevelFileFault.Of(line, "no {0} line; a level file needs one (SIZE 11/70)", key);

    /// <summary>Notes a fault from its English wording with places ({0}) and their values.</summary>
    internal static void Fault(LevelFile file, int line, string wording, params object[] values) =>
        file.Faults.Add(LevelFileFault.Of(line, wording, values));
}
