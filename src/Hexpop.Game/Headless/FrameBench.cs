using System.Diagnostics;
using System.Text;
using Hexpop.Engine;

namespace Hexpop.Game.Headless;

/// <summary>
/// The headless frame benchmark: the real level scene on boards of 77, 385 and 770 balls and on a
/// board grown to 1,500 cells; frame cost (median and 99th percentile) while idle and while the
/// built-in player shoots, and managed bytes allocated per idle frame and per shot. The player's
/// planning happens between the measured frames. Before anything is measured the game's pictures
/// and sounds are made (a loading step) and a warm-up level is played, so the figures are those of
/// a game that has been running, not of code being compiled. The advertising is off.
/// </summary>
public static partial class FrameBench
{
    const int IdleFrames = 600;
    const int Shots = 20;
    const int WarmUpShots = 40;
    const int MaxFramesPerShot = 900;

    public sealed record BoardFigures(string Name, int Balls, double IdleP50, double IdleP99, double ShotP50, double ShotP99,
        double IdleAllocPerFrame, double IdleAllocFrameShare, double ShotAlloc, int Cells, int ShotsMeasured);

    /// <summary>Runs every board and returns its figures.</summary>
    public static List<BoardFigures> Run(Action<string>? progress = null)
    {
        // Headless runs hear nothing, so no sound is ever synthesised; the pictures are made first.
        progress?.Invoke("making the pictures");
        GameArt.BuildAll();
        // The boards' level files go into a folder of the run's own, removed however the run ends
        // (the command catches the stop signals, so a signal ends the run through here too).
        using var folder = new PrivateTempFolder("hexpop-bench-");
        return MeasureBoards(folder, progress);
    }

    static List<BoardFigures> MeasureBoards(PrivateTempFolder folder, Action<string>? progress)
    {
        // A first level compiles the hot paths (the runtime recompiles what runs often), so no board pays for it.
        progress?.Invoke("warming up");
        Measure(folder, "warm-up", 35, 0, WarmUpShots);
        var boards = new List<BoardFigures>();
        foreach (var (name, rows, grow) in new[] { ("77 balls", 7, 0), ("385 balls", 35, 0), ("770 balls", 70, 0), ("grown to 1500 cells", 70, 66) })
        {
            progress?.Invoke(name);
            boards.Add(Measure(folder, name, rows, grow, Shots));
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

    static BoardFigures Measure(PrivateTempFolder folder, string name, int rows, int extraRows, int shots)
    {
        var path = folder.File($"board-{rows}.txt");
        File.WriteAllText(path, BoardText(rows));
        try
        {
            // The advertising simulation answers on wall-clock timers, so it would land in different frames
            // each run; the figures are those of the game itself.
            using var run = LevelRun.Start(new LevelRunOptions { LevelFile = path, Seed = 7, NoAds = true });
            Settle(run);
            for (int i = 0; i < extraRows; i++) creatorBall.Instance!.AddMesh();
            int balls = SceneObject.Find("-Ball")?.Transform.ChildCount ?? 0;
            int cells = creatorBall.Instance!.squares.Count;
            // The level's opening (spiders walking to their places) is over before idle frames are measured.
            run.Host.Step(180);
            // What the setting up left behind is collected now, not in the middle of the measured frames.
            GC.Collect();
            GC.WaitForPendingFinalizers();

            var idle = new List<double>();
            long idleBytes = 0;
            int allocating = 0;
            for (int i = 0; i < IdleFrames; i++)
            {
                long bytes = Frame(run.Host, idle);
                idleBytes += bytes;
                if (bytes > 0) allocating++;
            }
            var (shot, shotBytes, shotsDone) = Shoot(run, shots);
            return new BoardFigures(name, balls, Percentile(idle, 0.5), Percentile(idle, 0.99), Percentile(shot, 0.5), Percentile(shot, 0.99),
                idleBytes / (double)IdleFrames, allocating / (double)IdleFrames, shotsDone == 0 ? 0 : shotBytes / (double)shotsDone, cells, shotsDone);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Closes the hint panels and lets the board slide in, as a player would wait.</summary>
    static void Settle(LevelRun run)
    {
        run.Advance();
        for (int i = 0; i < 3000 && !(GamePlay.GameStatus == GameState.Playing && !LevelActivity.IsMoving(run.Runtime)); i++)
            run.Advance();
        if (mainscript.Instance == null || creatorBall.Instance == null)
            throw new InvalidOperationException($"the level scene did not start (scene {run.Runtime.Scene.Name}, state {GamePlay.GameStatus}): " + string.Join("; ", run.Runtime.Errors));
    }

    /// <summary>The built-in player shoots; every frame from the press to the settled board is measured, the planning between shots is not.</summary>
    static (List<double> Times, long Bytes, int Shots) Shoot(LevelRun run, int shots)
    {
        var bot = new BotPlayer();
        var times = new List<double>();
        long bytes = 0;
        int done = 0;
        for (int s = 0; s < shots && GamePlay.GameStatus == GameState.Playing; s++)
        {
            run.Host.StepUntil(() => !bot.Waiting && LaunchReady(), 600);
            var aim = bot.NextAim();
            if (aim == null) break;
            run.Host.PointerDown(aim.Value);
            bytes += Frame(run.Host, times);
            run.Host.PointerUp(aim.Value);
            bytes += Frame(run.Host, times);
            for (int f = 0; f < MaxFramesPerShot && (bot.Waiting || LevelActivity.IsMoving(run.Runtime)); f++)
                bytes += Frame(run.Host, times);
            done++;
        }
        return (times, bytes, done);
    }

    static bool LaunchReady()
    {
        var ready = mainscript.Instance?.boxCatapult?.GetComponent<Grid>()?.Busy?.GetComponent<ball>();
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
}
