namespace Hexpop.LevelGen;

/// <summary>Which colour slot a cell of a wheel takes, or −1 to leave it empty; <c>d</c> is its distance from the centre.</summary>
public delegate int WheelPattern(int d, double angle);

/// <summary>
/// Wheels: clusters round the turning point (grid row 4, column 5, where the chicken sits), at most
/// four cells out. Rings, pinwheels, spirals, petals and stars.
/// </summary>
public static class Wheels
{
    public const int CentreRow = 4, CentreColumn = 5, MostRadius = 4, Rows = 9;

    /// <summary>One colour per ring, <paramref name="width"/> rings wide.</summary>
    public static WheelPattern Rings(int n, int width = 1) => (d, _) => (d - 1) / width % n;

    /// <summary>Slices of the wheel in turn; <paramref name="twist"/> turns them into a spiral.</summary>
    public static WheelPattern Pinwheel(int n, int slices, double twist = 0) =>
        (d, a) => Slice(a, slices, d * twist) % n;

    /// <summary>An inner ring of one colour (slot 0) and petals of the others, with gaps between petals on the rim.</summary>
    public static WheelPattern Petals(int n, int petals, int radius) => (d, a) =>
    {
        if (d <= 1) return 0;
        double p = a / (2 * Math.PI) * petals % 1.0;
        bool gap = d == radius && (p < 0.2 || p > 0.8);
        return gap ? -1 : 1 + Slice(a, petals, 0) % Math.Max(1, n - 1);
    };

    /// <summary>Six arms out from a hub (slot 0), the arms in the other colours, open between them on the rim.</summary>
    public static WheelPattern Star(int n, int radius) => (d, a) =>
    {
        if (d <= 1) return 0;
        double p = a / (Math.PI / 3) % 1.0;
        bool arm = p < 0.3 || p > 0.7;
        if (!arm && d >= radius - 1) return -1;
        return arm ? 1 + Slice(a + Math.PI / 6, 6, 0) % Math.Max(1, n - 1) : 0;
    };

    /// <summary>Rings whose colours swap in each half of the wheel.</summary>
    public static WheelPattern SplitRings(int n) => (d, a) => ((d - 1) / 1 + (a < Math.PI ? 0 : 1)) % n;

    /// <summary>The slice of <paramref name="slices"/> a direction falls in.</summary>
    static int Slice(double angle, int slices, double turn)
    {
        double t = angle / (2 * Math.PI) * slices + turn;
        return ((int)Math.Floor(t) % slices + slices) % slices;
    }

    /// <summary>Draws a wheel of the given radius onto a sheet, the chicken at its centre.</summary>
    public static void Draw(Sheet sheet, WheelPattern pattern, int radius, int[] palette)
    {
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Sheet.Columns; c++)
            {
                int d = Hex.Distance(r, c, CentreRow, CentreColumn);
                if (d == 0 || d > radius) continue;
                double angle = Hex.Angle(r, c, CentreRow, CentreColumn);
                // The ring round the chicken holds every other ring: in one colour, a single pop would drop the whole wheel.
                int slot = d == 1 ? Slice(angle + 0.1, 3, 0) % Math.Min(3, palette.Length) : pattern(d, angle);
                sheet[r, c] = slot < 0 ? "0" : palette[slot % palette.Length].ToString();
            }
        sheet[CentreRow, CentreColumn] = "7";
    }
}
