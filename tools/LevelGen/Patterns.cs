namespace Hexpop.LevelGen;

/// <summary>Which colour slot (0 .. colours − 1) a cell of a tall board takes.</summary>
public delegate int Pattern(int r, int c);

/// <summary>
/// Colour patterns a player recognises on a tall board: bands, stripes, chevrons, diamonds, rings,
/// checks, zigzags, waves, crosses. Every one reads the same from left and right, row by row.
/// </summary>
public static class Patterns
{
    /// <summary>Horizontal bands <paramref name="height"/> rows high.</summary>
    public static Pattern Bands(int n, int height) => (r, _) => r / height % n;

    /// <summary>Upright stripes, <paramref name="width"/> columns wide, running out from the middle.</summary>
    public static Pattern Stripes(int n, int width) => (_, c) => (Hex.FromMiddle(c) + width / 2) / width % n;

    /// <summary>V shapes stacked down the board: each band dips towards the middle.</summary>
    public static Pattern Chevrons(int n, int height, bool up = false) =>
        (r, c) => Modulo((r + (up ? -1 : 1) * Hex.FromMiddle(c) / 2 + 20) / height, n);

    /// <summary>Nested diamonds round centres every <paramref name="period"/> rows.</summary>
    public static Pattern Diamonds(int n, int period, int width = 1) => (r, c) =>
    {
        int centre = period / 2 + r / period * period;
        int d = Hex.FromMiddle(c) + Math.Abs(r - centre);
        return d / width % n;
    };

    /// <summary>Rings round the cell (<paramref name="row"/>, 5).</summary>
    public static Pattern Rings(int n, int row, int width = 1) =>
        (r, c) => Hex.Distance(r, c, row, 5) / width % n;

    /// <summary>Blocks <paramref name="w"/> columns by <paramref name="h"/> rows, colours in turn.</summary>
    public static Pattern Checks(int n, int w, int h) =>
        (r, c) => (r / h + (Hex.FromMiddle(c) + w / 2) / w) % n;

    /// <summary>Bands that zigzag across the board.</summary>
    public static Pattern Zigzag(int n, int height, int tooth = 2) =>
        (r, c) => (r + Triangle(c, tooth)) / height % n;

    /// <summary>Bands that rise and fall in a gentle wave.</summary>
    public static Pattern Waves(int n, int height, double amplitude = 1.5) =>
        (r, c) => Modulo((int)Math.Floor((r + amplitude * Math.Cos(Hex.FromMiddle(c) * Math.PI / 3)) / height), n);

    /// <summary>An X through each block of <paramref name="period"/> rows, on bands of the other colours.</summary>
    public static Pattern Crosses(int n, int period) => (r, c) =>
    {
        int y = r % period - period / 2, x = Hex.FromMiddle(c);
        if (Math.Abs(Math.Abs(y) * 2 - x) <= 1) return 0;
        return 1 + (r / period + (x > Math.Abs(y) * 2 ? 1 : 0)) % Math.Max(1, n - 1);
    };

    /// <summary>A picture from a bitmap (glyph rows top to bottom) in slot 0 on bands of the other slots.</summary>
    public static Pattern Picture(int n, BoardPicture glyph, int top, int bandHeight) => (r, c) =>
    {
        if (glyph.Covers(r - top, c)) return 0;
        return 1 + r / bandHeight % Math.Max(1, n - 1);
    };

    /// <summary>The crown of a tall board: pairs of colours across the top two rows, turned by a slot in the second.</summary>
    public static Pattern Crown(int n) => (r, c) => ((Hex.FromMiddle(c) + 1) / 2 + r) % n;

    /// <summary>Two patterns, one above the other: <paramref name="upper"/> for rows above <paramref name="split"/>.</summary>
    public static Pattern Stack(Pattern upper, Pattern lower, int split) => (r, c) => r < split ? upper(r, c) : lower(r, c);

    static int Triangle(int c, int tooth)
    {
        int period = tooth * 2, p = Modulo(Hex.FromMiddle(c), period);
        return p <= tooth ? p : period - p;
    }

    static int Modulo(int a, int n) => (a % n + n) % n;
}
