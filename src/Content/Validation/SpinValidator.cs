/*
 * Gathers the faults of the spin mode's tables into a list of sentences. The parameterless
 * CheckSpin feeds the live tables to the overload that takes them as arguments and to
 * CheckSpinSurges, then joins both results. The long overload checks ids, chapters, day chapters,
 * chances and elite schedules in turn and carries on after each fault; the surge check is left to
 * EndlessValidator.
 */
using Stalwen.Content.Chapters;
using Stalwen.Content.Enemies;
using Stalwen.Content.Modes;
using static Stalwen.Content.Validation.ContentFaults;

namespace Stalwen.Content.Validation;

/// <summary>Checks the spin chapters' tables.</summary>
public static class SpinValidator
{
    /// <summary>
    /// The chapter faults come first and the surge faults after them. Surges are checked against
    /// the ids of all enemy kinds.
    /// </summary>
    public static List<string> CheckSpin() =>
        [
            .. CheckSpin(SpinChapterTable.All, SpinTable.DayChapters, SpinTable.GroupChances, SpinTable.EliteTimes, ChapterTable.Main),
            .. CheckSpinSurges(SpinTable.EnemyCap, SpinTable.Surges, [.. EnemyKinds.All.Select(e => e.Id)]),
        ];

    /// <summary>The endless spin run's cap on the living and its surges, which come before its boss step.</summary>
    public static List<string> CheckSpinSurges(int cap, IReadOnlyList<EndlessSurgeDefinition> surges, IReadOnlyCollection<string> enemyIds) =>
        EndlessValidator.CheckSurges("endless spin", cap, SpinTable.BossStep, surges, enemyIds);

    /// <summary>
    /// The spin runs' tables: chapters in whole triples over main chapters that end in a boss (so every
    /// spin timeline has its boss step), a gem first-win prize, day chapters the same way, rarity chances
    /// that sum to 100, and one ascending elite schedule for every hero rank.
    /// </summary>
    public static List<string> CheckSpin(
        IReadOnlyList<SpinChapterTableEntry> chapters,
        IReadOnlyList<(string Id, string ChapterId, string Debuff)> days,
        IReadOnlyList<float> chances,
        IReadOnlyList<float[]> eliteTimes,
        IReadOnlyList<ChapterDefinition> main)
    {
        var faults = new List<string>();
        Unique(faults, "spin chapter", chapters.Select(c => c.Id));
        Unique(faults, "spin day chapter", days.Select(d => d.Id));
        // Zero is tested by itself because 0 % 3 is 0 and an empty table would otherwise pass.
        // Seven chapters leave a remainder of 1 and are reported.
        if (chapters.Count == 0 || chapters.Count % 3 != 0)
        {
            faults.Add($"The spin chapters come in triples (normal, hard, elite); there are {chapters.Count}.");
        }

        // True only when the main chapter exists and one of its steps is a boss step with at least
        // one enemy; an unknown id gives false and doesn't throw. Spin chapters and day chapters
        // share this test.
        bool EndsInBoss(string chapterId) =>
            main.FirstOrDefault(c => c.Id == chapterId) is { } chapter && chapter.Steps.Any(s => s.Type == EnemySpawnType.Boss && s.Enemies.Length > 0);
        for (var i = 0; i < chapters.Count; i++)
        {
            var entry = chapters[i];
            if (!EndsInBoss(entry.ChapterId))
            {
                faults.Add($"Spin chapter '{entry.Id}' plays '{entry.ChapterId}', which is no main chapter with a boss step.");
            }

            // The place in the list fixes the difficulty: index 4 is the second of its triple, so
            // it must say 1. One entry missing near the top shifts all later ones, which then
            // report too.
            if (entry.Difficulty != i % 3)
            {
                faults.Add($"Spin chapter '{entry.Id}' stands at difficulty {i % 3} of its triple but says {entry.Difficulty}.");
            }

            if (entry.FirstWinGems <= 0)
            {
                faults.Add($"Spin chapter '{entry.Id}' needs a gem first-win prize, the card's first reward entry.");
            }
        }

        if (days.Count == 0)
        {
            faults.Add("The endless spin run needs at least one day chapter.");
        }

        foreach (var day in days)
        {
            if (!EndsInBoss(day.ChapterId))
            {
                faults.Add($"Day chapter '{day.Id}' plays '{day.ChapterId}', which is no main chapter with a boss step.");
            }

            // The match is exact and case-sensitive, so 'Slow' is refused. A new hardship must be
            // added to this pattern before a day can name it.
            if (day.Debuff is not ("" or "slow" or "one_hp"))
            {
                faults.Add($"Day chapter '{day.Id}' names an unknown hardship '{day.Debuff}'.");
            }
        }

        // The sign is tested as well as the sum, since 120, -40 and 20 also make 100. NaN needs
        // its own test because a comparison with it is false, so the sum test would let it pass.
        // The small tolerance absorbs float rounding.
        if (chances.Count != 3 || chances.Any(c => c < 0f || float.IsNaN(c)) || Math.Abs(chances.Sum() - 100f) > 0.001f)
        {
            faults.Add("The spin skill chances are three percentages (common, elite, diamond) that sum to 100.");
        }

        // The expected count comes from the enum, so adding a hero rank requires another row in
        // the schedule.
        if (eliteTimes.Count != Enum.GetValues<Tarnwick.Heroes.Classes.ClassRankType>().Length)
        {
            faults.Add($"The elite sword schedule needs one row per hero rank; it has {eliteTimes.Count}.");
        }

        foreach (var times in eliteTimes)
        {
            for (var i = 1; i < times.Length; i++)
            {
                // Equal neighbours pass: 30, 30, 60 is accepted, while 30, 60, 45 is reported at
                // the last step. The break limits each row to one fault, and rows with fewer than
                // two times have nothing to compare.
                if (times[i] < times[i - 1])
                {
                    faults.Add("An elite sword schedule's times must ascend.");
                    break;
                }
            }
        }

        // These numbers are read straight from SpinTable and not from the arguments, so they are
        // checked whichever tables the caller passes.
        Positive(faults, "The spin runs", ("sword interval", SpinTable.SwordInterval), ("sword limit", SpinTable.SwordLimit), ("spawn interval", SpinTable.SpawnInterval), ("cards per roll", SpinTable.CardsPerRoll), ("second step", SpinTable.SecondStep));
        return faults;
    }
}
