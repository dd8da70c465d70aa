/*
 * Runs the duo recipe check on the game's own table, which must pass, and on copies that each
 * carry one fault. The theory picks the fault by name, changes a row or adds one, and looks for
 * the expected text among the returned messages.
 */
using Stalwen.Content.Skills;
using Stalwen.Content.Validation;

namespace Stalwen.Game.Tests.Content;

/// <summary>The duo skills' recipes as the content check reads them.</summary>
public sealed class DuoSkillValidatorTests
{
    [Fact]
    public void The_games_duos_pass_and_each_joins_two_pool_skills_a_hero_can_hold()
    {
        Assert.Empty(DuoSkillValidator.CheckDuos());
        Assert.InRange(DuoTable.All.Length, 6, 20);
        Assert.Empty(SkillPoolValidator.Check(SkillPool.All));
    }

    [Theory]
    [InlineData("unknown half", "names 'no_such_skill', which is not a skill of the level-up pool")]
    [InlineData("passive half", "names 'might', a Passive skill; both halves are active skills")]
    [InlineData("duo half", "names the duo 'thunder_darts' as a half; a duo is made of pool skills, never of another duo")]
    [InlineData("same half twice", "names 'fire_fan' twice")]
    [InlineData("duplicate recipe", "has the recipe of 'thunder_darts' (chain_lightning + seeker_darts)")]
    [InlineData("duplicate id", "Duo skill 'fire_fan' shares its id with another skill")]
    [InlineData("wrong row", "the template 'homing' reads a ThrowLevel")]
    [InlineData("zero count", "has a count of 0; it must be above 0")]
    [InlineData("no icon", "Duo skill 'made_up' has no icon")]
    public void A_broken_duo_is_refused_with_a_message_naming_the_fault(string fault, string message)
    {
        // The list is a copy and each with expression makes a new row, so the shared table stays
        // intact for the other cases.
        var table = DuoTable.All.ToList();
        var darts = table[0];
        switch (fault)
        {
            case "unknown half":
                table[0] = darts with { Second = "no_such_skill" };
                break;
            case "passive half":
                table[0] = darts with { Second = PassiveTable.Might };
                break;
            case "duo half":
                // Changed on the second row because the first is thunder_darts itself; this way
                // the duo names another duo and not its own id.
                table[1] = table[1] with { Second = DuoTable.ThunderDarts };
                break;
            case "same half twice":
                table[1] = table[1] with { First = FireAndStormTable.FireFan, Second = FireAndStormTable.FireFan };
                break;
            case "duplicate recipe":
                // The same pair in the other order is the same recipe.
                table.Add(darts with { Id = "made_up", First = darts.Second, Second = darts.First });
                break;
            case "duplicate id":
                table[0] = darts with { Id = FireAndStormTable.FireFan };
                break;
            case "wrong row":
                // Only the level's type is wrong here: the row keeps its homing template, which
                // expects a ThrowLevel.
                table[0] = darts with { Level = new LightningLevel(1f, 3, 2f, 1f) };
                break;
            case "zero count":
                table[0] = darts with { Level = new ThrowLevel(1f, 0, 2f, 10f, 2f, 1f) };
                break;
            case "no icon":
                // The id is new and the pair differs from that of the copied row, so the missing
                // icon can be reported for made_up.
                table.Add(darts with { Id = "made_up", First = SteelTable.BladeDanceId, Second = SteelTable.BladeRingId });
                break;
        }

        var faults = DuoSkillValidator.CheckDuos(table, SkillPool.All);

        // One change may break several rules, so the expected message only has to be among the
        // faults.
        Assert.Contains(faults, f => f.Contains(message, StringComparison.Ordinal));
    }
}
