using System.Text;

namespace Hexpop.Engine;

/// <summary>
/// Text from a file or the command line as a fault message shows it: control characters escaped
/// (a terminal would obey them: colours, a cleared screen, a line that seems to end), and long text
/// cut with its length given, so a bad 10 MB line does not flood the message.
/// </summary>
public static class Shown
{
    /// <summary>The most characters of a piece of file text a message shows.</summary>
    public const int MostCharacters = 80;

    /// <summary>The text escaped and, past <paramref name="most"/> characters, cut.</summary>
    public static string Text(string text, int most = MostCharacters)
    {
        if (text.Length <= most && !NeedsEscape(text)) return text;
        var cut = text.Length > most;
        // A cut never splits a character made of two halves.
        int keep = cut && most > 0 && char.IsHighSurrogate(text[most - 1]) ? most - 1 : Math.Min(most, text.Length);
        var shown = new StringBuilder(keep + 32);
        Escape(shown, text.AsSpan(0, keep));
        if (cut) shown.Append($"… ({text.Length:N0} characters)");
        return shown.ToString();
    }

    /// <summary>A path escaped but never cut (the whole path names the file).</summary>
    public static string Path(string path) => NeedsEscape(path) ? Escape(new StringBuilder(), path).ToString() : path;

    static bool NeedsEscape(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            if (IsHidden(c)) return true;
        return false;
    }

    // Controls, the line and paragraph separators and the marks that turn text right to left.
    static bool IsHidden(char c) => char.IsControl(c) || c is '\u2028' or '\u2029' || c is >= '\u202A' and <= '\u202E' || c is >= '\u2066' and <= '\u2069';

    static StringBuilder Escape(StringBuilder shown, ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (!IsHidden(c)) shown.Append(c);
            else if (c == '\n') shown.Append("\\n");
            else if (c == '\r') shown.Append("\\r");
            else if (c == '\t') shown.Append("\\t");
            else shown.Append($"\\u{(int)c:X4}");
        }
        return shown;
    }
}
