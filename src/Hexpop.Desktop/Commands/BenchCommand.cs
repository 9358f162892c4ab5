using Hexpop.Engine;
using Hexpop.Game;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop bench [--json]</c>: the headless frame benchmark; a table and a summary line, or one JSON
/// object. A stop signal ends it at its next frame, its temporary folder removed.
/// </summary>
public static class BenchCommand
{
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
