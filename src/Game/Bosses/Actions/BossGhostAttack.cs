using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss fades out of reach (its hit box off) as its animation starts, reappears where the hero
/// stood when the attack began and swings its weapon <see cref="count"/> times. Waits are divided by
/// <see cref="attackSpeed"/>, the animations' time scale.
/// </summary>
public class BossGhostAttack : BossRoutineAction
{
    public float damageMult;
    public float attackSpeed = 1f;
    public int count;
    public string animName = string.Empty;

    public float completeAnimTime;

    private float Speed => attackSpeed > 0f ? attackSpeed : 1f;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(animName) ?? 0f;
    }

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(false);
        boss.SetHitBoxEnable(true);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { } target)
        {
            DoStopUse();
            yield break;
        }

        var quarter = completeAnimTime * 0.25f / Speed;
        boss.PlayAnim(animName, false, Speed);
        boss.SetHitBoxEnable(false);
        var aim = target.Position;
        yield return BossWaits.Seconds(completeAnimTime * 0.5f / Speed);
        boss.Transform.Position = aim;
        boss.UpdateDirection();
        boss.Rotate();
        boss.SetHitBoxEnable(true);
        for (var i = 0; i < count; i++)
        {
            yield return BossWaits.Seconds(quarter);
            boss.ChangeWeaponDamage(damageMult, damageMult, 0f, 0f, 0f, null, DamageType.NoType);
            boss.SetWeaponEnable(true);
            yield return BossWaits.Seconds(quarter);
            boss.ResetWeaponDamage();
            boss.SetWeaponEnable(false);
            boss.PlayAnim(boss.IdleAnim, true, Speed);
        }

        DoStopUse();
    }
}
