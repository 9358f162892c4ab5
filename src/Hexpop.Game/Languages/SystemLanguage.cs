using System.Globalization;

namespace Hexpop.Game.Languages;

/// <summary>
/// The language a window run starts in when the player has chosen none: on Linux the locale of
/// messages (LC_ALL, then LC_MESSAGES, then LANG: the first one set wins, as for every program),
/// elsewhere the user's interface culture. A language the game lacks, "C" and "POSIX" mean English.
/// </summary>
public static class SystemLanguage
{
    /// <summary>The shipped language of the environment's locale.</summary>
    public static Language FromEnvironment(Func<string, string?> variable)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
            if (variable(name) is { Length: > 0 } locale) return FromLocale(locale);
        return Language.English;
    }

    /// <summary>
    /// The shipped language of a POSIX locale ("de_DE.UTF-8", "pt_BR", "sr_RS@latin") or a culture
    /// name ("pt-BR"). Portuguese of any country takes the Brazilian texts: spelling apart, they read
    /// the same to a player, which is better than English.
    /// </summary>
    public static Language FromLocale(string locale)
    {
        var name = locale.Split('.', '@')[0].Replace('_', '-');
        if (name is "C" or "POSIX" or "") return Language.English;
        if (Language.Named(name) is { } exact) return exact;
        var language = name.Split('-')[0];
        if (string.Equals(language, "pt", StringComparison.OrdinalIgnoreCase)) return Language.Named("pt-BR")!;
        return Language.Named(language) ?? Language.English;
    }

    /// <summary>The language of this machine's player: the environment on Linux, the interface culture elsewhere.</summary>
    public static Language OfThisMachine() => OperatingSystem.IsLinux()
        ? FromEnvironment(Environment.GetEnvironmentVariable)
        : FromLocale(CultureInfo.CurrentUICulture.Name);
}
