using Hexpop.Game;

namespace Hexpop.Desktop.Commands;

/// <summary><c>hexpop bench [--json]</c>: the headless frame benchmark; a table and a summary line, or one JSON object.</summary>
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
        var boards = FrameBench.Run(json ? null : name => Console.Error.WriteLine($"bench: {name}"));
        Console.WriteLine(json ? FrameBench.Json(boards) : FrameBench.Table(boards));
        return 0;
    }
}
