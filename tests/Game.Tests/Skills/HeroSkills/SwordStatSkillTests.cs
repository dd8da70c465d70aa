/*
 * Checks two passive skills that change stats without dealing damage. One holds a fixed modifier
 * while it is active, and the other grows its modifiers through pickup and drop events. The tests
 * raise those events or change the hero's state, then read the resulting stat values and modifier
 * lists.
 */
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Passive;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

/// <summary>The two stat-only levels: the stat modifier held while active, and the bonus that stacks with picked-up swords.</summary>
public sealed class SwordStatSkillTests
{
    private readonly Arena _a = new();

    [Fact]
    public void A_stat_level_holds_its_modifiers_in_the_combat_layer_exactly_while_active_and_a_caster_death_lifts_them()
    {
        var attack = NewStat(100f);
        var skill = _a.Level<SkillStatModify>();
        skill.modifiers = [new StatModifier { id = "m", stat = attack, modifyOperator = StatModifyOperator.Add, modifyValue = 20f }];

        skill.Activate(_a.Hero);
        // A second Activate must not add the modifier again: the value stays at 100 + 20 = 120
        // with a single entry.
        skill.Activate(_a.Hero);
        Assert.Equal(120f, attack.CombatValue);
        Assert.Single(attack.CombatModifiers);

        _a.Hero.Die();
        Assert.Equal(100f, attack.CombatValue);
        // Revive brings the modifier back without another Activate, so the skill stays active
        // through the death.
        _a.Hero.Revive();
        Assert.Equal(120f, attack.CombatValue);
        skill.Deactivate();
        skill.Deactivate();
        Assert.Equal(100f, attack.CombatValue);
    }

    [Fact]
    public void The_stacking_sword_steps_its_modifiers_per_pickup_stops_the_walk_at_the_first_full_one_and_resets_on_losing_every_sword()
    {
        var attack = NewStat(100f);
        var speed = NewStat(10f);
        var picked = new IntegerEvent();
        var dropped = new IntegerEvent();
        var skill = _a.Level<SkillStackingSword>();
        skill.upperLimit = 1.2f;
        skill.pickupSwordEvent = picked;
        skill.dropAllSwordsEvent = dropped;
        var first = new StatModifier { id = "a", stat = attack, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1f };
        var second = new StatModifier { id = "b", stat = speed, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1f };
        // The order matters, since the walk goes through the list from the front. The first
        // modifier takes steps of 0.1 and reaches the limit of 1.2 before the second, which takes
        // steps of 0.05.
        skill.bonusModifierList = [new BonusStatModifier { bonus = 0.1f, statModifier = first }, new BonusStatModifier { bonus = 0.05f, statModifier = second }];
        // The events and the bonus list are assigned before Initialize, and Activate comes after
        // it.
        skill.Initialize();
        skill.Activate(_a.Hero);

        picked.Raise(1);
        // The number carried by the event is not a step count. Two raises give two steps, so the
        // second modifier reaches 1 + 2 * 0.05 = 1.1, where four steps would give 1.2.
        picked.Raise(3);
        Assert.Equal(1.2f, first.modifyValue, 4);
        Assert.Equal(1.1f, second.modifyValue, 4);
        Assert.Equal(120f, attack.CombatValue, 3);

        // The first is full: the walk stops there, and the second grows no more either.
        picked.Raise(1);
        Assert.Equal(1.1f, second.modifyValue, 4);

        dropped.Raise(0);
        // A multiplier of 1 is neutral. The skill itself is still active, so the next pickup
        // starts again from there and gives 110.
        Assert.Equal(1f, first.modifyValue);
        Assert.Equal(100f, attack.CombatValue, 3);
        picked.Raise(1);
        Assert.Equal(110f, attack.CombatValue, 3);

        skill.Deactivate();
        Assert.Equal(100f, attack.CombatValue, 3);
        Assert.Empty(attack.EquipmentModifiers);
        // After Deactivate a pickup must leave the modifier at 1.
        picked.Raise(1);
        Assert.Equal(1f, first.modifyValue);
    }

    /// <summary>
    /// The initial value is set before OnAfterLoad runs, because the stat is built in code here and
    /// the load hook has to be called by hand.
    /// </summary>
    private static Stat NewStat(float initial)
    {
        var stat = new Stat { id = "stat", initialValue = initial };
        stat.OnAfterLoad();
        return stat;
    }
}
