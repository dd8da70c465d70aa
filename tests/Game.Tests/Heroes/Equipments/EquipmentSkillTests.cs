/*
 * Drives three equipment skills on a test hero: a bonus that stacks while the hero is not hit, a
 * shield that lasts a set time and a heal. Each test activates its skill on the hero first and
 * then runs it by hand, stepping the rig with Play and calling DoUpdate, Tick or DoUse itself. The
 * effects are read from the hero's hp, the stat modifiers and the skill's stack count.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Equipments.Skills;

namespace Stalwen.Game.Tests.Heroes.Equipments;

public class EquipmentSkillTests
{
    private readonly HeroRig _rig = new();

    [Fact]
    public void Untouched_stacks_come_at_about_six_nine_and_eighteen_seconds_and_a_hit_clears_them()
    {
        var bonus = new StatModifier { stat = _rig.Stat.physicDamage, modifyOperator = StatModifyOperator.MultAdaptive };
        var skill = new BonusStatOnUntouchableSkill { interval = 3f, upperLimit = 5, modifiers = [new BonusStatModifier { bonus = 0.1f, statModifier = bonus }] };
        _rig.Play(1f);
        _rig.Hero.TakeDamage(new DamageData { physicDamage = 1f, ignoreDefence = true });
        skill.Activate(_rig.Hero);

        var stackAt = new List<float>();
        for (var t = 0f; t < 20f; t += 0.1f)
        {
            _rig.Play(0.1f);
            skill.DoUpdate();
            // Notes the time at which each new stack is first seen. The first needs two intervals
            // of 3 seconds and the others one each: 6, 9, 12, 15, 18. The ranges below leave room
            // for the 0.1 second steps.
            if (skill.CurrentStack > stackAt.Count)
            {
                stackAt.Add(t + 0.1f);
            }
        }

        Assert.Equal(5, stackAt.Count);
        Assert.InRange(stackAt[0], 6f, 6.5f);
        Assert.InRange(stackAt[1], 9f, 9.5f);
        Assert.InRange(stackAt[4], 18f, 18.7f);
        // Five stacks of 0.1 on a multiplier that starts at 1. After a hit it returns to 1, the
        // neutral factor, not to 0.
        Assert.Equal(1.5f, bonus.modifyValue, 4);

        _rig.Hero.TakeDamage(new DamageData { physicDamage = 1f, ignoreDefence = true });
        skill.DoUpdate();
        Assert.Equal(0, skill.CurrentStack);
        Assert.Equal(1f, bonus.modifyValue);
    }

    [Fact]
    public void A_shield_goes_back_to_its_pool_after_its_time_and_its_bonus_ends_with_it()
    {
        var pools = new Pools();
        var template = GameObject.CreateTemplate("shield").AddComponent<Shield>();
        template.despawnEvent = new Event();
        template.pools = pools;
        var bonus = new StatModifier { stat = _rig.Stat.damageReduce, modifyOperator = StatModifyOperator.Add, modifyValue = 0.3f };
        var skill = new ShieldSkill { duration = 4f, shieldTemplate = template, player = _rig.Variable, stat = bonus, pools = pools, cooldown = 10f };
        skill.Activate(_rig.Hero);

        skill.DoUse();
        var shield = _rig.Hero.GameObject.GetComponentInChildren<Shield>()!;
        Assert.Contains(bonus, _rig.Stat.damageReduce.EquipmentModifiers);
        // The skill is finished as soon as the shield is out. From here on the shield's own Tick
        // counts the time and takes the bonus off.
        Assert.False(skill.Using);

        for (var t = 0f; t < 3.9f; t += 0.1f)
        {
            _rig.Play(0.1f);
            shield.Tick();
        }

        Assert.Contains(bonus, _rig.Stat.damageReduce.EquipmentModifiers);
        // This step takes the time past the 4 second duration, so the next Tick must end the
        // shield.
        _rig.Play(0.2f);
        shield.Tick();
        Assert.DoesNotContain(bonus, _rig.Stat.damageReduce.EquipmentModifiers);
        Assert.False(shield.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_heal_skill_heals_its_share_of_max_hp_at_every_use()
    {
        var skill = new HealSkill { healPercentage = 0.2f, playerVariable = _rig.Variable, cooldown = 5f };
        skill.Activate(_rig.Hero);
        _rig.Hero.Hp = 100f;

        skill.DoUse();
        skill.DoUse();

        // Two uses with no time between them add 400, which is 200 each. DoUse itself does not
        // wait for the cooldown.
        Assert.Equal(500f, _rig.Hero.Hp);
        Assert.False(skill.Using);
    }
}
