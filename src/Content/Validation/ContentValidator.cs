/*
 * Gathers content faults as sentences in a list, and leaves it to ThrowIfBroken to turn a
 * non-empty list into one exception. CheckAll joins the faults of the hero, enemy, boss, drop and
 * chapter tables with those of the specialised validators. Check works on the tables it is handed,
 * first the rows themselves and then the names that link them, and passes each chapter to
 * CheckChapter with the known enemy and boss ids. The checks carry on after a fault, so a single
 * run shows everything they find.
 */
using Stalwen.Content.Chapters;
using Stalwen.Content.Drops;
using Stalwen.Content.Enemies;
using Tarnwick.Run.Drops;
using static Stalwen.Content.Validation.ContentFaults;

namespace Stalwen.Content.Validation;

/// <summary>
/// Checks the content tables before a run is built from them: every name a table uses exists, weight
/// tables can draw something, timelines run forward and end in a boss, chapters stand on a known map, numbers are positive.
/// </summary>
public static class ContentValidator
{
    /// <summary>The faults of the game's own tables.</summary>
    public static List<string> CheckAll() =>
    [
        .. Check(HeroTable.All, EnemyKinds.All, BossKinds.All, DropTables.All, ChapterTable.Main),
        .. SkillPoolValidator.Check(SkillPool.All),
        .. DuoSkillValidator.CheckDuos(),
        .. EquipmentValidator.CheckEquipmentAndShots(),
        .. TurretValidator.CheckTurrets(TurretTable.Levels),
        .. GauntletValidator.CheckGauntlet(Modes.GauntletTable.Levels, Modes.GauntletTable.Ranks, Modes.GauntletTable.HighestRank, Modes.GauntletTable.DailyRewards, [.. BossKinds.All.Select(b => b.Id)]),
        .. EndlessValidator.CheckEndless([.. BossKinds.All.Select(b => b.Id)], [.. EnemyKinds.All.Select(e => e.Id)]),
        .. WorldBossValidator.CheckWorldBoss(),
        .. SpinValidator.CheckSpin(),
        .. LanguageValidator.CheckLanguages(),
        .. ChapterOnboardingValidator.CheckOnboardings(),
    ];

    /// <summary>The faults of the given tables, one sentence each; empty when they are sound.</summary>
    public static List<string> Check(
        IReadOnlyList<HeroDefinition> heroes,
        IReadOnlyList<EnemyKind> enemies,
        IReadOnlyList<BossKind> bosses,
        IReadOnlyList<DropRow> drops,
        IReadOnlyList<ChapterDefinition> chapters)
    {
        var faults = new List<string>();
        // Repeated ids have to be caught on the lists themselves, because the hash sets built
        // further down silently merge them.
        Unique(faults, "hero", heroes.Select(h => h.Id));
        Unique(faults, "enemy", enemies.Select(e => e.Id));
        Unique(faults, "boss", bosses.Select(b => b.Id));
        Unique(faults, "drop table", drops.Select(d => d.Id));
        Unique(faults, "chapter", chapters.Select(c => c.Id));
        if (heroes.Count == 0)
        {
            faults.Add("There is no hero class.");
        }

        foreach (var hero in heroes)
        {
            if (!SkillTable.Signatures.Contains(hero.Signature))
            {
                faults.Add($"Hero '{hero.Id}' names the signature skill '{hero.Signature}', which does not exist.");
            }

            Positive(faults, $"Hero '{hero.Id}'", ("HP", hero.Hp), ("attack", hero.Attack), ("move speed", hero.MoveSpeed));
            // The map must hold the hero and the id it gives must have a row in All.
            // UltimateTable.Find would throw on a missing row and end the check, so the row is
            // searched for directly.
            if (!UltimateTable.OfHero.TryGetValue(hero.Id, out var ultimate) || Array.Find(UltimateTable.All, u => u.Id == ultimate) == null)
            {
                faults.Add($"Hero '{hero.Id}' has no ultimate; its ultimate button would stay empty.");
            }
        }

        // Enemies and bosses both name a drop table, so this set is built once, ahead of both
        // loops.
        var dropIds = drops.Select(d => d.Id).ToHashSet();
        foreach (var drop in drops)
        {
            // Negative weights count as 0 and cannot cancel positive ones: 5 and -5 sum to 5 and
            // pass. A table without items sums to 0 and is reported.
            if (drop.Items.Sum(i => Math.Max(0, i.Weight)) <= 0)
            {
                faults.Add($"Drop table '{drop.Id}' has weights summing to 0; it could never drop anything.");
            }

            // A run's pickup pays nothing for a chest: chests are the reward pipeline's, given at a run's end.
            foreach (var item in drop.Items.Where(i => i.Item.IsChest()))
            {
                faults.Add($"Drop table '{drop.Id}' holds a chest ({item.Item}); a chest picked up in a run gives nothing.");
            }
        }

        foreach (var enemy in enemies)
        {
            Positive(faults, $"Enemy '{enemy.Id}'", ("HP", enemy.Hp), ("speed", enemy.Speed), ("size", enemy.Size));
            Known(faults, dropIds, $"Enemy '{enemy.Id}'", "drop table", enemy.Drop);
        }

        // Attacks and lasting actions are looked up in separate sets, so a name known only as a
        // lasting action is a fault among a boss's moves.
        var moveIds = BossMoves.All.ToHashSet();
        var passiveIds = BossMoves.Passives.ToHashSet();
        foreach (var boss in bosses)
        {
            Positive(faults, $"Boss '{boss.Id}'", ("HP", boss.Hp), ("speed", boss.Speed), ("size", boss.Size), ("cooldown", boss.Cooldown));
            Known(faults, dropIds, $"Boss '{boss.Id}'", "drop table", boss.Drop);
            foreach (var move in boss.Moves)
            {
                Known(faults, moveIds, $"Boss '{boss.Id}'", "attack", move);
            }

            foreach (var passive in boss.Passives)
            {
                Known(faults, passiveIds, $"Boss '{boss.Id}'", "lasting action", passive);
            }

            // The fan spreads its tongues by (count − 1); fewer than two tongues have no fan.
            if (boss.Moves.Contains(BossMoves.TongueFan) && boss.TongueCount < 2)
            {
                faults.Add($"Boss '{boss.Id}': a tongue fan needs at least 2 tongues, not {boss.TongueCount}.");
            }
        }

        // Chapter steps refer to enemies and bosses by id, and the two sets stay apart so that a
        // step can be checked against the right one.
        var enemyIds = enemies.Select(e => e.Id).ToHashSet();
        var bossIds = bosses.Select(b => b.Id).ToHashSet();
        foreach (var chapter in chapters)
        {
            CheckChapter(faults, chapter, enemyIds, bossIds);
        }

        return faults;
    }

    /// <summary>Throws with every fault named, so a broken table never reaches a run.</summary>
    /// <exception cref="ContentException">There is at least one fault.</exception>
    public static void ThrowIfBroken(List<string> faults)
    {
        // An empty list returns quietly. Otherwise the sentences are joined by spaces into one
        // message, so each fault should read as a full sentence.
        if (faults.Count > 0)
        {
            throw new ContentException("The game's content is broken: " + string.Join(" ", faults));
        }
    }

    private static void CheckChapter(List<string> faults, ChapterDefinition chapter, HashSet<string> enemyIds, HashSet<string> bossIds)
    {
        var name = $"Chapter '{chapter.Id}'";
        Positive(faults, name, ("base experience", chapter.BaseExp), ("HP factor", chapter.MulHp), ("damage factor", chapter.MulAtk));
        // One boss step at any position is enough to pass.
        if (chapter.Steps.Length == 0 || !chapter.Steps.Any(s => s.Type == EnemySpawnType.Boss))
        {
            faults.Add($"{name} has no boss step; its run could never be won.");
        }

        // An empty name is handled first so that it gets its own sentence and never reaches the
        // map lookup.
        if (string.IsNullOrEmpty(chapter.Map))
        {
            faults.Add($"{name} has no map; its run would have no ground to stand on.");
        }
        else if (ChapterMaps.Find(chapter.Map) == null)
        {
            faults.Add($"{name} names the map '{chapter.Map}', which does not exist.");
        }

        if (chapter.Milestones.Length == 0)
        {
            faults.Add($"{name} has no play-time milestone; a defeat in it could pay no share of its rewards.");
        }

        for (var i = 0; i < chapter.Milestones.Length; i++)
        {
            var second = chapter.Milestones[i].Second;
            // Milestones must rise strictly from above 0: with 60, 60, 120 the second is reported.
            // The i > 0 test keeps the first one from reading index -1.
            if (second <= 0 || (i > 0 && second <= chapter.Milestones[i - 1].Second))
            {
                faults.Add($"{name}, milestone {i + 1} at {second} s, must come after 0 s and after the milestone before it.");
            }
        }

        // Both ends of the range are allowed; a cap of 0 is reported.
        if (chapter.EnemyCap is < 1 or > ChapterDefinition.MostEnemyCap)
        {
            faults.Add($"{name} holds up to {chapter.EnemyCap} enemies at once; a chapter may hold 1 to {ChapterDefinition.MostEnemyCap}.");
        }

        for (var i = 0; i < chapter.Steps.Length; i++)
        {
            var step = chapter.Steps[i];
            // Steps are numbered from 1 in messages. The text ends in a comma because each fault
            // goes on from it, as in "step 3 at 90 s, comes before".
            var at = $"{name}, step {i + 1} at {step.Time} s,";
            // A step may ask for exactly the cap; only more than that is a fault.
            if (step.Max > chapter.EnemyCap)
            {
                faults.Add($"{at} asks for {step.Max} enemies at once, above the chapter's cap of {chapter.EnemyCap}.");
            }

            foreach (var rule in step.Also)
            {
                // One bad value is enough for a fault, and the sentence prints all three so the
                // wrong one can be spotted.
                if (rule.Hp <= 0f || rule.Damage <= 0f || rule.Burst < 1)
                {
                    faults.Add($"{at} has a rule of HP factor {rule.Hp}, damage factor {rule.Damage} and burst {rule.Burst}; all must be positive.");
                }
            }

            // Unlike milestones, two steps may share a time. Each step is compared only with its
            // direct neighbour: for 30, 10, 20 the second is reported and the third is not.
            if (i > 0 && step.Time < chapter.Steps[i - 1].Time)
            {
                faults.Add($"{at} comes before the step ahead of it; steps must run forward in time.");
            }

            // The same clamping as for drop tables, here on float weights; it holds for boss steps
            // too, so a boss needs a weight above 0.
            if (step.Enemies.Sum(e => Math.Max(0f, e.Weight)) <= 0f)
            {
                faults.Add($"{at} has weights summing to 0; it could never spawn anything.");
            }

            // The step's type decides which ids count, so an ordinary enemy's id in a boss step is
            // reported as an unknown boss unless a boss shares that id.
            var known = step.Type == EnemySpawnType.Boss ? bossIds : enemyIds;
            foreach (var (kind, _) in step.Enemies)
            {
                Known(faults, known, at, step.Type == EnemySpawnType.Boss ? "boss" : "enemy", kind);
            }
        }
    }
}
