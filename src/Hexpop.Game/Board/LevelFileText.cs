namespace Hexpop.Game.Board;

/// <summary>Edits of a level file's key lines that leave every other line as it is.</summary>
public static class LevelFileText
{
    /// <summary>The text with its LIMIT lines giving <paramref name="moves"/> moves.</summary>
    public static string WithLimit(string text, int moves) => WithLine(text, "LIMIT ", $"LIMIT 0/{moves}");

    /// <summary>The text with its STARS lines giving the three scores.</summary>
    public static string WithStars(string text, int one, int two, int three) => WithLine(text, "STARS ", $"STARS {one}/{two}/{three}");

    /// <summary>The text with every line that begins with <paramref name="key"/> replaced by <paramref name="line"/>.</summary>
    public static string WithLine(string text, string key, string line) =>
        string.Join('\n', text.Split('\n').Select(l => l.StartsWith(key, StringComparison.Ordinal) ? line : l));
}
