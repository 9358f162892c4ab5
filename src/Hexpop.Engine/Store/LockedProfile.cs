namespace Hexpop.Engine;

/// <summary>
/// The profile file a run plays on, held for the whole run: the path is checked (only a regular file,
/// or none yet, is a profile), the lock taken, then the file read. Disposing lets go of the lock;
/// save first.
/// </summary>
public sealed class LockedProfile : IDisposable
{
    LockedProfile(KeyValueStore store, ProfileLock held)
    {
        Store = store;
        Lock = held;
    }

    public KeyValueStore Store { get; }
    public ProfileLock Lock { get; }

    /// <summary>
    /// Opens the profile at <paramref name="path"/> for <paramref name="holder"/> ("hexpop window"). Where
    /// no lock can be had at all, <paramref name="report"/> (standard error by default) hears it once
    /// and the run goes on.
    /// </summary>
    /// <exception cref="ProfileNotLockedException">Another running game plays on it, or its lock cannot be taken.</exception>
    /// <exception cref="ProfileRefusedException">The path is no profile (a device, a FIFO, a folder, far too large).</exception>
    public static LockedProfile Open(string path, string holder, Action<string>? report = null)
    {
        var paths = ProfilePaths.Of(path);
        if (paths.Problem() is { } problem) throw new ProfileRefusedException(problem);
        var held = ProfileLock.Acquire(paths, holder);
        if (held.Unlocked is { } unlocked) (report ?? Console.Error.WriteLine)($"{holder}: {unlocked}.");
        return new LockedProfile(KeyValueStore.Open(path, report), held);
    }

    public void Dispose() => Lock.Dispose();
}
