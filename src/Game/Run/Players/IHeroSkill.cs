using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Players;

/// <summary>A skill level as the hero's spin set-up hands it over: made fresh, then started on the hero.</summary>
public interface IHeroSkill
{
    void Initialize();

    void Activate(ISkillCaster caster);

    void Deactivate();
}
