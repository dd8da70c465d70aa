/*
 * Takes one aim at the nearest enemy, shows a marker along it, then swaps the marker for a beam on
 * that same aim, so an enemy who moves after the marking is not followed. UseRoutine does the
 * timing and keeps both props in fields, where ReleaseProps finds them if a stop cuts the routine
 * short. The waits are divided by the animation speed to keep step with it.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss marks a line toward the nearest enemy and, <see cref="laserPoint"/> into its animation,
/// fires a straight beam along it for the rest of the animation.
/// </summary>
public class BossLaserSpit : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public string laserAnim = string.Empty;
    /// <summary>
    /// A share of the animation's length, not seconds: 0.4 of a 3 s animation at speed 2 marks for
    /// 0.6 s.
    /// </summary>
    public float laserPoint;
    public float animSpeed = 2f;
    public BaronWeapon? baronWeaponPrefab;
    public GameObject? hookDirPrefab;
    public float hookRange;

    public BaronWeapon? baronWeapon;
    public GameObject? hookDir;

    protected override void ReleaseProps()
    {
        BossProps.Return(pools, ref hookDir);
        BossProps.Return(pools, ref baronWeapon);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var speed = animSpeed > 0f ? animSpeed : 1f;
        var animDuration = boss.GetAnimationDuration(laserAnim);
        boss.PlayAnim(laserAnim, false, speed);
        var aim = BossAim.AtNearest(boss);
        hookDir = BossProps.Spawn(pools, hookDirPrefab, boss.Position, aim);
        hookDir?.Transform.LocalScale = new Vector3(2f, 2f, hookRange);
        yield return BossWaits.Seconds(animDuration * laserPoint / speed);
        baronWeapon = BossProps.Spawn(pools, baronWeaponPrefab, boss.Position, aim);
        baronWeapon?.Setup(boss, physicDamageMult, magicDamageMult, 0f, 0f, 0f, null, DamageType.NoType);
        BossProps.Return(pools, ref hookDir);
        yield return BossWaits.Seconds(animDuration * (1f - laserPoint) / speed);
        boss.PlayAnim(boss.IdleAnim, true);
        // The beam stays out through this wait too, while the boss already idles.
        yield return BossWaits.Seconds(1f / speed);
        BossProps.Return(pools, ref baronWeapon);
        DoStopUse();
    }
}
