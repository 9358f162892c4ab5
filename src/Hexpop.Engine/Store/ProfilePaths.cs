namespace Hexpop.Engine;

/// <summary>
/// The files of one profile. A profile given through a symbolic link (kept in a synced or dotfiles
/// folder) lives at the link's target: the backup, the temporary file of a save and the lock sit
/// beside the target, and a save replaces the target, so the link keeps pointing at the profile.
/// </summary>
public sealed class ProfilePaths
{
    /// <summary>The largest profile read; no real one comes near it.</summary>
    public const long SizeLimit = 64 * SafeRead.Megabyte;

    ProfilePaths(string given, string file)
    {
        Given = given;
        File = file;
    }

    /// <summary>The paths of the profile at <paramref name="path"/>, made absolute, links followed to their end.</summary>
    public static ProfilePaths Of(string path)
    {
        var given = Path.GetFullPath(path);
        string file;
        try
        {
            file = System.IO.File.ResolveLinkTarget(given, returnFinalTarget: true)?.FullName ?? given;
        }
        catch (IOException)
        {
            // A loop of links: there is no file at its end; Problem says so.
            file = given;
        }
        return new ProfilePaths(given, file);
    }

    /// <summary>The path as given, made absolute.</summary>
    public string Given { get; }
    /// <summary>Where the profile really is: the given path, or the end of its links.</summary>
    public string File { get; }
    /// <summary>The profile as it was before the last save.</summary>
    public string Backup => File + ".bak";
    /// <summary>Where a save writes before it renames over the profile.</summary>
    public string Temp => File + ".tmp";
    public string BackupTemp => File + ".bak.tmp";
    /// <summary>The lock that a running game holds (<see cref="ProfileLock"/>).</summary>
    public string Lock => File + ".lock";

    /// <summary>The profile as messages name it: 'GIVEN', or 'GIVEN' (through links 'FILE').</summary>
    public string Named => File == Given ? $"'{Shown.Path(Given)}'" : $"'{Shown.Path(Given)}' (through links '{Shown.Path(File)}')";

    /// <summary>
    /// Why the path cannot be a profile, or null. Only a regular file, or nothing yet, is a profile:
    /// a device, a FIFO, a folder or a loop of links is never read, renamed or written.
    /// </summary>
    public string? Problem()
    {
        var where = Named;
        // "new.json/" names a folder: the game would make one and keep its lock and saves inside.
        if (EndsInSeparator(Given)) return $"the profile {where} ends with '{Given[^1]}', so it names a folder, not a file; give the profile's file";
        var kind = FileKinds.Of(File, out var size);
        return kind switch
        {
            FileKind.Missing or FileKind.Unreachable => Blocked(),
            FileKind.Regular when size <= SizeLimit => Blocked(),
            FileKind.Regular => $"the profile {where} is larger than {SizeLimit / SafeRead.Megabyte} MB ({size:N0} bytes), so it is no profile of this game",
            _ => $"the profile {where} is {FileKinds.Describe(kind)}, not a regular file, so it is no profile",
        };
    }

    /// <summary>A folder under the name of the backup or of a save's temporary file would make every save fail.</summary>
    string? Blocked()
    {
        foreach (var (path, what) in new[] { (Backup, "backup"), (Temp, "temporary file"), (BackupTemp, "backup's temporary file") })
            if (FileKinds.OfEntry(path) == FileKind.Directory)
                return $"a folder '{Shown.Path(path)}' is where the profile's {what} belongs, so no save could be made; remove it and start again";
        return null;
    }

    static bool EndsInSeparator(string path) =>
        path.Length > 1 && (path.EndsWith(Path.DirectorySeparatorChar) || path.EndsWith(Path.AltDirectorySeparatorChar));
}
