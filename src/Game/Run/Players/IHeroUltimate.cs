using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Players;

/// <summary>
/// The hero's ultimate as the hero drives it: started on the hero with its skills, fired at the end of
/// the transformation, which ends when the ultimate stops. The skill system's ultimate answers it;
/// what else a skill or a screen reads of it, it reads of that skill.
/// </summary>
public interface IHeroUltimate
{
    /// <summary>A use is running.</summary>
    bool Using { get; }

    event Action? OnStopUseEvent;

    void Initialize();

    void Activate(ISkillCaster caster);

    void DoUse();

    void PlayUltimateStartSound();
}
