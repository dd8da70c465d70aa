/*
 * Covers the passive hero skills, which mostly change a stat while some condition holds: rage,
 * health, skill or sword counts, a boss fight, a death. The modifiers made by Mod point at the
 * shared _stat, which starts at 100, so a test activates a skill, changes the variable or hero
 * state it follows, and reads the stat or the modifier back. Many tests also deactivate the skill
 * and check that the stat returns to 100. Some skills need Initialize before Activate, and
 * EventCounter counts how often an event was raised.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Launcher;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Passive;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class PassiveSkillTests
{
    private readonly Arena _a = new();
    private readonly Stat _stat = NewStat(100f);

    /// <summary>
    /// Each combined skill takes 5 s off the 30: three give 15, and six would give 0 but stop at
    /// 10. In the world boss mode the result is at most 20, which matters with no combined skills
    /// and changes nothing once three have brought it to 15.
    /// </summary>
    [Theory]
    [InlineData(3, GameMode.Normal, 15f)]
    [InlineData(6, GameMode.Normal, 10f)]
    [InlineData(0, GameMode.WorldBoss, 20f)]
    [InlineData(3, GameMode.WorldBoss, 15f)]
    public void Each_combined_skill_shortens_the_rage_cooldown_down_to_ten_seconds(int combined, GameMode mode, float cooldown)
    {
        var rage = Rage(30f);
        rage.duoSkills = new SkillGroupCollection();
        for (var i = 0; i < combined; i++)
        {
            rage.duoSkills.Add(new SkillGroup { id = $"duo{i}" });
        }

        rage.gameMode = new IntegerVariable();
        rage.gameMode.WriteMode(mode);

        Assert.Equal(cooldown, rage.EffectiveCooldown);
    }

    [Fact]
    public void A_rage_comes_every_cooldown_for_its_time_and_a_death_mid_rage_removes_it_for_good()
    {
        var rage = Rage();
        var on = Counter(rage.onBloodRage = new Event());
        rage.Activate(_a.Hero);

        // The first rage starts at 10 s and lasts 2 s, so it is on at 10.2 s and over at 12.2 s.
        _a.Seconds(10.2f);
        Assert.True(rage.Raging);
        Assert.Equal(150f, _stat.EquipmentValue);
        _a.Seconds(2f);
        Assert.False(rage.Raging);
        Assert.Equal(100f, _stat.EquipmentValue);

        // The next rage is one cooldown after the previous one ended.
        _a.Seconds(9.6f);
        Assert.False(rage.Raging);
        _a.Seconds(0.4f);
        Assert.True(rage.Raging);
        _a.Hero.Die();
        Assert.Equal(100f, _stat.EquipmentValue);
        _a.Hero.Revive();
        // The cooldown starts afresh after the revival, and this third rage must add its modifier
        // just once, giving 150 and not 200.
        _a.Seconds(10.2f);

        Assert.Single(_stat.EquipmentModifiers);
        Assert.Equal(150f, _stat.EquipmentValue);
        Assert.Equal(3, on.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_heros_ultimate_holds_a_rage_on_for_its_whole_length_and_ends_it_with_itself(bool rageFirst)
    {
        var rage = Rage();
        _a.Hero.Ultimate = new TimedUltimate();
        rage.Activate(_a.Hero);
        // In the first case a rage from the cooldown is already running and would end by itself at
        // 12 s. In the second the clock reaches only 9 s by the check, before the first cooldown
        // is over, so the rage there can come only from the ultimate.
        _a.Seconds(rageFirst ? 10.5f : 3f);
        Assert.Equal(rageFirst, rage.Raging);

        _a.Hero.Ultimate.Using = true;
        _a.Seconds(6f);
        Assert.True(rage.Raging);
        _a.Hero.Ultimate.Using = false;
        _a.Frames(2);

        Assert.False(rage.Raging);
        Assert.Equal(100f, _stat.EquipmentValue);
    }

    [Fact]
    public void The_magnet_pulls_in_every_drop_on_the_map_and_restarts_its_cooldown_at_once()
    {
        var drops = new DropItemCollection();
        var lying = Enumerable.Range(0, 3).Select(_ =>
        {
            var drop = new GameObject("drop").AddComponent<DropItem>();
            drop.dropItemCollection = drops;
            // Initialize runs after the collection is set, so that the drop can be found through
            // it by the magnet.
            drop.Initialize();
            return drop;
        }).ToList();
        var magnet = _a.Level<SkillMagnetMax>();
        magnet.cooldown = 20f;
        magnet.dropItemCollection = drops;
        magnet.modifiers = [Mod(StatModifyOperator.Add, 5f)];
        magnet.Activate(_a.Hero);

        _a.Seconds(0.2f);

        Assert.Equal(3, magnet.LastPulled);
        Assert.All(lying, d => Assert.True(d.PickedUp && d.MovedOut && d.Speed == DropItem.MagnetSpeed));
        Assert.False(magnet.Using);
        // The stat bonus outlasts the pull and is held until the skill is deactivated.
        Assert.Equal(105f, _stat.CombatValue);
        magnet.Deactivate();
        Assert.Equal(100f, _stat.CombatValue);
    }

    /// <summary>
    /// A step is 10 percent of maximum health. At 85 the loss is 1.5 steps and at 75 it is 2.5, and
    /// both round to the even 2; at 42 the 5.8 steps become 6.
    /// </summary>
    [Theory]
    [InlineData(85f, 2)]
    [InlineData(75f, 2)]
    [InlineData(100f, 0)]
    [InlineData(42f, 6)]
    public void Health_lost_counts_in_steps_rounded_half_to_even(float hp, int steps)
    {
        var skill = _a.Level<SkillBonusStatByHpLost>();
        skill.playerMaxHp = NewStat(100f);
        skill.playerHp = new FloatVariable { isRaiseEvent = true, runtimeValue = 100f };
        skill.bonusEachHpLost = 0.1f;
        var modifier = Mod(StatModifyOperator.MultAdaptive, 1f);
        skill.groups = [new BonusStatModifier { bonus = 0.05f, statModifier = modifier }];
        skill.Activate(_a.Hero);

        skill.playerHp.Value = hp;

        Assert.Equal(steps, skill.LostSteps);
        Assert.Equal((0.05f * steps) + 1f, modifier.modifyValue, 5);
        // The modifier stays attached even at zero steps, where its factor of 1 changes nothing.
        Assert.Single(_stat.EquipmentModifiers);
        skill.Deactivate();
        Assert.Empty(_stat.EquipmentModifiers);
    }

    /// <summary>
    /// The band runs from 50 to 100, and the bonus of 0.5 is scaled by the position inside it: 75
    /// is halfway, giving 1 + 0.5 * 0.5 = 1.25. Health below the band is held at its lower edge, so
    /// 20 gives 1.
    /// </summary>
    [Theory]
    [InlineData(100f, 1.5f)]
    [InlineData(75f, 1.25f)]
    [InlineData(50f, 1f)]
    [InlineData(20f, 1f)]
    public void The_health_band_bonus_grows_with_the_health_inside_the_band(float hp, float value)
    {
        var skill = _a.Level<SkillBonusStatOnHpChange>();
        skill.playerMaxHp = NewStat(100f);
        skill.playerHp = new FloatVariable { isRaiseEvent = true, runtimeValue = 100f };
        skill.hpRangeBelow = 50;
        skill.hpRangeAbove = 100;
        var modifier = Mod(StatModifyOperator.MultAdaptive, 1f);
        skill.bonusModifierList = [new BonusStatModifier { bonus = 0.5f, statModifier = modifier }];
        skill.Activate(_a.Hero);

        skill.playerHp.Value = hp;

        Assert.Equal(value, modifier.modifyValue, 5);
        Assert.Equal(100f * value, _stat.EquipmentValue, 3);
    }

    [Fact]
    public void Legendary_surge_adds_a_share_per_legendary_skill_and_makes_the_next_roll_legendary_once()
    {
        var skill = _a.Level<SkillLegendarySurge>();
        skill.activatedLegendarySkill = new IntegerVariable { isRaiseEvent = true };
        skill.isAllLegendarySkill = new BooleanVariable();
        var chosen = Counter(skill.levelUpAndChooseLengendarySkillEvent = new Event());
        var modifier = Mod(StatModifyOperator.MultAdaptive, 1f);
        skill.bonusStatModifier = new BonusStatModifier { bonus = 0.1f, statModifier = modifier };
        skill.Initialize();
        // The count is set before activation, so Activate has to read the current value (1 + 0.1 *
        // 2) and not wait for the next change.
        skill.activatedLegendarySkill.Value = 2;

        skill.Activate(_a.Hero);
        Assert.Equal(1.2f, modifier.modifyValue, 5);
        skill.activatedLegendarySkill.Value = 3;
        Assert.Equal(1.3f, modifier.modifyValue, 5);
        skill.Deactivate();
        skill.Activate(_a.Hero);

        Assert.True(skill.isAllLegendarySkill.Value);
        // The second activation puts the modifier back but does not raise the event again.
        Assert.Equal(1, chosen.Count);
        Assert.Single(_stat.CombatModifiers);
    }

    /// <summary>
    /// Four swords give 1 + 0.05 * 4 = 1.2. Twenty would give 2 and are held at the limit of 1.5.
    /// </summary>
    [Theory]
    [InlineData(4, 1.2f)]
    [InlineData(20, 1.5f)]
    public void The_orbiting_sword_bonus_is_capped_at_its_limit(int swords, float value)
    {
        var skill = _a.Level<SkillInfernoCyclone>();
        skill.playerSwords = new IntegerVariable { isRaiseEvent = true };
        skill.upperLimit = 1.5f;
        var modifier = Mod(StatModifyOperator.MultAdaptive, 1f);
        skill.bonusModifierList = [new BonusStatModifier { bonus = 0.05f, statModifier = modifier }];
        skill.Initialize();
        skill.Activate(_a.Hero);

        skill.playerSwords.Value = swords;

        Assert.Equal(value, modifier.modifyValue, 5);
        skill.Deactivate();
        // Deactivating resets the modifier's own value as well as detaching it from the stat.
        Assert.Equal(1f, modifier.modifyValue);
        Assert.Empty(_stat.EquipmentModifiers);
    }

    [Fact]
    public void The_boss_fight_bonus_follows_the_fight_flag_and_a_repeated_start_does_not_stack_it()
    {
        var skill = _a.Level<SkillBonusStatInBossFight>();
        skill.isBossFighting = new BooleanVariable { isRaiseEvent = true };
        skill.statModifier = Mod(StatModifyOperator.Add, 10f);
        skill.Initialize();
        skill.Activate(_a.Hero);

        skill.isBossFighting.Value = true;
        skill.isBossFighting.Value = true;
        Assert.Equal(110f, _stat.CombatValue);
        skill.isBossFighting.Value = false;
        Assert.Equal(100f, _stat.CombatValue);
        // The skill is switched off while the fight flag is still true, so Deactivate itself must
        // take the bonus away.
        skill.isBossFighting.Value = true;
        skill.Deactivate();

        Assert.Equal(100f, _stat.CombatValue);
    }

    [Theory]
    [InlineData(1, 120f)]
    [InlineData(0, 100f)]
    public void King_boot_earns_its_bonus_at_a_death_in_divine_mode_and_keeps_it_until_the_next_death(int mode, float revived)
    {
        var skill = _a.Level<SkillKingBoot>();
        skill.reviveDivineMode = new IntegerVariable { runtimeValue = mode };
        skill.modifiers = [Mod(StatModifyOperator.Add, 20f)];
        skill.Initialize();
        skill.Activate(_a.Hero);

        _a.Hero.Die();
        _a.Hero.Revive();
        Assert.Equal(revived, _stat.CombatValue);
        // The stat is read straight after this death, with no revival, so the bonus must already
        // be gone while the hero is dead.
        _a.Hero.Die();

        Assert.Equal(100f, _stat.CombatValue);
    }

    [Fact]
    public void Demon_trade_removes_the_swords_and_holds_its_bonus_while_active()
    {
        var skill = _a.Level<SkillDemonTrade>();
        var removed = Counter(skill.removeAllSwordEvent = new Event());
        skill.statModifiers = [Mod(StatModifyOperator.Add, 30f)];

        skill.Activate(_a.Hero);
        // A second activation without a deactivation between must neither stack the bonus to 160
        // nor remove the swords again.
        skill.Activate(_a.Hero);
        Assert.Equal(130f, _stat.CombatValue);
        skill.Deactivate();

        Assert.Equal(100f, _stat.CombatValue);
        Assert.Equal(1, removed.Count);
    }

    private static Stat NewStat(float initial)
    {
        var stat = new Stat { id = "stat", initialValue = initial };
        // Called by hand, since no loader runs here, to bring the stat to its initial value before
        // use.
        stat.OnAfterLoad();
        return stat;
    }

    private static EventCounter Counter(Event e)
    {
        var counter = new EventCounter();
        e.AddListener(counter);
        return counter;
    }

    /// <summary>
    /// The defaults give a 10 s cooldown, a 2 s rage and a flat bonus of 50, from which the timings
    /// and the 150 in the tests follow.
    /// </summary>
    private SkillBloodRage Rage(float coolDown = 10f)
    {
        var rage = _a.Level<SkillBloodRage>();
        rage.coolDown = coolDown;
        rage.useTime = 2f;
        rage.coolDownPerDuoSkill = 5f;
        rage.bonusStat = [Mod(StatModifyOperator.Add, 50f)];
        return rage;
    }

    /// <summary>
    /// Each call makes a new modifier, but they share _stat, so modifiers active together add up on
    /// the same stat.
    /// </summary>
    private StatModifier Mod(StatModifyOperator op, float value) => new() { id = "mod", stat = _stat, modifyOperator = op, modifyValue = value };

    private sealed class EventCounter : IEventListener
    {
        public int Count { get; private set; }

        public void OnEventRaised() => Count++;
    }
}
