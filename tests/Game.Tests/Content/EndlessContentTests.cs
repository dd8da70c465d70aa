/*
 * Checks the endless mode's tables: the units and level brackets that make up the ground, and the
 * timed surges of enemies. The real unit and bracket tables must give no faults. Each theory then
 * copies the tables, spoils one value chosen by the fault's name and expects a matching message
 * from the validator. The last test ties the final surge to the enemy cap.
 */
using Stalwen.Content.Bosses;
using Stalwen.Content.Enemies;
using Stalwen.Content.Modes;
using Stalwen.Content.Validation;

namespace Stalwen.Game.Tests.Content;

public sealed class EndlessContentTests
{
    /// <summary>
    /// The validator is handed the known ids, so a boss or enemy name counts as existing only if it
    /// is in these lists.
    /// </summary>
    private static readonly string[] Bosses = [.. BossKinds.All.Select(b => b.Id)];
    private static readonly string[] Enemies = [.. EnemyKinds.All.Select(e => e.Id)];

    [Fact]
    public void The_endless_table_is_sound() => Assert.Empty(EndlessValidator.CheckEndless(Bosses, Enemies));

    [Theory]
    [InlineData("wide window", "keeps 7 rows around the hero; it may keep 0 to 6")]
    [InlineData("one unit", "at least two ordinary units")]
    [InlineData("no boss unit", "at least one boss unit")]
    [InlineData("unknown boss", "names the boss 'hydra', which does not exist")]
    [InlineData("unknown enemy", "names the enemy 'dragon', which does not exist")]
    [InlineData("closed top", "must be open to level 9999")]
    [InlineData("gap", "does not follow on from the bracket before it")]
    [InlineData("no first tier", "needs a tier from position 1")]
    public void A_broken_endless_table_is_refused_with_a_message_naming_the_fault(string fault, string message)
    {
        // Everything is copied into locals first, so a case spoils its own copy and the other
        // arguments stay valid.
        var range = EndlessTable.SpawnRange;
        var normal = EndlessTable.NormalUnits.ToList();
        var bosses = EndlessTable.BossUnits.ToList();
        var streamed = EndlessTable.Enemies.ToList();
        var brackets = EndlessTable.Brackets.ToList();
        switch (fault)
        {
            case "wide window":
                range = 7;
                break;
            case "one unit":
                normal.RemoveAt(1);
                // The list closes up after the first removal, so index 1 now holds what was the
                // third unit; the unit at index 0 is kept.
                normal.RemoveAt(1);
                break;
            case "no boss unit":
                bosses.Clear();
                break;
            case "unknown boss":
                bosses[0] = bosses[0] with { Boss = "hydra" };
                break;
            case "unknown enemy":
                streamed.Add("dragon");
                break;
            case "closed top":
                // Levels above 200 would then have no bracket, while the last one has to reach
                // 9999.
                brackets[^1] = brackets[^1] with { MaxLevel = 200 };
                break;
            case "gap":
                brackets[1] = brackets[1] with { MinLevel = 40 };
                break;
            case "no first tier":
                // Dropping the first tier leaves the opening bracket with nothing that starts at
                // position 1.
                brackets[0] = brackets[0] with { Tiers = [.. brackets[0].Tiers.Skip(1)] };
                break;
        }

        var faults = EndlessValidator.CheckEndless(range, normal, bosses, streamed, brackets, Bosses, Enemies);
        Assert.Contains(faults, f => f.Contains(message, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("above the cap", "asks for 1600 enemies at once, above the run's cap of 1500")]
    [InlineData("cap too high", "holds up to 2500 enemies at once; it may hold 1 to 2000")]
    [InlineData("smaller later", "does not follow the surge before it")]
    [InlineData("past the limit", "falls outside the run's 150 s")]
    [InlineData("no burst", "all must be positive")]
    [InlineData("unknown kind", "names the enemy 'dragon', which does not exist")]
    [InlineData("drops above all", "the share runs from 0 to 1")]
    public void A_surge_the_run_cannot_hold_is_refused(string fault, string message)
    {
        var cap = EndlessTable.EnemyCap;
        var surges = EndlessTable.Surges.ToList();
        switch (fault)
        {
            case "above the cap":
                // The cap is 1500, so a surge of 1600 asks for 100 more than the run may hold at
                // once.
                surges[^1] = surges[^1] with { Size = 1600 };
                break;
            case "cap too high":
                cap = 2500;
                break;
            case "smaller later":
                // Surge sizes may not shrink; one enemy fewer than the surge before is enough to
                // be refused.
                surges[1] = surges[1] with { Size = surges[0].Size - 1 };
                break;
            case "past the limit":
                // The limit itself is already outside: with a run of 150 s, a surge at second 150
                // is refused.
                surges[^1] = surges[^1] with { Second = EndlessTable.MaxTimeCombat };
                break;
            case "no burst":
                surges[0] = surges[0] with { Burst = 0 };
                break;
            case "unknown kind":
                surges[0] = surges[0] with { Kinds = ["dragon"] };
                break;
            case "drops above all":
                surges[0] = surges[0] with { Drops = 1.5f };
                break;
        }

        Assert.Contains(EndlessValidator.CheckEndlessSurges(cap, surges, Enemies), f => f.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void The_last_surge_fills_the_cap_with_a_peak_crowd_of_one_to_two_thousand()
    {
        Assert.InRange(EndlessTable.EnemyCap, 1000, 2000);
        // A change to the cap must therefore be matched in the last surge's size, and the other
        // way round.
        Assert.Equal(EndlessTable.EnemyCap, EndlessTable.Surges[^1].Size);
    }
}
