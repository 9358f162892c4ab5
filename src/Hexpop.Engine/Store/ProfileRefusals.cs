namespace Hexpop.Engine;

/// <summary>A profile that this run cannot use; the message names the file and says why. Nothing was written.</summary>
public class ProfileRefusedException(string message) : Exception(message);

/// <summary>
/// The run cannot take the profile's lock, so it does not play: another game holds it, or the lock
/// file or a setting keeps any game from locking it. <see cref="Title"/> and <see cref="Notice"/> are
/// what the window shows a player who sees no standard error.
/// </summary>
public class ProfileNotLockedException(string message, string title, string notice) : ProfileRefusedException(message)
{
    public string Title { get; } = title;
    public string Notice { get; } = notice;
}

/// <summary>Another running game holds the profile's lock.</summary>
public sealed class ProfileInUseException(string profile, string? holder)
    : ProfileNotLockedException(
        $"the profile '{Shown.Path(profile)}' is in use by another game ({Shown.Text(holder ?? "it does not say which", 200)}); " +
        "one game at a time plays on a profile: close the other game, or give this one another profile with --profile",
        "This profile is in use",
        $"Another game is playing on\n{Shown.Path(profile)}\n({Shown.Text(holder ?? "it does not say which", 200)}).\n\n" +
        "One game at a time plays on a profile: close the other game first, or start this one with --profile and another file.")
{
    /// <summary>The profile file (the end of its links).</summary>
    public string Profile { get; } = profile;

    /// <summary>What the lock file says of its holder ("hexpop window, process 1234, since ..."); null when it cannot be read.</summary>
    public string? Holder { get; } = holder;
}
