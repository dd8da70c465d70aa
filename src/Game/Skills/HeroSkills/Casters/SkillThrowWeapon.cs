using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Casters;

/// <summary>
/// One fan of missiles, 10 degrees apart, at the nearest enemy. The template decides the kind: a
/// homing missile steers after its target, a rotating one circles; nothing is thrown without a target.
/// </summary>
public class SkillThrowWeapon : MissileSkill<Missile>
{
    /// <summary>Degrees between two missiles of a fan.</summary>
    public const float FanStep = 10f;

    public float magicDamageMult;
    public float criticalRateAdd;
    public float explosionRadius;
    public PlayAudioEvent? shootEvent;
    public IAsset[] shootAudios = [];

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        var target = NearestEnemy(caster);
        if (target != null && missilePrefab != null && pools != null)
        {
            // The class's own default skill takes the default-skill bonus; others do not.
            var bonus = Group is { IsDefault: true } ? caster.DefaultSkillBonus : 0f;
            var aim = Aim.FlatAt(caster, target);
            for (var i = 0; i < count; i++)
            {
                var missile = pools.Spawn(missilePrefab, null, true);
                missile.Setup(caster, physicDamageMult * (1f + bonus), magicDamageMult * (1f + bonus), criticalRateAdd, missileSpeed, aliveTime, explosionRadius, Group, DamageType.SkillGroup);
                missile.Transform.Position = caster.CastPosition;
                missile.Transform.Rotation = Aim.Fan(aim, i, count, FanStep);
            }

            Sound.PlayRandom(shootEvent, shootAudios, CasterWorld.Random);
        }

        DoStopUse();
    }
}
