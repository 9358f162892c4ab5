namespace Hexpop.Desktop.Rendering;

/// <summary>
/// How a text breaks into lines to fit a width: at spaces, a word wider than the width between its
/// letters, a "\n" always. The window draws by it and the text check measures by it.
/// </summary>
internal static class TextWrap
{
    /// <summary>The lines of <paramref name="text"/> at <paramref name="px"/> within <paramref name="width"/> (0: no wrapping), widths by <paramref name="measure"/>.</summary>
    public static List<string> Lines(string text, float px, float width, Func<string, float, float> measure)
    {
        var result = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (width <= 0 || measure(paragraph, px) <= width) { result.Add(paragraph); continue; }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var tried = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(tried, px) > width)
                {
                    result.Add(line);
                    line = word;
                }
                else line = tried;
                // A word wider than the box (a long name in a message) breaks between its letters.
                while (measure(line, px) > width)
                {
                    int cut = LongestFit(line, px, width, measure);
                    if (cut >= line.Length) break;
                    result.Add(line[..cut]);
                    line = line[cut..];
                }
            }
            result.Add(line);
        }
        return result;
    }

    /// <summary>How many characters from the start of <paramref name="line"/> fit <paramref name="width"/>: at least one, never half a pair.</summary>
    static int LongestFit(string line, float px, float width, Func<string, float, float> measure)
    {
        int fit = 0;
        for (int n = 1; n <= line.Length; n++)
        {
            if (char.IsHighSurrogate(line[n - 1])) continue;
            if (fit > 0 && measure(line[..n], px) > width) break;
            fit = n;
        }
        return fit;
    }
}
