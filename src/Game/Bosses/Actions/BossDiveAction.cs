using Stalwen.Engine.Tweening.Core;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss leaps, lands on the hero (as the hero stood 80 % into the leap) or straight ahead, and
/// blasts around itself. It cannot be hit and deals no contact damage in the air. The landing point
/// is kept inside the arena, so a leap never puts the boss beyond its fence.
/// </summary>
public class BossDiveAction : BossRoutineAction
{
    public const float LockOnRange = 20f;
    public const float FlightTime = 0.3f;

    public float physicDamageMult;
    public float magicDamageMult;
    public float stun;
    public float radius;
    public string driveAnim = string.Empty;
    public string upAnim = string.Empty;
    public GameObject? fxPrefab;

    public float diveTime;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _blast;

    public Vector3 LandingPoint { get; private set; }

    public override void DoUse()
    {
        diveTime = Boss!.GetAnimationDuration(driveAnim);
        base.DoUse();
    }

    protected override void PutBack(Boss boss)
    {
        boss.Transform.KillTweens();
        boss.PlayAnim(boss.DanceAnim, true);
        BossAirborne.Land(boss);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        BossAirborne.TakeOff(boss);
        boss.PlayAnim(driveAnim, false);
        yield return BossWaits.Seconds(diveTime * 0.8f);
        var landing = boss.Position + (boss.Transform.Forward * maxDistance);
        if (boss.GetNearestEnemy(null, boss.Position, LockOnRange) is { } enemy)
        {
            landing = enemy.Position;
        }

        LandingPoint = BossLanding.ClampToArena(boss, landing);
        yield return BossWaits.Seconds(diveTime * 0.2f);
        TweenHandle flight = boss.Transform.TweenMove(LandingPoint, FlightTime);
        yield return flight.WaitForCompletion();
        BossBlast.Blast(boss, boss.Position, radius, BossBlast.Hit(boss, physicDamageMult, magicDamageMult, stun), _blast ??= new AreaHit());
        boss.SetAgentEnable(true);
        BossEffects.Spawn(pools, fxPrefab, LandingPoint, radius);
        yield return BossWaits.Seconds(0.2f);
        boss.PlayAnim(upAnim, false);
        BossAirborne.Land(boss);
        DoStopUse();
    }
}
