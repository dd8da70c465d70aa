/*
 * A use runs in two stages: a routine shows direction markers, waits and shoots the tongues, and
 * then the tongues' own hit and dead callbacks decide how it ends. The list of tongues still out
 * and _isHit are shared between them: a catch starts the pull, while an emptied list without a
 * catch ends the use.
 */
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Tongues;

/// <summary>
/// <see cref="hookCount"/> tongues fanned evenly over [<see cref="minAngleBoss"/>,
/// <see cref="maxAngleBoss"/>] degrees, shot while the hero stands in that window. The one that
/// catches drags the taker in for the strike; the others are withdrawn at once. A single tongue
/// (a count below 2 has no spread) leaves at the window's middle.
/// </summary>
public class BossMultiTongueAction : BossTongueBase
{
    public float prepareDuration;
    public int hookCount;
    public float minAngleBoss;
    public float maxAngleBoss;

    private List<GameObject>? _hookDirList;
    private List<Tongue>? _tongueList;

    public IReadOnlyList<Tongue> Tongues => _tongueList ?? [];

    public override bool CanUse => base.CanUse && CheckIfPlayerInFieldOfView(minAngleBoss, maxAngleBoss);

    /// <summary>The angle of tongue <paramref name="i"/>, degrees from the mouth's up direction.</summary>
    public float HookAngle(int i) =>
        hookCount < 2 ? (minAngleBoss + maxAngleBoss) * 0.5f : minAngleBoss + ((maxAngleBoss - minAngleBoss) * i / (hookCount - 1));

    public override void DoUse()
    {
        base.DoUse();
        _isHit = false;
        (_hookDirList ??= []).Clear();
        (_tongueList ??= []).Clear();
        // Hit animations stay off during the use; EndPull or one of the early exits turns them
        // back on.
        Boss!.SetTakeHitAnimEnable(false);
        StartRoutine(IEMultiTongue(Boss!));
    }

    protected override void ForceStopUse()
    {
        BossProps.ReturnAll(pools, _hookDirList ??= []);
        ReturnAll();
        PutBack();
        base.ForceStopUse();
    }

    protected override void OnTongueHit(Tongue tongue, IDamageTaker hitTarget)
    {
        // Several tongues can touch something, but only the first catch counts.
        if (_isHit || Boss is not { } boss)
        {
            return;
        }

        // A taker that is already dead cannot be dragged, so the whole use ends here.
        if (!hitTarget.Alive)
        {
            ReturnAll();
            boss.SetTakeHitAnimEnable(true);
            DoStopUse();
            return;
        }

        foreach (var other in _tongueList!)
        {
            if (other != tongue)
            {
                DespawnTongue(other);
            }
        }

        // The catching tongue leaves the list too, and the inherited pull takes it from here.
        _tongueList.Clear();
        StartTonguePull(boss, tongue, hitTarget);
    }

    protected override void OnTongueDead(Tongue tongue)
    {
        DespawnTongue(tongue);
        _tongueList?.Remove(tongue);
        // _isHit tells a list emptied by a catch from one where the last tongue came back with
        // nothing; only the latter ends the use.
        if (!_isHit && _tongueList is { Count: 0 })
        {
            Boss?.SetTakeHitAnimEnable(true);
            DoStopUse();
        }
    }

    protected override void DespawnTongue(Tongue tongue) => ReturnTongue(tongue);

    protected override void EndPull(Boss boss) => boss.SetTakeHitAnimEnable(true);

    private void ReturnAll()
    {
        // DespawnTongue leaves the list alone, so it can be called inside this loop and the list
        // cleared afterwards.
        foreach (var tongue in _tongueList ?? [])
        {
            DespawnTongue(tongue);
        }

        _tongueList?.Clear();
    }

    private IEnumerator IEMultiTongue(Boss boss)
    {
        var count = Math.Max(0, hookCount);
        for (var i = 0; i < count; i++)
        {
            // With three tongues over 60 to 120 degrees the turns are 60, 90 and 120, negated when
            // the boss faces left.
            var turn = BossAim.Turn(boss.IsRight ? HookAngle(i) : -HookAngle(i));
            if (BossProps.Spawn(pools, dirPrefab, boss.LaserAnchor, turn) is { } marker)
            {
                // Stretches the marker along its forward axis by the tongue's range.
                marker.Transform.LocalScale = new Vector3(1f, 1f, hookRange);
                _hookDirList!.Add(marker);
            }
        }

        boss.PlayAnim(prepareAnim, true);
        yield return BossWaits.Seconds(prepareDuration);
        // Checked again after the wait, since the target may have gone or become untargetable
        // meanwhile.
        if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { CanBeTargeted: true })
        {
            BossProps.ReturnAll(pools, _hookDirList!);
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetTakeHitAnimEnable(true);
            DoStopUse();
            yield break;
        }

        boss.PlayAnim(shootAnim, false);
        for (var i = 0; i < count; i++)
        {
            if (ShootTongue(boss, HookAngle(i)) is { } tongue)
            {
                _tongueList!.Add(tongue);
            }
        }

        BossProps.ReturnAll(pools, _hookDirList!);
        // With a count of zero or less, or no tongue spawned, no callback would ever come to end
        // the use, so it ends here.
        if (_tongueList!.Count == 0)
        {
            boss.SetTakeHitAnimEnable(true);
            DoStopUse();
        }
    }
}
