using System.Text.RegularExpressions;

namespace Hexpop.Engine;

/// <summary>
/// Removes a profile for good, as a reset of progress does: the profile file, its backup (a load
/// would bring the backup back) and the temporary file of a save that was cut short. Damaged copies
/// kept aside ("NAME.damaged-...") stay: no load reads them, and they show what went wrong; one is
/// deleted only when it is the path given. Only what the game would load as a profile is ever
/// deleted, so a reset pointed at a document by mistake deletes nothing.
/// This is the one place that deletes a profile's files.
/// </summary>
public static partial class ProfileReset
{
    /// <summary>The files of the profile at <paramref name="path"/> that exist now, the profile itself first.</summary>
    /// <exception cref="ProfileRefusedException">One of them is no profile of this game (the message names it).</exception>
    public static IReadOnlyList<string> ExistingFiles(string path)
    {
        var file = new ProfileFile(path);
        var profiles = new[] { file.Path, file.BackupPath }.Where(File.Exists).ToArray();
        foreach (var each in profiles)
            if (NoProfile(each, aside: each == file.Path && SetAside().IsMatch(Path.GetFileName(each))) is { } why)
                throw new ProfileRefusedException($"'{Shown.Path(each)}' does not read as a profile of this game ({why.TrimEnd('.')}), so nothing is deleted " +
                    "(the game's next start keeps a damaged profile aside; the reset then deletes the rest)");
        // The temporary file goes with the profile whatever it holds: every save removes it first.
        return profiles.Length == 0 ? profiles : profiles.Append(file.TempPath).Where(File.Exists).ToArray();
    }

    /// <summary>
    /// Deletes the profile's files: the backup and the temporary file first, the profile last, so a
    /// failure part way leaves the progress where it was rather than only in a backup.
    /// </summary>
    /// <exception cref="IOException">A file could not be deleted (the message names it).</exception>
    /// <exception cref="UnauthorizedAccessException">A file may not be deleted.</exception>
    public static void Delete(IReadOnlyList<string> files)
    {
        foreach (var each in files.Skip(1).Append(files[0]))
            if (File.Exists(each)) File.Delete(each);
    }

    /// <summary>Why the file is none that the game would load; null when it reads as a profile, or the game set it aside as damaged.</summary>
    static string? NoProfile(string path, bool aside)
    {
        try
        {
            var bytes = SafeRead.Bytes(path, ProfilePaths.SizeLimit);
            return aside || ProfileJson.TryRead(bytes, out _, out var fault) ? null : fault;
        }
        catch (FileRefusedException e)
        {
            return e.Message;
        }
    }

    // "profile.json.damaged-20260101-120000", "-2" after it for a second one in the same second.
    [GeneratedRegex(@"\.damaged-\d{8}-\d{6}(-\d+)?$")]
    private static partial Regex SetAside();
}
