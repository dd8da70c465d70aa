using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Classes;

/// <summary>A hero class's skills in the squad mode, as the squad's skill roll reads them.</summary>
public interface ISquadSkillSet
{
    /// <summary>The hero's own skill.</summary>
    SkillGroup? HeroSkill { get; }

    SkillGroup? HeroUltimateSkill { get; }

    void Initialize();

    /// <summary>The class's candidates for the next roll.</summary>
    SkillGroup[] GetRandomSkill();
}
