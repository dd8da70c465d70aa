using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Offers;

/// <summary>What the level-up offers read of a hero class: its default groups, the first being its signature skill.</summary>
public interface IHeroClass
{
    IReadOnlyList<SkillGroup> DefaultSkills { get; }
}
