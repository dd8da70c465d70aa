using System.Collections;
using Stalwen.Engine.Loop;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;

namespace Tarnwick.Bosses;

/// <summary>A series of chases, each ending in a swing of the boss's weapon.</summary>
public class BossChaseAndAttackAction : BossAction
{
    public int count;
    public float duration;
    public float physicDamageMult;
    public float magicDamageMult;
    public float knockBack;
    public float speed;
    public float hurtBoxScale;
    public string chaseAnim = string.Empty;
    public float bleed;
    public float attackSpeed = 1f;
    public string attackAnim = string.Empty;
    public float attackPoint = 0.5f;
    public bool trackedDamage;
    public UltimateSkill? tracker;

    public float completeAnimTime;

    public float SwingTime => attackSpeed > 0f ? completeAnimTime * attackPoint / attackSpeed : 0f;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(attackAnim) ?? 0f;
    }

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEChase(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (Boss is { } boss)
        {
            BossChaseAction.EndChase(boss);
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
        }

        base.ForceStopUse();
    }

    private IEnumerator IEChase(Boss boss)
    {
        for (var i = 0; i < count; i++)
        {
            var target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity);
            boss.ChangeHurtBoxDamage(physicDamageMult, magicDamageMult, knockBack, 0f, hurtBoxScale, 1f);
            boss.PlayAnim(chaseAnim, true, BossChaseAction.ChaseAnimSpeed);
            boss.SetTrailEnable(true);
            for (var t = 0f; t < duration && target is { CanBeTargeted: true }; t += Time.DeltaTime)
            {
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
            BossSwing.Arm(boss, physicDamageMult, magicDamageMult, bleed, trackedDamage, tracker);
            yield return BossWaits.Seconds(SwingTime);
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
            boss.PlayAnim(boss.IdleAnim, true);
            BossChaseAction.EndChase(boss);
        }

        DoStopUse();
    }
}
