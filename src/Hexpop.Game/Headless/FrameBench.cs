using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>
/// The headless frame benchmark: the real level scene on boards of 77, 385 and 770 balls and on a
/// board grown to 1,500 cells; frame cost (median and 99th percentile) while idle and while the
/// built-in player shoots, and managed bytes allocated per idle frame and per shot. The player's
/// planning happens between the measured frames.
/// </summary>
public static class FrameBench
{
    const float FrameBudgetMicroseconds = 1_000_000f / 60f;
    const int IdleFrames = 600;
    const int Shots = 6;
    const int MaxFramesPerShot = 900;

    public sealed record BoardFigures(string Name, int Balls, double IdleP50, double IdleP99, double ShotP50, double ShotP99,
        double IdleAllocPerFrame, double ShotAlloc, int Cells);

    /// <summary>Runs every board and returns its figures.</summary>
    public static List<BoardFigures> Run(Action<string>? progress = null)
    {
        var boards = new List<BoardFigures>();
        // A first pass compiles the hot paths, so the first board measured pays no start-up cost.
        progress?.Invoke("warming up");
        Measure("warm-up", 35, 0);
        foreach (var (name, rows, grow) in new[] { ("77 balls", 7, 0), ("385 balls", 35, 0), ("770 balls", 70, 0), ("grown to 1500 cells", 70, 66) })
        {
            progress?.Invoke(name);
            boards.Add(Measure(name, rows, grow));
        }
        return boards;
    }

    /// <summary>A Vertical level whose first <paramref name="rows"/> grid rows are full, in four colours.</summary>
    public static string BoardText(int rows)
    {
        var text = new StringBuilder("MODE 0\nSIZE 11/70\nLIMIT 0/500\nCOLOR LIMIT 4\nSTARS 1000/2000/3000\n");
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < 11; c++) text.Append(c == 0 ? "" : " ").Append(1 + (r / 2 + c / 3) % 4);
            text.Append('\n');
        }
        return text.ToString();
    }

    static BoardFigures Measure(string name, int rows, int extraRows)
    {
        var path = Path.Combine(Path.GetTempPath(), $"hexpop-bench-{Environment.ProcessId}-{rows}.txt");
        File.WriteAllText(path, BoardText(rows));
        try
        {
            var bot = new BotPlayer();
            using var run = LevelRun.Start(new LevelRunOptions { LevelFile = path, Seed = 7 });
            // Close the hint panels and let the board slide in, as a player would.
            run.Advance();
            for (int i = 0; i < 3000 && !(GamePlay.GameStatus == GameState.Playing && !LevelActivity.IsMoving(run.Runtime)); i++)
                run.Advance();
            if (mainscript.Instance == null || creatorBall.Instance == null)
                throw new InvalidOperationException($"the level scene did not start (scene {run.Runtime.Scene.Name}, state {GamePlay.GameStatus}): " + string.Join("; ", run.Runtime.Errors));
            for (int i = 0; i < extraRows; i++) creatorBall.Instance.AddMesh();
            int balls = SceneObject.Find("-Ball")?.Transform.ChildCount ?? 0;
            int cells = creatorBall.Instance.squares.Count;
            run.Host.Step(60);

            var idle = new List<double>();
            long idleBytes = 0;
            for (int i = 0; i < IdleFrames; i++) idleBytes += Frame(run.Host, idle);

            var shot = new List<double>();
            long shotBytes = 0;
            int shots = 0;
            for (int s = 0; s < Shots && GamePlay.GameStatus == GameState.Playing; s++)
            {
                run.Host.RunUntil(() => !bot.Waiting && LaunchReady(), 600);
                var aim = bot.NextAim();
                if (aim == null) break;
                run.Host.PointerDown(aim.Value);
                shotBytes += Frame(run.Host, shot);
                run.Host.PointerUp(aim.Value);
                shotBytes += Frame(run.Host, shot);
                for (int f = 0; f < MaxFramesPerShot && (bot.Waiting || LevelActivity.IsMoving(run.Runtime)); f++)
                    shotBytes += Frame(run.Host, shot);
                shots++;
            }
            return new BoardFigures(name, balls, Percentile(idle, 0.5), Percentile(idle, 0.99), Percentile(shot, 0.5), Percentile(shot, 0.99),
                idleBytes / (double)IdleFrames, shots == 0 ? 0 : shotBytes / (double)shots, cells);
        }
        finally
        {
            File.Delete(path);
        }
    }

    static bool LaunchReady()
    {
        var ready = mainscript.Instance?.boxCatapult?.GetComponent<Grid>()?.busy?.GetComponent<ball>();
        return ready != null && ready.newBall && !ready.launched;
    }

    /// <summary>Runs one frame; adds its cost in µs to <paramref name="times"/>; returns the bytes it allocated.</summary>
    static long Frame(HeadlessHost host, List<double> times)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.Step();
        long end = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        times.Add((end - start) * 1_000_000.0 / Stopwatch.Frequency);
        return bytes;
    }

    static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Floor(p * (sorted.Count - 1) + 0.5))];
    }

    /// <summary>The table, one row a board, then one summary line.</summary>
    public static string Table(IReadOnlyList<BoardFigures> boards)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("board                 balls  cells  idle p50 µs  idle p99 µs  shot p50 µs  shot p99 µs  idle B/frame  shot B/shot");
        foreach (var b in boards)
            sb.AppendLine(string.Format(inv, "{0,-20} {1,6} {2,6} {3,12:0.0} {4,12:0.0} {5,12:0.0} {6,12:0.0} {7,13:0} {8,12:0}",
                b.Name, b.Balls, b.Cells, b.IdleP50, b.IdleP99, b.ShotP50, b.ShotP99, b.IdleAllocPerFrame, b.ShotAlloc));
        sb.AppendLine(string.Format(inv, "share of the 16.7 ms frame budget (p99): {0}",
            string.Join(", ", boards.Select(b => string.Format(inv, "{0}: idle {1:0.0}% shot {2:0.0}%", b.Name, 100 * b.IdleP99 / FrameBudgetMicroseconds, 100 * b.ShotP99 / FrameBudgetMicroseconds)))));
        var big = boards.FirstOrDefault(b => b.Balls == 770 && b.Cells < 1000) ?? boards[^1];
        var small = boards[0];
        sb.Append(string.Format(inv, "summary: idle p99 {0:0} µs and shot p99 {1:0} µs at {2} balls, {3:0} bytes per idle frame, cost ratio 770/77 {4:0.0}x",
            big.IdleP99, big.ShotP99, big.Balls, big.IdleAllocPerFrame, small.IdleP50 > 0 ? big.IdleP50 / small.IdleP50 : 0));
        return sb.ToString();
    }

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
            ["idle_alloc_bytes_per_frame"] = Math.Round(b.IdleAllocPerFrame, 1),
            ["shot_alloc_bytes"] = Math.Round(b.ShotAlloc, 0),
            ["idle_p99_budget_share"] = Math.Round(b.IdleP99 / FrameBudgetMicroseconds, 4),
            ["shot_p99_budget_share"] = Math.Round(b.ShotP99 / FrameBudgetMicroseconds, 4),
        }).ToList();
        return JsonSerializer.Serialize(new Dictionary<string, object> { ["boards"] = list });
    }
}
