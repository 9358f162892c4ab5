namespace Hexpop.Game.Meta;

/// <summary>
/// The names a player gives their levels. A name becomes a file name in the levels folder, so it
/// must stay a plain name there: never empty, not too long, no path separator, nothing the file
/// systems of the three desktops refuse.
/// </summary>
public static class LevelNames
{
    public const int MaxLength = 40;

    static readonly char[] Separators = { '/', '\\' };
    static readonly char[] Refused = { '<', '>', ':', '"', '|', '?', '*' };
    static readonly string[] SystemNames = { "CON", "PRN", "AUX", "NUL", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9" };

    /// <summary>Null when <paramref name="name"/> can name a level, else what is wrong with it, in the player's words.</summary>
    public static string? Problem(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "Give the level a name.";
        if (name.Length > MaxLength) return $"A name has at most {MaxLength} letters; this one has {name.Length}.";
        if (name.IndexOfAny(Separators) >= 0) return "A name cannot hold / or \\: the level would leave its folder.";
        if (name.Any(char.IsControl)) return "A name cannot hold control characters.";
        if (name.IndexOfAny(Refused) >= 0) return "A name cannot hold < > : \" | ? or *.";
        if (name[0] == '.') return "A name cannot begin with a dot.";
        if (name != name.Trim() || name.EndsWith('.')) return "A name cannot begin or end with a space, nor end with a dot.";
        var stem = name.Split('.')[0];
        if (SystemNames.Any(s => s.Equals(stem, StringComparison.OrdinalIgnoreCase))) return $"\"{stem}\" is a name the system keeps for itself.";
        return null;
    }

    /// <summary>
    /// <see cref="Problem"/>, and for a name given now also a character the game cannot draw: such a
    /// name would show as question marks everywhere. (Levels saved under one before still list and play.)
    /// </summary>
    public static string? NewNameProblem(string? name) =>
        Problem(name) ?? (FontCharacters.CanDraw(name!) ? null : "This name holds characters the game cannot draw: use Latin letters, digits and common signs.");
}
