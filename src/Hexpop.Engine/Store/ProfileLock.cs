using System.Globalization;
using System.Text;

namespace Hexpop.Engine;

/// <summary>
/// One game at a time on a profile: each game rewrites the whole profile from its own copy, so a
/// second game on the same file would erase what the first saved meanwhile. The running game holds
/// an advisory lock on "PROFILE.lock" beside the profile for its whole run; the file names the
/// holder. The system lets go of the lock when its process ends, however it ends, so a lock left by
/// a game that died never blocks the next one. A game's lock file stays (only a reset removes it,
/// and a game that finds its file gone or replaced after locking it locks the new one instead).
/// The lock file is opened without following a link and only ever written once locked: whoever may
/// write in the profile's folder cannot make the game overwrite another file.
/// </summary>
public sealed class ProfileLock : IDisposable
{
    /// <summary>The setting with which the runtime switches its own file locking off (it is read as the runtime reads it).</summary>
    public const string LockingSwitch = "DOTNET_SYSTEM_IO_DISABLEFILELOCKING";
    const int Attempts = 5;

    readonly LockFileHandle? handle;
    readonly FileStream? stream;

    ProfileLock(string path, LockFileHandle? handle, FileStream? stream, string? unlocked)
    {
        Path = path;
        this.handle = handle;
        this.stream = stream;
        Unlocked = unlocked;
    }

    /// <summary>The lock file.</summary>
    public string Path { get; }

    /// <summary>False when the run goes on without a lock: see <see cref="Unlocked"/>.</summary>
    public bool Held => Unlocked == null;

    /// <summary>
    /// Why the run goes on without a lock, in a sentence for standard error; null when it holds it. Only
    /// where no lock can be had at all: the folder takes no lock file (nothing can be saved there
    /// either), or its file system cannot lock files.
    /// </summary>
    public string? Unlocked { get; }

    /// <summary>
    /// Takes the lock of the profile at <paramref name="paths"/> for <paramref name="holder"/> (what this
    /// run is: "hexpop window", "hexpop soak"). <paramref name="makeFolder"/> false makes no folder for
    /// a profile whose folder does not exist (the run then goes on unlocked).
    /// </summary>
    /// <exception cref="ProfileInUseException">Another running game holds it.</exception>
    /// <exception cref="ProfileNotLockedException">The lock file cannot be opened for writing, or file locking is switched off.</exception>
    /// <exception cref="ProfileRefusedException">A link, or anything but a regular file, is where the lock belongs.</exception>
    public static ProfileLock Acquire(ProfilePaths paths, string holder, bool makeFolder = true)
    {
        var path = paths.Lock;
        if (LockingSwitchedOff()) throw SwitchedOff(paths);
        var kind = FileKinds.OfEntry(path);
        if (kind is not (FileKind.Missing or FileKind.Regular or FileKind.Unreachable)) throw NoLockFile(path, FileKinds.Describe(kind));
        if (makeFolder && MakeFolder(paths) is { } noFolder) return new ProfileLock(path, null, null, noFolder);
        if (OperatingSystem.IsLinux() && LockFileHandle.NoFollowFlag is int noFollow)
        {
            try
            {
                return OnLinux(paths, holder, existed: kind == FileKind.Regular, noFollow);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library: the runtime's own locking below.
            }
        }
        return ThroughRuntime(paths, holder, existed: kind == FileKind.Regular);
    }

    /// <summary>Lets go of the lock (the end of the process does too).</summary>
    public void Dispose()
    {
        handle?.Dispose();
        stream?.Dispose();
    }

    /// <summary>
    /// Removes the lock file, then lets go: after a reset no game plays on the profile, and none is
    /// left to need the file. A game that opened it meanwhile sees it gone once it locks, and locks anew.
    /// </summary>
    public void Remove()
    {
        if (Held && (handle?.StillAt(Path) ?? FileKinds.OfEntry(Path) == FileKind.Regular))
        {
            try { File.Delete(Path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        Dispose();
    }

    static ProfileLock OnLinux(ProfilePaths paths, string holder, bool existed, int noFollow)
    {
        var path = paths.Lock;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var handle = LockFileHandle.Open(path, noFollow, out int error);
            if (handle == null) return Unopened(paths, error, existed);
            bool keep = false;
            try
            {
                if (handle.Problem() is { } problem) throw NoLockFile(path, problem);
                int locking = handle.TryLock();
                if (locking == LockFileHandle.WouldBlock) throw new ProfileInUseException(paths.File, handle.ReadHolder());
                if (locking != 0) return new ProfileLock(path, null, null, CannotLock(paths, LockFileHandle.Message(locking)));
                // Removed (by a reset) or replaced between the open and the lock: that file locks no one out.
                if (!handle.StillAt(path)) continue;
                handle.Write(HolderLine(holder));
                keep = true;
                return new ProfileLock(path, handle, null, null);
            }
            finally
            {
                if (!keep) handle.Dispose();
            }
        }
        throw new ProfileInUseException(paths.File, "its lock file keeps being replaced");
    }

    /// <summary>The open refused: a link or a folder there is no lock file; a lock file this run may not write is not its to pass by.</summary>
    static ProfileLock Unopened(ProfilePaths paths, int error, bool existed)
    {
        var path = paths.Lock;
        var reason = LockFileHandle.Message(error);
        if (error == LockFileHandle.TooManyLinks) throw NoLockFile(path, "a symbolic link");
        if (error is LockFileHandle.IsFolder or LockFileHandle.NoDevice) throw NoLockFile(path, FileKinds.Describe(FileKinds.OfEntry(path)));
        if (existed && error is LockFileHandle.AccessDenied or LockFileHandle.NotPermitted) throw Unwritable(paths, reason);
        return new ProfileLock(path, null, null, NoLockFileThere(paths, reason));
    }

    /// <summary>Where the C library is not glibc's: the runtime's file sharing, which on Unix is the same flock.</summary>
    static ProfileLock ThroughRuntime(ProfilePaths paths, string holder, bool existed)
    {
        var path = paths.Lock;
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            var text = Encoding.UTF8.GetBytes(HolderLine(holder));
            stream.SetLength(0);
            stream.Write(text);
            stream.Flush();
            return new ProfileLock(path, null, stream, null);
        }
        catch (IOException e) when (IsHeld(e))
        {
            throw new ProfileInUseException(paths.File, LockFileText.Read(path));
        }
        catch (UnauthorizedAccessException e) when (existed)
        {
            throw Unwritable(paths, e.Message.TrimEnd('.'));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ProfileLock(path, null, null, NoLockFileThere(paths, e.Message));
        }
    }

    /// <summary>Makes the profile's folder; why not, when it cannot be made.</summary>
    static string? MakeFolder(ProfilePaths paths)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(paths.Lock)!);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return NoLockFileThere(paths, e.Message);
        }
    }

    static bool LockingSwitchedOff()
    {
        if (OperatingSystem.IsWindows()) return false;
        if (AppContext.TryGetSwitch("System.IO.DisableFileLocking", out bool off)) return off;
        var value = Environment.GetEnvironmentVariable(LockingSwitch);
        return value == "1" || string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);
    }

    static string HolderLine(string holder)
    {
        var since = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        return $"{holder}, process {Environment.ProcessId}, since {since}\n";
    }

    static ProfileRefusedException NoLockFile(string path, string what) =>
        new($"the profile's lock '{Shown.Path(path)}' is {what}, not a regular file of its own; remove it and start again");

    static ProfileNotLockedException Unwritable(ProfilePaths paths, string reason) => new(
        $"the profile's lock '{Shown.Path(paths.Lock)}' cannot be opened for writing ({reason}): its owner or its mode keeps this game " +
        $"from locking the profile '{Shown.Path(paths.File)}', and unlocked another game could play on it at the same time; remove the lock file and start again",
        "This profile cannot be locked",
        $"The lock file of the profile\n{Shown.Path(paths.Lock)}\ncannot be opened for writing ({reason}): its owner or its mode keeps this game from locking the profile.\n\n" +
        "One game at a time plays on a profile: remove that file, then start the game again.");

    static ProfileNotLockedException SwitchedOff(ProfilePaths paths) => new(
        $"file locking is switched off ({LockingSwitch}), so this game cannot make sure it is the only one playing on the profile " +
        $"'{Shown.Path(paths.File)}'; nothing was written: start it without {LockingSwitch}",
        "File locking is off",
        $"{LockingSwitch} switches file locking off, so this game cannot make sure it is the only one playing on\n{Shown.Path(paths.File)}.\n\n" +
        "Start the game without that setting.");

    static string NoLockFileThere(ProfilePaths paths, string reason) =>
        $"no lock file can be made beside the profile {paths.Named} ({reason.TrimEnd('.')}), so this game plays without its lock: nothing can be saved there either";

    static string CannotLock(ProfilePaths paths, string reason) =>
        $"the file system of the profile {paths.Named} cannot lock files ({reason.TrimEnd('.')}), so this game plays without its lock: play one game at a time on this profile";

    // EWOULDBLOCK from flock (11 on Linux, 35 on macOS); a sharing or lock violation on Windows.
    static bool IsHeld(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
