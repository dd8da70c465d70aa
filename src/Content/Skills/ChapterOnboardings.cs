using Tarnwick.Skills.Board;

namespace Stalwen.Content.Skills;

/// <summary>
/// The chapters' skill introductions as the two scenes hold them: the run's board withholds every
/// hero's copy of a chapter's skills until the chapter's announcement has been shown; home's hero
/// choice shows the announcement with cards drawn from the pool's own titles and icons. Both key
/// the shown flag by the chapter's id, so what home shows is what the run then offers.
/// </summary>
public static class ChapterOnboardings
{
    /// <summary>The run's introductions over its chapters and each hero's copy of the pool.</summary>
    public static ChapterOnboardingData[] ForRun(IReadOnlyList<Tarnwick.Run.Chapters.Chapter> chapters, IReadOnlyDictionary<string, SkillGroup[]> poolGroups) =>
    [
        .. Introductions(chapters).Select(i => new ChapterOnboardingData
        {
            chapter = i.Chapter,
            skillGroups = [.. poolGroups.Values.SelectMany(g => g).Where(g => i.Skills.Contains(g.id))],
        }),
    ];

    /// <summary>Home's introductions: each chapter's skills as cards, in the order the table names them.</summary>
    public static ChapterOnboardingData[] ForHome(IReadOnlyList<Tarnwick.Run.Chapters.Chapter> chapters) =>
    [
        .. Introductions(chapters).Select(i => new ChapterOnboardingData
        {
            chapter = i.Chapter,
            skillGroups = [.. i.Skills.Select(CardOf).OfType<SkillGroup>()],
        }),
    ];

    private static IEnumerable<(Tarnwick.Run.Chapters.Chapter Chapter, string[] Skills)> Introductions(IReadOnlyList<Tarnwick.Run.Chapters.Chapter> chapters)
    {
        foreach (var (chapterId, skills) in Chapters.ChapterOnboardingTable.All)
        {
            if (chapters.FirstOrDefault(c => c.id == chapterId) is { } chapter)
            {
                yield return (chapter, skills);
            }
        }
    }

    /// <summary>The card of a pool skill or of a duo, by id; none for an unknown id.</summary>
    private static SkillGroup? CardOf(string id)
    {
        if (Array.Find(SkillPool.All, e => e.Id == id) is { } entry)
        {
            return Card(entry);
        }

        if (DuoTable.Find(id) is not { } duo)
        {
            return null;
        }

        var halves = duo.Halves.Select(h => Array.Find(SkillPool.All, e => e.Id == h)).OfType<SkillEntry>().Select(Card).ToArray();
        return new SkillGroup { id = duo.Id, Name = duo.Id, type = SkillType.Combined, skills = [Level(duo.Id, 0, duo.Title, duo.Description)], combinedSkillGroups = halves };
    }

    /// <summary>A skill as the announcement draws it: its levels' title and icon, and the passive its evolution needs.</summary>
    private static SkillGroup Card(SkillEntry entry)
    {
        var levels = entry.Levels.Select((_, i) => Level(entry.Id, i, entry.Title, entry.Description)).ToArray();
        if (entry.EvolvesWith is { } passiveId && Array.Find(SkillPool.All, e => e.Id == passiveId) is { } passive && levels.Length > 0)
        {
            levels[^1].conditionalEvo = new SkillGroup { id = passive.Id, Name = passive.Id, type = passive.Type, skills = [Level(passive.Id, 0, passive.Title, passive.Description)] };
        }

        return new SkillGroup { id = entry.Id, Name = entry.Id, type = entry.Type, skills = levels };
    }

    private static Skill Level(string id, int index, string title, string description) => new()
    {
        id = $"{id}_{index}",
        Name = $"{id}_{index}",
        title = title,
        desc = description,
        icon = SkillArt.IconOf(id),
    };
}
