using System.Collections;
using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Tarnwick.Combat.Damage;
using Tarnwick.Events;

namespace Tarnwick.Bosses;

/// <summary>
/// The boss leaps <see cref="count"/> times onto the nearest enemy (or ahead when none is near) and
/// blasts where it lands. Landings are kept inside the arena, and a stopped leap stops its flight.
/// </summary>
public class BossJumpAction : BossAction
{
    public const float LockOnRange = 20f;
    public const float FlightDelay = 0.5f;
    public const float FlightTime = 0.8f;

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

    public GameObject? indicator;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _blast;

    public Vector3 LandingPoint { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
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
        for (var i = 0; i < count; i++)
        {
            var target = boss.GetNearestEnemy(null, boss.Position, LockOnRange)?.Position
                ?? boss.Position + (boss.Transform.Forward * maxDistance);
            LandingPoint = BossLanding.ClampToArena(boss, target);
            BossAirborne.TakeOff(boss);
            boss.PlayAnim(jumpAnim, false);
            indicator = BossProps.Spawn(pools, indicatorPrefab, LandingPoint, Quaternion.Identity);
            indicator?.Transform.LocalScale = new Vector3(radius);
            TweenHandle flight = boss.Transform.TweenMove(LandingPoint, FlightTime).SetDelay(FlightDelay);
            yield return flight.WaitForCompletion();
            BossBlast.Blast(boss, boss.Position, radius, BossBlast.Hit(boss, physicDamageMult, magicDamageMult, stun), _blast ??= new AreaHit());
            boss.SetAgentEnable(true);
            BossProps.Return(pools, ref indicator);
            BossEffects.Spawn(pools, fxPrefab, LandingPoint, radius);
            BossSlamSound.Play(slamEvent, slamAudios);
            yield return BossWaits.Seconds(0.2f);
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetHitBoxEnable(true);
            boss.SetHurtBoxEnable(true);
        }

        DoStopUse();
    }
}
