using Tarnwick.Modes.WorldBossMode;
using static Stalwen.Content.Validation.ContentFaults;

namespace Stalwen.Content.Validation;

/// <summary>Checks the world boss's brackets and offers.</summary>
public static class WorldBossValidator
{
    /// <summary>
    /// The world boss's faults: positive fights, time limit (longer than the opening delay), HP floor
    /// and checkpoints; a pool of duo skills at least as large as the day's roll; brackets that cover
    /// the account levels from 1 without a gap, the last one open, each with tiers rising from rank 1;
    /// and one positive price per exchange offer.
    /// </summary>
    public static List<string> CheckWorldBoss() =>
        CheckWorldBoss(WorldBossTable.Brackets, WorldBossTable.Offers, [.. WorldBossContent.PoolIds], [.. Skills.DuoTable.All.Select(d => d.Id)]);

    public static List<string> CheckWorldBoss(
        IReadOnlyList<WorldBossBracketDefinition> brackets,
        IReadOnlyList<WorldBossOfferDefinition> offers,
        IReadOnlyList<string> pool,
        IReadOnlyCollection<string> skillIds,
        float maxTime = WorldBossTable.MaxTime,
        float beginDelay = WorldBossTable.BeginDelay)
    {
        var faults = new List<string>();
        Positive(faults, "The world boss", ("fights a day", WorldBossTable.ChancesPerDay), ("time limit", WorldBossTable.MaxTime), ("HP floor", WorldBossTable.MinMaxHp), ("checkpoints", WorldBossTable.CheckPoints));
        if (maxTime <= beginDelay)
        {
            faults.Add($"The world boss's fight of {maxTime} s ends before its skills may start ({beginDelay} s).");
        }

        if (pool.Count < WorldBossTable.MaxSkills)
        {
            faults.Add($"The world boss rolls {WorldBossTable.MaxSkills} skills a day from a pool of {pool.Count}.");
        }

        faults.AddRange(pool.Where(id => !skillIds.Contains(id)).Select(id => $"The world boss's pool names {id}, which is not a duo skill; each day's slot brings one duo with its halves."));
        var next = 1;
        foreach (var bracket in brackets)
        {
            if (bracket.MinLevel != next || bracket.MaxLevel < bracket.MinLevel)
            {
                faults.Add($"The world-boss bracket {bracket.Id} covers levels {bracket.MinLevel} to {bracket.MaxLevel}; it should start at {next}.");
            }

            next = bracket.MaxLevel + 1;
            if (bracket.Tiers.Length == 0 || bracket.Tiers[0].Position != 1
                || bracket.Tiers.Zip(bracket.Tiers.Skip(1)).Any(p => p.Second.Position <= p.First.Position))
            {
                faults.Add($"The world-boss bracket {bracket.Id} needs tiers rising from rank 1.");
            }
        }

        if (brackets.Count == 0 || brackets[^1].MaxLevel != WorldBossRewardRankConfig.OpenTop)
        {
            faults.Add($"The last world-boss bracket must be open to level {WorldBossRewardRankConfig.OpenTop}.");
        }

        Unique(faults, "world-boss offer", [.. offers.Select(o => o.Id)]);
        faults.AddRange(offers.Where(o => o.Price <= 0 || o.Count <= 0).Select(o => $"The world-boss offer {o.Id} needs a positive price and count."));
        return faults;
    }
}
