using System.Globalization;

namespace Hexpop.Game.Languages;

/// <summary>
/// A language the game ships: its code (the name of its catalogue), its name in itself as the
/// language choice shows it, and its plural rules.
/// </summary>
public sealed record Language(string Code, string NativeName, PluralRules.Rule Plurals)
{
    /// <summary>The culture whose satellite catalogue holds the language's texts.</summary>
    public CultureInfo Culture { get; } = CultureInfo.GetCultureInfo(Code);

    public static readonly Language English = new("en", "English", PluralRules.OneForOne);

    /// <summary>Every language the game ships, in the order the language choice steps through them.</summary>
    public static readonly IReadOnlyList<Language> Shipped = new[]
    {
        English,
        new Language("de", "Deutsch", PluralRules.OneForOne),
        new Language("fr", "Français", PluralRules.French),
        new Language("es", "Español", PluralRules.Spanish),
        new Language("pt-BR", "Português (BR)", PluralRules.French),
        new Language("pl", "Polski", PluralRules.Polish),
        new Language("ru", "Русский", PluralRules.Russian),
    };

    /// <summary>The shipped language of a code ("de", "pt-BR", case and '_' or '-' as they come), or null.</summary>
    public static Language? Named(string? code)
    {
        if (string.IsNullOrWhiteSpace(code)) return null;
        var wanted = code.Trim().Replace('_', '-');
        foreach (var language in Shipped)
            if (string.Equals(language.Code, wanted, StringComparison.OrdinalIgnoreCase)) return language;
        return null;
    }

    /// <summary>The codes --language takes, for its message.</summary>
    public static string Codes => string.Join(", ", Shipped.Select(l => l.Code));

    /// <summary>The language the game of the calling thread speaks (English where no game runs).</summary>
    public static Language Current => RunningGame.CurrentOrNull?.Language ?? English;
}
