namespace Hexpop.Engine;

/// <summary>
/// Removes a profile for good, as a reset of progress does: the profile file, its backup (a load
/// would bring the backup back) and the temporary file of a save that was cut short. Damaged copies
/// kept aside ("NAME.damaged-...") stay: no load reads them, and they show what went wrong.
/// This is the one place that deletes a profile's files.
/// </summary>
public static class ProfileReset
{
    /// <summary>The files of the profile at <paramref name="path"/> that exist now, the profile itself first.</summary>
    public static IReadOnlyList<string> ExistingFiles(string path)
    {
        var file = new ProfileFile(path);
        return new[] { file.Path, file.BackupPath, file.TempPath }.Where(File.Exists).ToArray();
    }

    /// <summary>
    /// Deletes the profile's files: the backup and the temporary file first, the profile last, so a
    /// failure part way leaves the progress where it was rather than only in a backup.
    /// </summary>
    /// <exception cref="IOException">A file could not be deleted (the message names it).</exception>
    /// <exception cref="UnauthorizedAccessException">A file may not be deleted.</exception>
    public static void Delete(string path)
    {
        var file = new ProfileFile(path);
        foreach (var each in new[] { file.BackupPath, file.TempPath, file.Path })
            if (File.Exists(each)) File.Delete(each);
    }
}
