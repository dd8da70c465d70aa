using System.Collections;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses;

/// <summary>A fan of bullets, re-aimed at the nearest enemy before each shot and scattered within 15 degrees of it.</summary>
public class BossGatlingGunAction : BossAction
{
    public const float Spread = 15f;

    public float physicDamageMult;
    public float magicDamageMult;
    public Missile? missilePrefab;
    public int projectileCount;
    public float interval;
    public float projectileSpeed;
    public float projectileAlive;
    public string shootAnim = string.Empty;

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEThrow(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (Boss is { } boss)
        {
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetTakeHitAnimEnable(true);
        }

        base.ForceStopUse();
    }

    private IEnumerator IEThrow(Boss boss)
    {
        boss.PlayAnim(shootAnim, true);
        boss.SetTakeHitAnimEnable(false);
        for (var i = 0; i < projectileCount; i++)
        {
            var rotation = BossAim.AtNearest(boss) * BossAim.RandomSpread(Spread);
            BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, rotation)
                ?.Setup(boss, physicDamageMult, magicDamageMult, 0f, projectileSpeed, projectileAlive, 0f, null, DamageType.NoType);
            yield return BossWaits.Seconds(interval);
        }

        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        yield return BossWaits.Seconds(0.2f);
        DoStopUse();
    }
}
