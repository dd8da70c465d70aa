using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Players;

/// <summary>
/// What the skill board and the ultimate need of the hero beyond a caster. The player implements it;
/// tests and tools that play skills without a run supply their own.
/// </summary>
public interface ISkillHero : ISkillCaster
{
    /// <summary>Chance, 0 to 1, that a default group starts at its last level.</summary>
    float EvolveDefaultSkillRate { get; }

    /// <summary>The 1-based level the default groups start at; 0 for their first level.</summary>
    int DefaultSkillLevel { get; }

    IHeroUltimate? Ultimate { get; }
}
