/*
 * Turns the arguments of check-levels into an optional folder and a strictness flag, and hands
 * both to LevelCheck.Run, whose result becomes the exit code. Run reads every argument before it
 * looks at the disk, so a bad option is reported ahead of a missing folder. A bad argument leaves
 * as a UsageError, which CommandLine.Run turns into a message and exit code 2.
 */
namespace Hexpop.Desktop.Commands;

/// <summary><c>hexpop check-levels [--strict] [DIR]</c>: checks every level file of DIR (the packed levels without one).</summary>
public static class CheckLevelsCommand
{
    public const string Help = """
        usage: hexpop check-levels [--strict] [DIR]

        Reads every level file of DIR (files whose names begin with a digit, and the
        editor's NAME.level files), or the levels packed with the game without DIR, and
        prints each finding, then a summary line. A fault, PATH:LINE: fault, is what the
        game refuses (or a file it cannot read). A warning, PATH:LINE: warning: ..., is
        what it plays, but leniently or not as written: any other character after a
        digit, numbers past those a line takes, a LIMIT kind other than 0, a missing
        MODE, LIMIT or STARS line (read as mode 0, 40 moves, stars 0/0/0), a height or
        colour limit that plays no part, a level won or lost before the first shot, a
        wheel off its turning point, and gaps in the numbering (the map stops at the
        first missing number).

          --strict   warnings count as faults (the shipped set is held to this)

        Exits 0 with no fault (warnings alone, without --strict), 1 with any, 2 for a
        bad argument (DIR is not a folder).

        """;

    public static int Run(string[] args)
    {
        var reader = new ArgReader(args);
        string? dir = null;
        bool strict = false;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg == "--strict")
            {
                reader.Once(arg);
                strict = true;
                continue;
            }
            // A second folder is refused like an unknown option: of "a b", a becomes dir and b is
            // thrown. A folder whose name begins with a dash has to be written as ./-name.
            if (arg.StartsWith('-') || dir != null) throw ArgReader.Unknown(arg);
            dir = arg;
        }
        // A null dir skips this check and is passed on as null, which stands for the packed
        // levels.
        if (dir != null && !Directory.Exists(dir))
            throw new UsageError(File.Exists(dir) ? $"{dir} is a file, not a folder of level files" : $"{dir}: no such folder");
        return LevelCheck.Run(Console.Out, dir, strict);
    }
}
