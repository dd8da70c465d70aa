using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Tongues;

/// <summary>
/// One tongue shot along the hero's direction, when the hero stands 70 to 120 degrees from the
/// mouth's up direction: it catches the first living taker, stuns it, drags it in and the boss
/// strikes it. A tongue that comes back empty ends the use.
/// </summary>
public class BossTongueAction : BossTongueBase
{
    public const float PrepareDuration = 0.5f;
    public const float MinAngle = 70f;
    public const float MaxAngle = 120f;

    private Tongue? _cacheTongue;
    private GameObject? _cacheDir;

    public override bool CanUse => base.CanUse && CheckIfPlayerInFieldOfView(MinAngle, MaxAngle);

    public Tongue? CacheTongue => _cacheTongue;

    public override void DoUse()
    {
        base.DoUse();
        _isHit = false;
        StartRoutine(IETongue(Boss!));
    }

    protected override void ForceStopUse()
    {
        BossProps.Return(pools, ref _cacheDir);
        ReturnTongue(_cacheTongue);
        _cacheTongue = null;
        PutBack();
        base.ForceStopUse();
    }

    protected override void OnTongueHit(Tongue tongue, IDamageTaker hitTarget)
    {
        if (_isHit || Boss is not { } boss)
        {
            return;
        }

        if (hitTarget.Alive)
        {
            StartTonguePull(boss, tongue, hitTarget);
        }
        else
        {
            DespawnTongue(tongue);
            DoStopUse();
        }
    }

    protected override void OnTongueDead(Tongue tongue)
    {
        DespawnTongue(tongue);
        if (!_isHit)
        {
            DoStopUse();
        }
    }

    protected override void DespawnTongue(Tongue tongue)
    {
        if (Boss is { } boss)
        {
            boss.PlayAnim(boss.IdleAnim, false);
            boss.SetTakeHitAnimEnable(true);
        }

        if (tongue.GameObject.ActiveSelf)
        {
            ReturnTongue(tongue);
            _cacheTongue = null;
        }
    }

    private IEnumerator IETongue(Boss boss)
    {
        _cacheDir = BossProps.Spawn(pools, dirPrefab, boss.LaserAnchor, Rotation.LookRotation(_startPoint - boss.LaserAnchor));
        _cacheDir?.Transform.LocalScale = new System.Numerics.Vector3(1f, 1f, hookRange);
        boss.PlayAnim(prepareAnim, true);
        boss.SetTakeHitAnimEnable(false);
        yield return BossWaits.Seconds(PrepareDuration);
        if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { CanBeTargeted: true })
        {
            BossProps.Return(pools, ref _cacheDir);
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetTakeHitAnimEnable(true);
            DoStopUse();
            yield break;
        }

        boss.PlayAnim(shootAnim, false);
        _cacheTongue = ShootTongue(boss, _angle);
        BossProps.Return(pools, ref _cacheDir);

        // A boss without a tongue would wait for a report that never comes.
        if (_cacheTongue == null)
        {
            boss.SetTakeHitAnimEnable(true);
            DoStopUse();
        }
    }
}
