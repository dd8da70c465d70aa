/*
 * Each swing takes two waits of SwingTime, one before the weapon is armed and one while it is
 * armed, so three swings spend six waits in all.
 */
using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>A series of <see cref="count"/> weapon swings on the spot.</summary>
public class BossAttackAction : BossSwingAction
{
    public int count;

    protected override IEnumerator UseRoutine(Boss boss)
    {
        for (var i = 0; i < count; i++)
        {
            boss.PlayAnim(attackAnim, false, attackSpeed);
            yield return BossWaits.Seconds(SwingTime);
            ArmWeapon(boss);
            yield return BossWaits.Seconds(SwingTime);
            SheatheWeapon(boss);
        }

        DoStopUse();
    }
}
