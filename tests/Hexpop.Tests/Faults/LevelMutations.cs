/*
 * Breaks a level's text by one of the named mutations in All, each a function from a Random and a
 * text to a new text. Chance comes only from the Random passed in, so the same seed and text give
 * the same result, and mutations can be stacked by feeding one's output to the next. Character
 * edits go through Scatter and Insert, number edits through ReplaceNumber, and whole-line edits
 * through Lines.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Hexpop.Tests.Faults;

/// <summary>
/// Ways to break a level text, each drawn from a seeded random: cuts, stray digits and letters, huge
/// numbers, long lines, binary bytes, mixed line ends, special letters in wrong places, and lines
/// repeated, dropped or moved. Each returns the new text.
/// </summary>
public static partial class LevelMutations
{
    /// <summary>
    /// Numbers at and just past both ends of int, then spellings on which parsers differ: signs,
    /// leading zeros, an exponent, hex, a fraction and digits outside ASCII.
    /// </summary>
    private static readonly string[] HugeNumbers =
    {
        "2147483647", "2147483648", "-2147483648", "-2147483649", "99999999999999999999999999999999",
        "-0", "+5", "00000000000000000007", "1e9", "0x10", "1.5", "\u0663", "\uFF11", "\u00B2", "--1", "+-1",
    };

    private static readonly string[] Keys = { "MODE", "SIZE", "LIMIT", "COLOR LIMIT", "STARS" };

    /// <summary>
    /// The fuzz test draws entries by index, so adding, removing or reordering them changes which
    /// cases a seed yields. A draw may also leave the text as it was, such as a cut at its full
    /// length, so a result need not be a broken level.
    /// </summary>
    public static readonly (string name, Func<Random, string, string> apply)[] All =
    {
        ("cut", (r, t) => t[..r.Next(t.Length + 1)]),
        ("digits", (r, t) => Scatter(r, t, () => (char)('0' + r.Next(10)))),
        ("letters", (r, t) => Insert(r, t, () => Pick(r, "ALCBRalcbrXxZ/-+.,;:#"))),
        ("huge number", (r, t) => ReplaceNumber(r, t, Pick(r, HugeNumbers))),
        ("long line", (r, t) => InsertLine(r, t, LongLine(r))),
        ("binary bytes", (r, t) => Insert(r, t, () => r.Next(4) == 0 ? Pick(r, "\0\uFEFF\uFFFE\uD800\uDFFF\u0085\u2028\u00A0\t\v\f") : (char)r.Next(256))),
        ("line ends", (r, t) => MixLineEnds(r, t)),
        ("special letters", (r, t) => MisplaceSpecial(r, t)),
        ("lines shuffled", (r, t) => Lines(t, lines => lines.OrderBy(_ => r.Next()).ToList())),
        ("line dropped", (r, t) => Lines(t, lines => { if (lines.Count > 0) lines.RemoveAt(r.Next(lines.Count)); return lines; })),
        ("line repeated", (r, t) => Lines(t, lines => RepeatLine(r, lines))),
        ("key values", (r, t) => SetKey(r, t)),
        ("colourless grid", (_, t) => Lines(t, lines => lines.Select(Colourless).ToList())),
        ("spaces", (r, t) => Scatter(r, t, () => Pick(r, " \t\u00A0\u3000"), c => c == ' ')),
    };

    private static char Pick(Random r, string from) => from[r.Next(from.Length)];

    private static string Pick(Random r, string[] from) => from[r.Next(from.Length)];

    /// <summary>
    /// Overwrites one to five drawn places, so the length stays the same. A place that the filter
    /// rejects is passed over and not drawn again, so the text can come back unchanged.
    /// </summary>
    private static string Scatter(Random r, string t, Func<char> make, Func<char, bool>? where = null)
    {
        // Next(0) returns 0, and index 0 of an empty array would throw.
        if (t.Length == 0) return t;
        var chars = t.ToCharArray();
        for (int k = r.Next(1, 6); k > 0; k--)
        {
            int i = r.Next(chars.Length);
            if (where is null || where(chars[i])) chars[i] = make();
        }
        return new string(chars);
    }

    private static string Insert(Random r, string t, Func<char> make)
    {
        var text = new StringBuilder(t);
        // The bound is read anew each round because the text grows; the + 1 allows the very end,
        // and makes an empty text work.
        for (int k = r.Next(1, 8); k > 0; k--) text.Insert(r.Next(text.Length + 1), make());
        return text.ToString();
    }

    private static string ReplaceNumber(Random r, string t, string number)
    {
        var numbers = Number().Matches(t);
        // With no number to replace, the new one goes at the end, so the mutation still has an
        // effect.
        if (numbers.Count == 0) return t + number;
        var m = numbers[r.Next(numbers.Count)];
        return t[..m.Index] + number + t[(m.Index + m.Length)..];
    }

    private static string LongLine(Random r)
    {
        int length = r.Next(1_000, 60_000);
        // Units of two characters are repeated half as often, which keeps each shape near the
        // drawn length: 1,001 gives 500 pairs, or 1,000 characters.
        return r.Next(4) switch
        {
            0 => string.Concat(Enumerable.Repeat("5 ", length / 2)),
            1 => "STARS " + string.Concat(Enumerable.Repeat("1/", length / 2)),
            2 => new string('0', length),
            _ => string.Concat(Enumerable.Repeat("0A", length / 2)),
        };
    }

    private static string InsertLine(Random r, string t, string line) =>
        Lines(t, lines => { lines.Insert(r.Next(lines.Count + 1), line); return lines; });

    private static string MixLineEnds(Random r, string t)
    {
        var ends = new[] { "\n", "\r\n", "\r", "\n\r", "\r\r\n", "\n\n" };
        // Each line feed draws its own ending, so one text mixes several. A lone \r joins two
        // lines for a reader that splits at \n, and \n\n adds an empty one.
        return Regex.Replace(t, "\n", _ => ends[r.Next(ends.Length)]);
    }

    private static string MisplaceSpecial(Random r, string t)
    {
        // Only a letter may follow "$1" in the last case below: a digit there would be read as
        // part of the group's number.
        var letter = Pick(r, "ALCBR").ToString();
        return r.Next(4) switch
        {
            // After a colour's digit, doubled, before the digit, or inside a key line.
            0 => ReplaceNumber(r, t, r.Next(1, 8) + letter),
            1 => ReplaceNumber(r, t, "0" + letter + letter),
            2 => ReplaceNumber(r, t, letter + "0"),
            _ => Regex.Replace(t, $"^({Pick(r, Keys)} )", "$1" + letter, RegexOptions.Multiline),
        };
    }

    private static List<string> RepeatLine(Random r, List<string> lines)
    {
        if (lines.Count == 0) return lines;
        // Picked before any copy goes in, so the copies are all alike, though each lands at its
        // own drawn place.
        var line = lines[r.Next(lines.Count)];
        // Now and then far more grid rows than the board holds.
        for (int k = r.Next(3) == 0 ? r.Next(60, 90) : 1; k > 0; k--) lines.Insert(r.Next(lines.Count + 1), line);
        return lines;
    }

    private static string SetKey(Random r, string t)
    {
        var key = Pick(r, Keys);
        var value = key switch
        {
            "MODE" => Pick(r, new[] { "0", "1", "2", "3", "-1" }),
            "COLOR LIMIT" => Pick(r, new[] { "0", "1", "2", "5", "6", "-3", "2147483647" }),
            "STARS" => $"{r.Next(-5, 5)}/{r.Next(-5, 5)}/{r.Next(-5, 5)}",
            _ => $"{r.Next(-2, 12)}/{r.Next(-2, 80)}",
        };
        // The anchor keeps LIMIT from matching inside a COLOR LIMIT line. The dot also matches \r,
        // so a replaced line loses one that stood before its line feed. A text without the key
        // stays as it is.
        return Regex.Replace(t, $"^{key} .*$", $"{key} {value}", RegexOptions.Multiline);
    }

    // A grid without colour names makes the reader draw the level's colours.
    private static string Colourless(string line) =>
        line.Length == 0 || !char.IsAsciiDigit(line[0]) ? line
        : new string(line.Select(c => c is >= '1' and <= '5' ? '0' : c).ToArray());

    /// <summary>
    /// Splits at \n only, so a \r stays on the end of its line, and an empty text becomes a list of
    /// one empty line. The list that the function returns is joined, whether it is the one passed
    /// in or a new one.
    /// </summary>
    private static string Lines(string t, Func<List<string>, List<string>> change) =>
        string.Join("\n", change(t.Split('\n').ToList()));

    /// <summary>
    /// The sign belongs to the match, so replacing -4 leaves no stray minus behind.
    /// </summary>
    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number();
}
