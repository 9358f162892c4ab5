namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The parts of the picture shown after a frame: the boxes drawn, as one or two boxes around them.
/// Each copy to the screen has a cost of its own (the window system's round trip, the renderer
/// waking), far above that of the pixels it copies, and the back buffer holds the whole picture,
/// so a box around several drawn ones shows the same. Two boxes are kept only when they save
/// most of the pixels that one around everything would copy.
/// </summary>
internal static class ShownBoxes
{
    /// <summary>Two copies are worth it when they copy less than this share of the one around all.</summary>
    const float TwoWhenBelow = 0.5f;

    /// <summary>Writes the boxes to show into <paramref name="shown"/> (room for two); returns how many.</summary>
    public static int Around(List<PixelBox> drawn, Span<PixelBox> shown)
    {
        if (drawn.Count == 0) return 0;
        var all = default(PixelBox);
        foreach (var b in drawn) all = all.Union(b);
        shown[0] = all;
        if (drawn.Count == 1) return 1;
        long best = (long)(all.Area * TwoWhenBelow);
        int count = 1;
        for (int pass = 0; pass < 2; pass++)
        {
            drawn.Sort(pass == 0 ? ByLeft : ByTop);
            // The boxes split where a gap runs between them: the first k on one side, the rest on the other.
            for (int k = 1; k < drawn.Count; k++)
            {
                PixelBox first = default, rest = default;
                for (int i = 0; i < drawn.Count; i++)
                    if (i < k) first = first.Union(drawn[i]);
                    else rest = rest.Union(drawn[i]);
                if (first.Overlaps(rest) || first.Area + rest.Area >= best) continue;
                best = first.Area + rest.Area;
                (shown[0], shown[1], count) = (first, rest, 2);
            }
        }
        return count;
    }

    static readonly Comparison<PixelBox> ByLeft = static (a, b) => a.X0.CompareTo(b.X0);
    static readonly Comparison<PixelBox> ByTop = static (a, b) => a.Y0.CompareTo(b.Y0);
}
