namespace Hexpop.LevelGen;

/// <summary>
/// Geometry of the board's lattice, in cell widths: odd rows sit half a cell to the right and rows
/// are 0.866 cell widths apart, as the game lays them out (0.67 across, 0.58 down).
/// </summary>
public static class Hex
{
    public const double RowHeight = 0.866;

    /// <summary>Steps between two cells (cube co-ordinates; odd rows shifted right).</summary>
    public static int Distance(int r1, int c1, int r2, int c2)
    {
        int q1 = c1 - (r1 - (r1 & 1)) / 2, q2 = c2 - (r2 - (r2 & 1)) / 2;
        int dq = q1 - q2, dr = r1 - r2;
        return (Math.Abs(dq) + Math.Abs(dr) + Math.Abs(dq + dr)) / 2;
    }

    /// <summary>The true position of a cell's centre.</summary>
    public static (double X, double Y) Position(int r, int c) => (c + 0.5 * (r & 1), r * RowHeight);

    /// <summary>
    /// Sideways distance from the middle of the cell's own row (0 at column 5): patterns built on it
    /// read the same from left and right, row by row.
    /// </summary>
    public static int FromMiddle(int c) => Math.Abs(c - 5);

    /// <summary>The six neighbours of a cell (some may lie off the board).</summary>
    public static IEnumerable<(int R, int C)> Neighbours(int r, int c)
    {
        int shift = r & 1;
        yield return (r, c - 1);
        yield return (r, c + 1);
        yield return (r - 1, c - 1 + shift);
        yield return (r - 1, c + shift);
        yield return (r + 1, c - 1 + shift);
        yield return (r + 1, c + shift);
    }

    /// <summary>The angle of a cell round a centre cell, 0 to 2π, counter-clockwise with y up.</summary>
    public static double Angle(int r, int c, int centreRow, int centreCol)
    {
        var (x, y) = Position(r, c);
        var (cx, cy) = Position(centreRow, centreCol);
        double a = Math.Atan2(-(y - cy), x - cx);
        return a < 0 ? a + 2 * Math.PI : a;
    }

    /// <summary>The mirror of a column in its own row (the game's rows are symmetric about column 5).</summary>
    public static int Mirror(int c) => 10 - c;
}
