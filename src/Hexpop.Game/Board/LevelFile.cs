using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>
/// One level file, read and validated whole. A level starts only from a file that reads without a
/// fault; <see cref="LevelData.Commit"/> then replaces every value of the level model with this one's.
/// </summary>
public sealed class LevelFile
{
    /// <summary>The board is 11 cells wide; the grid holds 70 rows of 11 cells, row-major.</summary>
    public const int Columns = 11;
    public const int Rows = 70;
    public const int Cells = Columns * Rows;

    /// <summary>A wheel's balls sit four cell rows lower, so a <c>Rounded</c> level may use grid rows 0-66 only.</summary>
    public const int RoundedRows = 67;

    internal readonly int[] CellCodes = new int[Cells];
    internal readonly SpecialPiece[] CellSpecials = new SpecialPiece[Cells];
    internal readonly List<BallColor> ColorList = new();

    // What the checker needs besides the level: where each key and each grid row stands, the faults
    // that refuse the file, and the warnings: what the reader took leniently (characters after a
    // cell's digit, numbers past those a key takes, a missing key read as its initial value).
    internal readonly Dictionary<string, int> KeyLines = new(StringComparer.Ordinal);
    internal readonly List<int> RowLines = new();
    internal readonly List<LevelFileFault> Faults = new();
    internal readonly List<LevelFileFault> Warnings = new();

    internal LevelFile(string path) => Path = path;

    /// <summary>The file, as an asset path ("Levels/3") or a file path.</summary>
    public string Path { get; }

    /// <summary>The mode; <c>Vertical</c> when the file has no MODE line.</summary>
    public ModeGame Mode { get; internal set; } = LevelData.InitialMode;

    /// <summary>The two numbers of the SIZE line; the width is always 11.</summary>
    public int MaxCols { get; internal set; }
    public int MaxRows { get; internal set; }

    /// <summary>The first number of the LIMIT line.</summary>
    public LIMIT LimitType { get; internal set; }

    /// <summary>The moves the level allows, never negative; 40 when the file has no LIMIT line.</summary>
    public float Limit { get; internal set; } = LevelData.InitialLimit;

    /// <summary>The moves as the LIMIT line gives them, before a negative number is taken as none (for the checker).</summary>
    internal int GivenLimit { get; set; } = LevelData.InitialLimit;

    /// <summary>The colour limit: how many colours the level uses when its grid names none.</summary>
    public int Colors { get; internal set; }

    /// <summary>The star scores; 0/0/0 when the file has no STARS line (every score then earns three stars).</summary>
    public int Star1 { get; internal set; }
    public int Star2 { get; internal set; }
    public int Star3 { get; internal set; }

    /// <summary>Cell codes 0-7; the cell in grid row r, column c is entry r × 11 + c. Rows the file does not give are 0.</summary>
    public IReadOnlyList<int> Map => CellCodes;

    /// <summary>The special piece of each cell, parallel to <see cref="Map"/> (whose entry is 0 there).</summary>
    public IReadOnlyList<SpecialPiece> Specials => CellSpecials;

    /// <summary>The level colour set in key order: the colours the grid names in order of first appearance, or the filled-in set.</summary>
    public IReadOnlyList<BallColor> ColorSet => ColorList;

    /// <summary>The number of grid lines the file gives.</summary>
    public int GridRows => RowLines.Count;

    /// <summary>The animals the grid places; the targets of an <c>Animals</c> level.</summary>
    public int AnimalCount => CellSpecials.Count(s => s == SpecialPiece.Animal);

    /// <summary>The asset path of a level: "Levels/" and its number.</summary>
    public static string AssetPath(int level) => "Levels/" + level;

    /// <summary>
    /// Reads a level file. When its grid names no colour, the colour set is filled with yellow, red and
    /// colour limit − 2 colours drawn from blue, green and violet (with <see cref="Rand"/>).
    /// </summary>
    /// <exception cref="LevelFileException">The file breaks a rule; the first fault by line.</exception>
    public static LevelFile Read(string path, string text)
    {
        var file = LevelFileReader.Parse(path, text);
        if (file.Faults.Count > 0)
        {
            var first = file.Faults.MinBy(f => f.Line);
            throw new LevelFileException(path, first);
        }
        if (file.ColorList.Count == 0) LevelFileColors.Fill(file.ColorList, file.Colors, withViolet: true);
        return file;
    }

    /// <summary>Loads and reads the packed level file "Levels/N" (a second look-up when the first finds nothing).</summary>
    /// <exception cref="LevelFileException">There is no such file, or it breaks a rule.</exception>
    public static LevelFile Load(int level) => Read(AssetPath(level), LoadText(level));

    /// <summary>The text of "Levels/N"; looked up twice, as assets are.</summary>
    internal static string LoadText(int level, bool secondLook = true)
    {
        // The level files are this assembly's own resources, whoever set up the assets.
        Assets.AddSource(typeof(LevelFile).Assembly);
        var path = AssetPath(level);
        var text = Assets.LoadText(path) ?? (secondLook ? Assets.LoadText(path) : null);
        return text ?? throw new LevelFileException(path, LevelFileFault.Of(0, "no such level file"));
    }
}
