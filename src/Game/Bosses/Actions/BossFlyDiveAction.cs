using Stalwen.Engine.Tweening.Core;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss leaps up with its dive animation, untouchable and off the ground, flies from the top of
/// the leap at where the hero stands then (or <see cref="BossAction.maxDistance"/> straight ahead) and
/// slams down, hitting every enemy in <see cref="radius"/>. The flight plays the animation at
/// <see cref="diveSpeed"/>; the landing is kept inside the arena, as every leap's is.
/// </summary>
public class BossFlyDiveAction : BossRoutineAction
{
    public const float Recovery = 0.2f;

    public float physicDamageMult;
    public float magicDamageMult;
    public float stun;
    public float radius;
    public float highestPoint;
    public float divePoint;
    public string diveAnim = string.Empty;
    public float diveSpeed = 1f;
    public GameObject? fxPrefab;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _hits;

    public Vector3 LandingPoint { get; private set; }

    private float Speed => diveSpeed > 0f ? diveSpeed : 1f;

    public override void DoUse()
    {
        StopRoutines();
        base.DoUse();
    }

    protected override void PutBack(Boss boss)
    {
        boss.Transform.KillTweens();
        BossAirborne.Land(boss);
        base.PutBack(boss);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var length = boss.GetAnimationDuration(diveAnim);
        BossAirborne.TakeOff(boss);
        boss.PlayAnim(diveAnim, false);
        yield return BossWaits.Seconds(length * highestPoint);
        var track = boss.skeletonRenderer?.State?.GetCurrent(0);
        var timeScale = track?.TimeScale ?? 1f;
        track?.TimeScale = Speed;
        var aim = boss.Position + (boss.Transform.Forward * maxDistance);
        if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is { } enemy)
        {
            aim = enemy.Position;
        }

        LandingPoint = BossLanding.ClampToArena(boss, aim);
        TweenHandle flight = boss.Transform.TweenMove(LandingPoint, length * (divePoint - highestPoint) / Speed);
        yield return flight.WaitForCompletion();
        track?.TimeScale = timeScale;
        BossBlast.Blast(boss, boss.Position, radius, BossBlast.Hit(boss, physicDamageMult, magicDamageMult, stun), _hits ??= new AreaHit());
        boss.SetAgentEnable(true);
        BossEffects.Spawn(pools, fxPrefab, LandingPoint, radius);
        yield return BossWaits.Seconds(Recovery);
        BossAirborne.Land(boss);
        boss.PlayAnim(boss.IdleAnim, true);
        DoStopUse();
    }
}
