/*
 * Takes at most one folder argument, makes sure it exists and hands it to LevelCheck, whose result
 * becomes the exit code.
 */
using Hexpop.Game.Board;

namespace Hexpop.Desktop.Commands;

/// <summary><c>hexpop check-levels [DIR]</c>: checks every level file of DIR (the packed levels without one).</summary>
public static class CheckLevelsCommand
{
    public const string Help = """
        usage: hexpop check-levels [DIR]

        Reads every level file of DIR (files whose names begin with a digit), or the levels packed with
        the game without DIR, and prints each fault as PATH:LINE: fault, then a summary line: what the
        game would refuse, a tall board won before the first shot, a wheel off its turning point, any
        other character after a digit, and gaps in the numbering (the map stops at the first missing
        number).

        Exits 0 with no fault, 1 with any, 2 for a bad argument (DIR is not a folder).

        """;

    public static int Run(string[] args)
    {
        var reader = new ArgReader(args);
        string? dir = null;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            // The command has no options of its own, so anything with a dash is refused, and so is
            // a second folder.
            if (arg.StartsWith('-') || dir != null) throw ArgReader.Unknown(arg);
            dir = arg;
        }
        // A null folder skips this test and reaches LevelCheck as null, meaning the packed levels.
        // A path to a file gets its own message, because it exists but cannot be listed.
        if (dir != null && !Directory.Exists(dir))
            throw new UsageError(File.Exists(dir) ? $"{dir} is a file, not a folder of level files" : $"{dir}: no such folder");
        return LevelCheck.Run(Console.Out, dir);
    }
}
