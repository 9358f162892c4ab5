using System.Globalization;
using System.Resources;

namespace Hexpop.Game.Languages;

/// <summary>
/// The texts a player sees, in the language of the running game. Each text is looked up by its
/// English wording (the neutral catalogue, Texts.resx, holds every one as it is); the other
/// languages are the satellite catalogues Texts.LANG.resx. A text missing from a catalogue shows
/// in English. Texts with a count are looked up by their English "other" form and the count's
/// plural category ("+{0} moves#one"). A catalogue's names differ in more than case ("LEVEL" is the
/// capitals of "Level").
/// </summary>
public static class Texts
{
    // Texts.resx lies beside this class, so the build names the catalogue after it.
    static readonly ResourceManager Catalogue = new(typeof(Texts).FullName!, typeof(Texts).Assembly);

    /// <summary>The text in the running game's language.</summary>
    public static string Get(string english) => In(Language.Current, english);

    /// <summary>The text in <paramref name="language"/>.</summary>
    public static string In(Language language, string english)
    {
        if (language == Language.English) return english;
        return Catalogue.GetString(english, language.Culture) ?? Capitals(language, english) ?? english;
    }

    /// <summary>
    /// A text in capitals ("LEVEL") that its catalogue lacks, as the capitals of the same wording
    /// ("Level"): a catalogue's names differ in more than case.
    /// </summary>
    static string? Capitals(Language language, string english)
    {
        if (english.Length < 2 || english != english.ToUpperInvariant() || english == english.ToLowerInvariant()) return null;
        var wording = english[0] + english[1..].ToLowerInvariant();
        return Catalogue.GetString(wording, language.Culture)?.ToUpperInvariant();
    }

    /// <summary>A text with values put in its places ({0}, {1}), numbers written as the game writes them.</summary>
    public static string Format(string english, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(english), values);

    /// <summary>A text with a count in its place {0}, in the form the count asks for in the running game's language.</summary>
    public static string Count(string englishOther, long count) => CountIn(Language.Current, englishOther, count);

    public static string CountIn(Language language, string englishOther, long count)
    {
        var category = language.Plurals(count);
        string? form = category == PluralCategory.Other && language == Language.English
            ? englishOther
            : Catalogue.GetString(FormKey(englishOther, category), language.Culture);
        // A catalogue without the form falls back to its "other" form, then to English.
        form ??= language == Language.English ? englishOther : Catalogue.GetString(englishOther, language.Culture) ?? englishOther;
        return string.Format(CultureInfo.InvariantCulture, form, count);
    }

    /// <summary>The catalogue's name of a plural form.</summary>
    public static string FormKey(string englishOther, PluralCategory category) =>
        category == PluralCategory.Other ? englishOther : englishOther + "#" + category.ToString().ToLowerInvariant();

    /// <summary>Every text of <paramref name="language"/>'s own catalogue (not falling back), by its English name: for the checks of fit and font.</summary>
    public static IReadOnlyDictionary<string, string> CatalogueOf(Language language)
    {
        var culture = language == Language.English ? CultureInfo.InvariantCulture : language.Culture;
        var set = Catalogue.GetResourceSet(culture, createIfNotExists: true, tryParents: false);
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        if (set == null) return texts;
        foreach (System.Collections.DictionaryEntry entry in set)
            if (entry.Value is string text) texts[(string)entry.Key] = text;
        return texts;
    }
}
