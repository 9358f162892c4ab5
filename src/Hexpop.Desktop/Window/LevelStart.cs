namespace Hexpop.Desktop.Window;

/// <summary>
/// Where a start straight into a level (<c>--level N</c>) plays: on the profile in use when the
/// level is open there, as a start from the map would; otherwise on a throw-away profile, so that
/// no command line opens levels the player has not reached (a win there would open the next).
/// </summary>
internal static class LevelStart
{
    /// <summary>
    /// Why this run plays on a throw-away profile in place of the one in <see cref="Store"/>, or null
    /// when it plays on that one. Read once the profile is open, before the first scene.
    /// </summary>
    public static string? ThrowAwayBecause(LaunchOptions options) =>
        options is { Scene: GameApp.Game, LevelFile: null, Level: int level } && !Hexpop.Game.Meta.Level.IsUnlocked(level)
            ? $"level {level} is not open on this profile yet: it plays on a throw-away profile, and nothing of the run is kept"
            : null;
}
