using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// Spits, one after another, each aimed at the nearest enemy within 5 degrees and turning into a
/// damaging puddle shortly before its flight would end. A spit that hit something earlier went back
/// to its pool and may already serve another shooter, so its position is followed only while it is
/// still this spit's flight: the puddle lands where the spit last was, never where the reused
/// missile now flies, and a reused missile is never taken back.
/// </summary>
public class BossSpit : BossRoutineAction
{
    public const float Spread = 5f;
    public const float PuddleLead = 0.5f;
    public const float PuddleTime = 5f;

    public float physicDamageMult;
    public float magicDamageMult;
    public Missile? missilePrefab;
    public int projectileCount;
    public float interval;
    public float projectileSpeed;
    public float projectileAlive;
    public string shootAnim = string.Empty;
    public MeleeWeapon? meleeWeaponPrefab;

    private MeleeWeapon? _puddle;

    public MeleeWeapon? Puddle => _puddle;

    protected override void ReleaseProps() => BossProps.Return(pools, ref _puddle);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(shootAnim, true);
        for (var i = 0; i < projectileCount; i++)
        {
            var rotation = BossAim.AtNearest(boss) * BossAim.RandomSpread(Spread, CasterWorld.Random);
            var spit = BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, rotation);
            var last = boss.ThrowAnchor;
            if (spit != null)
            {
                spit.Setup(boss, physicDamageMult, magicDamageMult, 0f, projectileSpeed, projectileAlive, 0f, null, DamageType.NoType);
                last = spit.Transform.Position;
            }

            var launch = spit?.launchTime ?? 0f;
            var ours = spit != null;
            for (var t = 0f; t < projectileAlive - PuddleLead; t += Time.DeltaTime)
            {
                ours = ours && IsStillOurs(spit!, boss, launch);
                if (ours)
                {
                    last = spit!.Transform.Position;
                }

                yield return null;
            }

            ours = ours && IsStillOurs(spit!, boss, launch);
            if (ours)
            {
                last = spit!.Transform.Position;
            }

            _puddle = BossProps.Spawn(pools, meleeWeaponPrefab, last, rotation);
            _puddle?.Setup(boss, physicDamageMult, magicDamageMult, 0f, 0f, 0f, null, DamageType.NoType);
            if (ours)
            {
                spit!.DoDie();
            }

            yield return BossWaits.Seconds(PuddleTime);
            BossProps.Return(pools, ref _puddle);
            yield return BossWaits.Seconds(interval);
        }

        boss.PlayAnim(boss.IdleAnim, true);
        yield return BossWaits.Seconds(0.2f);
        DoStopUse();
    }

    private static bool IsStillOurs(Missile spit, Boss boss, float launch) =>
        spit.IsFlying && spit.Caster == boss && spit.launchTime == launch;
}
