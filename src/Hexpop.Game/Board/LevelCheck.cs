namespace Hexpop.Game.Board;

/// <summary>
/// The level checker (<c>hexpop check-levels [DIR]</c>): reads every level file and reports each fault
/// as "PATH:LINE: fault": what the reader refuses, what the shipped set must not hold, and gaps in the
/// numbering (the map probes "Levels/1", "Levels/2", ... and stops at the first missing one).
/// </summary>
public static class LevelCheck
{
    /// <summary>Prints the faults of the files in <paramref name="dir"/> (the packed set when null) and a summary line.</summary>
    /// <returns>0 with no fault, 1 with any, 2 when <paramref name="dir"/> is no directory.</returns>
    public static int Run(TextWriter output, string? dir)
    {
        if (dir != null && !Directory.Exists(dir))
        {
            output.WriteLine($"{Shown.Path(dir)}: no such directory");
            return 2;
        }
        var files = dir == null
            ? LevelCheckSources.Embedded().Select(f => (f.path, (string?)f.text, (string?)null)).ToList()
            : LevelCheckSources.FromDirectory(dir);
        var faults = files.Count == 0 ? new List<string> { $"{Shown.Path(dir ?? "Levels")}: no level files" } : CheckSources(files);
        foreach (var fault in faults) output.WriteLine(fault);
        output.WriteLine($"checked {files.Count} level files: {(faults.Count == 0 ? "no faults" : faults.Count + " faults")}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The faults of every file of <paramref name="dir"/> whose name begins with a digit, in level order.</summary>
    public static IReadOnlyList<string> CheckDirectory(string dir) => CheckSources(LevelCheckSources.FromDirectory(dir));

    /// <summary>The faults of the level files packed with the game.</summary>
    public static IReadOnlyList<string> CheckEmbedded() => CheckAll(LevelCheckSources.Embedded());

    /// <summary>The faults of the given files, one file after the other, then the gaps in their numbering.</summary>
    public static IReadOnlyList<string> CheckAll(IEnumerable<(string path, string text)> files) =>
        CheckSources(files.Select(f => (f.path, (string?)f.text, (string?)null)));

    /// <summary>As <see cref="CheckAll"/>, where a file that could not be read brings its fault instead of its text, as "PATH: fault".</summary>
    static List<string> CheckSources(IEnumerable<(string path, string? text, string? fault)> files)
    {
        var faults = new List<string>();
        var paths = new List<string>();
        foreach (var (path, text, fault) in files)
        {
            paths.Add(path);
            if (text == null) faults.Add(LevelFileException.Format(path, 0, fault!));
            else faults.AddRange(CheckFile(path, text));
        }
        faults.AddRange(LevelCheckSources.CheckNumbering(paths));
        return faults;
    }

    /// <summary>The faults of one file, by line.</summary>
    public static IReadOnlyList<string> CheckFile(string path, string text)
    {
        var file = LevelFileReader.Parse(path, text);
        return file.faults.Concat(LevelCheckRules.Check(file))
            .OrderBy(f => f.Line)
            .Select(f => LevelFileException.Format(path, f.Line, f.Text))
            .ToList();
    }
}
