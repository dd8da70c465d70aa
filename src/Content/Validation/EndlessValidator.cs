using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Corridor;
using static Stalwen.Content.Validation.ContentFaults;

namespace Stalwen.Content.Validation;

/// <summary>Checks the endless run's tables: its bosses and enemies exist, its brackets and corridor numbers make a run that can go on.</summary>
public static class EndlessValidator
{
    /// <summary>
    /// The endless run's faults: a corridor that keeps at most six rows on each side of the hero (the
    /// shortest segment has seven), at least two ordinary units (a row never repeats the one before)
    /// and one boss unit, known bosses and enemies, positive tile sizes and time limit, three
    /// time rewards, brackets in level order that each hold a tier from position 1, the last one open,
    /// and surges that stay under the cap on the living.
    /// </summary>
    public static List<string> CheckEndless(IReadOnlyCollection<string> bossIds, IReadOnlyCollection<string> enemyIds) =>
        CheckEndless(EndlessTable.SpawnRange, EndlessTable.NormalUnits, EndlessTable.BossUnits, EndlessTable.Enemies, EndlessTable.Brackets, bossIds, enemyIds);

    /// <summary>The same checks over the given corridor and brackets, with the table's other values.</summary>
    public static List<string> CheckEndless(
        int spawnRange,
        IReadOnlyList<EndlessUnitDefinition> normalUnits,
        IReadOnlyList<EndlessUnitDefinition> bossUnits,
        IReadOnlyList<string> streamed,
        IReadOnlyList<EndlessBracketDefinition> brackets,
        IReadOnlyCollection<string> bossIds,
        IReadOnlyCollection<string> enemyIds)
    {
        var faults = new List<string>();
        if (spawnRange is < 0 or > EndlessMap.MaxSpawnRange)
        {
            faults.Add($"The endless map keeps {spawnRange} rows around the hero; it may keep 0 to {EndlessMap.MaxSpawnRange}.");
        }

        Positive(faults, "The endless run", ("tile width", EndlessTable.TileWidth), ("tile depth", EndlessTable.TileDepth), ("time limit", EndlessTable.MaxTimeCombat), ("boss HP factor", EndlessTable.BossHpFactor));
        Unique(faults, "endless unit", [.. normalUnits.Select(u => u.Id), .. bossUnits.Select(u => u.Id)]);
        if (normalUnits.Count < 2)
        {
            faults.Add("The endless map needs at least two ordinary units, so that no row repeats the one before it.");
        }

        if (bossUnits.Count < 1)
        {
            faults.Add("The endless map needs at least one boss unit.");
        }

        var bosses = bossIds.ToHashSet();
        foreach (var unit in normalUnits.Concat(bossUnits))
        {
            if (unit.MaxEnemy < 0 || unit.Barrels < 0 || unit.Rocks < 0)
            {
                faults.Add($"Endless unit '{unit.Id}' has a negative count.");
            }
        }

        foreach (var unit in normalUnits.Where(u => u.Boss != null))
        {
            faults.Add($"Endless unit '{unit.Id}' is an ordinary unit with a boss.");
        }

        foreach (var unit in bossUnits)
        {
            if (unit.Boss == null)
            {
                faults.Add($"Endless boss unit '{unit.Id}' has no boss.");
            }
            else
            {
                Known(faults, bosses, $"Endless unit '{unit.Id}'", "boss", unit.Boss);
            }
        }

        var enemies = enemyIds.ToHashSet();
        if (streamed.Count == 0)
        {
            faults.Add("The endless map streams no enemies.");
        }

        foreach (var enemy in streamed)
        {
            Known(faults, enemies, "The endless map", "enemy", enemy);
        }

        if (EndlessTable.TimeRewards.Length != EndlessModeData.TimeRewardCount || EndlessTable.TimeRewards.Any(r => r.Count <= 0))
        {
            faults.Add("The endless run needs exactly three time rewards of positive counts.");
        }

        CheckEndlessBrackets(faults, brackets);
        faults.AddRange(CheckEndlessSurges(EndlessTable.EnemyCap, EndlessTable.Surges, enemyIds));
        return faults;
    }

    /// <summary>The endless run's cap on the living and its surges, within its time limit.</summary>
    public static List<string> CheckEndlessSurges(int cap, IReadOnlyList<EndlessSurgeDefinition> surges, IReadOnlyCollection<string> enemyIds) =>
        CheckSurges("endless", cap, EndlessTable.MaxTimeCombat, surges, enemyIds);

    /// <summary>
    /// A surging run's cap on the living and its surges: a cap of 1 to the chapters' highest, and surges in
    /// order of time within the run's <paramref name="seconds"/> that never shrink the crowd nor ask for more than the cap, each of
    /// known kinds with a positive burst, positive HP and damage shares and a drop share of 0 to 1.
    /// </summary>
    public static List<string> CheckSurges(string run, int cap, float seconds, IReadOnlyList<EndlessSurgeDefinition> surges, IReadOnlyCollection<string> enemyIds)
    {
        var faults = new List<string>();
        if (cap is < 1 or > Stalwen.Content.Chapters.ChapterDefinition.MostEnemyCap)
        {
            faults.Add($"The {run} run holds up to {cap} enemies at once; it may hold 1 to {Stalwen.Content.Chapters.ChapterDefinition.MostEnemyCap}.");
        }

        var enemies = enemyIds.ToHashSet();
        for (var i = 0; i < surges.Count; i++)
        {
            var surge = surges[i];
            var at = $"The {run} surge {i + 1} at {surge.Second} s";
            if (surge.Size > cap)
            {
                faults.Add($"{at} asks for {surge.Size} enemies at once, above the run's cap of {cap}.");
            }

            if (surge.Size < 1 || surge.Burst < 1 || surge.Hp <= 0f || surge.Damage <= 0f)
            {
                faults.Add($"{at} has size {surge.Size}, burst {surge.Burst}, HP share {surge.Hp} and damage share {surge.Damage}; all must be positive.");
            }

            if (surge.Second < 0f || surge.Second >= seconds)
            {
                faults.Add($"{at} falls outside the run's {seconds} s.");
            }

            if (surge.Drops is < 0f or > 1f)
            {
                faults.Add($"{at} lets a share of {surge.Drops} of its swarmers drop; the share runs from 0 to 1.");
            }

            if (i > 0 && (surge.Second <= surges[i - 1].Second || surge.Size < surges[i - 1].Size))
            {
                faults.Add($"{at} does not follow the surge before it: surges come later and never smaller.");
            }

            if (surge.Kinds.Length == 0)
            {
                faults.Add($"{at} brings no enemies.");
            }

            foreach (var kind in surge.Kinds)
            {
                Known(faults, enemies, at, "enemy", kind);
            }
        }

        return faults;
    }

    private static void CheckEndlessBrackets(List<string> faults, IReadOnlyList<EndlessBracketDefinition> brackets)
    {
        Unique(faults, "endless bracket", brackets.Select(b => b.Id));
        if (brackets.Count == 0)
        {
            faults.Add("The endless run needs at least one rank bracket.");
            return;
        }

        if (brackets[^1].MaxLevel != EndlessRankSO.OpenTop)
        {
            faults.Add($"The last endless bracket must be open to level {EndlessRankSO.OpenTop}.");
        }

        for (var i = 0; i < brackets.Count; i++)
        {
            var b = brackets[i];
            if (b.MinLevel > b.MaxLevel || (i > 0 && b.MinLevel != brackets[i - 1].MaxLevel + 1))
            {
                faults.Add($"Endless bracket '{b.Id}' does not follow on from the bracket before it.");
            }

            if (b.Tiers.Length == 0 || b.Tiers.Min(t => t.Position) != 1)
            {
                faults.Add($"Endless bracket '{b.Id}' needs a tier from position 1.");
            }

            if (b.Tiers.Select(t => t.Position).Distinct().Count() != b.Tiers.Length || b.Tiers.Any(t => t.Gems < 0 || t.Gold < 0 || t.BonusGems < 0 || t.BonusPercent is < 0f or > 100f))
            {
                faults.Add($"Endless bracket '{b.Id}' has two tiers at one position, a negative reward or a bonus chance outside 0 to 100.");
            }
        }
    }
}
