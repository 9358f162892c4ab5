using System.Globalization;
using Hexpop.Engine;

namespace Hexpop.Game.Replays;

/// <summary>
/// The folder "replays" beside the profile: the last <see cref="KeepRecent"/> levels played
/// ("recent-YYYYMMDD-HHMMSS-N.replay") and the best-scoring run of each level ("best-12.replay",
/// "best-my-NAME.replay" for the player's own). Each file is written to a temporary file and renamed
/// over the old one; the oldest recent runs go first whenever the folder would hold more than
/// <see cref="MaxFolderBytes"/>. A throw-away profile keeps no folder: its levels are kept in the
/// game alone (<see cref="RunningGame.LastReplay"/>).
/// </summary>
public static class ReplayFolder
{
    public const string FolderName = "replays";
    public const int KeepRecent = 20;
    public const long MaxFolderBytes = 64L * 1024 * 1024;
    const string RecentPrefix = "recent-", BestPrefix = "best-";

    /// <summary>The folder beside the profile file at <paramref name="profilePath"/>.</summary>
    public static string Beside(string profilePath) => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(profilePath))!, FolderName);

    /// <summary>The folder of the game running on the calling thread, or null on a throw-away profile.</summary>
    public static string? Current => Store.Current.FilePath is { } profile ? Beside(profile) : null;

    /// <summary>The file of the best run of a level: by number, or by the name of the player's own level.</summary>
    public static string BestFile(string folder, int level, string? name) =>
        Path.Combine(folder, BestPrefix + (name == null ? level.ToString(CultureInfo.InvariantCulture) : "my-" + Uri.EscapeDataString(name)) + ReplayFile.Extension);

    /// <summary>
    /// Keeps <paramref name="replay"/> in <paramref name="folder"/>, played at <paramref name="when"/>:
    /// as the newest recent run, and as the best of its level when it scored more than the one kept
    /// (or none is kept). Null when kept, else why not (the folder is left as it was).
    /// </summary>
    public static string? Keep(string folder, ReplayFile replay, DateTime when, long maxBytes = MaxFolderBytes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var stamp = when.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var recent = FreeName(folder, RecentPrefix + stamp);
            WriteAtomically(recent, replay.Text);
            var best = BestFile(folder, replay.Header.Level, replay.Header.Name);
            if (BestScore(best) is not int kept || replay.Header.Score > kept) WriteAtomically(best, replay.Text);
            Trim(folder, maxBytes);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the replay could not be kept in {folder}: {e.Message}";
        }
    }

    /// <summary>The best run kept of a level, or null when none is kept or it cannot be read.</summary>
    public static ReplayFile? Best(string folder, int level, string? name)
    {
        var path = BestFile(folder, level, name);
        try
        {
            return File.Exists(path) ? ReplayFile.Parse(path, SafeRead.Text(path, ReplayFile.MaxBytes)) : null;
        }
        catch (Exception e) when (e is ReplayFileException or FileRefusedException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static int? BestScore(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            using var reader = new StreamReader(path);
            var header = ReplayHeader.Parse(reader.ReadLine() ?? "", out var problem);
            return problem == null ? header.Score : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static string FreeName(string folder, string stem)
    {
        var path = Path.Combine(folder, stem + ReplayFile.Extension);
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{stem}-{n}{ReplayFile.Extension}");
        return path;
    }

    /// <summary>Writes <paramref name="text"/> to a temporary file beside <paramref name="path"/>, flushed to the disk, then renamed over it.</summary>
    public static void WriteAtomically(string path, string text)
    {
        var temporary = path + ".tmp";
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// The last <see cref="KeepRecent"/> recent runs stay (by name, which is by time); then, while the
    /// folder holds more than <see cref="MaxFolderBytes"/>, the oldest recent run goes, then the oldest best.
    /// </summary>
    static void Trim(string folder, long maxBytes)
    {
        var recent = Directory.GetFiles(folder, RecentPrefix + "*" + ReplayFile.Extension).Order(StringComparer.Ordinal).ToList();
        while (recent.Count > KeepRecent)
        {
            File.Delete(recent[0]);
            recent.RemoveAt(0);
        }
        var best = Directory.GetFiles(folder, BestPrefix + "*" + ReplayFile.Extension).OrderBy(File.GetLastWriteTimeUtc).ToList();
        long total = recent.Concat(best).Sum(f => new FileInfo(f).Length);
        while (total > maxBytes && recent.Count + best.Count > 0)
        {
            var list = recent.Count > 0 ? recent : best;
            total -= new FileInfo(list[0]).Length;
            File.Delete(list[0]);
            list.RemoveAt(0);
        }
    }
}
