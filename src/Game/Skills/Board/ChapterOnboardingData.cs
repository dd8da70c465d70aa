using Tarnwick.Run.Chapters;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Board;

/// <summary>Skill groups a chapter introduces; they stay out of runs until the hero selection screen has shown them.</summary>
public class ChapterOnboardingData
{
    public const string ShownKeySuffix = "_show_onboarding";

    public IChapterInfo? chapter;
    public SkillGroup[] skillGroups = [];

    /// <summary>Stored under the chapter's id followed by "_show_onboarding"; an entry without a chapter withholds nothing.</summary>
    public bool ShownOnboarding
    {
        get => chapter == null || GameData.Get(chapter.Id + ShownKeySuffix, false);
        set
        {
            if (chapter != null)
            {
                GameData.Set(chapter.Id + ShownKeySuffix, value);
            }
        }
    }
}
