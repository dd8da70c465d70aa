using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A homing chase with the hurt box re-armed; afterwards the boss stuns itself for
/// <see cref="stunDuration"/> seconds, a window for the hero to strike back.
/// </summary>
public class BossChaseAction : BossChargeAction
{
    public const float ChaseAnimSpeed = 2f;

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity);
        if (target != null)
        {
            BeginCharge(boss, ChaseAnimSpeed);
            for (var t = 0f; t < duration && target.CanBeTargeted; t += Time.DeltaTime)
            {
                boss.Move(boss.FlatDirectionTo(target.Position), speed);
                yield return null;
            }

            EndCharge(boss);
        }

        DoStopUse();
        // The boss is still flagged as acting until its action state leaves; the flag would turn the
        // self-stun away, so it is cleared first.
        boss.EndAction();
        boss.TakeDamage(new DamageData { stunBoss = 1f, stunDuration = stunDuration });
    }
}
