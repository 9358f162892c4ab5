using Hexpop.Game;

namespace Hexpop.Desktop.Commands;

/// <summary><c>hexpop bench [--json]</c>: the headless frame benchmark; a table and a summary line, or one JSON object.</summary>
public static class BenchCommand
{
    public const string Help = """
        usage: hexpop bench [--json]

        Measures the real level scene headless on boards of 77, 385 and 770 balls and on one grown to
        1,500 cells: the median and 99th-percentile frame cost while idle and while the built-in player
        shoots (its planning is not measured), the bytes allocated per idle frame and the share of idle
        frames that allocate, the bytes per shot, and each frame figure as a share of the 16.7 ms
        budget. Run it from a Release build.

          --json    print one JSON object instead of the table
          --guide   instead: how often a shot settles in the cell where the aim guide ends, over
                    ten seeded aims on each of levels 1-20 (one line per shot, then the share)

        """;

    public static int Run(string[] args)
    {
        var reader = new ArgReader(args);
        bool json = false, guide = false;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg == "--json") { reader.Once(arg); json = true; }
            else if (arg == "--guide") { reader.Once(arg); guide = true; }
            else throw ArgReader.Unknown(arg);
        }
        if (guide) return RunGuide();
        var boards = FrameBench.Run(json ? null : name => Console.Error.WriteLine($"bench: {name}"));
        Console.WriteLine(json ? FrameBench.Json(boards) : FrameBench.Table(boards));
        return 0;
    }

    static int RunGuide()
    {
        var shots = GuideCheck.Run(Enumerable.Range(1, 20), 10,
            s => Console.WriteLine($"level {s.Level} aim ({s.Aim.X:0.00}, {s.Aim.Y:0.00}): guide cell {s.GuideCell}, settled in {s.SettledCell}{(s.Agrees ? "" : $"  MISS (guide ended at ({s.GuideEnd.X:0.000}, {s.GuideEnd.Y:0.000}), the ball stopped at ({s.Stopped.X:0.000}, {s.Stopped.Y:0.000}))")}"));
        Console.WriteLine($"guide: {shots.Count(s => s.Agrees)} of {shots.Count} shots settled where the guide ended ({GuideCheck.AgreementPercent(shots):0.0} of 100)");
        return 0;
    }
}
