/*
 * Follows a language from its choice to the texts on screen. A start settles on one language from
 * the launch option, the store and the system's locale; texts are then looked up by their English
 * wording in that language's catalogue, with a plural form where a count is involved. The tests
 * take these stages one by one, then step through the whole list in Settings. Several of them set
 * shared state such as the running game's language, the launch options or the store before the
 * call that reads it.
 */
using Hexpop.Engine;
using Hexpop.Game;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>The game's languages: which one a start picks, the plural forms of each, and the choice in Settings.</summary>
public sealed class LanguageTests : MetaTestBase
{
    /// <summary>
    /// LC_ALL goes before LC_MESSAGES and that before LANG. An empty LC_ALL counts as unset, so
    /// LANG=pl_PL still wins, but LC_ALL=C is a real choice and gives English over a German LANG.
    /// The region matters little: pt_PT gets pt-BR, the one Portuguese here.
    /// </summary>
    [Theory]
    [InlineData("LANG=de_DE.UTF-8", "de")]
    [InlineData("LANG=ja_JP.UTF-8", "en")]
    [InlineData("", "en")]
    [InlineData("LANG=C", "en")]
    [InlineData("LANG=POSIX", "en")]
    [InlineData("LANG=C.UTF-8", "en")]
    [InlineData("LANG=fr_CA.UTF-8", "fr")]
    [InlineData("LANG=es_MX", "es")]
    [InlineData("LANG=pt_BR.UTF-8", "pt-BR")]
    [InlineData("LANG=pt_PT.UTF-8", "pt-BR")]
    [InlineData("LANG=pl_PL.UTF-8", "pl")]
    [InlineData("LANG=ru_RU.KOI8-R", "ru")]
    [InlineData("LANG=sr_RS@latin", "en")]
    [InlineData("LC_MESSAGES=fr_FR.UTF-8 LANG=de_DE.UTF-8", "fr")]
    [InlineData("LC_ALL=ru_RU.UTF-8 LC_MESSAGES=fr_FR.UTF-8 LANG=de_DE.UTF-8", "ru")]
    [InlineData("LC_ALL=C LANG=de_DE.UTF-8", "en")]
    [InlineData("LC_ALL= LANG=pl_PL.UTF-8", "pl")]
    public void The_locale_of_messages_picks_a_shipped_language_and_any_other_is_English(string environment, string code)
    {
        // Splitting at the first equals sign only turns "LC_ALL=" into an empty value, which is a
        // different case from a name that is missing and yields null.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(v => v.Split('=', 2)).ToDictionary(v => v[0], v => v[1]);
        Assert.Equal(code, SystemLanguage.FromEnvironment(name => variables.GetValueOrDefault(name)).Code);
    }

    /// <summary>
    /// Each pair is a count and its expected category. The languages part at the edges: 21 is "one"
    /// in Russian but "many" in Polish, 0 is "one" in French but "other" in German, and 11 to 14 do
    /// not follow their last digit in the Slavic rules.
    /// </summary>
    [Theory]
    [InlineData("en", "1:one 0:other 2:other 5:other 21:other")]
    [InlineData("de", "1:one 0:other 2:other 11:other")]
    [InlineData("fr", "0:one 1:one 2:other 1000:other 1000000:many 2000000:many")]
    [InlineData("pt-BR", "0:one 1:one 2:other 1000000:many")]
    [InlineData("es", "1:one 0:other 2:other 1000000:many 1000001:other")]
    [InlineData("pl", "1:one 2:few 3:few 4:few 5:many 0:many 11:many 12:many 14:many 21:many 22:few 24:few 25:many 101:many 112:many 122:few")]
    [InlineData("ru", "1:one 21:one 101:one 11:many 111:many 2:few 4:few 22:few 12:many 14:many 5:many 0:many 20:many 25:many")]
    public void Each_language_counts_by_its_own_plural_rules(string code, string table)
    {
        var language = Language.Named(code)!;
        foreach (var pair in table.Split(' '))
        {
            var (n, category) = (long.Parse(pair.Split(':')[0]), pair.Split(':')[1]);
            Assert.True(category == language.Plurals(n).ToString().ToLowerInvariant(), $"{code} {n}: {language.Plurals(n)}, not {category}");
        }
    }

    /// <summary>
    /// The text is looked up by its English plural wording, whatever the count; the form comes from
    /// the count. Polish 22 is "few" and so takes "ruchy", as 2 does.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "+1 move")]
    [InlineData("en", 5, "+5 moves")]
    [InlineData("de", 1, "+1 Zug")]
    [InlineData("pl", 1, "+1 ruch")]
    [InlineData("pl", 2, "+2 ruchy")]
    [InlineData("pl", 5, "+5 ruchów")]
    [InlineData("pl", 22, "+22 ruchy")]
    [InlineData("ru", 1, "+1 ход")]
    [InlineData("ru", 3, "+3 хода")]
    [InlineData("ru", 5, "+5 ходов")]
    [InlineData("ru", 21, "+21 ход")]
    [InlineData("fr", 0, "+0 coup")]
    public void A_counted_text_takes_the_form_of_its_count(string code, int count, string shown) =>
        Assert.Equal(shown, Texts.CountIn(Language.Named(code)!, "+{0} moves", count));

    [Fact]
    public void Every_catalogue_names_English_texts_and_keeps_their_places()
    {
        var english = Texts.CatalogueOf(Language.English);
        // English texts are their own keys, so a value may differ from its key only where the key
        // carries a '#', as the singular of a counted text must.
        Assert.All(english, e => Assert.True(e.Key == e.Value || e.Key.Contains('#'), $"the English catalogue changes '{e.Key}'"));
        foreach (var language in Language.Shipped.Skip(1))
        {
            var texts = Texts.CatalogueOf(language);
            Assert.NotEmpty(texts);
            foreach (var (name, text) in texts)
            {
                // What stands before the '#' is the English text, so a plural form is checked
                // against the same original as the plain entry.
                var original = name.Split('#')[0];
                Assert.True(english.ContainsKey(original), $"{language.Code}: '{name}' is no English text");
                Assert.True(Places(original).SetEquals(Places(text)), $"{language.Code}: '{text}' does not keep the places of '{original}'");
            }
            // Keys with a '#' are not required, because the languages do not share one set of
            // plural forms.
            var missing = english.Keys.Where(k => !k.Contains('#') && !texts.ContainsKey(k) && !Untranslated.Contains(k)).ToList();
            Assert.True(missing.Count == 0, $"{language.Code} lacks " + string.Join(", ", missing));
        }
    }

    [Fact]
    public void A_refused_level_file_is_told_to_the_player_in_their_language_and_to_standard_error_in_English()
    {
        RunningGame.Current.Language = Language.Named("de")!;
        // The width is wrong on the first line of the file, hence the ":1:" in both messages.
        var fault = Assert.Throws<LevelFileException>(() => LevelFile.Read("Levels/9", "SIZE 12/70\nMODE 1\n"));
        Assert.Equal("Levels/9:1: the width is 12; a level is 11 cells wide", fault.Message);
        Assert.Equal("Levels/9:1: die Breite ist 12; ein Level ist 11 Felder breit", fault.ShownMessage);
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        // Standard error is process-wide, so it is put back even if Show throws; otherwise later
        // output would go into this writer.
        try { MapMessage.Show("Level {0} cannot be played: {1}", 9, fault); }
        finally { Console.SetError(before); }
        Assert.Equal("Level 9 kann nicht gespielt werden: Levels/9:1: die Breite ist 12; ein Level ist 11 Felder breit", MapMessage.Take());
        Assert.Contains("hexpop: Level 9 cannot be played: Levels/9:1: the width is 12; a level is 11 cells wide", error.ToString());
    }

    /// <summary>Key names a language may leave as they are (the keyboard says them so).</summary>
    static readonly HashSet<string> Untranslated = new() { "Page up", "Page down" };

    /// <summary>
    /// Compares as sets, so a translation may reorder or repeat its placeholders but not drop or
    /// add one: "{1}: {0}" matches "{0} of {1}".
    /// </summary>
    static HashSet<string> Places(string text) =>
        System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).ToHashSet();

    [Fact]
    public void Settings_steps_through_the_languages_keeps_the_choice_and_builds_the_screen_in_it()
    {
        const string choice = "Canvas/Settings/Image/Language/Choice";
        Profile();
        Load(GameApp.Map);
        Assert.Equal("Choose a level", TextAt("Canvas/BoardTitle"));
        Host.Click("Canvas/TopBar/SettingsButton");
        Assert.Equal("English", TextAt(choice + "/Caption"));

        Host.Click(choice);
        Host.Step(2);

        Assert.Equal("de", Store.GetString(GameLanguage.StoreKey));
        Assert.Equal("Wähle ein Level", TextAt("Canvas/BoardTitle"));
        // On through the others; the last turns back to English.
        for (int step = 2; step <= Language.Shipped.Count; step++)
        {
            // The choice rebuilt the screen, so Settings is opened anew in each round. Round 2
            // finds Shipped[1], German, and its click moves on to Shipped[2]; the click of the
            // last round wraps round to English.
            Host.Click("Canvas/TopBar/SettingsButton");
            Assert.Equal(Language.Shipped[step - 1].NativeName, TextAt(choice + "/Caption"));
            if (Language.Shipped[step - 1].Code == "ru")
            {
                Assert.Equal("Выбери уровень", TextAt("Canvas/BoardTitle"));
                Assert.Equal("ИГРАТЬ", TextAt("Canvas/MenuPlay/Image/Play/Caption"));
            }
            Host.Click(choice);
            Host.Step(2);
        }
        Assert.Equal("en", Store.GetString(GameLanguage.StoreKey));
        Assert.Equal("Choose a level", TextAt("Canvas/BoardTitle"));
    }

    /// <summary>
    /// A null system stands for a headless run: the stored "de" is then passed over for English,
    /// while an explicit option still counts. A stored code that names no language, "xx", falls
    /// through to the system's.
    /// </summary>
    [Theory]
    [InlineData(null, null, "fr", "fr")]
    [InlineData(null, "de", "fr", "de")]
    [InlineData("pl", "de", "fr", "pl")]
    [InlineData(null, "de", null, "en")]
    [InlineData("ru", "de", null, "ru")]
    [InlineData(null, "xx", "es", "es")]
    public void A_start_speaks_the_option_then_the_choice_then_the_system_and_headless_English(string? option, string? chosen, string? system, string code)
    {
        LaunchOptions.Current = new LaunchOptions { Language = Language.Named(option) };
        if (chosen != null) Store.SetString(GameLanguage.StoreKey, chosen);
        Assert.Equal(code, GameLanguage.Start(Language.Named(system)).Code);
        // Start must also make its result the current language, not only return it.
        Assert.Equal(code, Language.Current.Code);
    }
}
