namespace Hexpop.Game.Board;

/// <summary>
/// The level checker (<c>hexpop check-levels [--strict] [DIR]</c>): reads every level file and reports
/// each fault (what the game refuses) as "PATH:LINE: fault" and each warning (what it plays, but
/// leniently or not as written) as "PATH:LINE: warning: ...", with the gaps in the numbering (the
/// map probes "Levels/1", "Levels/2", ... and stops at the first missing one) among the warnings.
/// </summary>
public static class LevelCheck
{
    /// <summary>Prints the notes of the files in <paramref name="dir"/> (the packed set when null) and a summary line.</summary>
    /// <param name="strict">Warnings count as faults (the shipped set is held to this).</param>
    /// <returns>0 with no fault (warnings alone allowed unless strict), 1 with any, 2 when <paramref name="dir"/> is no directory.</returns>
    public static int Run(TextWriter output, string? dir, bool strict = false)
    {
        if (dir != null && !Directory.Exists(dir))
        {
            output.WriteLine($"{Shown.Path(dir)}: no such directory");
            return 2;
        }
        List<(string path, string? text, string? fault)> files;
        try
        {
            files = dir == null
                ? LevelCheckSources.Embedded().Select(f => (f.path, (string?)f.text, (string?)null)).ToList()
                : LevelCheckSources.FromDirectory(dir);
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            // A folder that may not be listed (its permissions, or it went away) is a fault of the check, not a crash.
            output.WriteLine(LevelFileException.Format(dir!, 0, $"cannot read the folder: {e.Message}"));
            output.WriteLine("checked 0 level files: 1 fault");
            return 1;
        }
        var notes = files.Count == 0
            ? new List<LevelCheckNote> { LevelCheckNote.Fault(dir ?? "Levels", 0, dir == null ? "no level files" : "no level files (files named by a number, or NAME.level)") }
            : CheckSources(files);
        foreach (var note in notes) output.WriteLine(note.Format(strict));
        int faults = notes.Count(n => !n.Warning || strict), warnings = notes.Count - faults;
        output.WriteLine($"checked {files.Count} level files: {Summary(faults, warnings)}");
        return faults == 0 ? 0 : 1;
    }

    static string Summary(int faults, int warnings)
    {
        if (faults + warnings == 0) return "no faults";
        var parts = new List<string>();
        if (faults > 0) parts.Add(faults == 1 ? "1 fault" : $"{faults} faults");
        if (warnings > 0) parts.Add(warnings == 1 ? "1 warning" : $"{warnings} warnings");
        return string.Join(", ", parts);
    }

    /// <summary>The notes of every level file of <paramref name="dir"/>, in level order.</summary>
    public static IReadOnlyList<LevelCheckNote> CheckDirectory(string dir) => CheckSources(LevelCheckSources.FromDirectory(dir));

    /// <summary>The notes of the given files, one file after the other, then the gaps in their numbering.</summary>
    public static IReadOnlyList<LevelCheckNote> CheckAll(IEnumerable<(string path, string text)> files) =>
        CheckSources(files.Select(f => (f.path, (string?)f.text, (string?)null)));

    /// <summary>As <see cref="CheckAll"/>, where a file that could not be read brings its fault instead of its text, as "PATH: fault".</summary>
    static List<LevelCheckNote> CheckSources(IEnumerable<(string path, string? text, string? fault)> files)
    {
        var notes = new List<LevelCheckNote>();
        var paths = new List<string>();
        foreach (var (path, text, fault) in files)
        {
            paths.Add(path);
            if (text == null) notes.Add(LevelCheckNote.Fault(path, 0, fault!));
            else notes.AddRange(CheckFile(path, text));
        }
        notes.AddRange(LevelCheckSources.CheckNumbering(paths));
        return notes;
    }

    /// <summary>The faults and warnings of one file, by line.</summary>
    public static IReadOnlyList<LevelCheckNote> CheckFile(string path, string text)
    {
        var file = LevelFileReader.Parse(path, text);
        return file.Faults.Select(f => LevelCheckNote.Fault(path, f.Line, f.Text))
            .Concat(LevelCheckRules.Check(file).Select(f => LevelCheckNote.Warn(path, f.Line, f.Text)))
            .OrderBy(n => n.Line)
            .ToList();
    }
}
