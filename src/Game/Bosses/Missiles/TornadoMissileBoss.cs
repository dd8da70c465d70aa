using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Missiles;

/// <summary>The steered whirlwind: it keeps its launch height, and its contact is physical damage.</summary>
public class TornadoMissileBoss : SteeredBossMissile
{
    protected override bool KeepsHeight => true;

    protected override DamageData Hit(ISkillCaster caster) => new()
    {
        skillCaster = caster,
        type = DamageType.NoType,
        physicDamage = (caster.PhysicDamage + 1f) * damage,
        criticalDamage = caster.CriticalDamage,
        criticalRate = caster.CriticalRate,
    };
}
