/*
 * Runs a two-stage beam attack as one routine: aiming lines are spawned first, and each line's
 * rotation then becomes the direction of one laser. hookDirs and meleeGroup record what is out, so
 * that the routine and ReleaseProps can both give it back to the pool. The take-hit animation is
 * off while the routine runs, and both the routine's end and PutBack turn it on again.
 */
using Tarnwick.Bosses.Beams;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A fan of <see cref="countLaser"/> aiming lines, 15 degrees apart round a point near the nearest
/// enemy within <see cref="Reach"/> units, shown for a moment; then a laser grows along each line for
/// <see cref="FireTime"/> seconds. Without an enemy in reach the boss only holds its pose that long.
/// A stop takes back every line and laser at once.
/// </summary>
public class BossVictorAction : BossRoutineAction
{
    public const float Reach = 20f;
    public const float AimScatter = 3f;
    public const float AimTime = 0.2f;
    public const float FireTime = 4f;
    public const float LaserSpeed = 30f;
    public const float FanStep = 15f;

    public float physicDamageMult;
    public float magicDamageMult;
    public string laserAnim = string.Empty;
    public LaserVictor? meleeWeaponPrefab;
    public GameObject? hookDirPrefab;
    public float range;
    public int countLaser;

    public List<LaserVictor> meleeGroup = [];

    public List<GameObject> hookDirs = [];

    /// <summary>
    /// Holds the laser spawned last, or null after a failed spawn or once the lasers are returned.
    /// </summary>
    public LaserVictor? meleeWeapon;

    public override void DoUse()
    {
        // Both lists are replaced before base.DoUse, so the use starts with nothing recorded from
        // an earlier one.
        hookDirs = [];
        meleeGroup = [];
        base.DoUse();
    }

    public void DespawnHook(LaserVictor laser)
    {
        // A laser that is already inactive is skipped, so it isn't given back a second time.
        if (laser.GameObject.ActiveSelf)
        {
            pools.DespawnOrHide(laser.GameObject);
        }
    }

    protected override void ReleaseProps()
    {
        ReturnLasers();
        ReturnLines();
    }

    /// <summary>
    /// Covers a routine cut short before it reaches its own closing steps.
    /// </summary>
    protected override void PutBack(Boss boss)
    {
        boss.SetTakeHitAnimEnable(true);
        base.PutBack(boss);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.SetTakeHitAnimEnable(false);
        boss.PlayAnim(laserAnim, true);
        if (boss.GetNearestEnemy(null, boss.Position, Reach) is { } target)
        {
            var r = BossAim.RandomFlatStep(CasterWorld.Random);
            var aim = new Vector3(target.Position.X + (AimScatter * r.X) - boss.Position.X, 0f, target.Position.Z + (AimScatter * r.Z) - boss.Position.Z);
            // The aim has no height, so the fan stays level; a zero aim has no direction to look
            // along and falls back to the identity rotation.
            var look = aim.LengthSquared() > 0f ? Rotation.LookRotation(aim) : Quaternion.Identity;
            for (var i = 0; i < countLaser; i++)
            {
                // With five lasers the lines turn by -30, -15, 0, 15 and 30 degrees around look;
                // with one, by 0.
                var line = BossProps.Spawn(pools, hookDirPrefab, boss.LaserAnchor, look * BossAim.Turn((i - ((countLaser - 1) / 2f)) * FanStep));
                if (line != null)
                {
                    line.Transform.LocalScale = new Vector3(1f, 1f, range);
                    hookDirs.Add(line);
                }
            }

            yield return BossWaits.Seconds(AimTime);
            foreach (var line in hookDirs)
            {
                // The line supplies the rotation, so the lines can be returned only after this
                // loop. A line that failed to spawn gets no laser.
                meleeWeapon = BossProps.Spawn(pools, meleeWeaponPrefab, boss.LaserAnchor, line.Transform.Rotation);
                if (meleeWeapon == null)
                {
                    continue;
                }

                meleeWeapon.Setup(boss, boss.LaserAnchor, LaserSpeed);
                meleeWeapon.GetComponent<BaronWeapon>()?.Setup(boss, physicDamageMult, magicDamageMult, 0f, 0f, 0f, null, DamageType.NoType);
                meleeGroup.Add(meleeWeapon);
            }

            ReturnLines();
        }

        yield return BossWaits.Seconds(FireTime);
        ReturnLasers();
        boss.SetTakeHitAnimEnable(true);
        boss.PlayAnim(boss.IdleAnim, true);
        DoStopUse();
    }

    private void ReturnLasers()
    {
        foreach (var laser in meleeGroup ?? [])
        {
            DespawnHook(laser);
        }

        // Clearing the list makes a repeated call harmless, as when ReleaseProps runs after the
        // routine has already returned the lasers.
        meleeGroup?.Clear();
        meleeWeapon = null;
    }

    private void ReturnLines()
    {
        foreach (var line in hookDirs ?? [])
        {
            if (line.ActiveSelf)
            {
                pools.DespawnOrHide(line);
            }
        }

        hookDirs?.Clear();
    }
}
