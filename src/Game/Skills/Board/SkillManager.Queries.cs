using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Board;

/// <summary>What reward configurations ask of the board.</summary>
public partial class SkillManager
{
    /// <summary>The next level of every configured group that is not combined; null for a maxed group.</summary>
    public Skill?[] GetAvailableSkills() =>
        [.. groups.Where(g => g != null && g.type != SkillType.Combined).Select(g => g.GetNextLevel())];

    /// <summary>
    /// The next level of each available group that is held, not maxed, not combined and whose next
    /// level may be taken; empty before the first <see cref="Initialize"/>. Refreshes the on-board flags first.
    /// </summary>
    public List<Skill> GetNextActivatedSkills()
    {
        LoadOnBoardSkillGroup();
        var result = new List<Skill>();
        if (!_initialized)
        {
            return result;
        }

        foreach (var group in _availableGroups)
        {
            if (!group.Activated || group.Maxed || group.type == SkillType.Combined)
            {
                continue;
            }

            var next = group.GetNextLevel();
            if (next != null && next.CanActivate)
            {
                result.Add(next);
            }
        }

        return result;
    }

    private void LoadOnBoardSkillGroup()
    {
        foreach (var group in groups)
        {
            if (group != null)
            {
                group.OnBoard = true;
            }
        }

        foreach (var onboarding in chapterOnboardings)
        {
            if (onboarding == null || onboarding.ShownOnboarding)
            {
                continue;
            }

            foreach (var group in onboarding.skillGroups)
            {
                if (group != null)
                {
                    group.OnBoard = false;
                }
            }
        }
    }
}
