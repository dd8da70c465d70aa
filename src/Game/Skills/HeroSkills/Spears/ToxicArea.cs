using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>
/// A burning or poisonous zone laid at the caster's feet: footsteps, spears, the wheels' ultimate and a
/// boss's poison trail all drop one. It lasts its own time, or ends with its caster.
/// </summary>
public class ToxicArea : TimedBurn
{
    public MeleeWeaponWithBox? lastZone;
    public ParticleSystem? particleSystem;

    protected override MeleeWeaponWithBox? Zone => lastZone;

    public virtual void Setup(ISkillCaster caster, float damage, float lastZoneAliveTime)
    {
        Light(caster, damage, lastZoneAliveTime);
        particleSystem?.Play();
    }
}
