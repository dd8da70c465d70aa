using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Missiles;

/// <summary>The steered missile that may climb or sink; its contact is magic damage.</summary>
public class MissileFollowTarget : SteeredBossMissile
{
    protected override DamageData Hit(ISkillCaster caster) => new()
    {
        skillCaster = caster,
        type = DamageType.NoType,
        magicDamage = (caster.PhysicDamage + 1f) * damage,
        criticalDamage = caster.CriticalDamage,
        criticalRate = caster.CriticalRate,
        criticalByHp = caster.CriticalByHp,
    };
}
