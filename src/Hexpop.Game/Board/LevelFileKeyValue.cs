/*
 * Turns key-value text into a KeyValueLevel in one pass, throwing a LevelFileException at the
 * first bad line instead of collecting faults. Parse picks a small reader by each line's prefix,
 * and the reader returns a value or fills the level's list or map. A Place carries the path and
 * line number through those readers, so a number that fails to parse can name its line; the
 * tile-map reader uses the same type.
 */
namespace Hexpop.Game.Board;

/// <summary>What the key-value layout of a level file gives: mode, moves, missions and the grid.</summary>
internal sealed class KeyValueLevel
{
    public ModeGame Mode = ModeGame.Vertical;
    public float Limit = 40;
    public readonly int[] Map = new int[LevelFile.Cells];
    public readonly List<Mission> Missions = new();
    /// <summary>
    /// Parse returns normally even when no "data=" line came; this then stays false and Map holds
    /// only zeros.
    /// </summary>
    public bool SawData;
}

/// <summary>
/// The key-value layout: "GM=mode", "LMT=moves", "MNS stars/circle/entities" and, after a "data="
/// line, grid rows of comma-separated codes. Other lines before "data=" are skipped.
/// </summary>
internal static class LevelFileKeyValue
{
    public static KeyValueLevel Parse(string path, string text)
    {
        var level = new KeyValueLevel();
        int row = 0;
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            var at = new Place(path, i + 1);
            // Key prefixes are tested before the grid case, so they still count after "data=". A
            // repeated GM or LMT overwrites the earlier value, while a repeated MNS adds further
            // missions.
            if (line.StartsWith("GM=", StringComparison.Ordinal)) level.Mode = ReadMode(at, Rest(line, "GM="));
            else if (line.StartsWith("LMT=", StringComparison.Ordinal)) level.Limit = Math.Max(0, at.Number(Rest(line, "LMT=")));
            else if (line.StartsWith("MNS", StringComparison.Ordinal)) ReadMissions(at, Rest(line, "MNS"), level.Missions);
            else if (line.StartsWith("data=", StringComparison.Ordinal)) level.SawData = true;
            else if (level.SawData) ReadRow(at, line.Replace("\r", ""), row++, level.Map);
        }
        return level;
    }

    static string Rest(string line, string key) => line.Replace(key, "", StringComparison.Ordinal).Trim();

    static ModeGame ReadMode(Place at, string rest)
    {
        int mode = at.Number(rest);
        if (mode is < 0 or > 2) throw new LevelFileException(at.Path, LevelFileReader.BadMode(at.Line, mode));
        return (ModeGame)mode;
    }

    static void ReadMissions(Place at, string rest, List<Mission> missions)
    {
        var pieces = rest.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length > 3) throw at.Fault("MNS lists {0} amounts; there are 3 kinds, stars/circle entities/entities", pieces.Length);
        // The position picks the kind: "10/0/3" gives 10 of kind 0 and 3 of kind 2, the 0 holding
        // the middle place.
        for (int i = 0; i < pieces.Length; i++)
        {
            int amount = at.Number(pieces[i]);
            // An amount below 1 means no mission of that kind.
            if (amount >= 1) missions.Add(new Mission(amount, (MissionType)i));
        }
    }

    static void ReadRow(Place at, string line, int row, int[] map)
    {
        if (row >= LevelFile.Rows) throw at.Fault("more than {0} grid rows", LevelFile.Rows);
        var pieces = line.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length > LevelFile.Columns) throw at.Fault("the row has {0} cells; a row holds at most {1}", pieces.Length, LevelFile.Columns);
        for (int c = 0; c < pieces.Length; c++)
        {
            int code = at.Number(pieces[c]);
            if (code is < 0 or > 7) throw at.Fault("cell code {0} is not 0-7", code);
            // Cells are stored row by row: with 11 columns, row 2, cell 3 lands at 25. Cells that
            // a short row leaves out stay 0.
            map[row * LevelFile.Columns + c] = code;
        }
    }

    /// <summary>A line of a file, for numbers that must parse and faults that name it.</summary>
    internal readonly record struct Place(string Path, int Line)
    {
        public LevelFileException Fault(string wording, params object[] values) => new(Path, LevelFileFault.Of(Line, wording, values));

        /// <summary>
        /// Empty text and values outside the int range fail too, as TryParse returns false for
        /// both.
        /// </summary>
        public int Number(string text) =>
            LevelFileNumbers.TryParse(text, out var value) ? value : throw Fault("'{0}' is not a whole number", Shown.Text(text.Trim()));
    }
}
