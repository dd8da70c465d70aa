using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The salvo the gun and the bomb throws share: the shot animation loops with the take-hit squash
/// off, one shot every <see cref="SalvoInterval"/>, then idle and a fifth of a second's rest. A shot
/// with nobody to aim at is skipped without a wait. What each shot is, is each member's own.
/// </summary>
public abstract class BossSalvoAction : BossRoutineAction
{
    protected abstract string SalvoAnim { get; }

    protected abstract int SalvoCount { get; }

    protected abstract float SalvoInterval { get; }

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
    }

    /// <summary>Fires one shot of the salvo; false when there was nobody to fire at.</summary>
    protected abstract bool Fire(Boss boss);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(SalvoAnim, true);
        boss.SetTakeHitAnimEnable(false);
        for (var i = 0; i < SalvoCount; i++)
        {
            if (!Fire(boss))
            {
                continue;
            }

            yield return BossWaits.Seconds(SalvoInterval);
        }

        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        yield return BossWaits.Seconds(BossThrowCycle.RestTime);
        DoStopUse();
    }
}
