namespace Hexpop.LevelGen;

/// <summary>Edits of a level file's key lines, leaving every other line as it is.</summary>
public static class LevelText
{
    public static string WithLimit(string text, int limit) => Replace(text, "LIMIT ", $"LIMIT 0/{limit}");

    public static string WithStars(string text, int one, int two, int three) => Replace(text, "STARS ", $"STARS {one}/{two}/{three}");

    /// <summary>The new drawing with the LIMIT and STARS lines of the file it replaces.</summary>
    public static string KeepNumbers(string drawn, string old)
    {
        foreach (var key in new[] { "LIMIT ", "STARS " })
            if (Line(old, key) is { } line) drawn = Replace(drawn, key, line);
        return drawn;
    }

    /// <summary>The moves of a file's LIMIT line.</summary>
    public static int Limit(string text) =>
        int.Parse((Line(text, "LIMIT ") ?? throw new FormatException("no LIMIT line")).Split('/')[1]);

    /// <summary>The numbers of a file's STARS line, as written ("9000/12000/16000").</summary>
    public static string Stars(string text) => Line(text, "STARS ")?["STARS ".Length..] ?? "-";

    static string? Line(string text, string key) =>
        text.Split('\n').FirstOrDefault(l => l.StartsWith(key, StringComparison.Ordinal))?.TrimEnd('\r');

    static string Replace(string text, string key, string line) =>
        string.Join('\n', text.Split('\n').Select(l => l.StartsWith(key, StringComparison.Ordinal) ? line : l));
}
