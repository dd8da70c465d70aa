using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Edges;

/// <summary>A weapon of the weapon master's sweep: its damage and bleed come from the hero's weapon-master bonuses.</summary>
public class WeaponMasterMeleeWeapon : MeleeWeapon
{
    public override float PhysicDamage => caster!.PhysicDamage * physicDamageMult * (1f + caster.WeaponMasterDamage);

    public override float MagicDamage => caster!.MagicDamage * magicDamageMult * (1f + caster.WeaponMasterDamage);

    public override float BleedDuration => caster!.WeaponMasterBleed;
}
