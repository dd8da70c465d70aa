using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Edges;

/// <summary>A blade of the spinning edges: it cuts harder while the hero stands still, and may slay outright.</summary>
public class SpinningEdgeMeleeWeapon : MeleeWeapon
{
    public override float PhysicDamage => caster!.PhysicDamage * physicDamageMult * (1f + caster.SpinningEdgeStandDamage);

    public override float MagicDamage => caster!.MagicDamage * magicDamageMult * (1f + caster.SpinningEdgeStandDamage);

    public override float InstantKill => caster!.SpinningEdgeInstantKill;
}
