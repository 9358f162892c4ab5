namespace Hexpop.Game.Board;

/// <summary>Where the checker finds level files, and the rules for their names.</summary>
internal static class LevelCheckSources
{
    /// <summary>The packed level files "Levels/N", in level order.</summary>
    public static List<(string path, string text)> Embedded()
    {
        var assembly = typeof(LevelData).Assembly;
        return assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith("Levels/", StringComparison.Ordinal) && StartsWithDigit(NameOf(n)))
            .OrderBy(LevelOrder).ThenBy(n => n, StringComparer.Ordinal)
            .Select(n => (n, ReadResource(assembly, n)))
            .ToList();
    }

    /// <summary>
    /// The level files of <paramref name="dir"/>, in level order: entries whose names begin with a digit
    /// (the shipped set's) or end in ".level" (the editor's); others (a README) are no level files. Each
    /// comes with its text, or, when it cannot be read as a level file (a folder, a FIFO, a broken link,
    /// a loop of links, too large, unreadable), with why not.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder may not be listed.</exception>
    /// <exception cref="IOException">The folder cannot be listed.</exception>
    public static List<(string path, string? text, string? fault)> FromDirectory(string dir) =>
        Directory.EnumerateFileSystemEntries(dir)
            .Where(p => StartsWithDigit(NameOf(p)) || IsEditorLevel(NameOf(p)))
            .OrderBy(LevelOrder).ThenBy(p => p, StringComparer.Ordinal)
            .Select(Read)
            .ToList();

    static (string path, string? text, string? fault) Read(string path)
    {
        try
        {
            return (path, SafeRead.Text(path), null);
        }
        catch (FileRefusedException e)
        {
            return (path, null, "cannot read the level file: " + e.Message);
        }
    }

    /// <summary>
    /// Warnings of the names: a level file of the set is named by its number alone, and the numbers run
    /// from 1 without a gap. The editor's NAME.level files are named freely.
    /// </summary>
    public static IEnumerable<LevelCheckNote> CheckNumbering(IEnumerable<string> paths)
    {
        var numbers = new SortedSet<int>();
        string prefix = "";
        foreach (var path in paths)
        {
            var name = NameOf(path);
            if (!StartsWithDigit(name) || IsEditorLevel(name)) continue;
            if (LevelNumber(name) is int n) { numbers.Add(n); prefix = path[..^name.Length]; }
            else yield return LevelCheckNote.Warn(path, 0, "the game never finds this file; a level file is named by its number alone (1, 2, 3, ...)");
        }
        int expected = 1;
        foreach (var n in numbers)
        {
            if (n > expected)
            {
                var missing = n - 1 > expected ? $"levels {expected}-{n - 1} are" : $"level {expected} is";
                yield return LevelCheckNote.Warn($"{prefix}{expected}", 0, $"{missing} missing; the map stops before level {expected} and never reaches level {n}");
            }
            expected = n + 1;
        }
    }

    static string NameOf(string path) => path[(path.LastIndexOfAny(['/', '\\']) + 1)..];

    /// <summary>A level the editor saved: "NAME.level".</summary>
    static bool IsEditorLevel(string name) => name.EndsWith(PlayerLevels.Extension, StringComparison.Ordinal) && name.Length > PlayerLevels.Extension.Length;

    static bool StartsWithDigit(string name) => name.Length > 0 && char.IsAsciiDigit(name[0]);

    /// <summary>The level number a file name gives: digits only, from 1, without leading zeros.</summary>
    static int? LevelNumber(string name) =>
        name.All(char.IsAsciiDigit) && name[0] != '0' && name.Length < 10 ? int.Parse(name) : null;

    static int LevelOrder(string path) => LevelNumber(NameOf(path)) ?? int.MaxValue;

    static string ReadResource(System.Reflection.Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
