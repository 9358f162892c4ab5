namespace Hexpop.LevelGen;

/// <summary>
/// Draws level N of the set: the teaching levels by hand (the level hints of 1-8, 11, 15, 17, 26
/// and 41 speak of what those levels bring), the rest from the schedule and the turning designs.
/// </summary>
public static partial class LevelPlan
{
    public static Sheet Draw(int n)
    {
        try
        {
            return DrawLevel(n);
        }
        catch (InvalidOperationException e)
        {
            throw new InvalidOperationException($"level {n}: {e.Message}", e);
        }
    }

    static Sheet DrawLevel(int n)
    {
        var random = new Random(n * 7919);
        var sheet = Teaching(n) ?? Schedule.Mode(n) switch
        {
            ModeGame.Rounded => Wheel(n, random),
            ModeGame.Animals => Rescue(n, random),
            _ => Tower(n, random),
        };
        var loose = Designer.Loose(sheet);
        if (loose.Count > 0)
            throw new InvalidOperationException($"{loose.Count} pieces hang from nothing, first at row {loose[0].R}, column {loose[0].C}");
        return sheet;
    }

    /// <summary>A Vertical level from the turning designs.</summary>
    static Sheet Tower(int n, Random random)
    {
        var design = TallDesigns.All[(n * 5) % TallDesigns.All.Length];
        var sheet = Tall(ModeGame.Vertical, n, design, random);
        Designer.OpenTop(sheet, Schedule.OpenTop(n));
        PlaceSpecials(sheet, n);
        return sheet;
    }

    /// <summary>An Animals level: a tall board with its animals caught in the lower part.</summary>
    static Sheet Rescue(int n, Random random)
    {
        var design = TallDesigns.All[(n * 3 + 7) % TallDesigns.All.Length];
        var sheet = Tall(ModeGame.Animals, n, design, random);
        PlaceSpecials(sheet, n);
        Designer.PlaceAnimals(sheet, Schedule.Animals(n), random);
        return sheet;
    }

    static Sheet Tall(ModeGame mode, int n, TallDesign design, Random random)
    {
        int knob = Tuning.Knob(n);
        int rows = Math.Clamp(Schedule.Rows(n) + 2 * knob, design.MinRows, 40);
        // A board well below its curve gets a fifth colour; one far above it loses a colour and grows coarser.
        int colours = Math.Clamp(Schedule.Colours(n) + (knob >= 3 ? 1 : 0) - (knob <= -2 ? 1 : 0), 3, 5);
        int grain = (n < 40 || Schedule.Breather(n) ? 2 : 1) + (knob < 0 ? 1 : 0);
        var palette = Schedule.Palette(n, colours);
        var pattern = design.Pattern(colours, rows, grain);
        // The top row of a tall board is its crown: pairs of colours, so its targets take several pops.
        if (mode == ModeGame.Vertical) pattern = Patterns.Stack(Patterns.Crown(colours), pattern, 2);
        var sheet = Designer.Tall(mode, rows, pattern, design.BoardShape(rows), palette);
        double mix = n < 30 || Schedule.Breather(n) ? 0 : 0.04 + 0.08 * (n - 30) / 70.0;
        mix = Math.Max(0, mix + 0.04 * knob);
        if (mix > 0) Designer.Scatter(sheet, random, mix, palette);
        return sheet;
    }

    static readonly Func<int, int, WheelPattern>[] WheelDesigns =
    {
        (k, _) => Wheels.Rings(k),
        (k, _) => Wheels.Pinwheel(k, 6),
        (k, radius) => Wheels.Petals(k, 6, radius),
        (k, _) => Wheels.Pinwheel(k, 6, 0.5),
        (k, radius) => Wheels.Star(k, radius),
        (k, _) => Wheels.SplitRings(k),
        (k, _) => Wheels.Pinwheel(k, 3, 0.34),
    };

    /// <summary>A Rounded level: a wheel round the chicken.</summary>
    static Sheet Wheel(int n, Random random)
    {
        int knob = Tuning.Knob(n);
        int colours = Math.Min(5, Schedule.Colours(n) + (knob >= 2 ? 1 : 0));
        int radius = Math.Clamp(Schedule.Radius(n) + Math.Min(0, knob), 2, Wheels.MostRadius);
        var palette = Schedule.Palette(n, colours);
        var sheet = new Sheet(ModeGame.Rounded, Wheels.Rows);
        var design = WheelDesigns[(n + n / 4) % WheelDesigns.Length];
        Wheels.Draw(sheet, design(colours, radius), radius, palette);
        double mix = (n < 30 || Schedule.Breather(n) ? 0 : 0.05) + 0.08 * Math.Max(0, knob);
        if (mix > 0) Designer.Scatter(sheet, random, mix, palette);
        PlaceSpecials(sheet, n);
        return sheet;
    }

    /// <summary>The level's special pieces, in mirrored pairs where a player meets them early.</summary>
    static void PlaceSpecials(Sheet sheet, int n)
    {
        foreach (var kind in Schedule.Specials(n))
        {
            var piece = "0" + kind;
            if (sheet.Mode == ModeGame.Rounded) PlaceOnWheel(sheet, kind, piece);
            else PlaceOnTower(sheet, kind, piece);
        }
    }

    static void PlaceOnTower(Sheet sheet, char kind, string piece)
    {
        int low = sheet.Rows - 2, mid = sheet.Rows / 2;
        int placed = kind switch
        {
            // A light in the lowest rows is met at once; one higher up clears a wide line later.
            'L' => Designer.Place(sheet, piece, (low, 1), (mid, 0)),
            'C' => Designer.Place(sheet, piece, (low - 1, 3), (mid + 1, 4)),
            'B' => Designer.Place(sheet, piece, (low, 3), (mid - 1, 2)),
            'R' => Designer.Place(sheet, piece, (low, 5), (mid, 5), (mid - 3, 2)),
            _ => 0,
        };
        if (placed == 0) throw new InvalidOperationException($"no room for '{piece}'");
    }

    /// <summary>
    /// Clouds and rainbows sit on the second ring, where a shot soon reaches them; black holes only
    /// on the rim, so popping the ring inside lets them fall and the chicken can still be freed.
    /// </summary>
    static void PlaceOnWheel(Sheet sheet, char kind, string piece)
    {
        int rim = 0;
        for (int r = 0; r < Wheels.Rows; r++)
            for (int c = 0; c < Sheet.Columns; c++)
                rim = Math.Max(rim, sheet.IsEmpty(r, c) ? 0 : Hex.Distance(r, c, Wheels.CentreRow, Wheels.CentreColumn));
        var cells = kind switch
        {
            'B' => new[] { (Wheels.CentreRow - rim, 5), (Wheels.CentreRow + rim, 5) },
            'C' => new[] { (Wheels.CentreRow, 5 - 2), (Wheels.CentreRow - 2, 4) },
            _ => new[] { (Wheels.CentreRow + 2, 4) },
        };
        Designer.Place(sheet, piece, cells);
    }
}
