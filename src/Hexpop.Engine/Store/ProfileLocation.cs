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
    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Hexpop", FileName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Hexpop", FileName);
        return ForUnix(Environment.GetEnvironmentVariable, home);
    }

    /// <summary>The given path made absolute, or <see cref="Default"/> when none is given.</summary>
    public static string Resolve(string? path) => string.IsNullOrEmpty(path) ? Default() : Path.GetFullPath(path);

    internal static string ForUnix(Func<string, string?> environment, string home)
    {
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, Folder, FileName);
    }
}
