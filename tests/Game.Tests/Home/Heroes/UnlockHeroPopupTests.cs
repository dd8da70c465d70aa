/*
 * Builds the new-hero popup in code, shows it for chosen heroes and checks what the recipe row,
 * the marks and the title hold afterwards. Each test prepares heroes and their skill groups, gets
 * a wired popup from Built and then calls BeforeShow, which may run more than once on the same
 * popup. Passives must be on the heroes before Built runs, because the popup's list of passive
 * heroes is checked straight after it.
 */
using Stalwen.Content.Scenes.Home;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Heroes;
using Stalwen.Game.Tests.Heroes.Classes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Heroes;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Home.Heroes;

/// <summary>The new-hero popup as home builds it: the recipe row of the hero's first starting skill and the new-passive mark.</summary>
public sealed class UnlockHeroPopupTests : HeroTestScope
{
    public static TheoryData<bool> Partners => [true, false];

    [Theory]
    [MemberData(nameof(Partners))]
    public void The_row_shows_how_the_first_starting_skill_evolves_without_titles(bool withPartner)
    {
        var partner = Group("might", 1);
        var signature = Group("slash", 6);
        // The partner hangs on the last level, so with six levels it is slash_5 that carries the
        // condition and slash_0 that starts the row.
        signature.skills[^1].conditionalEvo = withPartner ? partner : null;
        var hero = TestHeroes.Make("knight");
        hero.defaultSkills = [signature, Group("second", 1)];
        var popup = Built(hero);

        popup.BeforeShow(hero);

        var row = popup.recipe!;
        Assert.True(row.GameObject.ActiveSelf);
        Assert.Same(signature, row.ShownGroup);
        // Slots are fixed as start, partner, result: slash_0, might_0, slash_5. Without a partner
        // the middle slot stays as null, so the result keeps index 2.
        Skill?[] expected = [signature.skills[0], withPartner ? partner.skills[0] : null, signature.skills[^1]];
        Assert.Equal(expected, row.Shown);
        Assert.Equal(withPartner ? 3 : 2, row.ingredients.Count(i => i.icon!.GameObject.ActiveSelf));
        Assert.Equal(withPartner, popup.partnerMark!.ActiveSelf);
        Assert.Same(signature.skills[^1].icon, row.ingredients[2].icon!.OverrideSprite);
        Assert.All(row.ingredients, i => Assert.False(i.title!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_new_passive_mark_shows_exactly_for_the_heroes_that_carry_a_passive()
    {
        var listed = TestHeroes.Make("drummer");
        listed.passiveSkill = new Skill { id = "drum_passive" };
        var other = TestHeroes.Make("knight");
        var popup = Built(other, listed);
        Assert.Equal([listed], popup.newPassiveClasses);

        popup.BeforeShow(listed);
        Assert.True(popup.newPassiveGo!.ActiveSelf);
        // Showing a second hero on the same popup proves that the mark is switched off again and
        // not just left at its last state.
        popup.BeforeShow(other);
        Assert.False(popup.newPassiveGo.ActiveSelf);
        Assert.Same(other, popup.upgradeClass!.Value);
    }

    [Fact]
    public void A_hero_that_starts_with_no_skill_leaves_the_row_empty()
    {
        var armed = TestHeroes.Make("knight");
        armed.defaultSkills = [Group("slash", 6)];
        var bare = TestHeroes.Make("ninja");
        bare.title = "Ninja";
        var popup = Built(armed);

        // The armed hero fills the row first, so the bare hero's show has to hide a row that was
        // in use.
        popup.BeforeShow(armed);
        popup.BeforeShow(bare);

        Assert.False(popup.recipe!.GameObject.ActiveSelf);
        Assert.Equal("Ninja", popup.title!.Value);
    }

    private static UnlockHeroPopup Built(params Class[] heroes)
    {
        var popup = new GameObject("UnlockHeroPopup").AddComponent<UnlockHeroPopup>();
        popup.upgradeClass = new ClassVariable();
        UnlockHeroPopupView.Build(popup, new ClassManager { classes = heroes });
        popup.Setup();
        return popup;
    }

    private static SkillGroup Group(string id, int levels)
    {
        // Ids count from zero, so Group("slash", 6) gives slash_0 to slash_5. Every level gets its
        // own picture, which lets the icon check tell one level from another.
        var group = new SkillGroup
        {
            id = id,
            skills = [.. Enumerable.Range(0, levels).Select(i => new Skill { id = $"{id}_{i}", title = id, icon = new Stalwen.Engine.Rendering.Pictures.Picture($"test-{id}-{i}", 4, 4) })],
        };
        group.Initialize();
        return group;
    }
}
