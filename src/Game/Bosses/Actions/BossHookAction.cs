using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss shows aim lines in a star around itself, throws a hook along each, and when one catches
/// a taker it stuns it, reels it in and strikes it with its weapon; the other hooks are withdrawn.
/// When every hook misses the attack ends with the last one. Each use catches at most once: a
/// second contact, on the same hook or another, is ignored, so there is never a second pull, a
/// second strike or a second end.
/// </summary>
public class BossHookAction : BossAction
{
    /// <summary>The caught taker is held this long before the hook reels it in.</summary>
    public const float HoldTime = 0.5f;

    public float prepareDuration;
    public float stunDuration;
    public float hookRange;
    public float hookSpeed;
    public float hookAlive;
    public int hookDirCount;
    public GameObject? hookDirPrefab;
    public HookGroup? hookGroupPrefab;
    public float physicDamageMult;
    public float magicDamageMult;
    public float knockBack;
    public string hookPrepareAnim = string.Empty;
    public string hookShootAnim = string.Empty;
    public string attackAnim = string.Empty;

    public List<HookGroup>? hookGroup;
    public List<GameObject>? hookDirs;
    public bool hit;

    private HookGroup? _reeling;

    /// <summary>The hook that is pulling a caught taker in; none otherwise.</summary>
    public HookGroup? Reeling => _reeling;

    public override void DoUse()
    {
        base.DoUse();
        hit = false;
        _reeling = null;
        hookDirs = [];
        hookGroup = [];
        StartRoutine(IEHook(Boss!));
    }

    public void OnHookHit(HookGroup hook, IDamageTaker hitTarget)
    {
        if (hit || Boss is not { } boss)
        {
            return;
        }

        hit = true;
        if (hookGroup != null)
        {
            foreach (var other in hookGroup)
            {
                if (other != hook)
                {
                    DespawnHook(other);
                }
            }

            hookGroup.Clear();
        }

        _reeling = hook;
        StartRoutine(IEHookBack(boss, hook, hitTarget));
    }

    public void OnHookDead(HookGroup hook)
    {
        DespawnHook(hook);
        hookGroup?.Remove(hook);
        if (!hit && hookGroup is { Count: 0 } && Using)
        {
            DoStopUse();
        }
    }

    public void DespawnHook(HookGroup hook)
    {
        if (!hook.GameObject.ActiveSelf)
        {
            return;
        }

        hook.OnHitEvent -= OnHookHit;
        hook.OnDeadEvent -= OnHookDead;
        pools.DespawnOrHide(hook.GameObject);
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        ReturnMarkers();
        if (hookGroup != null)
        {
            foreach (var hook in hookGroup)
            {
                DespawnHook(hook);
            }

            hookGroup.Clear();
        }

        if (_reeling != null)
        {
            DespawnHook(_reeling);
            _reeling = null;
        }

        if (Boss is { } boss)
        {
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        base.ForceStopUse();
    }

    private IEnumerator IEHook(Boss boss)
    {
        // No hook would ever report back, and the use would never end.
        if (hookDirCount <= 0)
        {
            boss.PlayAnim(boss.IdleAnim, false);
            DoStopUse();
            yield break;
        }

        for (var i = 0; i < hookDirCount; i++)
        {
            if (BossProps.Spawn(pools, hookDirPrefab, boss.Position, BossAim.Turn(i * 360f / hookDirCount)) is { } marker)
            {
                marker.Transform.LocalScale = new Vector3(1f, 1f, hookRange);
                hookDirs!.Add(marker);
            }
        }

        boss.PlayAnim(hookPrepareAnim, true);
        yield return BossWaits.Seconds(prepareDuration);
        if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { CanBeTargeted: true })
        {
            ReturnMarkers();
            boss.PlayAnim(boss.IdleAnim, false);
            DoStopUse();
            yield break;
        }

        var hookTime = boss.GetAnimationDuration(hookShootAnim);
        boss.PlayAnim(hookShootAnim, false);
        yield return BossWaits.Seconds(hookTime * 0.5f);
        for (var i = 0; i < hookDirCount; i++)
        {
            var turn = BossAim.Turn(i * 360f / hookDirCount);
            if (BossProps.Spawn(pools, hookGroupPrefab, boss.ThrowAnchor, turn) is { } hook)
            {
                hook.OnHitEvent += OnHookHit;
                hook.OnDeadEvent += OnHookDead;
                hook.Setup(boss, boss.Position, hookSpeed, hookAlive);
                hookGroup!.Add(hook);
            }
        }

        ReturnMarkers();
        yield return BossWaits.Seconds(hookTime * 0.5f);
        boss.PlayAnim(boss.IdleAnim, false);
    }

    private IEnumerator IEHookBack(Boss boss, HookGroup hook, IDamageTaker target)
    {
        if (!target.Alive)
        {
            EndPull(hook);
            DoStopUse();
            yield break;
        }

        target.TakeDamage(new DamageData { type = DamageType.NoType, stunDuration = stunDuration, hitSound = true });
        yield return BossWaits.Seconds(HoldTime);
        hook.MoveBack();
        while (target.Alive && !hook.Back)
        {
            // The taker is dragged along the ground under the hook.
            var held = hook.Position;
            held.Y = target.Position.Y;
            target.Position = held;
            yield return null;
        }

        EndPull(hook);
        if (!target.Alive)
        {
            DoStopUse();
            yield break;
        }

        yield return BossSwing.Blow(boss, attackAnim, physicDamageMult, magicDamageMult, knockBack);
        DoStopUse();
    }

    private void EndPull(HookGroup hook)
    {
        DespawnHook(hook);
        _reeling = null;
    }

    private void ReturnMarkers()
    {
        if (hookDirs != null)
        {
            BossProps.ReturnAll(pools, hookDirs);
        }
    }
}
