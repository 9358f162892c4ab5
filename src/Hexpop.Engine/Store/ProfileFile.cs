using System.Globalization;

namespace Hexpop.Engine;

/// <summary>
/// The profile on disk: the file itself, its backup (the file as it was before the last save) and the
/// temporary file a save writes first. The main file is only ever replaced by a rename, so at any moment
/// it is either the old or the new profile, whatever happens to the process.
/// </summary>
internal sealed class ProfileFile
{
    // Set when the main file could not be read or moved aside, or is no file at all: saving over it
    // would destroy the player's only copy of their progress, or replace a device or a folder, so
    // saves are refused for this run.
    private string? protectedReason;
    private readonly ProfilePaths paths;

    public ProfileFile(string path)
    {
        paths = ProfilePaths.Of(path);
    }

    /// <summary>Where the profile really is (the end of the links of the given path).</summary>
    public string Path => paths.File;
    /// <summary>The profile as messages name it: the given path, and the target when links lead there.</summary>
    public string Name => paths.Named;
    public string BackupPath => paths.Backup;
    public string TempPath => paths.Temp;
    private string BackupTempPath => paths.BackupTemp;

    /// <summary>Test hook: runs after the temporary file is written and synced, before any rename.</summary>
    internal Action? AfterTempWritten { get; set; }

    /// <summary>
    /// Reads the profile. A missing file is a first launch (empty, no report), unless a backup is there:
    /// that is read and reported. A damaged file is moved aside, never overwritten, and the backup is
    /// read instead; <paramref name="report"/> gets one message naming both files.
    /// <paramref name="recovered"/> is true when the values came from somewhere other than the main
    /// file, so the next save writes it back.
    /// </summary>
    public Dictionary<string, StoreValue> Load(Action<string> report, out bool recovered)
    {
        recovered = false;
        if (paths.Problem() is { } problem)
        {
            // Never read, renamed or written; the first save reports why nothing is saved.
            protectedReason = problem + ", and nothing is written there";
            return new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        }
        if (!IsFile(Path))
        {
            if (!IsFile(BackupPath)) return new Dictionary<string, StoreValue>(StringComparer.Ordinal);
            // A backup without its profile: a damaged profile was moved aside and the game ended before
            // its next save (or the file was removed). The backup is the player's last progress.
            recovered = true;
            report($"Profile {Name} is missing. {LoadBackup(out var fromBackup)}");
            return fromBackup;
        }
        var mainFault = TryRead(Path, out var values, out var unreadable);
        if (mainFault.Length == 0) return values;

        recovered = true;
        string whatHappened;
        if (unreadable)
        {
            protectedReason = $"{Name} could not be read, so it is not overwritten";
            whatHappened = $"Profile {Name} could not be read ({mainFault}); it is left in place and will not be overwritten.";
        }
        else
        {
            var kept = KeepAside(Path);
            if (kept is null) protectedReason = $"damaged {Name} could not be moved aside, so it is not overwritten";
            whatHappened = kept is null
                ? $"Profile {Name} is damaged ({mainFault}) and could not be moved aside; it is left in place and will not be overwritten."
                : $"Profile {Name} is damaged ({mainFault}); it was kept as '{kept}'.";
        }
        report($"{whatHappened} {LoadBackup(out values)}");
        return values;
    }

    private string LoadBackup(out Dictionary<string, StoreValue> values)
    {
        values = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        if (!IsFile(BackupPath)) return "There is no backup; the game starts with a fresh profile.";
        var fault = TryRead(BackupPath, out var backup, out var unreadable);
        if (fault.Length == 0)
        {
            values = backup;
            return $"Loaded the backup '{BackupPath}'.";
        }
        // A damaged backup is kept too: the next save would otherwise replace it.
        var kept = unreadable ? null : KeepAside(BackupPath);
        var where = kept is null ? "" : $", kept as '{kept}'";
        return $"The backup '{BackupPath}' is unusable too ({fault}{where}); the game starts with a fresh profile.";
    }

    /// <summary>Returns "" when the file reads as a profile, else the fault.</summary>
    private static string TryRead(string path, out Dictionary<string, StoreValue> values, out bool unreadable)
    {
        unreadable = false;
        byte[] bytes;
        try
        {
            bytes = SafeRead.Bytes(path, ProfilePaths.SizeLimit);
        }
        catch (FileRefusedException e)
        {
            unreadable = true;
            values = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
            return e.Message;
        }
        return ProfileJson.TryRead(bytes, out values, out var fault) ? "" : fault;
    }

    private static bool IsFile(string path) => FileKinds.Of(path, out _) == FileKind.Regular;

    /// <summary>Renames a damaged file to "NAME.damaged-YYYYMMDD-HHMMSS"; null if that is impossible.</summary>
    private static string? KeepAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes the profile atomically: temporary file, fsync, backup of the current file, rename over it.
    /// Throws on any failure; the main file is then untouched.
    /// </summary>
    public void Save(byte[] content)
    {
        if (protectedReason is not null) throw new IOException(protectedReason);
        // Something else may have taken the profile's place since it was read: never rename over it.
        if (paths.Problem() is { } problem) throw new IOException(problem + ", and nothing is written there");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        // Whatever a crash left under the temporary names goes first (a link there is removed, not
        // followed), and the new file is made afresh.
        File.Delete(TempPath);
        using (var temp = new FileStream(TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            temp.Write(content);
            temp.Flush(flushToDisk: true);
        }
        AfterTempWritten?.Invoke();
        if (IsFile(Path))
        {
            // The backup is replaced by a rename too, so a crash here never leaves half a backup.
            File.Delete(BackupTempPath);
            File.Copy(Path, BackupTempPath);
            File.Move(BackupTempPath, BackupPath, overwrite: true);
        }
        File.Move(TempPath, Path, overwrite: true);
    }
}
