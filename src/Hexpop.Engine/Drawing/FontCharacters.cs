using System.Text;

namespace Hexpop.Engine;

/// <summary>
/// The characters the front end's font atlas holds: printable ASCII, the Latin-1 letters and signs,
/// the letters of the shipped languages beyond them (Polish, French "œ", the Russian alphabet) and
/// a few signs the game's texts use. Each is a glyph kept at the atlas's large size, so the set
/// stays small: a whole font's range would cost tens of megabytes, and no one font draws every
/// script. Any other character is drawn as "?"; text that players type is held to this set.
/// </summary>
public static class FontCharacters
{
    const string Signs = "×♥★☆•…–—‘’“”„€←→↑↓✓✔✕✖▶◀▲▼♪♫∞";
    /// <summary>Polish and French letters outside Latin-1.</summary>
    const string Latin = "ĄąĆćĘęŁłŃńŚśŹźŻżŒœ";

    static readonly int[] codepoints = Build();
    static readonly HashSet<int> held = new(codepoints);

    /// <summary>Every character of the atlas, as Unicode code points.</summary>
    public static IReadOnlyList<int> Codepoints => codepoints;

    public static bool CanDraw(Rune rune) => held.Contains(rune.Value);

    /// <summary>Whether every character of <paramref name="text"/> is drawn as itself.</summary>
    public static bool CanDraw(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!CanDraw(rune)) return false;
        return true;
    }

    static int[] Build()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        foreach (var rune in Latin.EnumerateRunes()) list.Add(rune.Value);
        // The Russian alphabet: А to я, with Ё and ё.
        for (int c = 0x410; c <= 0x44F; c++) list.Add(c);
        list.Add(0x401);
        list.Add(0x451);
        foreach (var rune in Signs.EnumerateRunes()) list.Add(rune.Value);
        return list.ToArray();
    }
}
