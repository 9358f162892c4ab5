namespace Hexpop.Engine;

/// <summary>Where the player's profile lives when no path is given on the command line.</summary>
public static class ProfileLocation
{
    public const string FileName = "profile.json";
    private const string Folder = "hexpop";

    /// <summary>
    /// Linux and other Unix: $XDG_DATA_HOME/hexpop/profile.json, else ~/.local/share/hexpop/profile.json.
    /// Windows: %APPDATA%\Hexpop\profile.json. macOS: ~/Library/Application Support/Hexpop/profile.json.
    /// </summary>
    /// <exception cref="ProfileRefusedException">On Unix, neither XDG_DATA_HOME nor HOME names a usable folder.</exception>
    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Hexpop", FileName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS() && UsableHome(home, Directory.Exists))
            return Path.Combine(home, "Library", "Application Support", "Hexpop", FileName);
        return ForUnix(Environment.GetEnvironmentVariable, home, Directory.Exists)
            ?? throw new ProfileRefusedException(
                $"there is no folder for the profile: neither XDG_DATA_HOME nor HOME ('{Shown.Path(home)}') names a usable folder; " +
                "give the profile's path with --profile PATH");
    }

    /// <summary>The given path made absolute, or <see cref="Default"/> when none is given.</summary>
    /// <exception cref="ProfileRefusedException">No path is given and there is no default folder.</exception>
    public static string Resolve(string? path) => string.IsNullOrEmpty(path) ? Default() : Path.GetFullPath(path);

    /// <summary>The default profile on Unix; null when neither folder is usable.</summary>
    internal static string? ForUnix(Func<string, string?> environment, string home, Func<string, bool> folderExists)
    {
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)) return Path.Combine(dataHome, Folder, FileName);
        // Without a home the profile would land in the current folder or under "/": nowhere a player looks.
        return UsableHome(home, folderExists) ? Path.Combine(home, ".local", "share", Folder, FileName) : null;
    }

    static bool UsableHome(string home, Func<string, bool> folderExists) =>
        !string.IsNullOrEmpty(home) && Path.IsPathRooted(home) && Path.GetFullPath(home) != Path.GetPathRoot(home) && folderExists(home);
}
