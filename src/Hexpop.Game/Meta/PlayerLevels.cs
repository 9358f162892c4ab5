namespace Hexpop.Game.Meta;

/// <summary>One of the player's levels in the levels folder, with its best result from the profile.</summary>
public sealed record PlayerLevelEntry(string Name, string Path, int Stars, int Score);

/// <summary>
/// The player's own levels: one file each, named by the player, in a folder "levels" beside the
/// profile (a folder of this run alone for a throw-away profile). Files are written atomically;
/// their best stars and scores live in the profile under keys of their own, apart from the
/// shipped levels' ("MyLevel.NAME.StarsCount", "MyLevel.NAME.Score").
/// </summary>
public static class PlayerLevels
{
    public const string FolderName = "levels";
    public const string Extension = ".level";
    /// <summary>A level file is a few kilobytes; anything far larger is no level file.</summary>
    public const int MaxBytes = 256 * 1024;

    /// <summary>Where the levels of the game running on the calling thread live, when set (tests); otherwise beside the profile.</summary>
    public static string? FolderOverride { get => RunningGame.Current.LevelsFolderOverride; set => RunningGame.Current.LevelsFolderOverride = value; }

    /// <summary>The levels folder (it may not exist yet).</summary>
    public static string Folder => FolderOverride ?? BesideProfile() ?? RunFolder();

    public static string StarsKey(string name) => $"MyLevel.{name}.StarsCount";

    public static string ScoreKey(string name) => $"MyLevel.{name}.Score";

    /// <summary>The levels in the folder, by name.</summary>
    public static IReadOnlyList<PlayerLevelEntry> List()
    {
        var folder = Folder;
        if (!Directory.Exists(folder)) return Array.Empty<PlayerLevelEntry>();
        return Directory.EnumerateFiles(folder, "*" + Extension)
            .Select(p => System.IO.Path.GetFileName(p)[..^Extension.Length])
            .Where(n => LevelNames.Problem(n) == null)
            .Order(StringComparer.OrdinalIgnoreCase)
            .Select(n => new PlayerLevelEntry(n, PathOf(n), Store.GetInt(StarsKey(n)), Store.GetInt(ScoreKey(n))))
            .ToList();
    }

    /// <summary>The file of a level named <paramref name="name"/>, which must be a good name.</summary>
    public static string PathOf(string name)
    {
        if (LevelNames.Problem(name) is { } problem) throw new ArgumentException(problem, nameof(name));
        var folder = System.IO.Path.GetFullPath(Folder);
        var path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, name + Extension));
        // A good name never leaves the folder; this holds it to that, whatever the name rules miss.
        if (System.IO.Path.GetDirectoryName(path) != folder.TrimEnd(System.IO.Path.DirectorySeparatorChar))
            throw new ArgumentException("the name leaves the levels folder", nameof(name));
        return path;
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Writes the level atomically: a temporary file made new, flushed to the disk, renamed over the
    /// old one. Null when saved, else why not, in the player's words (the old file is then untouched).
    /// </summary>
    public static string? Save(string name, string text)
    {
        if (LevelNames.Problem(name) is { } problem) return problem;
        string path = PathOf(name), temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            if (Directory.Exists(path)) return $"The level could not be saved: {path} is a folder.";
            // Whatever is under the temporary name goes first (a link is removed, not followed; a FIFO
            // never opened, which would keep the game waiting for a reader), and the file is made afresh.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                var bytes = System.Text.Encoding.UTF8.GetBytes(text);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return $"The level could not be saved: {e.Message}";
        }
    }

    /// <summary>
    /// The text of a level file, read whole: only a regular file (a FIFO named like a level would
    /// keep the editor waiting) of at most <see cref="MaxBytes"/>.
    /// </summary>
    /// <exception cref="LevelFileException">It cannot be read, is no regular file, or is far too large for a level file.</exception>
    public static string ReadLevelText(string path)
    {
        try
        {
            return SafeRead.Text(path, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new LevelFileException(path, LevelFileFault.Of(0, "cannot read the level file: {0}", e.Message));
        }
    }

    /// <summary>Raises the best stars and score of a level; only ever up. Flushed.</summary>
    public static void SaveResult(string name, int stars, int score)
    {
        if (Store.GetInt(StarsKey(name)) < stars) Store.SetInt(StarsKey(name), stars);
        if (Store.GetInt(ScoreKey(name)) < score) Store.SetInt(ScoreKey(name), score);
        Store.Save();
    }

    static string? BesideProfile() =>
        Store.Current.FilePath is { } profile ? System.IO.Path.Combine(System.IO.Path.GetDirectoryName(profile)!, FolderName) : null;

    // A throw-away profile keeps no levels either: they go to a folder of this game, removed at the end of the program.
    static string RunFolder()
    {
        var game = RunningGame.Current;
        if (game.LevelsRunFolder != null) return game.LevelsRunFolder;
        var made = game.LevelsRunFolder = Directory.CreateTempSubdirectory("hexpop-levels-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => TryDeleteFolder(made);
        return made;
    }

    static void TryDelete(string file)
    {
        try { File.Delete(file); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static void TryDeleteFolder(string folder)
    {
        try { Directory.Delete(folder, recursive: true); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
