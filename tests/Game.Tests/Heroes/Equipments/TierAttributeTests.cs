/*
 * Checks tier attributes, the bonuses an item grants, against the stats of a hero rig. Each test
 * builds one attribute by hand, activates it, then drives it through the event, variable, skill
 * board or hero action it listens to. The result is read back from the stat: how often the same
 * modifier object sits in its list, or the value written into that modifier. Activate has to come
 * before the trigger, and several tests go on past Deactivate or a second Activate to show that
 * nothing is doubled or left behind.
 */
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Equipments.TierAttributes;
using Tarnwick.Run.Launcher;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Heroes.Equipments;

public class TierAttributeTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no modifier or hit-point
    /// change carries over from one case to the next.
    /// </summary>
    private readonly HeroRig _rig = new();

    private Stat Attack => _rig.Stat.physicDamage;

    [Fact]
    public void The_boss_fight_bonus_toggles_on_begin_and_end_and_a_second_begin_turns_it_off()
    {
        var begin = new Event();
        var end = new Event();
        var bonus = Mult(Attack, 1.2f);
        var attribute = new BonusStatInBossFightingTierAttribute { statModifier = bonus, beginBossFightEvent = begin, endBossFightEvent = end, format = "+{0:0}%" };
        attribute.Activate();
        // The second Activate must not subscribe again: begin toggles the bonus, so two
        // subscriptions would switch it on and off in one raise and the count below would be 0.
        attribute.Activate();

        begin.Raise();
        Assert.Equal(1, Occurrences(bonus));
        end.Raise();
        Assert.Equal(0, Occurrences(bonus));
        // An end without a running fight must leave the count at 0 and not toggle the bonus back
        // on.
        end.Raise();
        Assert.Equal(0, Occurrences(bonus));

        begin.Raise();
        begin.Raise();
        Assert.Equal(0, Occurrences(bonus));
        // The factor 1.2 is shown as the share above 1 in percent, so 20 goes into the format.
        Assert.Equal("+20%", attribute.Description);
    }

    [Fact]
    public void Kill_steps_stack_at_ten_twenty_and_thirty_then_stop_and_a_jump_fires_once()
    {
        var kills = new IntegerVariable { isRaiseEvent = true };
        var bonus = Mult(Attack, 1.05f);
        var attribute = new BonusPerMonsterTierAttribute { activatePerMonster = 10, maxActivateTime = 3, statModifier = bonus, variable = kills };
        attribute.Activate();

        // Counts pair with the expected totals by index: 9 gives 0, 10 gives the first step, 19
        // adds none, 20 and 30 add one each, and 40 and 50 stay at 3 because maxActivateTime is
        // used up.
        int[] counts = [9, 10, 19, 20, 30, 40, 50];
        int[] expected = [0, 1, 1, 2, 3, 3, 3];
        for (var i = 0; i < counts.Length; i++)
        {
            kills.Value = counts[i];
            Assert.Equal(expected[i], Occurrences(bonus));
        }

        // After its last step the attribute has taken itself off the variable, so later kills no
        // longer reach it.
        Assert.DoesNotContain(attribute, kills.Listeners);

        // Clears the three stacked modifiers and the counter before the next Activate, so the jump
        // starts from nothing. Going from 0 straight to 35 passes 10, 20 and 30 but adds only one
        // step.
        Attack.RemoveAllEquipment();
        kills.Value = 0;
        attribute.Activate();
        kills.Value = 35;
        Assert.Equal(1, Occurrences(bonus));
    }

    /// <summary>
    /// Steps are the lost share divided by 0.1, and the value is 1 + 0.05 × steps. A share of 0.72
    /// loses 0.28, or 2.8 steps, and counts as 3, so the result is not cut down to 2. A share of
    /// 1.3 would give -3 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.72f, 3, 1.15f)]
    [InlineData(0.5f, 5, 1.25f)]
    [InlineData(1f, 0, 1f)]
    [InlineData(1.3f, 0, 1f)]
    public void Hp_lost_steps_follow_the_share_of_max_hp_lost_and_never_go_negative(float share, int steps, float value)
    {
        var hp = new FloatVariable { isRaiseEvent = true };
        var bonus = Mult(Attack, 1f);
        var attribute = new BonusStatByHpLost { playerHp = hp, playerMaxHp = _rig.Stat.maxHp, bonusEachHpLost = 0.1f, groups = [new BonusStatModifier { bonus = 0.05f, statModifier = bonus }] };
        attribute.Activate();
        // Starts at half health, so the full-health rows must bring the value back down from five
        // steps instead of just never raising it.
        hp.Value = 500f;

        hp.Value = 1000f * share;

        Assert.Equal(steps, attribute.LostSteps);
        Assert.Equal(value, bonus.modifyValue, 4);
        // Hit points were written after activation, yet the modifier is in the list once: its
        // value is rewritten in place, not added again.
        Assert.Equal(1, Occurrences(bonus));
    }

    /// <summary>
    /// The value is 1 + 0.3 × (percent − 20) / 30, held at 1 below the band. At 50 percent that
    /// gives 1.3; at 100 percent 80 / 30 × 0.3 gives 1.8, so there is no upper limit at the band's
    /// top.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.5f, 1.3f)]
    [InlineData(1f, 1.8f)]
    public void The_hp_range_bonus_is_one_at_the_band_floor_plus_bonus_at_its_top_and_grows_above(float share, float value)
    {
        var hp = new FloatVariable { isRaiseEvent = true };
        var bonus = Mult(Attack, 1f);
        var attribute = new BonusStatOnHpPercentage { playerHp = hp, playerMaxHp = _rig.Stat.maxHp, hpRangeBelow = 20, hpRangeAbove = 50, bonusModifierList = [new BonusStatModifier { bonus = 0.3f, statModifier = bonus }] };
        attribute.Activate();
        // Activation alone adds nothing; the modifier enters the list only after a hit-point
        // change.
        Assert.Equal(0, Occurrences(bonus));

        hp.Value = 1000f * share;
        Assert.Equal(value, bonus.modifyValue, 4);

        attribute.Deactivate();
        Assert.Equal(0, Occurrences(bonus));
    }

    /// <summary>
    /// In a normal run three groups at 0.1 each give 0.3. In the world boss run the value is 0.2,
    /// twice the single bonus, with three groups on the board or none.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 3, 0.3f)]
    [InlineData(GameMode.WorldBoss, 3, 0.2f)]
    [InlineData(GameMode.WorldBoss, 0, 0.2f)]
    public void The_combined_skill_bonus_counts_the_board_and_holds_double_in_the_world_boss_run(GameMode mode, int groups, float value)
    {
        var board = new SkillGroupCollection();
        var mode4 = new IntegerVariable();
        mode4.WriteMode(mode);
        var on = Mult(_rig.Stat.area, 1f);
        var bonus = new StatModifier { stat = Attack, modifyOperator = StatModifyOperator.Add };
        var attribute = new BonusStatOnCombinedSkillCount { modifier = on, combinedSkillsCollection = board, gameMode = mode4, groups = [new BonusStatModifier { bonus = 0.1f, statModifier = bonus }] };
        attribute.Activate();
        // Groups are added after activation, so the bonus has to follow changes of the board and
        // not only the count at the start.
        for (var i = 0; i < groups; i++)
        {
            board.Add(new SkillGroup { id = "duo" + i });
        }

        Assert.Equal(value, bonus.modifyValue, 4);
        // This bonus goes into the combat modifiers, not the equipment list that Occurrences
        // counts.
        Assert.Contains(bonus, Attack.CombatModifiers);

        attribute.Deactivate();
        // A group added after Deactivate must not bring the modifier back.
        board.Add(new SkillGroup { id = "late" });
        Assert.DoesNotContain(bonus, Attack.CombatModifiers);
    }

    [Fact]
    public void One_evade_burst_runs_at_a_time_and_the_next_evade_after_it_starts_a_new_one()
    {
        var bonus = Mult(Attack, 1.5f);
        var attribute = new BonusStatOnEvadeTierAttribute { player = _rig.Variable, statModifiers = [bonus], duration = 2f };
        attribute.Activate();
        attribute.Activate();

        _rig.Hero.OnEvade();
        _rig.Hero.OnEvade();
        Assert.Equal(1, Occurrences(bonus));
        _rig.Play(1f);
        _rig.Hero.OnEvade();
        Assert.Equal(1, Occurrences(bonus));
        // Total time is now 2.2 seconds, past the 2 second duration of the first burst. Had the
        // evade at 1 second restarted or extended it, the bonus would still be present until
        // second 3.
        _rig.Play(1.2f);
        Assert.Equal(0, Occurrences(bonus));

        _rig.Hero.OnEvade();
        Assert.Equal(1, Occurrences(bonus));
    }

    [Fact]
    public void A_revive_during_a_revive_burst_starts_no_second_one()
    {
        var bonus = Mult(Attack, 1.5f);
        var attribute = new BonusStatOnReviveTierAttribute { player = _rig.Variable, statModifiers = [bonus], duration = 3f };
        attribute.Activate();

        _rig.Hero.TriggerOnReviveEvent();
        _rig.Play(1f);
        _rig.Hero.TriggerOnReviveEvent();
        Assert.Equal(1, Occurrences(bonus));
        // At 3.2 seconds the first burst of 3 seconds is over; one restarted by the revive at
        // second 1 would last until second 4.
        _rig.Play(2.2f);
        Assert.Equal(0, Occurrences(bonus));
    }

    [Fact]
    public void The_ultimate_heal_stops_at_max_hp_and_ends_when_the_item_comes_off()
    {
        var ultimate = new Event();
        var attribute = new HealHpOnUltimateTierAttribute { useUltimateEvent = ultimate, playerHp = _rig.Stat.hp, playerMaxHp = _rig.Stat.maxHp, bonus = 0.5f, player = _rig.Variable };
        attribute.Activate();
        _rig.Hero.Hp = 900f;

        // From 900 a bonus of 0.5 would overshoot, so exactly 1000 shows the cap at max hit
        // points.
        ultimate.Raise();
        Assert.Equal(1000f, _rig.Hero.Hp);

        _rig.Hero.Hp = 200f;
        attribute.Deactivate();
        ultimate.Raise();
        Assert.Equal(200f, _rig.Hero.Hp);
    }

    /// <summary>
    /// The evade text joins the first and the last entry of its list, which are the same object
    /// when there is one, so the name appears twice. The revive text names a single modifier once.
    /// A modifier without a format yields the fixed text instead of failing.
    /// </summary>
    [Fact]
    public void Descriptions_join_the_first_and_last_modifier_and_an_evade_with_one_names_it_twice()
    {
        var bonus = new StatModifier { stat = Attack, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1.2f, format = new StringFormat { format = "ATK +{0:0%}" } };
        var evade = new BonusStatOnEvadeTierAttribute { statModifiers = [bonus], duration = 3f, format = " for {0}s" };
        var revive = new BonusStatOnReviveTierAttribute { statModifiers = [bonus], duration = 3f, format = " for {0}s" };

        Assert.Equal("ATK +20% & ATK +20% for 3s", evade.Description);
        Assert.Equal("ATK +20% for 3s", revive.Description);
        Assert.Equal("missing format", new BonusStatTierAttribute { statModifiers = [Mult(Attack, 2f)] }.Description);
    }

    [Fact]
    public void A_tournament_only_flat_bonus_does_nothing_either_way_in_the_boss_gauntlet()
    {
        var mode = new IntegerVariable();
        mode.WriteMode(GameMode.Tournament);
        var bonus = Mult(Attack, 1.1f);
        // The modifier is put on the stat by hand, so Deactivate has something it could wrongly
        // remove and Activate something it could wrongly double. The count must stay 1 through
        // both.
        Attack.AddEquipment(bonus);
        var attribute = new BonusStatTierAttribute { statModifiers = [bonus], gameMode = mode, ignoreTournament = true };

        attribute.Deactivate();
        Assert.Equal(1, Occurrences(bonus));
        attribute.Activate();
        Assert.Equal(1, Occurrences(bonus));
    }

    private static StatModifier Mult(Stat stat, float value) => new() { stat = stat, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = value };

    /// <summary>
    /// Compares by reference, so another modifier with equal values is not counted. The modifier
    /// must have its stat set.
    /// </summary>
    private int Occurrences(StatModifier m) => m.stat!.EquipmentModifiers.Count(x => ReferenceEquals(x, m));
}
