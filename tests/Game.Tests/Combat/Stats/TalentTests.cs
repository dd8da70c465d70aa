/*
 * Checks how a Talent feeds its modifiers into a stat and how it describes itself. The stat tests
 * start from a base of 0, so a value read back is just the sum of what the talent added, and
 * switching the talent off must take exactly that part away again.
 */
using Tarnwick.Combat.Stats;
using static Stalwen.Game.Tests.Combat.Stats.StatFixture;

namespace Stalwen.Game.Tests.Combat.Stats;

public class TalentTests
{
    [Fact]
    public void A_bonus_row_is_scaled_by_the_class_level_in_an_independent_copy()
    {
        var stat = NewStat(0f);
        var source = Mod(stat, StatModifyOperator.Add, 10f);
        var talent = new Talent { bonusStatModifiers = [new BonusStatModifier { bonus = 0.1f, statModifier = source }] };

        // Level 10 counts as nine steps above the first: 10 × (1 + 0.1 × 9) = 19. The source row
        // must stay at 10, or a second activation would scale an already scaled value.
        talent.Activate(10);

        var copy = Assert.Single(talent._statModifiers);
        Assert.NotSame(source, copy);
        Assert.Equal(19f, copy.modifyValue, 4);
        Assert.Equal(10f, source.modifyValue);
        Assert.Same(stat, copy.stat);
        Assert.Equal(19f, stat.TalentValue, 4);

        talent.Deactive();
        Assert.Equal(0f, stat.TalentValue);
    }

    [Fact]
    public void Level_up_bonuses_stack_once_per_level_and_passives_come_and_go_together()
    {
        var stat = NewStat(0f);
        var talent = new Talent
        {
            levelUpBonuses = [Mod(stat, StatModifyOperator.Add, 1f)],
            passives = [Mod(stat, StatModifyOperator.Add, 10f)],
            hiddenPassives = [Mod(stat, StatModifyOperator.Add, 100f)],
        };

        talent.OnCombatLevelUp();
        talent.OnCombatLevelUp();
        talent.ActivatePassive();
        // Two level-ups give 2 × 1, the passive 10 and the hidden passive 100. Switching passives
        // off takes 110 away and leaves the level-up part.
        Assert.Equal(112f, stat.CombatValue);

        talent.DeactivePassive();
        Assert.Equal(2f, stat.CombatValue);
    }

    [Fact]
    public void The_description_names_level_up_bonuses_only_when_there_are_some()
    {
        var percent = new StringFormat { format = "+{0:P0} attack" };
        var flat = new StringFormat { format = "+{0} hp" };
        var passive = new StatModifier { modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1.5f, format = percent };
        var perLevel = new StatModifier { modifyOperator = StatModifyOperator.Add, modifyValue = 3f, format = flat };
        var hidden = new StatModifier { modifyOperator = StatModifyOperator.Add, modifyValue = 3f, format = flat };

        var plain = new Talent { passives = [passive], hiddenPassives = [hidden] };
        var levelled = new Talent { levelUpBonuses = [perLevel], passives = [passive] };

        // A multiplier of 1.5 is shown as its gain over 1, hence 50 %. The hidden passive adds no
        // text.
        Assert.Equal("+50 % attack", plain.GetPassiveDescKey());
        Assert.Equal("+3 hp per level in battle+50 % attack", levelled.GetPassiveDescKey());
        Assert.Equal(StatModifier.MissingFormat, new StatModifier().GetDescription());

        var authored = new Tarnwick.Framework.Variables.StringVariable { initializeValue = "Hand-written" };
        authored.OnAfterLoad();
        // A set description replaces the generated text completely, although the talent still has
        // bonuses and passives.
        levelled.des = authored;
        Assert.Equal("Hand-written", levelled.GetPassiveDescKey());
    }
}
