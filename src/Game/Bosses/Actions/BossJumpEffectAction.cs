using Stalwen.Engine.Tweening.Core;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A leap with its own timing onto the nearest enemy, <see cref="count"/> times, each landing a blast
/// of its base damage scaled by the boss's critical damage. Without an enemy it does not leap.
/// Landings are kept inside the arena; a stopped leap stops its flight.
/// </summary>
public class BossJumpEffectAction : BossRoutineAction
{
    /// <summary>The flat part of the landing's base damage, the same from every boss.</summary>
    public float damage;

    /// <summary>
    /// The part of the landing's base damage that follows the boss's own physic damage, so that a
    /// harder chapter or level, which raises the boss's attack, lands harder as every other attack does.
    /// </summary>
    public float physicDamageMult;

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
                physicDamage = (boss.CriticalDamage + 1f) * BaseDamage(boss),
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

    /// <summary>The landing's damage before the critical-damage scale: the flat part and the part of the boss's attack.</summary>
    public float BaseDamage(Boss boss) => damage + (boss.PhysicDamage * physicDamageMult);

    private void ReturnScaled(ref GameObject? prop)
    {
        prop?.Transform.LocalScale = Vector3.One;
        BossProps.Return(pools, ref prop);
    }
}
