using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.Bosses.Actions;

/// <summary>Arming and showing the boss's weapon for one blow, credited to an ultimate when the swing is tracked.</summary>
internal static class BossSwing
{
    public static void Arm(Boss boss, float physicDamageMult, float magicDamageMult, float bleed, bool trackedDamage, UltimateSkill? tracker)
    {
        var tracked = trackedDamage && tracker != null;
        boss.ChangeWeaponDamage(physicDamageMult, magicDamageMult, 0f, 0f, bleed, tracked ? tracker : null, tracked ? DamageType.SkillGroup : DamageType.NoType);
        boss.SetWeaponEnable(true);
    }

    /// <summary>
    /// One blow over the attack animation: the weapon is armed halfway through it and put away at its
    /// end, and the boss goes back to idle.
    /// </summary>
    public static IEnumerator Blow(Boss boss, string attackAnim, float physicDamageMult, float magicDamageMult, float knockBack)
    {
        var length = boss.GetAnimationDuration(attackAnim);
        boss.PlayAnim(attackAnim, true);
        yield return BossWaits.Seconds(length * 0.5f);
        boss.ChangeWeaponDamage(physicDamageMult, magicDamageMult, knockBack, 0f, 0f, null, DamageType.NoType);
        boss.SetWeaponEnable(true);
        yield return BossWaits.Seconds(length * 0.5f);
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(false);
        boss.PlayAnim(boss.IdleAnim, true);
    }
}
