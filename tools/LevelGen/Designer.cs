namespace Hexpop.LevelGen;

/// <summary>Draws boards onto sheets: a tall board from a pattern and an outline, and the special pieces.</summary>
public static class Designer
{
    /// <summary>A tall board (Vertical or Animals): the pattern inside the outline; the top row always full.</summary>
    public static Sheet Tall(ModeGame mode, int rows, Pattern pattern, BoardShape shape, int[] palette)
    {
        var sheet = new Sheet(mode, rows);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < Sheet.Columns; c++)
                if (r == 0 || shape(r, c, rows)) sheet[r, c] = palette[pattern(r, c) % palette.Length].ToString();
        return sheet;
    }

    /// <summary>Opens <paramref name="count"/> cells of the top row (0 to 3), each a target already earned.</summary>
    public static void OpenTop(Sheet sheet, int count)
    {
        int[][] places = { Array.Empty<int>(), new[] { 5 }, new[] { 0, 10 }, new[] { 0, 5, 10 } };
        foreach (var c in places[Math.Clamp(count, 0, 3)]) sheet[0, c] = "0";
    }

    /// <summary>Recolours a share of the balls at random, in mirrored pairs, so later boards are less tidy.</summary>
    public static void Scatter(Sheet sheet, Random random, double share, int[] palette)
    {
        for (int r = 1; r < sheet.Rows; r++)
            for (int c = 0; c <= 5; c++)
            {
                if (!sheet.IsColour(r, c) || random.NextDouble() >= share) continue;
                var colour = palette[random.Next(palette.Length)].ToString();
                sheet[r, c] = colour;
                if (sheet.IsColour(r, Hex.Mirror(c))) sheet[r, Hex.Mirror(c)] = colour;
            }
    }

    /// <summary>
    /// Puts <paramref name="piece"/> on each given cell and on its mirror; where the cell holds no colour
    /// ball, on the first that does further in towards the middle of its row.
    /// </summary>
    public static int Place(Sheet sheet, string piece, params (int R, int C)[] cells)
    {
        int placed = 0;
        foreach (var (r, c) in cells)
        {
            if (r < 0 || r >= sheet.Rows) continue;
            int step = c <= 5 ? 1 : -1, col = c;
            while (col != 5 && !sheet.IsColour(r, col)) col += step;
            if (!sheet.IsColour(r, col)) continue;
            sheet[r, col] = piece;
            placed++;
            if (col != 5 && sheet.IsColour(r, Hex.Mirror(col)))
            {
                sheet[r, Hex.Mirror(col)] = piece;
                placed++;
            }
        }
        return placed;
    }

    /// <summary>
    /// Animals caught in the cluster: mirrored pairs (and the middle column) in the lower part of the
    /// board, each surrounded by balls, at least three cells from one another.
    /// </summary>
    public static void PlaceAnimals(Sheet sheet, int count, Random random)
    {
        var chosen = new List<(int R, int C)>();
        int top = Math.Max(2, sheet.Rows / 3);
        for (int attempt = 0; attempt < 6000 && chosen.Count < count; attempt++)
        {
            // Animals keep three cells apart where they can, two where the board is small.
            int apart = attempt < 3000 ? 3 : 2;
            int r = random.Next(top, sheet.Rows - 1), c = random.Next(1, 6);
            if (chosen.Count + 2 > count) c = 5;
            var cells = c == 5 ? new[] { (R: r, C: 5) } : new[] { (R: r, C: c), (R: r, C: Hex.Mirror(c)) };
            // The last odd animal goes anywhere once the middle column has no room for it.
            if (attempt >= 5000 && chosen.Count + 1 == count) cells = new[] { (R: r, C: random.Next(0, Sheet.Columns)) };
            if (!cells.All(p => Caught(sheet, p.R, p.C))) continue;
            if (cells.Any(p => chosen.Any(q => Hex.Distance(p.R, p.C, q.R, q.C) < apart))) continue;
            foreach (var p in cells)
            {
                sheet[p.R, p.C] = "0A";
                chosen.Add(p);
            }
        }
        if (chosen.Count < count) throw new InvalidOperationException($"only {chosen.Count} of {count} animals found room");
    }

    /// <summary>A colour ball with colour balls (or the side wall) on at least four of its six sides.</summary>
    static bool Caught(Sheet sheet, int r, int c) =>
        sheet.IsColour(r, c) && Hex.Neighbours(r, c).Count(n => sheet.InBounds(n.R, n.C) ? sheet.IsColour(n.R, n.C) : n.C is < 0 or >= Sheet.Columns) >= 4;

    /// <summary>Cells that hang from nothing (no path of pieces to the top row, or to the chicken on a wheel).</summary>
    public static List<(int R, int C)> Loose(Sheet sheet)
    {
        var held = new bool[sheet.Rows, Sheet.Columns];
        var stack = new Stack<(int R, int C)>();
        for (int r = 0; r < sheet.Rows; r++)
            for (int c = 0; c < Sheet.Columns; c++)
                if ((sheet.Mode == ModeGame.Rounded ? sheet[r, c] == "7" : r == 0 && !sheet.IsEmpty(r, c)))
                {
                    held[r, c] = true;
                    stack.Push((r, c));
                }
        while (stack.Count > 0)
        {
            var (r, c) = stack.Pop();
            foreach (var (nr, nc) in Hex.Neighbours(r, c))
            {
                if (!sheet.InBounds(nr, nc) || held[nr, nc] || sheet.IsEmpty(nr, nc)) continue;
                held[nr, nc] = true;
                stack.Push((nr, nc));
            }
        }
        var loose = new List<(int, int)>();
        for (int r = 0; r < sheet.Rows; r++)
            for (int c = 0; c < Sheet.Columns; c++)
                if (!sheet.IsEmpty(r, c) && !held[r, c]) loose.Add((r, c));
        return loose;
    }
}
