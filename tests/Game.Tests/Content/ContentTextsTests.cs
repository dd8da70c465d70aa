/*
 * Collects texts as pairs of a place and a text from two sources, the content tables and the
 * skills of a run built for the purpose, and looks each one up among the texts of the first
 * language file. The place serves only to make a failure readable. Coverage is by hand: a table is
 * checked because a loop in TableTexts reads it, so a new table needs a loop of its own. RunTexts
 * clears the shared GameData before and after its work.
 */
using Stalwen.Content.Bosses;
using Stalwen.Content.Equipment;
using Stalwen.Content.Events;
using Stalwen.Content.Heroes;
using Stalwen.Content.Localization;
using Stalwen.Content.Missions;
using Stalwen.Content.Modes;
using Stalwen.Content.Profile;
using Stalwen.Content.Shop;
using Stalwen.Content.Skills;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Content;

/// <summary>
/// Every name and description a screen reads from the content's tables is one of the game's texts, so a
/// player of any language reads it in their own.
/// </summary>
public sealed class ContentTextsTests
{
    [Fact]
    public void Every_name_and_description_of_the_tables_is_a_game_text()
    {
        // The first language file serves as the reference, and its keys are the texts themselves.
        // A reworded title in a table therefore counts as missing until the file has the new
        // wording too.
        var english = LanguageCatalog.Files[0].Texts;

        // Texts without a letter, such as a bare number, need no translation and are passed over.
        // A text used in several places is reported once, under the first place that gave it.
        var missing = TableTexts().Concat(RunTexts())
            .Where(t => t.Text.Any(char.IsLetter) && !english.ContainsKey(t.Text))
            .DistinctBy(t => t.Text)
            .Select(t => $"{t.Where}: \"{t.Text}\"")
            .ToList();

        // Lists all misses in one message, so a batch of new texts can be added in one go.
        Assert.True(missing.Count == 0, $"{missing.Count} content texts are not game texts:\n{string.Join("\n", missing)}");
    }

    /// <summary>
    /// An iterator, so its body runs only as the test enumerates it. By then RunTexts, an ordinary
    /// method called while the query is put together, has already built its run and cleared
    /// GameData.
    /// </summary>
    private static IEnumerable<(string Where, string Text)> TableTexts()
    {
        foreach (var skill in SkillPool.All)
        {
            yield return ("skill", skill.Title);
            yield return ("skill", skill.Description);
        }

        foreach (var ultimate in UltimateTable.All)
        {
            yield return ("ultimate", ultimate.Title);
            yield return ("ultimate", ultimate.Desc);
        }

        // An item's full title depends on its tier, so each pair of a tier and an item that exists
        // in it is asked for: an item found in three tiers gives three titles to look up.
        foreach (var tier in EquipmentTable.Tiers)
        {
            yield return ("tier", tier.Title);
            foreach (var item in EquipmentTable.Items.Where(i => i.Tiers.Contains(tier.Type)))
            {
                yield return ("item", HeroEquipment.TitleOf(tier, item));
            }
        }

        foreach (var item in EquipmentTable.Items)
        {
            yield return ("item kind", item.Title);
        }

        foreach (var attribute in EquipmentTable.Attributes)
        {
            yield return ("item stat", attribute.Title);
        }

        // The tier effects as the item screens read them, their numbers filled in from the table.
        foreach (var template in HeroEquipment.Build(new Stalwen.Engine.Mathematics.RandomSource(1), null, null).Templates.Values)
        {
            // A template may have no tier attribute; the text it then gives has no letters and
            // drops out in the test's filter.
            yield return ("tier effect of " + template.id, template.tierAttribute?.Description ?? string.Empty);
        }

        foreach (var boss in BossKinds.All)
        {
            yield return ("boss", boss.Title);
        }

        foreach (var level in GauntletTable.Levels)
        {
            yield return ("gauntlet level", level.Title);
        }

        // The highest rank is held apart from the list of ranks, so it has to be appended to be
        // covered.
        foreach (var rank in GauntletTable.Ranks.Append(GauntletTable.HighestRank))
        {
            yield return ("gauntlet rank", rank.Title);
        }

        foreach (var bracket in EndlessTable.Brackets)
        {
            yield return ("endless bracket", bracket.Title);
        }

        foreach (var bracket in WorldBossTable.Brackets)
        {
            yield return ("world boss bracket", bracket.Title);
        }

        foreach (var artifact in ArtifactTable.All)
        {
            yield return ("artifact", artifact.Title);
            yield return ("artifact", artifact.Description);
            yield return ("artifact", artifact.Guide);
        }

        foreach (var rune in ArtifactTable.BaseRunes)
        {
            yield return ("rune", rune.Title);
        }

        // The "is var" pattern matches whatever Build returns and is there to name the catalogue
        // inside the loop's own expression; the empty branch is not taken. The cast to the shared
        // base type lets avatars and frames run through one loop.
        foreach (var built in ProfileCatalogue.Build(new Tarnwick.Framework.Variables.StringVariable()) is var profile ? profile.avatars.Cast<Tarnwick.Online.Profile.ProfileItem>().Concat(profile.frames) : [])
        {
            yield return ("profile", built.title);
            // Read as the raw field, placeholders included, because the template is what gets
            // translated and not the filled line.
            yield return ("profile", built.description);
            yield return ("profile", built.lockMessage);
        }

        foreach (var mission in MissionTable.Daily.Concat(MissionTable.DailyPool).Concat(MissionTable.Weekly))
        {
            yield return ("mission", mission.Description);
        }

        foreach (var chain in MissionTable.Achievements)
        {
            yield return ("achievement", chain.Description);
        }

        foreach (var mission in CarnivalTable.Phase1.Concat(CarnivalTable.Phase2).SelectMany(d => d.Missions))
        {
            yield return ("carnival mission", mission.Description);
        }

        // Each table's missions are reduced to their descriptions first, so the three lists can be
        // joined whatever their mission types are.
        foreach (var mission in BoardGameTable.Missions.Select(m => m.Description).Concat(GachaEggTable.Missions.Select(m => m.Description)).Concat(WaterTreeTable.Missions.Select(m => m.Description)))
        {
            yield return ("event mission", mission);
        }

        foreach (var mission in Stalwen.Content.Passes.PassTable.DailyMissions)
        {
            yield return ("pass mission", mission.Description);
        }

        foreach (var chest in ShopTable.Chests)
        {
            yield return ("chest", chest.Title);
        }

        foreach (var supplies in ShopTable.Supplies)
        {
            yield return ("supplies", supplies.Title);
        }

        foreach (var offer in ShopTable.FirstWeekOffers.Concat(ShopTable.SecondWeekOffers))
        {
            yield return ("offer", offer.Title);
        }

        foreach (var slot in ShopTable.DailySlots)
        {
            yield return ("daily shop", slot.Title);
        }

        // These bundles are single members and not a list, as are the growth products below, so a
        // new one must be added here by hand to be checked.
        foreach (var bundle in new[] { RoyalTable.Member, RoyalTable.Idle, RoyalTable.Supply })
        {
            yield return ("bundle", bundle.Title);
            yield return ("bundle", bundle.Desc);
        }

        foreach (var product in new[] { RoyalTable.GrowthProduct, RoyalTable.NobleProduct, RoyalTable.FundVip, RoyalTable.FundPremium })
        {
            yield return ("growth product", product.Title);
        }

        foreach (var pieces in OtherOffersTable.HeroPieces.Products)
        {
            yield return ("hero pieces", pieces.Title);
        }

        foreach (var map in SpinEndlessContent.Maps())
        {
            yield return ("endless blades map", map.title);
            yield return ("endless blades map", map.debuffDescription);
        }

        foreach (var hero in SpinEndlessTable.RotationHeroes)
        {
            // The passive's line is put together for each hero by a method, so the finished text
            // is what must be a key.
            yield return ("endless blades hero", SpinEndlessTable.PassiveDescription(hero));
        }

        // The packs and offers the store sells, whose names their screens show.
        foreach (var product in ShopContent.For(new Stalwen.Engine.Loop.World(1)).Catalogue)
        {
            // The product's id goes into the place, since the word "product" alone would not tell
            // which row of the catalogue is at fault.
            yield return ("product " + product.id, product.title);
            yield return ("product " + product.id, product.desc);
        }
    }

    /// <summary>The skills as a run builds them: the class signatures, the level-up pool, the ultimates and the spin cards.</summary>
    private static IEnumerable<(string Where, string Text)> RunTexts()
    {
        // The run is built over empty saved data, so the skills it holds don't depend on what an
        // earlier test left behind.
        GameData.Clear();
        var run = new ContentRun(1);
        // The spin cards are built on request for one class, so this comes before SpinSkills is
        // read.
        run.Content.BuildSpin("knight");
        var spin = run.Content.SpinSkills;
        // The sources may overlap, which does no harm: the test drops repeated texts. The skills a
        // class removes are included too.
        var groups = run.Content.Skills.Groups
            .Concat(run.Content.Skills.AllGroups)
            .Concat(run.Content.PoolGroups.Values.SelectMany(g => g))
            .Concat(run.Content.Classes.Values.SelectMany(c => c.DefaultSkills.Concat(c.RemoveSkills)))
            .Concat(spin.commonSkillGroups).Concat(spin.eliteSkillGroups).Concat(spin.diamondSkillGroups).Concat(spin.endlessOnlyGroups);
        // Ultimates are kept outside the groups and join as plain skills. ToList walks the groups
        // now, before GameData is cleared again.
        var skills = groups.SelectMany(g => g.Skills).Concat(run.Content.Ultimates.Cast<Skill>()).ToList();
        GameData.Clear();
        return skills.SelectMany(s => new[] { ("skill " + s.id, s.title), ("skill " + s.id, s.desc) });
    }
}
