using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Casters;

/// <summary>
/// A stream of missiles 0.1 s apart, each aimed at whatever enemy is nearest when it leaves; a missile
/// without a target is skipped without waiting. The cooldown runs again after the last.
/// </summary>
public class SkillThrowWeaponEvolved : MissileSkill<Missile>
{
    /// <summary>Seconds between two missiles of the stream.</summary>
    public const float StreamInterval = 0.1f;

    private static readonly WaitSeconds StreamWait = new(StreamInterval);

    public float magicDamageMult;
    public float explosionRadius;
    public PlayAudioEvent? shootEvent;
    public IAsset[] shootAudios = [];

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IESpawn());
    }

    private IEnumerator IESpawn()
    {
        for (var i = 0; i < count; i++)
        {
            var caster = Caster!;
            var target = NearestEnemy(caster);
            if (target == null || missilePrefab == null || pools == null)
            {
                continue;
            }

            // Credited to the group, so the damage summary shows what the stream deals.
            var missile = pools.Spawn(missilePrefab, null, true);
            missile.Setup(caster, physicDamageMult * GroupDamageFactor, magicDamageMult * GroupDamageFactor, 0f, missileSpeed, aliveTime, explosionRadius, Group, DamageType.SkillGroup);
            missile.Transform.SetPositionAndRotation(caster.CastPosition, Rotation.LookRotation(Aim.FlatAt(caster, target)));
            Sound.PlayRandom(shootEvent, shootAudios, CasterWorld.Random);
            yield return StreamWait;
        }

        DoStopUse();
    }
}
