using System.Globalization;
using System.Text;

namespace Hexpop.Engine;

/// <summary>
/// One game at a time on a profile: each game rewrites the whole profile from its own copy, so a
/// second game on the same file would erase what the first saved meanwhile. The running game holds
/// an advisory lock on "PROFILE.lock" beside the profile for its whole run; the file names the
/// holder. The system lets go of the lock when its process ends, however it ends, so a lock left by
/// a game that died never blocks the next one. The lock file itself stays (removing it would let two
/// games lock two different files).
/// </summary>
public sealed class ProfileLock : IDisposable
{
    readonly FileStream? stream;

    ProfileLock(string path, FileStream? stream)
    {
        Path = path;
        this.stream = stream;
    }

    /// <summary>The lock file.</summary>
    public string Path { get; }

    /// <summary>False when the folder allows no lock file (nothing can be saved there either).</summary>
    public bool Held => stream != null;

    /// <summary>
    /// Takes the lock of the profile at <paramref name="paths"/> for <paramref name="holder"/> (what this
    /// run is: "hexpop window", "hexpop soak"). Where no lock file can be made, the run goes on
    /// without one: its saves fail there too, and say so.
    /// </summary>
    /// <exception cref="ProfileInUseException">Another running game holds it.</exception>
    /// <exception cref="ProfileRefusedException">Something other than a regular file is where the lock belongs.</exception>
    public static ProfileLock Acquire(ProfilePaths paths, string holder)
    {
        var path = paths.Lock;
        var kind = FileKinds.Of(path, out _);
        if (kind is not (FileKind.Missing or FileKind.Regular or FileKind.Unreachable))
            throw new ProfileRefusedException($"the profile's lock '{Shown.Path(path)}' is {FileKinds.Describe(kind)}, not a regular file; remove it and start again");
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            // Shared with no one: on Linux and macOS an exclusive advisory lock (flock), on Windows a share lock.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            Describe(stream, holder);
            return new ProfileLock(path, stream);
        }
        catch (IOException e) when (IsHeld(e))
        {
            throw new ProfileInUseException(paths.File, LockFileText.Read(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ProfileLock(path, null);
        }
    }

    /// <summary>Lets go of the lock (the end of the process does too).</summary>
    public void Dispose() => stream?.Dispose();

    static void Describe(FileStream stream, string holder)
    {
        var since = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var text = Encoding.UTF8.GetBytes($"{holder}, process {Environment.ProcessId}, since {since}\n");
        stream.SetLength(0);
        stream.Write(text);
        stream.Flush();
    }

    // EWOULDBLOCK from flock (11 on Linux, 35 on macOS); a sharing or lock violation on Windows.
    static bool IsHeld(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}

/// <summary>A profile that this run cannot use; the message names the file and says why.</summary>
public class ProfileRefusedException(string message) : Exception(message);

/// <summary>Another running game holds the profile's lock.</summary>
public sealed class ProfileInUseException(string profile, string? holder)
    : ProfileRefusedException($"the profile '{Shown.Path(profile)}' is in use by another game ({Shown.Text(holder ?? "it does not say which", 200)}); " +
        "one game at a time plays on a profile: close the other game, or give this one another profile with --profile")
{
    /// <summary>The profile file (the end of its links).</summary>
    public string Profile { get; } = profile;

    /// <summary>What the lock file says of its holder ("hexpop window, process 1234, since ..."); null when it cannot be read.</summary>
    public string? Holder { get; } = holder;
}
