using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.DreamRealmMode.Skills;

/// <summary>
/// One hero class's skills in the squad: its own hero skill, its active skill, the bonus skills the
/// two open up, other skills and its ultimate.
/// </summary>
public class HeroSkillGroup : BaseSO, ISquadSkillSet
{
    public SkillGroup? heroSkill;
    public SkillGroup? activeSkills;

    /// <summary>Offered once the hero skill is at its last level.</summary>
    public SkillGroup[] heroSkillMaxBonusSkills = [];

    /// <summary>Offered once the active skill is learnt.</summary>
    public SkillGroup[] activeBonusSkills = [];
    public SkillGroup[] otherSkills = [];
    public SkillGroup? heroUltimateSkill;

    public SkillGroup? HeroSkill => heroSkill;

    public SkillGroup? HeroUltimateSkill => heroUltimateSkill;

    public bool HeroSkillActivated => heroSkill is { Activated: true };

    /// <summary>The asset hook, then the hero, active, other and ultimate groups; the bonus groups start with their owners' offers.</summary>
    public override void Initialize()
    {
        base.Initialize();
        heroSkill?.Initialize();
        activeSkills?.Initialize();
        foreach (var group in otherSkills)
        {
            group.Initialize();
        }

        heroUltimateSkill?.Initialize();
    }

    /// <summary>The hero skill's bonuses once it is maxed, the active skill until it is, then the active skill's bonuses once it is learnt.</summary>
    public SkillGroup[] GetRandomSkill()
    {
        var candidates = new List<SkillGroup>();
        if (heroSkill is { Maxed: true })
        {
            AddNotMaxed(candidates, heroSkillMaxBonusSkills);
        }

        if (activeSkills is { Maxed: false })
        {
            candidates.Add(activeSkills);
        }

        if (activeSkills is { Activated: true })
        {
            AddNotMaxed(candidates, activeBonusSkills);
        }

        return [.. candidates];
    }

    private static void AddNotMaxed(List<SkillGroup> into, SkillGroup[] groups)
    {
        foreach (var group in groups)
        {
            if (!group.Maxed)
            {
                into.Add(group);
            }
        }
    }
}
