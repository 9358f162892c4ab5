namespace Hexpop.Desktop.Commands;

/// <summary>
/// The name a mistyped word most likely meant: the nearest by edit distance (a swap of two
/// neighbouring letters counts as one edit, so "plya" is one from "play"), or the one name the
/// word begins ("reset" for reset-profile). Only a close name is offered: a wild guess helps less
/// than none.
/// </summary>
public static class NearestName
{
    /// <summary>Fewest letters a word needs before a name it begins is offered.</summary>
    const int ShortestPrefix = 3;

    /// <summary>The name of <paramref name="names"/> that <paramref name="word"/> most likely meant, or null (case is ignored).</summary>
    public static string? Of(string word, IEnumerable<string> names)
    {
        var lower = word.ToLowerInvariant();
        string? best = null;
        int bestDistance = int.MaxValue;
        foreach (var name in names)
        {
            int d = Distance(lower, name);
            if (d < bestDistance) (best, bestDistance) = (name, d);
        }
        if (best != null && bestDistance <= Allowed(lower)) return best;
        var begun = names.Where(n => lower.Length >= ShortestPrefix && n.StartsWith(lower, StringComparison.Ordinal)).ToArray();
        return begun.Length == 1 ? begun[0] : null;
    }

    /// <summary>One edit in a short word, two in a longer one; never as many as the word has letters.</summary>
    static int Allowed(string word) => Math.Min(word.Length <= 4 ? 1 : 2, word.Length - 1);

    /// <summary>Insertions, deletions, replacements and swaps of neighbours that turn <paramref name="a"/> into <paramref name="b"/>.</summary>
    public static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (int i = 0; i <= a.Length; i++) d[i, 0] = i;
        for (int j = 0; j <= b.Length; j++) d[0, j] = j;
        for (int i = 1; i <= a.Length; i++)
            for (int j = 1; j <= b.Length; j++)
            {
                int replace = a[i - 1] == b[j - 1] ? 0 : 1;
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + replace);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        return d[a.Length, b.Length];
    }
}
