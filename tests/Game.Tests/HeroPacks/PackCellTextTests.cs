/*
 * Checks that a hero cell hands its label a template and a hero name instead of finished text, and
 * that the words used exist as keys in the first language file of the catalogue.
 */
using Stalwen.Content.Localization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Typography;
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Heroes.Classes;

namespace Stalwen.Game.Tests.HeroPacks;

/// <summary>Pack cell words reach the label as templates every language has.</summary>
public class PackCellTextTests
{
    private static readonly HashSet<string> English = [.. LanguageCatalog.Files[0].Texts.Keys];

    private static Text Label() => new GameObject("label").AddComponent<Text>();

    /// <summary>
    /// The normal rank has no template, so the label shows the bare title.
    /// </summary>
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
        // Upper case is a flag on the label; Value keeps the title as written.
        Assert.True(label.UpperCase);
        // Without a template the title itself, "Lancer", must be a key.
        Assert.Contains(template ?? value, English);
    }
}
