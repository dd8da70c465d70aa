using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Missiles;

/// <summary>A timed ground hazard made of one or more hit boxes, which keep one orientation whichever way the spike faces.</summary>
public class Spike : BaseMono
{
    /// <summary>The hit boxes, children of the template.</summary>
    public List<MeleeWeapon> meleeWeapons = [];
    public float aliveTime;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float aliveTime)
    {
        this.aliveTime = aliveTime;
        foreach (var weapon in meleeWeapons)
        {
            if (weapon == null)
            {
                continue;
            }

            weapon.Transform.Rotation = Quaternion.Identity;
            weapon.Setup(caster, physicDamageMult, magicDamageMult, knockBack, stunDuration, 0f, null, DamageType.NoType);
        }
    }

    public override void Tick()
    {
        base.Tick();
        aliveTime -= Time.DeltaTime;
        if (aliveTime < 0f)
        {
            pools.DespawnOrHide(GameObject);
        }
    }
}
