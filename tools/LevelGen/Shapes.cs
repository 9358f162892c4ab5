namespace Hexpop.LevelGen;

/// <summary>Whether a cell of a tall board of <c>rows</c> rows holds a ball.</summary>
public delegate bool BoardShape(int r, int c, int rows);

/// <summary>Outlines of tall boards: where the cluster ends, its pockets and pillars. All symmetric.</summary>
public static class Shapes
{
    /// <summary>The last rows lose their corners, one cell more per row.</summary>
    public static BoardShape Tapered(int depth) => (r, c, rows) =>
    {
        int fromBottom = rows - 1 - r;
        return fromBottom >= depth || Hex.FromMiddle(c) <= 5 - (depth - fromBottom);
    };

    /// <summary>The lower part narrows to a point, like a funnel.</summary>
    public static BoardShape Funnel(int depth) => (r, c, rows) =>
    {
        int fromBottom = rows - 1 - r;
        return fromBottom >= depth || Hex.FromMiddle(c) <= fromBottom * 5 / depth;
    };

    /// <summary>The last <paramref name="depth"/> rows stand as three pillars with gaps between.</summary>
    public static BoardShape Pillars(int depth) => (r, c, rows) => r < rows - depth || Hex.FromMiddle(c) is not (2 or 3);

    /// <summary>The last rows open an arch in the middle, <paramref name="half"/> cells each side of column 5.</summary>
    public static BoardShape Arch(int depth, int half) => (r, c, rows) =>
    {
        int fromBottom = rows - 1 - r;
        return fromBottom >= depth || Hex.FromMiddle(c) > half - (depth - 1 - fromBottom) / 2;
    };

    /// <summary>Holes in the cluster every <paramref name="period"/> rows, two columns out from the middle.</summary>
    public static BoardShape Windows(int period, int first) => (r, c, rows) =>
        r < first || r > rows - 3 || (r - first) % period != 0 || Hex.FromMiddle(c) is not (2 or 3);

    /// <summary>The middle rows pinch in like an hourglass.</summary>
    public static BoardShape Hourglass(int waist) => (r, c, rows) =>
    {
        int mid = rows / 2, d = Math.Abs(r - mid);
        return d >= waist || Hex.FromMiddle(c) <= 5 - (waist - d);
    };

    /// <summary>A bottom edge that goes up and down, <paramref name="tooth"/> columns per tooth.</summary>
    public static BoardShape Jagged(int depth, int tooth) => (r, c, rows) =>
    {
        int fromBottom = rows - 1 - r, p = Hex.FromMiddle(c) % (2 * tooth);
        int bite = (p <= tooth ? p : 2 * tooth - p) * depth / tooth;
        return fromBottom >= bite;
    };

    /// <summary>
    /// A picture in the lowest rows gives the board its lower edge: below the rows above the picture,
    /// a cell holds a ball where the picture covers it or covers a cell further down its column.
    /// </summary>
    public static BoardShape Hanging(BoardPicture glyph) => (r, c, rows) =>
    {
        int top = PictureTop(glyph, rows);
        if (r < top) return true;
        for (int below = r; below < rows; below++)
            if (glyph.Covers(below - top, c)) return true;
        return false;
    };

    /// <summary>The first row of a picture drawn at the bottom of a board of <paramref name="rows"/> rows.</summary>
    public static int PictureTop(BoardPicture glyph, int rows) => Math.Max(1, rows - glyph.Height);
}
