using System.Collections;
using Stalwen.Engine.Loop;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;

namespace Tarnwick.Bosses;

/// <summary>
/// A series of weapon swings on the spot. Each blow lands <see cref="attackPoint"/> into the swing
/// animation played at <see cref="attackSpeed"/>: the weapon shows from then for as long again.
/// </summary>
public class BossAttackAction : BossAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float bleed;
    public float attackSpeed = 1f;
    public string attackAnim = string.Empty;
    public int count;
    public float attackPoint = 0.5f;
    public bool trackedDamage;
    public UltimateSkill? tracker;

    public float completeAnimTime;

    /// <summary>The swing time: the animation's length × <see cref="attackPoint"/> / <see cref="attackSpeed"/>.</summary>
    public float SwingTime => attackSpeed > 0f ? completeAnimTime * attackPoint / attackSpeed : 0f;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(attackAnim) ?? 0f;
    }

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEAttack(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (Boss is { } boss)
        {
            boss.PlayAnim(boss.IdleAnim, true);
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
        }

        base.ForceStopUse();
    }

    private IEnumerator IEAttack(Boss boss)
    {
        for (var i = 0; i < count; i++)
        {
            boss.PlayAnim(attackAnim, false, attackSpeed);
            yield return BossWaits.Seconds(SwingTime);
            BossSwing.Arm(boss, physicDamageMult, magicDamageMult, bleed, trackedDamage, tracker);
            yield return BossWaits.Seconds(SwingTime);
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        DoStopUse();
    }
}
