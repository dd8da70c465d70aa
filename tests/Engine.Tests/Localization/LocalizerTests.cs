/*
 * Checks the translation table and the labels that show its texts. A Localizer belongs to a World
 * and is fetched with Localizer.For, so the label tests create the world and its languages before
 * the canvas. A label keeps its source text in Value or Template and gives the translated, cased
 * form in Shown, which lets it be translated again when CurrentLanguage changes. LocalizedText
 * instead writes its result into the label's Value.
 */
using Stalwen.Engine.Localization;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;

namespace Stalwen.Engine.Tests.Localization;

public class LocalizerTests
{
    /// <summary>
    /// SetTerm also makes a language known, so no AddLanguage call is needed here. English is
    /// current until a test changes it.
    /// </summary>
    private static Localizer TwoLanguages(World world)
    {
        var localizer = Localizer.For(world);
        localizer.SetTerm("CLAIM", "English", "CLAIM");
        localizer.SetTerm("CLAIM", "French", "RÉCLAMER");
        localizer.SetTerm("OPEN(Value)", "English", "OPEN {Value}");
        localizer.SetTerm("OPEN(Value)", "French", "OUVRIR {Value}");
        return localizer;
    }

    [Fact]
    public void A_missing_term_shows_the_term_text_itself()
    {
        var localizer = TwoLanguages(new World(1));

        Assert.Equal("Survived 3 mins", localizer.Translate("Survived 3 mins"));
        localizer.CurrentLanguage = "French";
        Assert.Equal("RÉCLAMER", localizer.Translate("CLAIM"));
        // LOCKED gets no French text although French is current here, so the lookup must still
        // come back with something to show.
        localizer.SetTerm("LOCKED", "English", "LOCKED");
        Assert.Equal("LOCKED", localizer.Translate("LOCKED"));
    }

    /// <summary>
    /// An unknown name and an unclosed brace stay as literal text; a name used twice is filled both
    /// times.
    /// </summary>
    [Theory]
    [InlineData("OPEN {Value}", "OPEN 250")]
    [InlineData("{Value}/{Value} {Unknown}", "250/250 {Unknown}")]
    [InlineData("{Value", "{Value")]
    [InlineData("no braces", "no braces")]
    public void Named_parameters_are_filled_and_unknown_ones_stay_as_written(string text, string expected)
    {
        var localizer = Localizer.For(new World(1));

        Assert.Equal(expected, localizer.ApplyParameters(text, new Dictionary<string, string> { ["Value"] = "250" }));
    }

    [Fact]
    public void A_localised_text_follows_its_parameters_and_the_language_and_stops_when_disabled()
    {
        var world = new World(1);
        var localizer = TwoLanguages(world);
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var text = UiFactory.CreateText(canvas.Transform, "Label", string.Empty);
        var localized = text.GameObject.AddComponent<LocalizedText>();

        localized.SetTerm("OPEN(Value)");
        localized.SetParameter("Value", "10");
        Assert.Equal("OPEN 10", text.Value);
        localizer.CurrentLanguage = "French";
        Assert.Equal("OUVRIR 10", text.Value);

        // A disabled component must miss the language change, then catch up as soon as it is
        // enabled, without waiting for another change.
        localized.Enabled = false;
        localizer.CurrentLanguage = "English";
        Assert.Equal("OUVRIR 10", text.Value);
        localized.Enabled = true;
        Assert.Equal("OPEN 10", text.Value);
    }

    [Fact]
    public void An_unknown_language_is_refused_and_the_current_one_kept()
    {
        var localizer = TwoLanguages(new World(1));
        using var log = new LogRecorder();

        localizer.CurrentLanguage = "Klingon";

        Assert.Equal("English", localizer.CurrentLanguage);
        Assert.Equal(["English", "French"], localizer.Languages);
        Assert.True(log.Contains("Klingon"));
    }

    [Fact]
    public void A_label_shows_its_text_in_the_current_language_at_once_and_a_players_text_never_changes()
    {
        var world = new World(1);
        var localizer = Localizer.For(world);
        localizer.AddLanguage("English", "en", "English");
        localizer.AddLanguage("German", "de", "Deutsch");
        localizer.AddTexts("German", new Dictionary<string, string> { ["PLAY"] = "SPIELEN" });
        var canvas = UiFactory.CreateCanvas("C", 0);
        var label = UiFactory.CreateText(canvas.Transform, "Play", "PLAY");
        var name = UiFactory.CreateText(canvas.Transform, "Name", "PLAY");
        // Both labels hold PLAY, and German has a text for it. With Translated off this one keeps
        // its own, so a player who is called PLAY does not become SPIELEN.
        name.Translated = false;
        var untranslated = UiFactory.CreateText(canvas.Transform, "Other", "Kills 12");
        // Laying out once in English first means the German glyphs below can only come from a
        // layout rebuilt after the language change.
        label.EnsureLayout();

        localizer.CurrentLanguage = "German";

        Assert.Equal(("SPIELEN", "PLAY", "Kills 12"), (label.Shown, name.Shown, untranslated.Shown));
        Assert.Equal("SPIELEN", new string([.. label.EnsureLayout().Glyphs.Select(g => g.Char)]));
        Assert.Equal("PLAY", label.Value);
        localizer.CurrentLanguage = "English";
        Assert.Equal("PLAY", new string([.. label.EnsureLayout().Glyphs.Select(g => g.Char)]));
    }

    [Fact]
    public void A_template_label_translates_once_whatever_its_values_shows_game_texts_among_them_and_a_plain_text_clears_it()
    {
        var world = new World(1);
        var localizer = Localizer.For(world);
        localizer.AddLanguage("English", "en", "English");
        localizer.AddLanguage("German", "de", "Deutsch");
        // The keys hold the placeholders, not the filled-in values, so one entry serves any count.
        localizer.AddTexts("German", new Dictionary<string, string> { ["Fights left today: {count}"] = "Heute übrige Kämpfe: {count}", ["CHAPTER {index}: {title}"] = "KAPITEL {index}: {title}", ["Mossy Meadow"] = "Moosige Wiese" });
        var canvas = UiFactory.CreateCanvas("C", 0);
        var label = UiFactory.CreateText(canvas.Transform, "Left", string.Empty);

        label.SetTemplate("Fights left today: {count}", ("count", "3"));
        localizer.CurrentLanguage = "German";

        Assert.Equal(("Fights left today: 3", "Heute übrige Kämpfe: 3"), (label.Value, label.Shown));
        label.SetTemplate("Fights left today: {count}", ("count", "2"));
        // The glyph list holds no spaces, hence the run-together text.
        Assert.Equal("HeuteübrigeKämpfe:2", new string([.. label.EnsureLayout().Glyphs.Select(g => g.Char)]));
        // Values are looked up too: Mossy Meadow has its own German entry and comes out as Moosige
        // Wiese inside the translated template.
        label.SetTemplate("CHAPTER {index}: {title}", ("index", "1"), ("title", "Mossy Meadow"));
        Assert.Equal("KAPITEL 1: Moosige Wiese", label.Shown);
        label.UpperCase = true;
        Assert.Equal("KAPITEL 1: MOOSIGE WIESE", label.Shown);
        label.UpperCase = false;
        // A plain Value drops the template, and this filled-in sentence has no entry of its own,
        // so it stays in English.
        label.Value = "Fights left today: 2";
        Assert.Equal((null, "Fights left today: 2"), (label.Template, label.Shown));
    }

    [Fact]
    public void Casing_follows_the_current_language_and_a_language_is_found_by_its_culture_code()
    {
        var localizer = Localizer.For(new World(1));
        localizer.AddLanguage("English", "en", "English");
        localizer.AddLanguage("Turkish", "tr", "Türkçe");

        Assert.Equal("TITLE", localizer.Upper("title"));
        localizer.CurrentLanguage = "Turkish";
        // Turkish pairs i with İ and ı with I, so casing by invariant rules would give TITLE here.
        Assert.Equal("TİTLE", localizer.Upper("title"));
        Assert.Equal("ıi", localizer.Lower("Iİ"));
        // A region may follow the language code: tr-TR finds Turkish through tr, while fr-FR
        // matches no added language and gives null.
        Assert.Equal(("Turkish", "Turkish", null), (localizer.LanguageOfCode("tr-TR"), localizer.LanguageOfCode("tr"), localizer.LanguageOfCode("fr-FR")));
        Assert.Equal("Türkçe", localizer.NativeNameOf("Turkish"));

        var canvas = UiFactory.CreateCanvas("C", 0);
        var mail = UiFactory.CreateText(canvas.Transform, "Mail", "istanbul");
        // Turning Translated off stops the lookup but not the casing, which still follows the
        // current language.
        mail.Translated = false;
        mail.UpperCase = true;
        Assert.Equal("İSTANBUL", mail.Shown);
    }

    /// <summary>
    /// The point changes in the German rows where it is the only one and stands between digits, as
    /// in x2.5k. A second point, no digit before the point, or a leading v leaves the value as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("English", "1.5", "1.5")]
    [InlineData("German", "1.5", "1,5")]
    [InlineData("German", "x2.5k", "x2,5k")]
    [InlineData("German", "-12.25%", "-12,25%")]
    [InlineData("German", "1234", "1234")]
    [InlineData("German", "1.2.3", "1.2.3")]
    [InlineData("German", "v1.5", "v1.5")]
    [InlineData("German", "05:09", "05:09")]
    [InlineData("German", ".5", ".5")]
    public void A_decimal_shows_the_languages_separator_and_nothing_else_changes(string language, string value, string shown)
    {
        var localizer = Localizer.For(new World(1));
        localizer.AddLanguage("English", "en", "English");
        localizer.AddLanguage("German", "de", "Deutsch");
        localizer.CurrentLanguage = language;

        Assert.Equal(shown, localizer.ShowNumber(value));
    }

    [Fact]
    public void A_label_too_narrow_for_a_word_shrinks_rather_than_break_it_and_breaks_it_only_past_its_limit()
    {
        var bed = new Stalwen.Engine.Tests.UI.UiTestBed();
        var canvas = UiFactory.CreateCanvas("C", 0);
        var label = UiFactory.CreateText(canvas.Transform, "Reset", "ZURÜCKSETZEN", 24f);
        // The box sizes below are shares of the word's own measured width. At 85% shrinking is
        // enough to keep the word whole on one line; at 40% the shrinking reaches its limit and
        // the word is broken.
        var width = label.PreferredWidth;
        label.Rect.SizeDelta = new System.Numerics.Vector2(width * 0.85f, 60f);
        bed.Step();

        var fits = label.EnsureLayout();
        Assert.Equal(1, fits.LineCount);
        Assert.False(fits.BrokeWord);
        Assert.True(fits.Size.X <= width * 0.85f);

        label.Rect.SizeDelta = new System.Numerics.Vector2(width * 0.4f, 60f);
        bed.Step();
        Assert.True(label.EnsureLayout().BrokeWord);
    }
}
