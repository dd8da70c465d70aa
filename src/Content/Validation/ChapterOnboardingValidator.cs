using Stalwen.Content.Chapters;

namespace Stalwen.Content.Validation;

/// <summary>Checks the chapters' skill introductions against the chapters and the level-up pool.</summary>
public static class ChapterOnboardingValidator
{
    public static List<string> CheckOnboardings() => CheckOnboardings(ChapterOnboardingTable.All, ChapterTable.Main, SkillPool.All);

    /// <summary>
    /// Each introduction names a chapter after the first (the first chapter's skills are there from the
    /// start), comes in chapter order, brings as many active pool skills or duos as one announcement can
    /// show, and no skill arrives twice; a duo arrives no earlier than its halves, and a duo with a half
    /// from a later chapter arrives with some chapter.
    /// </summary>
    public static List<string> CheckOnboardings(
        IReadOnlyList<(string Chapter, string[] Skills)> introductions,
        IReadOnlyList<ChapterDefinition> chapters,
        IReadOnlyList<SkillEntry> pool,
        IReadOnlyList<DuoSkillEntry>? duos = null)
    {
        duos ??= DuoTable.All;
        var faults = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var lastIndex = 0;
        foreach (var (chapterId, skills) in introductions)
        {
            var index = chapters.ToList().FindIndex(c => c.Id == chapterId);
            if (index < 0)
            {
                faults.Add($"The skills introduced with '{chapterId}' name a chapter that does not exist.");
                continue;
            }

            if (index == 0)
            {
                faults.Add($"The skills introduced with '{chapterId}' come with the first chapter; its skills are offered from the first run.");
            }
            else if (index <= lastIndex)
            {
                faults.Add($"The skills introduced with '{chapterId}' come after a later chapter's; introductions go in chapter order.");
            }

            lastIndex = Math.Max(lastIndex, index);
            if (!ChapterOnboardingTable.ShownCounts.Contains(skills.Length))
            {
                faults.Add($"'{chapterId}' introduces {skills.Length} skills; its announcement shows {string.Join(" or ", ChapterOnboardingTable.ShownCounts)}.");
            }

            foreach (var skill in skills)
            {
                var entry = pool.FirstOrDefault(e => e.Id == skill);
                var duo = duos.FirstOrDefault(d => d.Id == skill);
                if (duo == null && (entry == null || entry.IsPassive))
                {
                    faults.Add($"'{chapterId}' introduces '{skill}', which is neither an active skill of the level-up pool nor a duo.");
                }

                if (!seen.Add(skill))
                {
                    faults.Add($"'{chapterId}' introduces '{skill}', which an earlier chapter already introduced.");
                }
            }

            // A duo shown before its halves would be announced as a skill no run can reach.
            foreach (var duo in duos.Where(d => skills.Contains(d.Id)))
            {
                foreach (var half in duo.Halves.Where(h => !seen.Contains(h) && introductions.Any(i => i.Skills.Contains(h))))
                {
                    faults.Add($"'{chapterId}' introduces the duo '{duo.Id}' before its half '{half}' arrives.");
                }
            }
        }

        // A duo of a withheld half that no chapter introduces would sit in every recipe strip from the first run.
        var introduced = introductions.SelectMany(i => i.Skills).ToHashSet(StringComparer.Ordinal);
        foreach (var duo in duos.Where(d => !introduced.Contains(d.Id)))
        {
            foreach (var half in duo.Halves.Where(introduced.Contains))
            {
                faults.Add($"The duo '{duo.Id}' needs '{half}', which a later chapter brings, but no chapter introduces the duo.");
            }
        }

        return faults;
    }
}
