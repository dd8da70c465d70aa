using Tarnwick.Bosses.Beams;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss charges a ball at its mouth, then fires a plasma beam from its laser anchor at where the
/// nearest enemy stood a fifth of a second before; the beam follows the enemy slowly for
/// <see cref="aliveTime"/> seconds. The ball goes back when the beam fires, when the shot is called
/// off (the enemy can no longer be aimed at) and on a stop, so no charge is left hanging on the boss.
/// </summary>
public class BossKamehamehaAction : BossAction
{
    public const float BallDelay = 1f;
    public const float AimLead = 0.2f;
    public const float EndPause = 0.2f;

    public GameObject? ballFxPrefab;
    public float aliveTime;
    public PlasmaProjectile? plasmaPref;
    public float physicDamageMult;
    public float magicDamageMult;
    public string prepareAnim = string.Empty;
    public string shootAnim = string.Empty;

    public float prepareDuration;

    public PlasmaProjectile? _plasmaProjectile;

    private GameObject? _ball;

    /// <summary>The charging ball while it is out.</summary>
    public GameObject? Ball => _ball;

    public override void DoUse()
    {
        base.DoUse();
        prepareDuration = Boss?.GetAnimationDuration(prepareAnim) ?? 0f;
        StartRoutine(IEShoot(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (Boss is { } boss)
        {
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        BossProps.Return(pools, ref _ball);
        BossProps.Return(pools, ref _plasmaProjectile);
        base.ForceStopUse();
    }

    private IEnumerator IEShoot(Boss boss)
    {
        var target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity);
        boss.PlayAnim(prepareAnim, false);
        yield return BossWaits.Seconds(BallDelay);
        _ball = BossProps.Spawn(pools, ballFxPrefab, boss.TongueAnchor, Quaternion.Identity, boss.TongueTrans);
        if (_ball != null)
        {
            _ball.Transform.LocalPosition = Vector3.Zero;
            _ball.Transform.LocalRotation = Quaternion.Identity;
            _ball.Transform.LocalScale = Vector3.One;
        }

        yield return BossWaits.Seconds(MathF.Max(0f, prepareDuration - BallDelay - AimLead));
        var aim = target?.Position ?? Vector3.Zero;
        yield return BossWaits.Seconds(AimLead);
        if (target is { CanBeTargeted: true })
        {
            boss.PlayAnim(shootAnim, true);
            BossProps.Return(pools, ref _ball);
            var offset = aim - boss.LaserAnchor;
            var look = offset.LengthSquared() > 1e-10f ? Rotation.LookRotation(offset) : Quaternion.Identity;
            _plasmaProjectile = BossProps.Spawn(pools, plasmaPref, boss.LaserAnchor, look);
            _plasmaProjectile?.Setup(boss, physicDamageMult, magicDamageMult, target);
            yield return BossWaits.Seconds(aliveTime);
            BossProps.Return(pools, ref _plasmaProjectile);
        }

        BossProps.Return(pools, ref _ball);
        boss.PlayAnim(boss.IdleAnim, false);
        yield return BossWaits.Seconds(EndPause);
        DoStopUse();
    }
}
