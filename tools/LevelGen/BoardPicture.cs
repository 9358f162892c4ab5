/*
 * Holds text masks for cutting a board's outline, such as the heart that level 7 hangs its board
 * on. The constructor checks the width of the rows once, and cell queries then index straight into
 * the stored text. The ready-made pictures are built when the type is initialised, so one badly
 * sized row among them makes every use of the type fail.
 */
namespace Hexpop.LevelGen;

/// <summary>
/// A picture drawn on the board: rows of 11 characters, '#' where the picture covers the cell.
/// Each row is read straight onto a grid row, so a row that reads the same both ways stays symmetric.
/// </summary>
public sealed class BoardPicture
{
    readonly string[] rows;

    /// <summary>
    /// Keeps the caller's array rather than a copy, so changing that array later would change the
    /// picture and bypass the width check.
    /// </summary>
    public BoardPicture(params string[] rows)
    {
        foreach (var row in rows)
            if (row.Length != Sheet.Columns) throw new ArgumentException($"glyph row '{row}' is not {Sheet.Columns} wide");
        this.rows = rows;
    }

    public int Height => rows.Length;

    /// <summary>
    /// Rows above or below the picture count as uncovered, but c must be 0 to 10 or the index
    /// throws. Heart has 9 rows: (0, 2) is covered, (0, 5) falls in its notch, and (9, 5) is past
    /// its tip.
    /// </summary>
    public bool Covers(int r, int c) => r >= 0 && r < rows.Length && rows[r][c] == '#';

    public static readonly BoardPicture Heart = new(
        "..##...##..",
        ".####.####.",
        "###########",
        "###########",
        ".#########.",
        "..#######..",
        "...#####...",
        "....###....",
        ".....#.....");

    public static readonly BoardPicture LetterH = new(
        ".###...###.",
        ".###...###.",
        ".###...###.",
        ".#########.",
        ".#########.",
        ".###...###.",
        ".###...###.",
        ".###...###.");

    public static readonly BoardPicture LetterO = new(
        "...#####...",
        "..##...##..",
        ".##.....##.",
        ".##.....##.",
        ".##.....##.",
        "..##...##..",
        "...#####...");

    public static readonly BoardPicture LetterX = new(
        "##.......##",
        ".##.....##.",
        "..##...##..",
        "...##.##...",
        "....###....",
        "...##.##...",
        "..##...##..",
        ".##.....##.",
        "##.......##");

    public static readonly BoardPicture LetterT = new(
        "###########",
        "###########",
        "....###....",
        "....###....",
        "....###....",
        "....###....",
        "....###....");

    public static readonly BoardPicture LetterA = new(
        "....###....",
        "...##.##...",
        "..##...##..",
        "..#######..",
        ".#########.",
        ".##.....##.",
        "##.......##");

    public static readonly BoardPicture Star = new(
        ".....#.....",
        "....###....",
        "###########",
        ".#########.",
        "..#######..",
        "..###.###..",
        ".##.....##.");

    public static readonly BoardPicture ArrowUp = new(
        ".....#.....",
        "....###....",
        "...#####...",
        "..#######..",
        "....###....",
        "....###....",
        "....###....");

    /// <summary>
    /// The blank third row parts the eyes from the mouth, so the mouth needs other pieces to hang
    /// from, or LevelPlan rejects the board as loose.
    /// </summary>
    public static readonly BoardPicture Smile = new(
        "..##...##..",
        "..##...##..",
        "...........",
        "##.......##",
        ".##.....##.",
        "..#######..");

    public static readonly BoardPicture Flower = new(
        "....###....",
        "..#######..",
        ".###...###.",
        "###.....###",
        ".###...###.",
        "..#######..",
        "....###....");
}
