using Stalwen.Engine.Objects;
using Tarnwick.Run.Damage;

namespace Tarnwick.Run.Enemies;

/// <summary>
/// The contact hurt box an enemy carries on a child object: a sphere trigger that hits the hero's side
/// at its own timing. The melee weapon of the skill system implements it.
/// </summary>
public interface IEnemyHurtBox
{
    GameObject GameObject { get; }

    /// <summary>Radius of the hurt box's sphere.</summary>
    float Radius { get; }

    void Setup(ISkillCaster skillCaster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, IDamageSender? group, DamageType type);
}
