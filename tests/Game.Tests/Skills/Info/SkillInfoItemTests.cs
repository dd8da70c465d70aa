/*
 * Checks what a skill entry puts on screen: a row of three pictures for a whole group, or one
 * picture with texts for a single level. Group gives every level its own Clip and texts derived
 * from its id, so a picture or term found in a widget tells which level it came from. Item and
 * Ingredient assemble the widgets by hand, Setup fills them, and the tests then read the active
 * flags, sprites and terms.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Graphics;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Recipes;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Info;

namespace Stalwen.Game.Tests.Skills.Info;

public class SkillInfoItemTests
{
    /// <summary>
    /// xUnit constructs the class once per test, so a new World exists before the first GameObject
    /// is made; the instance itself is not kept.
    /// </summary>
    public SkillInfoItemTests() => _ = new World(1);

    [Fact]
    public void A_recipe_row_shows_first_level_partner_and_evolution_and_a_combined_one_its_parts_and_result()
    {
        var partner = Group("might", SkillType.Passive, 5);
        var blade = Group("blade", SkillType.ActivePhysic, 6);
        // The evolution condition sits on the last level, and the middle picture of the row is
        // taken from the group named there.
        blade.skills[^1].conditionalEvo = partner;
        var item = Item();

        item.Setup(blade, haveTitle: false, defaultSkill: null);

        Assert.True(item.recipe!.ActiveSelf);
        Assert.False(item.info!.ActiveSelf);
        Assert.Equal([blade.skills[0].icon, partner.skills[0].icon, blade.skills[5].icon], item.ingredients.Select(i => i.icon!.OverrideSprite));
        Assert.All(item.ingredients, i => Assert.False(i.title!.GameObject.ActiveSelf));

        var other = Group("fire", SkillType.ActivePhysic, 6);
        var duo = Group("duo", SkillType.Combined, 1);
        duo.combinedSkillGroups = [blade, other];
        // Setup runs again on the same item, so all three pictures of the evolution row must be
        // replaced. Both parts now show their last level, index 5, and the result shows its only
        // level.
        item.Setup(duo, haveTitle: false, defaultSkill: null);

        Assert.Equal([blade.skills[5].icon, other.skills[5].icon, duo.skills[0].icon], item.ingredients.Select(i => i.icon!.OverrideSprite));
        Assert.Equal(["blade_5_title", "fire_5_title", "duo_0_title"], item.ingredients.Select(i => i.title!.Term));
    }

    [Fact]
    public void A_combined_group_of_one_part_and_no_default_leaves_the_second_entry_as_it_was()
    {
        var blade = Group("blade", SkillType.ActivePhysic, 6);
        var duo = Group("duo", SkillType.Combined, 1);
        duo.combinedSkillGroups = [blade];
        var item = Item();
        // A marker picture: Assert.Same can then tell an entry left alone from one that was
        // cleared or filled.
        var before = new Clip();
        item.ingredients[1].icon!.OverrideSprite = before;

        item.Setup(duo, haveTitle: true, defaultSkill: null);
        Assert.Same(before, item.ingredients[1].icon!.OverrideSprite);

        // With only one part in the group, a given default skill takes the free second place.
        var fallback = Group("default", SkillType.ActivePhysic, 1).skills[0];
        item.Setup(duo, haveTitle: true, defaultSkill: fallback);
        Assert.Same(fallback.icon, item.ingredients[1].icon!.OverrideSprite);
    }

    [Fact]
    public void Info_mode_shows_one_level_and_the_recipe_strip_keeps_its_content_in_the_spin_runs()
    {
        var item = Item();
        var level = Group("blade", SkillType.ActivePhysic, 1).skills[0];
        item.Setup(level, haveTitle: false);
        Assert.False(item.recipe!.ActiveSelf);
        Assert.True(item.info!.ActiveSelf);
        Assert.Equal((string.Empty, "blade_0_desc"), (item.title!.Term, item.desc!.Term));

        var mode = new IntegerVariable();
        // In the spin mode Setup must not switch the lock on, although the same group is locked
        // for the run, as the second Setup in normal mode shows.
        mode.WriteMode(GameMode.Spin);
        var strip = new GameObject("strip").AddComponent<SkillRecipeItem>();
        strip.gameMode = mode;
        strip.lockedGo = new GameObject("lock");
        strip.lockedGo.SetActive(false);
        var duo = Group("duo", SkillType.Combined, 1);
        duo.combinedSkillGroups = [Group("blade", SkillType.ActivePhysic, 6)];

        strip.Setup(duo, null);
        Assert.False(strip.lockedGo.ActiveSelf);

        mode.WriteMode(GameMode.Normal);
        strip.Setup(duo, null);
        Assert.True(strip.lockedGo.ActiveSelf, "a combined group not unlocked for the run shows its lock");
        // Two setups with the same one-part group leave one entry, so nothing piles up between
        // calls.
        Assert.Single(strip.Shown);
    }

    /// <summary>
    /// Levels are numbered from zero: six levels of "blade" end in "blade_5" with the title
    /// "blade_5_title". Initialize comes last because the levels must already be in the group.
    /// </summary>
    private static SkillGroup Group(string id, SkillType type, int levels)
    {
        var group = new SkillGroup { Name = id, id = id, type = type };
        group.skills = [.. Enumerable.Range(0, levels).Select(i => new Skill { Name = $"{id}_{i}", id = $"{id}_{i}", titleKey = $"{id}_{i}_title", descKey = $"{id}_{i}_desc", icon = new Clip() })];
        group.Initialize();
        return group;
    }

    private static NewSkillItem Item()
    {
        var item = new GameObject("item").AddComponent<NewSkillItem>();
        item.recipe = new GameObject("recipe");
        item.info = new GameObject("info");
        // A row needs three places: two for what goes in and the third for the evolved or combined
        // result.
        item.ingredients = [.. Enumerable.Range(0, 3).Select(_ => Ingredient())];
        item.icon = new GameObject("icon").AddComponent<Image>();
        item.title = new GameObject("title").AddComponent<Stalwen.Engine.Localization.LocalizedText>();
        item.desc = new GameObject("desc").AddComponent<Stalwen.Engine.Localization.LocalizedText>();
        return item;
    }

    private static SkillIngredientViewModel Ingredient() => new()
    {
        icon = new GameObject("icon").AddComponent<Image>(),
        title = new GameObject("title").AddComponent<Stalwen.Engine.Localization.LocalizedText>(),
    };
}
