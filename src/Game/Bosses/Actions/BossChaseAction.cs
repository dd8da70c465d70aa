using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A homing chase with the hurt box re-armed; afterwards the boss stuns itself for
/// <see cref="stunDuration"/> seconds, a window for the hero to strike back.
/// </summary>
public class BossChaseAction : BossRoutineAction
{
    public const float ChaseAnimSpeed = 2f;

    public float duration;
    public float stunDuration;
    public float physicDamageMult;
    public float magicDamageMult;
    public float knockBack;
    public float speed;

    /// <summary>Handed to the hurt box as its bleed duration.</summary>
    public float hurtBoxScale;
    public string chaseAnim = string.Empty;

    protected override void PutBack(Boss boss) => EndChase(boss);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity);
        if (target != null)
        {
            boss.ChangeHurtBoxDamage(physicDamageMult, magicDamageMult, knockBack, 0f, hurtBoxScale, 1f);
            boss.PlayAnim(chaseAnim, true, ChaseAnimSpeed);
            boss.SetTrailEnable(true);
            for (var t = 0f; t < duration && target.CanBeTargeted; t += Time.DeltaTime)
            {
                boss.Move(boss.FlatDirectionTo(target.Position), speed);
                yield return null;
            }

            EndChase(boss);
        }

        DoStopUse();
        // The boss is still flagged as acting until its action state leaves; the flag would turn the
        // self-stun away, so it is cleared first.
        boss.EndAction();
        boss.TakeDamage(new DamageData { stunBoss = 1f, stunDuration = stunDuration });
    }

    internal static void EndChase(Boss boss)
    {
        boss.ResetHurtBoxDamage();
        boss.ResetPath();
        boss.SetHurtBoxEnable(true);
        boss.SetTrailEnable(false);
    }
}
