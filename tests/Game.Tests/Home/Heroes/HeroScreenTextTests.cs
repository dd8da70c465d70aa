/*
 * Checks that text put together from stats, modifiers and level lists is both correct in English
 * and translatable. A label filled from a template keeps the English text in Value, the translated
 * text in Shown and the pattern in Template. A block can be translated as a whole only if its
 * template is among the catalog's texts, which the last test checks for the artifacts and heroes
 * of the game's own data.
 */
using Stalwen.Content.Heroes;
using Stalwen.Content.Localization;
using Stalwen.Engine.Localization;
using Stalwen.Engine.UI;
using Stalwen.Game.Tests.Heroes;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Heroes;

namespace Stalwen.Game.Tests.Home.Heroes;

/// <summary>The hero screens' composed blocks: one template each, read in English as before and worded whole in every language.</summary>
public sealed class HeroScreenTextTests : HeroTestScope
{
    /// <summary>
    /// The catalog's texts are keyed by their English wording, so the keys of the first file serve
    /// as the set of known templates.
    /// </summary>
    private static readonly HashSet<string> EnglishTexts = [.. LanguageCatalog.Files[0].Texts.Keys];

    [Theory]
    [InlineData("Attack", "attack")]
    [InlineData("HP", "hp")]
    [InlineData("Crit rate", "critRate")]
    [InlineData("Crit damage", "critDamage")]
    public void A_stat_title_names_its_parameter(string title, string key) => Assert.Equal(key, HeroStatText.Key(title));

    /// <summary>
    /// The label is filled before the language changes, so the switch itself must reword it. Value
    /// stays English while Shown also takes the German number format: 0.125 reads 12.5% in one and
    /// 12,5% in the other.
    /// </summary>
    [Fact]
    public void A_stat_block_reads_as_before_in_english_and_is_worded_whole_in_german()
    {
        var localizer = Localizer.For(World);
        LanguageCatalog.Install(localizer);
        var label = UiFactory.CreateText(UiFactory.CreateCanvas("C", 0).Transform, "Stats", string.Empty);
        Stat[] stats =
        [
            new() { title = "Attack", statFormat0 = "{0:0}" },
            new() { title = "HP", statFormat0 = "{0:0}" },
            new() { title = "Crit rate", statFormat0 = "{0:0.#%}" },
            new() { title = "Crit damage", statFormat0 = "{0:0%}" },
            new() { title = "Speed", statFormat0 = "{0:0.0}" },
        ];

        HeroStatText.Fill(label, stats, [120.4f, 950f, 0.125f, 1.5f, 3f], ": ");
        localizer.CurrentLanguage = "German";

        Assert.Equal("Attack: 120\nHP: 950\nCrit rate: 12.5%\nCrit damage: 150%\nSpeed: 3.0", label.Value);
        Assert.Equal("Angriff: 120\nLP: 950\nKrit-Rate: 12,5%\nKrit-Schaden: 150%\nTempo: 3,0", label.Shown);
    }

    /// <summary>
    /// DescribeAs splits a description into a template and its number. A multiplier is written as
    /// its gain, so 1.06 becomes 6%. A format without a placeholder comes back unchanged with no
    /// number, and a modifier without a format gives the MissingFormat text.
    /// </summary>
    [Fact]
    public void A_modifier_describes_itself_as_a_template_with_its_number_as_its_format_writes_it()
    {
        var share = new StatModifier { modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1.06f, format = new StringFormat { format = "Attack +{0:0.#%} in boss fights" } };
        var flat = new StatModifier { modifyOperator = StatModifyOperator.Add, modifyValue = 3f, format = new StringFormat { format = "Attack +1 for every combined skill" } };

        Assert.Equal(("Attack +{value} in boss fights", "6%"), share.DescribeAs("value"));
        Assert.Equal(share.GetDescription(), TextTemplate.Fill("Attack +{value} in boss fights", [new("value", "6%")]));
        Assert.Equal(("Attack +1 for every combined skill", string.Empty), flat.DescribeAs("value"));
        Assert.Equal((StatModifier.MissingFormat, string.Empty), new StatModifier().DescribeAs("value"));
    }

    [Fact]
    public void Every_artifacts_level_list_and_every_heroes_level_buffs_are_game_texts_that_read_as_before()
    {
        var progress = HeroProgress.Build(new ShortDoubleVariable { id = "gold" }, new IntegerVariable { id = "level", initializeValue = 1 }, new IntegerVariable { id = "mode" });
        var label = UiFactory.CreateText(UiFactory.CreateCanvas("C", 0).Transform, "Lines", string.Empty);

        // Guards the loop below, which would pass without checking anything if the list were
        // empty.
        Assert.NotEmpty(progress.Artifacts.artifacts);
        foreach (var artifact in progress.Artifacts.artifacts)
        {
            // Effects are stored from index 0 while levels count from 1, hence i + 1 here and in
            // the expected text.
            LevelLines.Fill(label, [.. artifact.Effects.Select((e, i) => new LevelLines.Line(i + 1, e.modifiers, "<color=#777777>", "</color>"))]);

            Assert.Contains(label.Template!, EnglishTexts);
            Assert.Equal(string.Join("\n", artifact.Effects.Select((_, i) => $"<color=#777777>LV.{i + 1}  {artifact.GetEffectDescription(i + 1)}</color>")), label.Value);
        }

        foreach (var hero in HeroTable.All)
        {
            var buffs = progress.Class(hero, null, null, null).StatBuffAlls;
            // Buffs carry their own level, which need not follow their position in the list, so
            // b.level is used in place of an index. The label is reused, and Fill replaces what
            // the previous hero left in it.
            LevelLines.Fill(label, [.. buffs.Select(b => new LevelLines.Line(b.level, b.modifiers, string.Empty, string.Empty))]);

            Assert.Contains(label.Template!, EnglishTexts);
            Assert.Equal(string.Join("\n", buffs.Select(b => $"LV.{b.level}  {b.modifiers[0].GetDescription()}")), label.Value);
        }
    }
}
