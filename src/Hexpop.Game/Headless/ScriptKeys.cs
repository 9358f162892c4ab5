namespace Hexpop.Game.Headless;

/// <summary>
/// Key names of the `key` step: a key's name in any case ("Enter", "left", "W"), a digit ("3"), or
/// keys held together joined by "+" ("Ctrl+Z", "Ctrl+Shift+Z"). Numbers other than a single digit
/// name no key (they would read as the enumeration's values).
/// </summary>
public static class ScriptKeys
{
    public static bool TryParse(string text, out Key[] keys)
    {
        var parts = text.Split('+', StringSplitOptions.TrimEntries);
        keys = new Key[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!TryOne(parts[i], out keys[i])) return false;
        return true;
    }

    static bool TryOne(string name, out Key key)
    {
        key = Key.None;
        if (name.Length == 1 && char.IsAsciiDigit(name[0])) return Enum.TryParse("Digit" + name, out key);
        if (name.Length == 0 || name.All(char.IsAsciiDigit) || name.StartsWith('-')) return false;
        if (name.Equals("Control", StringComparison.OrdinalIgnoreCase)) name = nameof(Key.Ctrl);
        return Enum.TryParse(name, ignoreCase: true, out key) && key != Key.None;
    }
}
