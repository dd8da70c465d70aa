#if DEBUG
using Tarnwick.Cheats;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Cheats;

public sealed class CheatSkillRulesTests
{
    private readonly SkillManager _manager = new()
    {
        activeSkillGroup = new SkillGroupCollection(),
        passiveSkillGroup = new SkillGroupCollection(),
        combinedSkillGroup = new SkillGroupCollection(),
    };

    [Fact]
    public void A_fourth_duo_is_refused_and_turned_off_again_and_duo_parts_sit_side_by_side()
    {
        var duos = Enumerable.Range(0, 4).Select(i => Duo("duo" + i)).ToList();
        foreach (var (duo, i) in duos.Select((d, i) => (d, i)).Take(3))
        {
            On(duo.skills[0]);
            Assert.True(CheatSkillRules.Upkeep(duo.skills[0], _manager));
            Assert.Same(duo.combinedSkillGroups[0], _manager.activeSkillGroup![2 * i]);
            Assert.Same(duo.combinedSkillGroups[1], _manager.activeSkillGroup[(2 * i) + 1]);
        }

        On(duos[3].skills[0]);
        Assert.False(CheatSkillRules.Upkeep(duos[3].skills[0], _manager));
        Assert.False(duos[3].skills[0].Activated);
        Assert.Equal(3, _manager.combinedSkillGroup!.Count);
    }

    [Fact]
    public void A_seventh_passive_is_refused_and_a_level_turned_off_leaves_its_board()
    {
        var passives = Enumerable.Range(0, 7).Select(i => Group("p" + i, SkillType.Passive)).ToList();
        foreach (var group in passives.Take(6))
        {
            On(group.skills[0]);
            CheatSkillRules.Upkeep(group.skills[0], _manager);
        }

        On(passives[6].skills[0]);
        Assert.False(CheatSkillRules.Upkeep(passives[6].skills[0], _manager));

        On(passives[0].skills[1]);
        CheatSkillRules.Upkeep(passives[0].skills[1], _manager);
        Assert.Equal(6, _manager.passiveSkillGroup!.Count);

        ((Level)passives[0].skills[1]).Turn(false);
        CheatSkillRules.Upkeep(passives[0].skills[1], _manager);
        Assert.DoesNotContain(passives[0], _manager.passiveSkillGroup);
        Assert.Same(passives[0], _manager.LastSelected);
    }

    [Fact]
    public void A_duo_without_both_parts_on_does_nothing()
    {
        var duo = Duo("duo");
        Assert.False(CheatSkillRules.Toggle(duo.skills[0], null));
        Assert.False(duo.skills[0].Activated);
    }

    private static void On(Skill level) => ((Level)level).Turn(true);

    private static SkillGroup Duo(string id)
    {
        var duo = Group(id, SkillType.Combined);
        duo.combinedSkillGroups = [Group(id + "_a", SkillType.ActivePhysic), Group(id + "_b", SkillType.ActiveMagic)];
        return duo;
    }

    private static SkillGroup Group(string id, SkillType type)
    {
        var group = new SkillGroup { id = id, type = type };
        group.skills = [new Level { id = id + "_1", Group = group }, new Level { id = id + "_2", Group = group, Index = 1 }];
        return group;
    }

    private sealed class Level : Skill
    {
        public void Turn(bool on) => Activated = on;
    }
}
#endif
