/*
 * Runs the spider's rush as one coroutine: an optional wind-up animation, then charges in a loop,
 * each aimed afresh and moved frame by frame until its time runs out or the hurt box reports a
 * hit. A hit hands over to the strike routine and skips the remaining charges; both ways out call
 * DoStopUse. Hurt box damage and trail are set per charge and undone by Rest, while the weapon is
 * switched on and off within each strike.
 */
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Spider;

/// <summary>
/// Up to <see cref="rushCount"/> straight charges at the nearest enemy; when the spider's body touches
/// someone during a charge it stops, strikes <see cref="attackCount"/> times with its weapon, and the
/// whole action ends there, whatever charges were left.
/// </summary>
public class BossSpiderRushAction : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public int rushCount;
    public float rushSpeed;
    public float rushDuration;
    public float stunDuration;
    public float bleed;
    public string chargeRushAnim = string.Empty;
    public string rushAnim = string.Empty;
    public string attackAnim = string.Empty;
    public int attackCount;
    public float attackSpeed = 1f;
    public float attackPoint;
    /// <summary>
    /// False from the start of each charge; true only once the last strike has finished.
    /// </summary>
    public bool isDoneAttack;

    /// <summary>Charges started this use.</summary>
    public int Charges { get; private set; }

    public Vector3 ChargeDirection { get; private set; }

    /// <summary>
    /// Used as a divisor below, so zero or a negative speed falls back to 1.
    /// </summary>
    private float AttackSpeed => attackSpeed > 0f ? attackSpeed : 1f;

    public override void DoUse()
    {
        Charges = 0;
        base.DoUse();
    }

    protected override void PutBack(Boss boss)
    {
        // Rest leaves the weapon alone, so it is reset here too: a strike interrupted after arming
        // would otherwise leave it on.
        Rest(boss);
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(false);
    }

    private static void Rest(Boss boss)
    {
        boss.ResetHurtBoxDamage();
        boss.ResetPath();
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetHurtBoxEnable(true);
        boss.SetTrailEnable(false);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        if (!string.IsNullOrEmpty(chargeRushAnim))
        {
            boss.PlayAnim(chargeRushAnim, false);
            yield return BossWaits.Seconds(boss.GetAnimationDuration(chargeRushAnim));
        }

        for (var i = 0; i < rushCount; i++)
        {
            isDoneAttack = false;
            Charges++;
            // Only the flat direction to this point matters, not its distance; it is fixed for the
            // whole charge, so an enemy that sidesteps is not followed.
            var target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position
                ?? boss.Position + (boss.Transform.Forward * maxDistance);
            var offset = target - boss.Position;
            offset.Y = 0f;
            ChargeDirection = offset.Length() > 1e-5f ? Vector3.Normalize(offset) : Vector3.Zero;
            boss.ChangeHurtBoxDamage(physicDamageMult, magicDamageMult, 0f, stunDuration, bleed, 1f);
            boss.PlayAnim(rushAnim, true);
            boss.SetTrailEnable(true);
            boss.UpdateDirection();
            boss.Rotate();
            var touched = false;
            for (var t = 0f; t < rushDuration;)
            {
                // Time is added before the move, so a charge can overrun by part of a frame: 0.05
                // s at 0.02 s frames makes three moves.
                t += Time.DeltaTime;
                boss.Move(ChargeDirection, rushSpeed);
                if (boss.IsHurtBoxHit)
                {
                    touched = true;
                    break;
                }

                yield return null;
            }

            if (touched)
            {
                yield return IEAttack(boss);
                DoStopUse();
                yield break;
            }

            Rest(boss);
        }

        DoStopUse();
    }

    private IEnumerator IEAttack(Boss boss)
    {
        Rest(boss);
        // The same wait runs before the weapon comes on and while it is on: duration 1 s,
        // attackPoint 0.4 and speed 2 give 0.2 s each, 0.4 s per strike.
        var w = boss.GetAnimationDuration(attackAnim) * attackPoint / AttackSpeed;
        for (var j = 0; j < attackCount; j++)
        {
            boss.PlayAnim(attackAnim, false, AttackSpeed);
            yield return BossWaits.Seconds(w);
            boss.ChangeWeaponDamage(physicDamageMult, magicDamageMult, 0f, 0f, bleed, null, Tarnwick.Combat.Damage.DamageType.NoType);
            boss.SetWeaponEnable(true);
            yield return BossWaits.Seconds(w);
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        isDoneAttack = true;
    }
}
