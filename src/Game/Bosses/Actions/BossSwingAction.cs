using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// An action whose blows are swings of the boss's own weapon. Each blow lands <see cref="attackPoint"/>
/// into the swing animation played at <see cref="attackSpeed"/>: the weapon shows from then for as
/// long again. What leads up to each blow is each member's own.
/// </summary>
public abstract class BossSwingAction : BossRoutineAction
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

    /// <summary>A stop puts the weapon away after <see cref="EndMove"/> has undone what the blows' lead-up did.</summary>
    protected sealed override void PutBack(Boss boss)
    {
        EndMove(boss);
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(false);
    }

    /// <summary>The idle animation unless a member moves the boss.</summary>
    protected virtual void EndMove(Boss boss) => boss.PlayAnim(boss.IdleAnim, true);

    protected void ArmWeapon(Boss boss) => BossSwing.Arm(boss, physicDamageMult, magicDamageMult, bleed, trackedDamage, tracker);

    /// <summary>The end of a blow: the weapon's damage cleared, the weapon hidden and the boss idle.</summary>
    protected static void SheatheWeapon(Boss boss)
    {
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(false);
        boss.PlayAnim(boss.IdleAnim, true);
    }
}
