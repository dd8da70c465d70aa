using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// An action in which the boss runs at the hero with its hurt box armed and its trail showing; the
/// charge's values, and how it starts and ends, are the same for every such action.
/// </summary>
public abstract class BossChargeAction : BossRoutineAction
{
    public float duration;
    public float stunDuration;
    public float physicDamageMult;
    public float magicDamageMult;
    public float knockBack;
    public float speed;

    /// <summary>Handed to the hurt box as its bleed duration.</summary>
    public float hurtBoxScale;
    public string chaseAnim = string.Empty;

    /// <summary>Arms the hurt box, plays the run and shows the trail.</summary>
    internal static void BeginCharge(Boss boss, float physicDamageMult, float magicDamageMult, float knockBack, float hurtBoxScale, string anim, float animSpeed)
    {
        boss.ChangeHurtBoxDamage(physicDamageMult, magicDamageMult, knockBack, 0f, hurtBoxScale, 1f);
        boss.PlayAnim(anim, true, animSpeed);
        boss.SetTrailEnable(true);
    }

    /// <summary>Puts the hurt box and the path back and hides the trail.</summary>
    internal static void EndCharge(Boss boss)
    {
        boss.ResetHurtBoxDamage();
        boss.ResetPath();
        boss.SetHurtBoxEnable(true);
        boss.SetTrailEnable(false);
    }

    protected override void PutBack(Boss boss) => EndCharge(boss);

    protected void BeginCharge(Boss boss, float animSpeed) =>
        BeginCharge(boss, physicDamageMult, magicDamageMult, knockBack, hurtBoxScale, chaseAnim, animSpeed);
}
