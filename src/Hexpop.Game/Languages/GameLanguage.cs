namespace Hexpop.Game.Languages;

/// <summary>
/// Which language the running game speaks: --language for the run, else the player's choice in
/// Settings (the profile's "Language"), else the system's. Headless runs pass no system language
/// and so speak English unless told otherwise.
/// </summary>
public static class GameLanguage
{
    public const string StoreKey = "Language";

    /// <summary>Sets the language a start-up speaks in: <paramref name="system"/> is null for a headless run.</summary>
    public static Language Start(Language? system)
    {
        var game = RunningGame.Current;
        game.Language = game.LaunchOptions.Language ?? (system == null ? null : Chosen()) ?? system ?? Language.English;
        return game.Language;
    }

    /// <summary>The language the player chose in Settings, or null (none, or a code this game does not ship).</summary>
    public static Language? Chosen() => Store.HasKey(StoreKey) ? Language.Named(Store.GetString(StoreKey)) : null;

    /// <summary>The player's choice in Settings: kept in the profile and spoken at once; the scene is built again in it.</summary>
    public static void Choose(Language language)
    {
        Store.SetString(StoreKey, language.Code);
        Store.Save();
        if (RunningGame.Current.Language == language) return;
        RunningGame.Current.Language = language;
        App.LoadScene(App.SceneName);
    }

    /// <summary>The language after <paramref name="language"/> in the choice's order (the last one turns back to the first).</summary>
    public static Language After(Language language, int step)
    {
        int count = Language.Shipped.Count;
        int at = Math.Max(0, IndexOf(language));
        return Language.Shipped[((at + step) % count + count) % count];
    }

    static int IndexOf(Language language)
    {
        for (int i = 0; i < Language.Shipped.Count; i++)
            if (Language.Shipped[i].Code == language.Code) return i;
        return -1;
    }
}
