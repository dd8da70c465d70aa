using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>The burning strip a spear leaves at its tip: a burning box laid along the spear.</summary>
public class FlamingSpear : TimedBurn
{
    public MeleeWeaponWithBox? flaming;

    protected override MeleeWeaponWithBox? Zone => flaming;

    /// <summary>Lights the strip at the caster's feet; the caller then moves it to the spear's tip.</summary>
    public void Setup(ISkillCaster caster, float damage, float aliveTime) => Light(caster, damage, aliveTime);
}
