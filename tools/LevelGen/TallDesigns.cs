namespace Hexpop.LevelGen;

/// <summary>A tall board's look: its colour pattern and its outline, for a number of colours and rows.</summary>
/// <remarks>The pattern takes the colours, the rows and the grain: 2 for broad bands and blocks, 1 for fine ones.</remarks>
public sealed record TallDesign(string Name, Func<int, int, int, Pattern> Pattern, Func<int, BoardShape> BoardShape, int MinRows = 7);

/// <summary>
/// The tall boards the set turns through. A player sees the lowest seven rows first, so pictures sit
/// at the bottom of the board and the rows above them carry bands.
/// </summary>
public static class TallDesigns
{
    public static readonly TallDesign[] All =
    {
        new("bands", (k, _, g) => Patterns.Bands(k, g), _ => Shapes.Tapered(2)),
        new("chevrons", (k, _, g) => Patterns.Chevrons(k, g), _ => Shapes.Funnel(4)),
        new("heart", (k, rows, g) => Low(k, rows, g, BoardPicture.Heart), _ => Shapes.Hanging(BoardPicture.Heart), BoardPicture.Heart.Height + 3),
        new("diamonds", (k, _, g) => Patterns.Diamonds(k, 6, Math.Max(1, g - 1)), _ => Shapes.Tapered(2)),
        new("pillars", (k, _, g) => Patterns.Stripes(k, 1), _ => Shapes.Pillars(4)),
        new("letter H", (k, rows, g) => Low(k, rows, g, BoardPicture.LetterH), _ => Shapes.Hanging(BoardPicture.LetterH), BoardPicture.LetterH.Height + 3),
        new("zigzag", (k, _, g) => Patterns.Zigzag(k, g), _ => Shapes.Arch(3, 2)),
        new("rings", (k, rows, g) => Patterns.Rings(k, rows - 4), _ => Shapes.Tapered(2)),
        new("star", (k, rows, g) => Low(k, rows, g, BoardPicture.Star), _ => Shapes.Hanging(BoardPicture.Star), BoardPicture.Star.Height + 3),
        new("waves", (k, _, g) => Patterns.Waves(k, g), _ => Shapes.Windows(4, 3)),
        new("crosses", (k, _, g) => Patterns.Crosses(k, 5), _ => Shapes.Jagged(2, 2)),
        new("letter X", (k, rows, g) => Low(k, rows, g, BoardPicture.LetterX), _ => Shapes.Hanging(BoardPicture.LetterX), BoardPicture.LetterX.Height + 3),
        new("checks", (k, _, g) => Patterns.Checks(k, g, g), _ => Shapes.Tapered(3)),
        new("flower", (k, rows, g) => Low(k, rows, g, BoardPicture.Flower), _ => Shapes.Hanging(BoardPicture.Flower), BoardPicture.Flower.Height + 3),
        new("up chevrons", (k, _, g) => Patterns.Chevrons(k, g, up: true), _ => Shapes.Hourglass(2)),
        new("letter O", (k, rows, g) => Low(k, rows, g, BoardPicture.LetterO), _ => Shapes.Hanging(BoardPicture.LetterO), BoardPicture.LetterO.Height + 3),
        new("stripes", (k, _, g) => Patterns.Stripes(k, g), _ => Shapes.Jagged(3, 3)),
        new("arrow", (k, rows, g) => Low(k, rows, g, BoardPicture.ArrowUp), _ => Shapes.Hanging(BoardPicture.ArrowUp), BoardPicture.ArrowUp.Height + 3),
        new("wide diamonds", (k, _, g) => Patterns.Diamonds(k, 8, g), _ => Shapes.Funnel(3)),
        new("letter T", (k, rows, g) => Low(k, rows, g, BoardPicture.LetterT), _ => Shapes.Hanging(BoardPicture.LetterT), BoardPicture.LetterT.Height + 3),
        new("smile", (k, rows, g) => Low(k, rows, g, BoardPicture.Smile), _ => Shapes.Hanging(BoardPicture.Smile), BoardPicture.Smile.Height + 3),
        new("letter A", (k, rows, g) => Low(k, rows, g, BoardPicture.LetterA), _ => Shapes.Hanging(BoardPicture.LetterA), BoardPicture.LetterA.Height + 3),
    };

    /// <summary>A picture in the lowest rows, on bands as high as the grain.</summary>
    static Pattern Low(int k, int rows, int grain, BoardPicture glyph) => Patterns.Picture(k, glyph, Shapes.PictureTop(glyph, rows), grain);
}
