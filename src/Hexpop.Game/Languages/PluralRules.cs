namespace Hexpop.Game.Languages;

/// <summary>The plural categories of a count, as the Unicode CLDR names them.</summary>
public enum PluralCategory { One, Few, Many, Other }

/// <summary>
/// The CLDR cardinal plural rules of the shipped languages for whole numbers (the game counts
/// moves, lives and gems, never fractions): which form of a word a count takes.
/// </summary>
public static class PluralRules
{
    public delegate PluralCategory Rule(long n);

    /// <summary>English and German: one for 1, other for the rest.</summary>
    public static PluralCategory OneForOne(long n) => n == 1 ? PluralCategory.One : PluralCategory.Other;

    /// <summary>French and Brazilian Portuguese: one for 0 and 1, many for whole millions ("de vies").</summary>
    public static PluralCategory French(long n) =>
        n is 0 or 1 ? PluralCategory.One : Million(n) ? PluralCategory.Many : PluralCategory.Other;

    /// <summary>Spanish: one for 1, many for whole millions ("de vidas").</summary>
    public static PluralCategory Spanish(long n) =>
        n == 1 ? PluralCategory.One : Million(n) ? PluralCategory.Many : PluralCategory.Other;

    /// <summary>Polish: one for 1; few for 2-4, 22-24, ... but not 12-14; many for the rest.</summary>
    public static PluralCategory Polish(long n)
    {
        long i = Math.Abs(n), last = i % 10, lastTwo = i % 100;
        if (i == 1) return PluralCategory.One;
        if (last is >= 2 and <= 4 && lastTwo is < 12 or > 14) return PluralCategory.Few;
        return PluralCategory.Many;
    }

    /// <summary>Russian: one for 1, 21, 31, ... but not 11; few for 2-4, 22-24, ... but not 12-14; many for the rest.</summary>
    public static PluralCategory Russian(long n)
    {
        long i = Math.Abs(n), last = i % 10, lastTwo = i % 100;
        if (last == 1 && lastTwo != 11) return PluralCategory.One;
        if (last is >= 2 and <= 4 && lastTwo is < 12 or > 14) return PluralCategory.Few;
        return PluralCategory.Many;
    }

    static bool Million(long n) => n != 0 && n % 1_000_000 == 0;
}
