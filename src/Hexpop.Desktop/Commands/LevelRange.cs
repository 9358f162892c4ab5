namespace Hexpop.Desktop.Commands;

/// <summary>The levels a <c>--level N</c> may name: 1 to the last level file packed with the game.</summary>
internal static class LevelRange
{
    /// <summary>Why <paramref name="level"/> names no level of the game, or null when it does.</summary>
    public static string? Beyond(int level)
    {
        int last = SelectLevels.GetLastLevel();
        return level <= last ? null : $"--level {level} is beyond the last level ({last})";
    }
}
