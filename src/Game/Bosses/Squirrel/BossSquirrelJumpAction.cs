using System.Collections;
using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Tarnwick.Combat.Damage;
using Tarnwick.Events;

namespace Tarnwick.Bosses;

/// <summary>
/// <see cref="count"/> leaps, each coming down a little short of the nearest enemy (within 20 units;
/// ahead when none) and slamming the ground round it, marked beforehand by an indicator. The squirrel
/// can be neither hit nor touched for damage for the whole use; its landings stay inside the arena.
/// </summary>
public class BossSquirrelJumpAction : BossAction
{
    public const float LockOnRange = 20f;

    public float physicDamageMult;
    public float magicDamageMult;
    public float stun;
    public float radius;
    public int count;
    public string jumpAnim = string.Empty;
    public GameObject? indicatorPrefab;
    public GameObject? fxPrefab;
    public PlayAudioEvent? slamEvent;
    public List<IAsset> slamAudios = [];
    public float distanceToSlamPos;
    public float jumpSpeed = 1f;
    public float jumpPoint;
    public float slamPoint = 0.4f;
    public GameObject? indicator;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _hits;

    public Vector3 SlamPoint { get; private set; }

    public Vector3 LandingPoint { get; private set; }

    private float Speed => jumpSpeed > 0f ? jumpSpeed : 1f;

    public override void DoUse()
    {
        base.DoUse();
        StopRoutines();
        StartRoutine(IEJump(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        BossProps.Return(pools, ref indicator);
        if (Boss is { } boss)
        {
            boss.Transform.KillTweens();
            boss.PlayAnim(boss.IdleAnim, true);
            BossAirborne.Land(boss);
        }

        base.ForceStopUse();
    }

    private IEnumerator IEJump(Boss boss)
    {
        var length = boss.GetAnimationDuration(jumpAnim);
        for (var i = 0; i < count; i++)
        {
            var enemy = boss.GetNearestEnemy(null, boss.Position, LockOnRange);
            boss.UpdateDirection();
            boss.Rotate();
            BossAirborne.TakeOff(boss);
            boss.PlayAnim(jumpAnim, false, Speed);
            yield return BossWaits.Seconds(length * jumpPoint / Speed);
            var target = enemy?.Position ?? boss.Position + (boss.Transform.Forward * maxDistance);
            SlamPoint = target;
            indicator = BossProps.Spawn(pools, indicatorPrefab, target, Quaternion.Identity);
            indicator?.Transform.LocalScale = new Vector3(radius);
            var side = boss.IsRight ? -distanceToSlamPos : distanceToSlamPos;
            LandingPoint = BossLanding.ClampToArena(boss, target with { X = target.X + side });
            TweenHandle flight = boss.Transform.TweenMove(LandingPoint, length * (slamPoint - jumpPoint) / Speed);
            yield return flight.WaitForCompletion();
            BossBlast.Blast(boss, target, radius, BossBlast.Hit(boss, physicDamageMult, magicDamageMult, stun), _hits ??= new AreaHit());
            boss.SetAgentEnable(true);
            BossProps.Return(pools, ref indicator);
            BossEffects.Spawn(pools, fxPrefab, target, radius);
            BossSlamSound.Play(slamEvent, slamAudios);
            yield return BossWaits.Seconds(MathF.Max(0f, length * (1f - slamPoint - jumpPoint)));
            boss.PlayAnim(boss.IdleAnim, true);
        }

        BossAirborne.Land(boss);
        DoStopUse();
    }
}
