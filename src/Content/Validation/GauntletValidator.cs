/*
 * Checks the gauntlet's levels, ranks and daily rewards, all passed in by the caller, and returns
 * one sentence per fault. Nothing stops at the first fault, so a single run reports problems from
 * every table. Levels are walked down to their rules and bosses, each boss being looked up among
 * the given ids. The highest rank comes apart from the others, and is joined to them wherever a
 * rule covers both.
 */
using Tarnwick.Modes.Gauntlet;
using static Stalwen.Content.Validation.ContentFaults;

namespace Stalwen.Content.Validation;

/// <summary>Checks the boss gauntlet's levels, ranks and daily rewards.</summary>
public static class GauntletValidator
{
    /// <summary>
    /// The gauntlet's faults: a chain starting at "level_1" whose steps hold only known bosses (a
    /// step of any other kind could not be fought), ranks that hold "wood_rank" with thresholds of 0
    /// or more, a highest rank not below the last normal one, and exactly three daily rewards of
    /// types the gauntlet screen can show.
    /// </summary>
    public static List<string> CheckGauntlet(
        IReadOnlyList<GauntletLevelDefinition> levels,
        IReadOnlyList<GauntletRankDefinition> ranks,
        GauntletRankDefinition highest,
        IReadOnlyList<(RewardType Type, int Count)> dailyRewards,
        IReadOnlyCollection<string> bossIds)
    {
        var faults = new List<string>();
        Unique(faults, "gauntlet level", levels.Select(l => l.Id));
        // The highest rank is added to the list so that it cannot reuse a normal rank's id.
        Unique(faults, "gauntlet rank", [.. ranks.Select(r => r.Id), highest.Id]);
        // The count is tested first, so an empty chain is reported here instead of failing on the
        // index.
        if (levels.Count == 0 || levels[0].Id != TournamentData.DefaultLevelId)
        {
            faults.Add($"The gauntlet's first level must be '{TournamentData.DefaultLevelId}'.");
        }

        var known = bossIds.ToHashSet();
        foreach (var level in levels)
        {
            var name = $"Gauntlet level '{level.Id}'";
            Positive(faults, name, ("step time", level.StepTime), ("HP factor", level.HpFactor), ("damage factor", level.DamageFactor));
            if (level.Rules.Length == 0)
            {
                faults.Add($"{name} has no boss step.");
            }

            foreach (var (type, bosses) in level.Rules)
            {
                if (type != EnemySpawnType.Boss)
                {
                    faults.Add($"{name} holds a {type} rule; a gauntlet step may hold only bosses.");
                }

                if (bosses.Length == 0)
                {
                    faults.Add($"{name} has a rule without a boss.");
                }

                // Bosses are looked up even when the rule's type was refused above, so one rule
                // can give several faults.
                foreach (var boss in bosses)
                {
                    Known(faults, known, name, "boss", boss);
                }
            }

            // Negatives are refused first, so the sum is 0 only when both are 0: 0 gems with 50
            // gold passes, while 5 gems with -5 gold is caught by the sign test.
            if (level.WinGems < 0 || level.WinGold < 0 || level.WinGems + level.WinGold == 0)
            {
                faults.Add($"{name} needs a fight reward of gems or gold, none negative.");
            }
        }

        // Only the normal ranks are searched; the highest rank bearing this id would not satisfy
        // the rule.
        if (!ranks.Any(r => r.Id == TournamentRankSO.WoodRankId))
        {
            faults.Add($"The gauntlet ranks must hold '{TournamentRankSO.WoodRankId}', every new season's rank.");
        }

        foreach (var rank in ranks.Append(highest))
        {
            if (rank.BossKilled < 0 || rank.Gems < 0 || rank.Gold < 0)
            {
                faults.Add($"Gauntlet rank '{rank.Id}' has a negative threshold or reward.");
            }
        }

        // Max throws on an empty list of numbers, hence the count test. An equal threshold passes:
        // with a top normal rank at 30, the highest may begin at 30 but not at 29.
        if (ranks.Count > 0 && highest.BossKilled < ranks.Max(r => r.BossKilled))
        {
            faults.Add($"The highest gauntlet rank '{highest.Id}' begins below the last normal rank.");
        }

        if (dailyRewards.Count != 3)
        {
            faults.Add($"The gauntlet needs exactly three daily fight rewards, not {dailyRewards.Count}.");
        }

        foreach (var (type, count) in dailyRewards)
        {
            // The allowed types come from the gauntlet's table, while the message spells them out
            // by hand; change both together.
            if (!GauntletTable.DailyRewardTypes.Contains(type) || count <= 0)
            {
                faults.Add($"A gauntlet daily reward of {count} {type} cannot be shown; use a positive count of gold, gems, chests, an artifact or a hero piece.");
            }
        }

        return faults;
    }
}
