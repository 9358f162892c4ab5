using Hexpop.Engine;
using Hexpop.Game;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop bench [--json]</c>: the headless frame benchmark; a table and a summary line, or one JSON
/// object. A stop signal ends it at its next frame, its temporary folder removed.
/// </summary>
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

        """;

    public static int Run(string[] args)
    {
        var reader = new ArgReader(args);
        bool json = false;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg == "--json") { reader.Once(arg); json = true; }
            else throw ArgReader.Unknown(arg);
        }
        using var signals = new StopSignals();
        try
        {
            var boards = FrameBench.Run(json ? null : name => Console.Error.WriteLine($"bench: {name}"));
            Console.WriteLine(json ? FrameBench.Json(boards) : FrameBench.Table(boards));
            return 0;
        }
        catch (RunStoppedException e)
        {
            Console.Error.WriteLine("hexpop bench: stopped by a signal");
            return e.ExitCode;
        }
    }
}
