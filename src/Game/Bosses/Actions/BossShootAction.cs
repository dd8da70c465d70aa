using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// <see cref="count"/> volleys, each a ring of <see cref="projectileCount"/> missiles evenly spaced
/// round the direction of the nearest enemy. Shooting actions built on it move the muzzle effect
/// (<see cref="FxPos"/>) or replace the volley routine (<see cref="IEThrow"/>).
/// </summary>
public class BossShootAction : BossAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public int count;
    public float throwTime;
    public float throwSpeed = 1f;
    public GameObject? muzzleFx;
    public Missile? missilePrefab;
    public int projectileCount;
    public float projectileSpeed;
    public float projectileAlive;
    public string shootAnim = string.Empty;

    public float completeAnimTime;

    /// <summary>Where the muzzle effect shows.</summary>
    public virtual Vector3 FxPos => Boss?.ThrowAnchor ?? Vector3.Zero;

    protected float ThrowSpeed => throwSpeed > 0f ? throwSpeed : 1f;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(shootAnim) ?? 0f;
    }

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEThrow());
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (Boss is { } boss)
        {
            boss.PlayAnim(boss.IdleAnim, true);
        }

        base.ForceStopUse();
    }

    /// <summary>The volleys; ends the use after the last.</summary>
    protected virtual IEnumerator IEThrow()
    {
        var boss = Boss!;
        for (var i = 0; i < count; i++)
        {
            boss.PlayAnim(shootAnim, false, ThrowSpeed);
            yield return BossWaits.Seconds(throwTime / ThrowSpeed);
            BossEffects.Spawn(pools, muzzleFx, FxPos, 1f);
            Volley(boss);
            yield return BossWaits.Seconds(MathF.Max(0f, completeAnimTime - throwTime) / ThrowSpeed);
            boss.PlayAnim(boss.IdleAnim, true);
            yield return BossWaits.Seconds(0.2f);
        }

        DoStopUse();
    }

    /// <summary>One ring of missiles from the throw anchor, the first at the nearest enemy.</summary>
    protected void Volley(Boss boss)
    {
        var aim = BossAim.AtNearest(boss);
        for (var j = 0; j < projectileCount; j++)
        {
            BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, BossAim.Turn(j * 360f / projectileCount) * aim)
                ?.Setup(boss, physicDamageMult, magicDamageMult, 0f, projectileSpeed, projectileAlive, 0f, null, DamageType.NoType);
        }
    }
}
