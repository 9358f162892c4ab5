/*
 * Turns the measured board figures into text for people (Table) or for programs (Json). Both take
 * the list that Run returns and only read it, setting each 99th percentile against one 60 Hz
 * frame. Table also relies on the order of that list, because its closing summary compares a large
 * board with the first one.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Hexpop.Game.Headless;

/// <summary>The benchmark's figures as a table with a summary line, or as one JSON object.</summary>
public static partial class FrameBench
{
    /// <summary>
    /// About 16,667 µs. Frame times are in µs too, so dividing by this gives a plain fraction: a
    /// p99 of 500 µs is 0.03 of a frame.
    /// </summary>
    const float FrameBudgetMicroseconds = 1_000_000f / 60f;

    /// <summary>The table, one row a board, the share of the frame budget, then one summary line.</summary>
    public static string Table(IReadOnlyList<BoardFigures> boards)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("board                 balls  cells  idle p50 µs  idle p99 µs  shot p50 µs  shot p99 µs  idle B/frame  idle frames allocating  shots  shot B/shot");
        // The column widths match the header string above, so change both together. The 0.0%
        // format multiplies by 100 itself, so the allocating share is passed as a fraction.
        foreach (var b in boards)
            sb.AppendLine(string.Format(inv, "{0,-20} {1,6} {2,6} {3,12:0.0} {4,12:0.0} {5,12:0.0} {6,12:0.0} {7,13:0.00} {8,22:0.0%} {9,6} {10,12:0}",
                b.Name, b.Balls, b.Cells, b.IdleP50, b.IdleP99, b.ShotP50, b.ShotP99, b.IdleAllocPerFrame, b.IdleAllocFrameShare, b.ShotsMeasured, b.ShotAlloc));
        sb.AppendLine(string.Format(inv, "share of the 16.7 ms frame budget (p99): {0}",
            string.Join(", ", boards.Select(b => string.Format(inv, "{0}: idle {1:0.0}% shot {2:0.0}%", b.Name, 100 * b.IdleP99 / FrameBudgetMicroseconds, 100 * b.ShotP99 / FrameBudgetMicroseconds)))));
        // The grown board starts from the same 70 full rows, so the cell bound is what picks the
        // ungrown one. Without a match the last board stands in; an empty list throws here.
        var big = boards.FirstOrDefault(b => b.Balls == 770 && b.Cells < 1000) ?? boards[^1];
        // The printed "770/77" is fixed text, true only while the 77-ball board comes first.
        var small = boards[0];
        sb.Append(string.Format(inv, "summary: idle p99 {0:0} µs and shot p99 {1:0} µs at {2} balls, {3:0.00} bytes per idle frame, cost ratio 770/77 {4:0.0}x",
            big.IdleP99, big.ShotP99, big.Balls, big.IdleAllocPerFrame, small.IdleP50 > 0 ? big.IdleP50 / small.IdleP50 : 0));
        return sb.ToString();
    }

    /// <summary>
    /// Budget shares are fractions here, not the percentages of the table: 0.03, not 3.0. An empty
    /// list gives an empty "boards" array.
    /// </summary>
    public static string Json(IReadOnlyList<BoardFigures> boards)
    {
        var list = boards.Select(b => new Dictionary<string, object>
        {
            ["board"] = b.Name,
            ["balls"] = b.Balls,
            ["cells"] = b.Cells,
            ["idle_p50_us"] = Math.Round(b.IdleP50, 1),
            ["idle_p99_us"] = Math.Round(b.IdleP99, 1),
            ["shot_p50_us"] = Math.Round(b.ShotP50, 1),
            ["shot_p99_us"] = Math.Round(b.ShotP99, 1),
            ["idle_alloc_bytes_per_frame"] = Math.Round(b.IdleAllocPerFrame, 2),
            ["idle_alloc_frame_share"] = Math.Round(b.IdleAllocFrameShare, 4),
            ["shots"] = b.ShotsMeasured,
            ["shot_alloc_bytes"] = Math.Round(b.ShotAlloc, 0),
            ["idle_p99_budget_share"] = Math.Round(b.IdleP99 / FrameBudgetMicroseconds, 4),
            ["shot_p99_budget_share"] = Math.Round(b.ShotP99 / FrameBudgetMicroseconds, 4),
        }).ToList();
        return JsonSerializer.Serialize(new Dictionary<string, object> { ["boards"] = list });
    }
}
