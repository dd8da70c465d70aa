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
public class BossHookAction : BossCatchAction<HookGroup>
{
    public float prepareDuration;
    public int hookDirCount;
    public GameObject? hookDirPrefab;
    public HookGroup? hookGroupPrefab;
    public string hookPrepareAnim = string.Empty;
    public string hookShootAnim = string.Empty;

    public List<HookGroup>? hookGroup;
    public List<GameObject>? hookDirs;
    public bool hit;

    public override void DoUse()
    {
        base.DoUse();
        hit = false;
        ReleaseReeling();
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

        StartPull(boss, hook, hitTarget);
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

        if (ReleaseReeling() is { } reeling)
        {
            DespawnHook(reeling);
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

    protected override void ReelIn(HookGroup line) => line.MoveBack();

    protected override bool IsBack(HookGroup line) => line.Back;

    // The taker is dragged along the ground under the hook.
    protected override void Drag(HookGroup line, IDamageTaker target)
    {
        var held = line.Position;
        held.Y = target.Position.Y;
        target.Position = held;
    }

    protected override void LetGo(HookGroup line) => DespawnHook(line);

    private void ReturnMarkers()
    {
        if (hookDirs != null)
        {
            BossProps.ReturnAll(pools, hookDirs);
        }
    }
}
