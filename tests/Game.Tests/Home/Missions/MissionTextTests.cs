/*
 * Each test fills a label through MissionText or PackCellArt, then checks both the template the
 * label keeps and the finished text it shows. The template is also looked up among the catalogue's
 * keys, because wording that isn't a key there would have no translation to find.
 */
using Stalwen.Content.Localization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Typography;
using Tarnwick.Combat.Stats;
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Missions;

namespace Stalwen.Game.Tests.Home.Missions;

/// <summary>Mission descriptions and pack cell words reach the label as templates every language has.</summary>
public class MissionTextTests
{
    /// <summary>
    /// The keys of the first language file serve as the set of known texts; the tests look
    /// templates up in it by exact, case-sensitive match.
    /// </summary>
    private static readonly HashSet<string> English = [.. LanguageCatalog.Files[0].Texts.Keys];

    private static Text Label() => new GameObject("label").AddComponent<Text>();

    /// <summary>
    /// The numbered slot {0} must become the named slot {target} before the lookup. The number is
    /// shortened only in the filled text, as with 1000, which shows as 1k.
    /// </summary>
    [Theory]
    [InlineData("Crack {0} eggs", 15, "Crack {target} eggs", "Crack 15 eggs")]
    [InlineData("Defeat {0} enemies", 1000, "Defeat {target} enemies", "Defeat 1k enemies")]
    [InlineData("Plant {0} trees", 3, "Plant {target} trees", "Plant 3 trees")]
    public void A_description_with_a_target_shows_as_a_translated_template_that_reads_the_filled_text(string format, double target, string template, string filled)
    {
        var label = Label();
        var mission = new Mission { id = "m", targetValue = target, descriptionFormat = new StringFormat { format = format } };

        MissionText.Show(label, mission);

        Assert.Equal(template, label.Template);
        Assert.Equal(filled, label.Value);
        Assert.Contains(template, English);
    }

    [Fact]
    public void A_description_without_a_target_is_a_plain_text()
    {
        var label = Label();
        // The target of 4 has no slot to go into, so it must not appear and no template may be
        // set.
        var mission = new Mission { id = "m", targetValue = 4, descriptionFormat = new StringFormat { format = "Log in today" } };

        MissionText.Show(label, mission);

        Assert.Null(label.Template);
        Assert.Equal("Log in today", label.Value);
    }

    [Theory]
    [InlineData(PackCellBack.EliteClass, "ELITE {hero}", "ELITE Lancer")]
    [InlineData(PackCellBack.MasterClass, "MASTER {hero}", "MASTER Lancer")]
    [InlineData(PackCellBack.NormalClass, null, "Lancer")]
    public void A_hero_cell_names_its_hero_in_its_ranks_template_upper_cased(PackCellBack back, string? template, string value)
    {
        var label = Label();

        PackCellArt.Show(label, PackCellIcon.None, back, new Class { title = "Lancer" });

        Assert.Equal(template, label.Template);
        Assert.Equal(value, label.Value);
        // Upper case is a flag on the label; its value keeps the mixed case, as in "ELITE Lancer".
        Assert.True(label.UpperCase);
        // The normal rank has no template, so there the hero's title itself must be a catalogue
        // key.
        Assert.Contains(template ?? value, English);
    }
}
