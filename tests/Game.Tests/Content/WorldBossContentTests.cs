/*
 * Calls the world boss validator twice: without arguments, which must yield no faults, and with
 * small made-up tables that break several rules at once. Each broken rule must be found in the one
 * list of faults, so the validator has to go on after the first.
 */
using Stalwen.Content.Modes;
using Stalwen.Content.Validation;
using Tarnwick.Heroes.Rewards;

namespace Stalwen.Game.Tests.Content;

/// <summary>The world boss's table as the content validator checks it.</summary>
public sealed class WorldBossContentTests
{
    [Fact]
    public void The_table_passes_its_checks() => Assert.Empty(WorldBossValidator.CheckWorldBoss());

    [Fact]
    public void Gaps_in_brackets_bad_tiers_unknown_skills_and_free_offers_are_refused()
    {
        WorldBossBracketDefinition[] brackets =
        [
            new("low", "Low", 1, 10, [new(1, 5, 0, 0)]),
            new("gap", "Gap", 12, 20, [new(2, 5, 0, 0)]),
        ];
        // The last value is the price, and an offer at 0 is refused.
        WorldBossOfferDefinition[] offers = [new("free", RewardType.Gold, 10, 0)];
        // Only "fire_fan" is among the known skills, and three seconds are too short for the
        // skills to play out.
        var faults = WorldBossValidator.CheckWorldBoss(brackets, offers, ["fire_fan", "no_such_skill"], ["fire_fan"], maxTime: 3f);

        Assert.Contains(faults, f => f.Contains("gap", StringComparison.Ordinal) && f.Contains("start at 11", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("tiers rising from rank 1", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("open to level", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("no_such_skill", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("free", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("ends before its skills", StringComparison.Ordinal));
    }
}
