using Tarnwick.Run.Damage;

namespace Tarnwick.Run.Enemies;

/// <summary>The shot an enemy fires, armed by one call; the missile of the skill system implements it.</summary>
public interface IEnemyShot
{
    void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float criticalRateAdd, float speed, float aliveTime, float explosionRadius, IDamageSender? group, DamageType damageType);
}
