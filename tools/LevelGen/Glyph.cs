/*
 * Holds pictures as strings and answers, cell by cell, whether a picture covers a board position.
 * Patterns.Picture calls Covers with the board row less the picture's top row, gives covered cells
 * colour slot 0 and lays bands of the other slots elsewhere. The ready-made pictures are static
 * fields built when the type is initialised, so one row of the wrong width makes the whole type
 * fail to load.
 */
namespace Hexpop.LevelGen;

/// <summary>
/// A picture drawn on the board: rows of 11 characters, '#' where the picture covers the cell.
/// Each row is read straight onto a grid row, so a row that reads the same both ways stays symmetric.
/// </summary>
public sealed class Glyph
{
    readonly string[] rows;

    public Glyph(params string[] rows)
    {
        // Covers indexes a row by board column without checking it, so every row must span the
        // full board width.
        foreach (var row in rows)
            if (row.Length != Sheet.Columns) throw new ArgumentException($"glyph row '{row}' is not {Sheet.Columns} wide");
        // The array is kept, not copied; a caller that passes its own must not change it
        // afterwards.
        this.rows = rows;
    }

    public int Height => rows.Length;

    /// <summary>
    /// Rows above or below the picture count as uncovered, so a caller may pass a negative r; c
    /// must be 0 to 10.
    /// </summary>
    public bool Covers(int r, int c) => r >= 0 && r < rows.Length && rows[r][c] == '#';

    public static readonly Glyph Heart = new(
        "..##...##..",
        ".####.####.",
        "###########",
        "###########",
        ".#########.",
        "..#######..",
        "...#####...",
        "....###....",
        ".....#.....");

    public static readonly Glyph LetterH = new(
        ".###...###.",
        ".###...###.",
        ".###...###.",
        ".#########.",
        ".#########.",
        ".###...###.",
        ".###...###.",
        ".###...###.");

    public static readonly Glyph LetterO = new(
        "...#####...",
        "..##...##..",
        ".##.....##.",
        ".##.....##.",
        ".##.....##.",
        "..##...##..",
        "...#####...");

    public static readonly Glyph LetterX = new(
        "##.......##",
        ".##.....##.",
        "..##...##..",
        "...##.##...",
        "....###....",
        "...##.##...",
        "..##...##..",
        ".##.....##.",
        "##.......##");

    public static readonly Glyph LetterT = new(
        "###########",
        "###########",
        "....###....",
        "....###....",
        "....###....",
        "....###....",
        "....###....");

    public static readonly Glyph LetterA = new(
        "....###....",
        "...##.##...",
        "..##...##..",
        "..#######..",
        ".#########.",
        ".##.....##.",
        "##.......##");

    public static readonly Glyph Star = new(
        ".....#.....",
        "....###....",
        "###########",
        ".#########.",
        "..#######..",
        "..###.###..",
        ".##.....##.");

    public static readonly Glyph ArrowUp = new(
        ".....#.....",
        "....###....",
        "...#####...",
        "..#######..",
        "....###....",
        "....###....",
        "....###....");

    public static readonly Glyph Smile = new(
        "..##...##..",
        "..##...##..",
        "...........",
        "##.......##",
        ".##.....##.",
        "..#######..");

    /// <summary>
    /// The middle is open: Covers(3, 5) is false, so Patterns.Picture fills it with band colours.
    /// </summary>
    public static readonly Glyph Flower = new(
        "....###....",
        "..#######..",
        ".###...###.",
        "###.....###",
        ".###...###.",
        "..#######..",
        "....###....");
}
