using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>A rush whose charge-up loops its animation <see cref="chargeTimes"/> lengths long.</summary>
public class BossRushAction : BossDashAction
{
    public float chargeTimes = 3f;

    protected override IEnumerator Charge(Boss boss)
    {
        boss.PlayAnim(chargeRushAnim, true);
        yield return BossWaits.Seconds(boss.GetAnimationDuration(chargeRushAnim) * chargeTimes);
    }
}
