using System.Collections;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Rendering;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses;

/// <summary>After a wind-up a beam from the boss's laser anchor ends in a hit sphere that lands near the hero and hunts the nearest enemy.</summary>
public class BossLaserAction : BossAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float duration;
    public float weaponSpeed;
    public string laserPrepareAnim = string.Empty;
    public string laserAnim = string.Empty;
    public MeleeWeapon? meleeWeaponPrefab;
    public LineRenderer? linePrefab;

    public MeleeWeapon? meleeWeapon;
    public LineRenderer? line;

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEJump(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        ReturnBeam();
        if (Boss is { } boss)
        {
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetTakeHitAnimEnable(true);
        }

        base.ForceStopUse();
    }

    private IEnumerator IEJump(Boss boss)
    {
        boss.PlayAnim(laserPrepareAnim, false);
        boss.SetTakeHitAnimEnable(false);
        yield return BossWaits.Seconds(boss.GetAnimationDuration(laserPrepareAnim));
        boss.PlayAnim(laserAnim, true);
        var start = BossHunt.StartNearEnemy(boss);

        meleeWeapon = BossProps.Spawn(pools, meleeWeaponPrefab, start, Quaternion.Identity);
        meleeWeapon?.Setup(boss, physicDamageMult, magicDamageMult, 0f, 0f, 0f, null, DamageType.NoType);
        line = BossProps.Spawn(pools, linePrefab, boss.LaserAnchor, Quaternion.Identity);
        var goal = start;
        var spot = start;
        for (var t = duration; t >= 0f;)
        {
            var dt = Time.DeltaTime;
            t -= dt;
            spot = BossHunt.Step(boss, spot, ref goal, weaponSpeed * dt);
            meleeWeapon?.Transform.Position = spot;
            BossBeams.Draw(line, boss.LaserAnchor, spot);
            yield return null;
        }

        ReturnBeam();
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        DoStopUse();
    }

    private void ReturnBeam()
    {
        BossProps.Return(pools, ref line);
        BossProps.Return(pools, ref meleeWeapon);
    }
}
