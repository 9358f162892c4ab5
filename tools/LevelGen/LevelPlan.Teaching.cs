namespace Hexpop.LevelGen;

public static partial class LevelPlan
{
    /// <summary>The levels whose hints teach something, drawn so that the level shows exactly that; null for others.</summary>
    static Sheet? Teaching(int n) => n switch
    {
        // "Three of a colour pop": wide bands of three colours; every shot into the lowest band pops.
        1 => Taught(n, 10, Patterns.Bands(3, 2), Shapes.Tapered(2), open: 2),
        // Falling: a block hangs from the top band by two short red necks; pop a neck pair and it drops.
        2 => Chandelier(n),
        // Walls: a narrow stem hides the upper corners from straight shots; the way in is off the walls.
        3 => Taught(n, 12, Crowned(Patterns.Chevrons(3, 2)), Stem, open: 2),
        // Swapping: blocks of three colours side by side, so the right ball for the block in reach matters.
        4 => Taught(n, 11, Crowned(Patterns.Checks(3, 2, 2)), Shapes.Tapered(2), open: 2),
        // Combos: broad zigzag bands, so shot after shot can pop.
        5 => Taught(n, 8, Patterns.Zigzag(3, 2), Shapes.Tapered(2), open: 2),
        // Running low on moves: a taller diamond board with a tighter allowance (the five-moves boost helps).
        6 => Taught(n, 8, Patterns.Diamonds(3, 6), Shapes.Tapered(2), open: 2),
        // The colour bomb: a checked heart of small groups, where a blast clears what single shots cannot.
        7 => Taught(n, 9, Patterns.Checks(3, 2, 1), Shapes.Hanging(BoardPicture.Heart), open: 2),
        // The fire ball: a thick X through the board that a fire ball burns straight through.
        8 => Taught(n, 13, Crowned(Patterns.Crosses(3, 5)), Shapes.Tapered(2), open: 2),
        11 => FirstWheel(n),
        15 => FirstRescue(n),
        _ => null,
    };

    static Pattern Crowned(Pattern pattern) => Patterns.Stack(Patterns.Crown(3), pattern, 2);

    static Sheet Taught(int n, int rows, Pattern pattern, BoardShape shape, int open)
    {
        var palette = Schedule.Palette(n, 3);
        var sheet = Designer.Tall(ModeGame.Vertical, rows, pattern, shape, palette);
        Designer.OpenTop(sheet, open);
        return sheet;
    }

    /// <summary>Rows from 4 on keep only the middle seven columns: a stem under a wide crown.</summary>
    static bool Stem(int r, int c, int rows) => r < 4 || Hex.FromMiddle(c) <= 3;

    static Sheet Chandelier(int n)
    {
        var palette = Schedule.Palette(n, 3);
        int top = palette[0], neck = palette[1], body = palette[2];
        const int rows = 9;
        Pattern pattern = (r, c) => r switch
        {
            <= 1 => (Hex.FromMiddle(c) + 1) / 2 % 2 == 0 ? 0 : 2,
            2 => 1,
            _ => r % 3 == 0 ? 0 : 2,
        };
        BoardShape shape = (r, c, _) => r <= 1 || (r == 2 ? Hex.FromMiddle(c) is 1 or 2 : Hex.FromMiddle(c) <= 3 + (r >= 5 ? 1 : 0));
        var sheet = Designer.Tall(ModeGame.Vertical, rows, pattern, shape, new[] { top, neck, body });
        Designer.OpenTop(sheet, 2);
        return sheet;
    }

    /// <summary>The first wheel: three rings of three colours round the chicken.</summary>
    static Sheet FirstWheel(int n)
    {
        var sheet = new Sheet(ModeGame.Rounded, Wheels.Rows);
        Wheels.Draw(sheet, Wheels.Rings(3), 3, Schedule.Palette(n, 3));
        return sheet;
    }

    /// <summary>The first rescue: three animals in a short board of wide bands, easy to free with a run of pops.</summary>
    static Sheet FirstRescue(int n)
    {
        var sheet = Designer.Tall(ModeGame.Animals, 11, Patterns.Bands(3, 2), Shapes.Tapered(2), Schedule.Palette(n, 3));
        Designer.Place(sheet, "0A", (6, 2), (8, 5));
        return sheet;
    }
}
