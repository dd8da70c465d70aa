/*
 * Covers the languages from three sides: the shipped catalog, the validator that refuses faulty
 * translations, and the choice of language at a start. The validator tests use small made-up files
 * so that each case yields one known fault, while the catalog and choice tests use the installed
 * languages.
 */
using System.Globalization;
using Stalwen.Content.Localization;
using Stalwen.Content.Validation;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Loop;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Settings;

namespace Stalwen.Game.Tests.Content;

/// <summary>The languages the game ships: every text in each, the same parameters, and the language a start picks.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// Two texts are enough as the reference: one plain, and one with a parameter that a
    /// translation has to keep.
    /// </summary>
    private static readonly LanguageFile English = new("English", "en", "English", new Dictionary<string, string>
    {
        ["PLAY"] = "PLAY",
        ["Open {Count} chests"] = "Open {Count} chests",
    });

    [Fact]
    public void The_games_languages_are_four_each_translating_every_english_text()
    {
        Assert.Empty(LanguageValidator.CheckLanguages());
        Assert.Equal(["English", "German", "Spanish", "Turkish"], LanguageCatalog.Files.Select(f => f.Language));
        Assert.Equal(["English", "Deutsch", "Español", "Türkçe"], LanguageCatalog.Files.Select(f => f.NativeName));
    }

    /// <summary>
    /// Each row holds a text, its translation and the one message expected. The PLAY row is the
    /// missing case: its translation is the one already in the file, and the test takes the chest
    /// text away instead.
    /// </summary>
    public static TheoryData<string, string, string> BrokenTranslations => new()
    {
        { "PLAY", "SPIELEN", "German does not translate \"Open {Count} chests\"." },
        { "Open {Count} chests", "{Anzahl} Truhen öffnen", "German translates \"Open {Count} chests\" with the parameters {Anzahl} instead of {Count}." },
        { "Open {Count} chests", "  ", "German translates \"Open {Count} chests\" as nothing." },
        { "CLOSE", "SCHLIESSEN", "German translates \"CLOSE\", which is not among the English texts." },
    };

    [Theory]
    [MemberData(nameof(BrokenTranslations))]
    public void The_content_check_refuses_a_missing_an_extra_an_empty_or_a_reparametered_translation(string text, string translation, string fault)
    {
        var texts = new Dictionary<string, string> { ["PLAY"] = "SPIELEN", ["Open {Count} chests"] = "{Count} Truhen öffnen" };
        if (text == "PLAY")
        {
            texts.Remove("Open {Count} chests");
        }
        else
        {
            // The indexer replaces or adds: the chest text gets the faulty translation, while
            // CLOSE becomes a third entry unknown to English.
            texts[text] = translation;
        }

        var faults = LanguageValidator.Check([English, new LanguageFile("German", "de", "Deutsch", texts)]);

        // Single also proves that the fault is not reported twice and causes no other.
        Assert.Equal(fault, Assert.Single(faults));
    }

    [Fact]
    public void An_areas_texts_join_their_language_and_a_text_translated_two_ways_is_refused()
    {
        var german = new LanguageFile("German", "de", "Deutsch", new Dictionary<string, string> { ["PLAY"] = "SPIELEN" });

        var merged = LanguageCatalog.Merge(german, "Shop", new Dictionary<string, string> { ["PLAY"] = "LOS", ["Open {Count} chests"] = "{Count} Truhen öffnen" });

        // Merging does not throw on a conflict; it keeps the first translation and carries the
        // second along, so that the check can report both.
        Assert.Equal("SPIELEN", merged.Texts["PLAY"]);
        Assert.Equal("German translates \"PLAY\" as \"SPIELEN\" and, in Shop, as \"LOS\".", Assert.Single(LanguageValidator.Check([English, merged])));
    }

    /// <summary>
    /// Each row removes or spoils one source to show the next taking over. An unknown saved
    /// language such as Klingon is passed over for the system's, de-AT still finds German, and a
    /// system language the game lacks ends at English.
    /// </summary>
    [Theory]
    [InlineData("Spanish", "German", "tr-TR", "Spanish")]
    [InlineData(null, "German", "tr-TR", "German")]
    [InlineData(null, null, "tr-TR", "Turkish")]
    [InlineData(null, null, "fr-FR", "English")]
    [InlineData(null, "Klingon", "de-AT", "German")]
    public void A_start_takes_the_asked_language_else_the_players_choice_else_the_systems_else_english(string? asked, string? saved, string system, string expected)
    {
        // GameData is static, so a choice saved elsewhere would decide the rows without one; it is
        // cleared here, and again at the end for the tests that follow.
        GameData.Clear();
        if (saved != null)
        {
            GameData.Set(ButtonLanguage.SavedKey, saved);
        }

        var localizer = Localizer.For(new World(1));
        LanguageCatalog.Install(localizer);

        Assert.Equal(expected, LanguageChoice.Apply(localizer, asked, CultureInfo.GetCultureInfo(system)));
        Assert.Equal(expected, localizer.CurrentLanguage);
        GameData.Clear();
    }
}
