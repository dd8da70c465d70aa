using System.Collections;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;

namespace Tarnwick.Bosses;

/// <summary>
/// An action whose blows are swings of the boss's own weapon. Each blow lands <see cref="attackPoint"/>
/// into the swing animation played at <see cref="attackSpeed"/>: the weapon shows from then for as
/// long again. What leads up to each blow is each member's own.
/// </summary>
public abstract class BossSwingAction : BossAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float bleed;
    public float attackSpeed = 1f;
    public string attackAnim = string.Empty;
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
            PutBack(boss);
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
        }

        base.ForceStopUse();
    }

    /// <summary>What a stop undoes before the weapon is put away; the idle animation unless a member moves the boss.</summary>
    protected virtual void PutBack(Boss boss) => boss.PlayAnim(boss.IdleAnim, true);

    protected abstract IEnumerator IEAttack(Boss boss);

    protected void ArmWeapon(Boss boss) => BossSwing.Arm(boss, physicDamageMult, magicDamageMult, bleed, trackedDamage, tracker);

    /// <summary>The end of a blow: the weapon's damage cleared, the weapon hidden and the boss idle.</summary>
    protected static void SheatheWeapon(Boss boss)
    {
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(false);
        boss.PlayAnim(boss.IdleAnim, true);
    }
}
