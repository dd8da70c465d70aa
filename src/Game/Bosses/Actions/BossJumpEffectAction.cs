using Stalwen.Engine.Tweening.Core;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A leap with its own timing onto the nearest enemy, <see cref="count"/> times, each landing a flat
/// blast of <see cref="damage"/> scaled by the boss's critical damage. Without an enemy it does not
/// leap. Landings are kept inside the arena; a stopped leap stops its flight.
/// </summary>
public class BossJumpEffectAction : BossRoutineAction
{
    public float damage;
    public float stun;
    public float radius;
    public int count;
    public GameObject? indicatorPrefab;
    public GameObject? fxPrefab;
    public float timeComplete;
    public float timeToGround;
    public string jumpAnimName = string.Empty;

    public GameObject? indicator;
    public GameObject? fx;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _blast;

    protected override void ReleaseProps()
    {
        ReturnScaled(ref indicator);
        ReturnScaled(ref fx);
        Tweens.Kill(this);
    }

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        BossAirborne.Land(boss);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        for (var i = 0; i < count; i++)
        {
            if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { } enemy)
            {
                break;
            }

            var target = BossLanding.ClampToArena(boss, enemy.Position);
            BossAirborne.TakeOff(boss);
            boss.UpdateDirection();
            boss.Rotate();
            boss.PlayAnim(jumpAnimName, false);
            indicator = BossProps.Spawn(pools, indicatorPrefab, target, Quaternion.Identity);
            indicator?.Transform.LocalScale = new Vector3(radius);
            TweenHandle flight = boss.Transform.TweenMove(target, timeComplete).SetDelay(timeToGround).SetTarget(this);
            yield return flight.WaitForCompletion();
            var hit = new DamageData
            {
                skillCaster = boss,
                type = DamageType.NoType,
                physicDamage = (boss.CriticalDamage + 1f) * damage,
                criticalDamage = boss.CriticalDamage,
                criticalRate = boss.CriticalRate,
                stunDuration = stun,
            };
            BossBlast.Blast(boss, boss.Position, radius, hit, _blast ??= new AreaHit());
            boss.SetAgentEnable(true);
            ReturnScaled(ref indicator);
            fx = BossEffects.Spawn(pools, fxPrefab, target, radius);
            yield return BossWaits.Seconds(0.2f);
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetHitBoxEnable(true);
            boss.SetHurtBoxEnable(true);
            ReturnScaled(ref fx);
        }

        DoStopUse();
    }

    private void ReturnScaled(ref GameObject? prop)
    {
        prop?.Transform.LocalScale = Vector3.One;
        BossProps.Return(pools, ref prop);
    }
}
