using Stalwen.Content.Chapters;

namespace Stalwen.Content.Validation;

/// <summary>Checks the chapters' skill introductions against the chapters and the level-up pool.</summary>
public static class ChapterOnboardingValidator
{
    public static List<string> CheckOnboardings() => CheckOnboardings(ChapterOnboardingTable.All, ChapterTable.Main, SkillPool.All);

    /// <summary>
    /// Each introduction names a chapter after the first (the first chapter's skills are there from the
    /// start), comes in chapter order, brings as many active pool skills as one announcement can show,
    /// and no skill arrives twice.
    /// </summary>
    public static List<string> CheckOnboardings(
        IReadOnlyList<(string Chapter, string[] Skills)> introductions,
        IReadOnlyList<ChapterDefinition> chapters,
        IReadOnlyList<SkillEntry> pool)
    {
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
                if (entry == null || entry.IsPassive)
                {
                    faults.Add($"'{chapterId}' introduces '{skill}', which is not an active skill of the level-up pool.");
                }

                if (!seen.Add(skill))
                {
                    faults.Add($"'{chapterId}' introduces '{skill}', which an earlier chapter already introduced.");
                }
            }
        }

        return faults;
    }
}
