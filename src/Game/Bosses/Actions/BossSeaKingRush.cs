using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>A rush whose charge-up plays its animation once.</summary>
public class BossSeaKingRush : BossDashAction
{
    protected override IEnumerator Charge(Boss boss)
    {
        boss.PlayAnim(chargeRushAnim, false);
        yield return BossWaits.Seconds(boss.GetAnimationDuration(chargeRushAnim));
    }
}
