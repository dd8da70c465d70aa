/*
 * Runs the boss at the nearest enemy with the charge's hurt box damage set, then swings the
 * weapon, and repeats this count times. The charge is set up and undone through BossChargeAction's
 * static helpers, while arming the weapon comes from the base class. The swing follows even when
 * the chase stops early or finds no target.
 */
using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>A series of chases, each ending in a swing of the boss's weapon.</summary>
public class BossChaseAndAttackAction : BossSwingAction
{
    public int count;
    public float duration;
    public float knockBack;
    public float speed;
    public float hurtBoxScale;
    public string chaseAnim = string.Empty;

    protected override void EndMove(Boss boss) => BossChargeAction.EndCharge(boss);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        for (var i = 0; i < count; i++)
        {
            var target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity);
            BossChargeAction.BeginCharge(boss, physicDamageMult, magicDamageMult, knockBack, hurtBoxScale, chaseAnim, BossChaseAction.ChaseAnimSpeed);
            for (var t = 0f; t < duration && target is { CanBeTargeted: true }; t += Time.DeltaTime)
            {
                // Looked up afresh each frame, so the boss can switch enemies mid-chase; the loop
                // condition checks whether this one can be targeted only after the move.
                target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity);
                if (target == null)
                {
                    boss.PlayAnim(boss.IdleAnim, true);
                    break;
                }

                boss.Move(boss.FlatDirectionTo(target.Position), speed);
                boss.UpdateDirection();
                boss.Rotate();
                yield return null;
            }

            boss.PlayAnim(attackAnim, false, attackSpeed);
            yield return BossWaits.Seconds(SwingTime);
            boss.PlayAnim(attackAnim, false, attackSpeed);
            yield return BossWaits.Seconds(SwingTime);
            ArmWeapon(boss);
            yield return BossWaits.Seconds(SwingTime);
            SheatheWeapon(boss);
            // Comes after the swing, so the charge's damage values and trail last through all
            // three waits.
            BossChargeAction.EndCharge(boss);
        }

        DoStopUse();
    }
}
