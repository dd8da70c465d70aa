#if DEBUG
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Typography;
using Tarnwick.Cheats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Cheats;

public sealed class CheatSkillPopupTests
{
    // Cooldowns read the running world's clock; each test starts its own rather than inherit another's.
    private readonly Stalwen.Engine.Loop.World _world = new(3);

    [Theory]
    [InlineData("Fire", "fire_fan")]
    [InlineData("fire", "fire_fan")]
    [InlineData("wall", "fire_wall")]
    [InlineData("Ball", "ice_ring")]
    [InlineData("nothing", "ice_ring")]
    public void A_search_lowers_only_itself_and_jumps_to_the_first_id_holding_it(string search, string shown)
    {
        var popup = Popup(out _);
        popup.OnChangeSearch(search);
        Assert.Equal(shown, popup.Current!.id);
    }

    [Fact]
    public void The_pool_comes_before_the_heroes_own_groups_and_browsing_wraps_both_ways()
    {
        var popup = Popup(out var cards);
        Assert.Equal(["ice_ring", "FireBall", "fire_fan", "fire_wall", "sword_slash"], popup.Groups.Select(g => g.id));

        popup.OnPrev();
        Assert.Equal("sword_slash", popup.Current!.id);
        popup.OnNext();
        Assert.Equal("ice_ring", popup.Current!.id);

        // One card per level of the group shown; the rest are put away.
        Assert.Equal([true, true, false], cards.Select(c => c.GameObject.ActiveSelf));
        Assert.Same(popup.Current.skills[1], cards[1].Offered);
    }

    [Fact]
    public void A_slot_shows_the_live_cooldown_of_its_level_and_follows_a_new_level()
    {
        // The cooldown reads the running world's clock.
        _ = new Stalwen.Engine.Loop.World(1);
        var group = Group("ice_ring", SkillType.ActiveMagic, levels: 2);
        var go = new GameObject("slot");
        var slot = go.AddComponent<SkillSlot>();
        slot.Setup(group, true);
        var cheat = go.AddComponent<CheatSkillSlot>();
        cheat.slot = slot;
        cheat.textCooldown = go.CreateChild("cd").AddComponent<Text>();

        cheat.Tick();
        Assert.Equal(string.Empty, cheat.textCooldown.Value);

        ((Level)group.skills[0]).Turn(true);
        cheat.Tick();
        Assert.Same(group.skills[0], slot.Skill);
        Assert.Matches(@"^\d+\.\d\ds$", cheat.textCooldown.Value);

        ((Level)group.skills[0]).Turn(false);
        ((Level)group.skills[1]).Turn(true);
        cheat.Tick();
        Assert.Same(group.skills[1], slot.Skill);
    }

    private static CheatSkillPopup Popup(out SelectSkillItem[] cards)
    {
        var go = new GameObject("popup");
        var popup = go.AddComponent<CheatSkillPopup>();
        cards = [.. Enumerable.Range(0, 3).Select(i => go.CreateChild("card" + i).AddComponent<SelectSkillItem>())];
        popup.items = cards;
        popup.skillManager = new SkillManager
        {
            groups =
            [
                Group("ice_ring", SkillType.ActiveMagic, levels: 2),
                Group("FireBall", SkillType.ActiveMagic),
                Group("fire_fan", SkillType.ActivePhysic),
                Group("fire_wall", SkillType.Passive),
            ],
        };
        popup.classManager = new ClassManager { classes = [new Class { id = "knight", defaultSkills = [Group("sword_slash", SkillType.ActivePhysic)] }] };
        popup.BeforeShow(null);
        return popup;
    }

    private static SkillGroup Group(string id, SkillType type, int levels = 1)
    {
        var group = new SkillGroup { id = id, type = type };
        group.skills = [.. Enumerable.Range(0, levels).Select(i => new Level { id = $"{id}_{i}", cooldown = 2f })];
        return group;
    }

    private sealed class Level : CooldownSkill
    {
        public void Turn(bool on) => Activated = on;
    }
}
#endif
