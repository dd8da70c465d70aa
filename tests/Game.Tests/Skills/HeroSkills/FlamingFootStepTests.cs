/*
 * Tests a skill that gives the hero a burst of speed and a trail of fire, started by a level up or
 * a revive, and that can lend the hero one revive on death. The stats and the level up event
 * belong to the test class and are handed to the skill, so its effects are read from their combat
 * values. The constructor initialises and activates the skill and lets a second pass before a test
 * begins. A burst lasts 1 second here, which the waits are built around.
 */
using System.Numerics;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Ground;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class FlamingFootStepTests
{
    private readonly Arena _a = new();
    private readonly SkillFlamingFootStep _skill;
    private readonly Stat _speed = NewStat("speed", 5f);
    private readonly Stat _revive = NewStat("revive", 0f);
    private readonly Stat _reviveOnDeath = NewStat("revive_on_death", 0f);
    private readonly Event _levelUp = new() { id = "level_up" };

    public FlamingFootStepTests()
    {
        _skill = _a.Level<SkillFlamingFootStep>();
        _skill.flamingPrefab = _a.Template<ToxicArea>("zone");
        _skill.damageMult = 1f;
        _skill.flameDuration = 0.5f;
        _skill.duration = 1f;
        _skill.spawnInterval = 0.25f;
        _skill.levelUpEvent = _levelUp;
        _skill.moveSpeedModifier = new StatModifier { id = "fast", stat = _speed, modifyOperator = StatModifyOperator.Mult, modifyValue = 1.5f };
        _skill.reviveOnDeath = _reviveOnDeath;
        _skill.revivePassive = [new StatModifier { id = "lent", stat = _revive, modifyOperator = StatModifyOperator.Add, modifyValue = 1f }];
        _skill.Initialize();
        _skill.Activate(_a.Hero);
        _a.Seconds(1f);
    }

    [Fact]
    public void A_level_up_starts_a_burst_of_speed_and_fire_and_another_restarts_it_without_doubling_the_speed()
    {
        // Activation alone leaves no fire burning.
        Assert.Empty(_a.Live<ToxicArea>());
        _levelUp.Raise();
        _a.Seconds(0.6f);

        Assert.Equal(7.5f, _speed.CombatValue, 3);
        // A zone comes about every 0.25 seconds and burns for 0.5, so two or three are alight at
        // once.
        Assert.InRange(_a.Live<ToxicArea>().Count, 2, 3);

        _levelUp.Raise();
        // 1.4 seconds after the first level up but 0.8 after the second, so the burst is still on
        // only because it was restarted.
        _a.Seconds(0.8f);

        Assert.True(_skill.IsSpeedUp);
        // 5 times 1.5. A modifier applied twice would give 11.25.
        Assert.Equal(7.5f, _speed.CombatValue, 3);

        _a.Seconds(0.4f);

        Assert.False(_skill.IsSpeedUp);
        Assert.Equal(5f, _speed.CombatValue, 3);
    }

    [Fact]
    public void The_heros_ultimate_cuts_a_burst_short()
    {
        _a.Hero.Ultimate = new TimedUltimate { id = "ultimate" };
        _levelUp.Raise();
        _a.Seconds(0.2f);

        _a.Hero.Ultimate.Using = true;
        // Little more than 0.2 seconds of the burst have passed, so its own timer cannot have
        // ended it.
        _a.Frames(3);

        Assert.False(_skill.IsSpeedUp);
        Assert.Equal(5f, _speed.CombatValue, 3);
    }

    [Fact]
    public void The_first_death_lends_one_revive_and_the_revive_starts_a_burst_later_deaths_lend_nothing()
    {
        _a.Hero.Die();
        Assert.Equal(1f, _revive.CombatValue);

        _a.Hero.Revive();
        _a.Frames(3);
        Assert.True(_skill.IsSpeedUp);

        _a.Hero.Die();
        _a.Hero.Revive();
        _a.Hero.Die();

        // After three deaths the stat still holds the single lent revive, not one per death.
        Assert.Equal(1f, _revive.CombatValue);
        Assert.True(_skill.RevivePassiveGranted);
    }

    [Fact]
    public void A_hero_with_a_revive_of_its_own_is_lent_none()
    {
        // Gives the hero a revive through the stat that the skill looks at before lending.
        _reviveOnDeath.AddCombat(new StatModifier { id = "own", stat = _reviveOnDeath, modifyOperator = StatModifyOperator.Add, modifyValue = 1f });

        _a.Hero.Die();

        Assert.Equal(0f, _revive.CombatValue);
    }

    private static Stat NewStat(string id, float initial)
    {
        var stat = new Stat { id = id, initialValue = initial };
        // The stat is built in code, so its load step is called by hand before use.
        stat.OnAfterLoad();
        return stat;
    }
}
