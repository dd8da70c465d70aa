/*
 * Spawns a weapon beside the boss and moves it a step each frame for the set duration, while the
 * boss keeps turning. UseRoutine holds the weapon in a field, so ReleaseProps can return it on a
 * stop. PutBack restores the idle animation and the take-hit animation that the routine switches
 * off.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Actions;

/// <summary>A hit sphere on the ground starts beside the boss and hunts the nearest enemy while the boss plays its attack.</summary>
public class BossShootGroundAction : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public string attackAnim = string.Empty;
    public float duration;
    public float followSpeed;
    public MeleeWeapon? weaponPrefab;

    public MeleeWeapon? weapon;

    protected override void ReleaseProps() => BossProps.Return(pools, ref weapon);

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(attackAnim, true);
        boss.SetTakeHitAnimEnable(false);
        weapon = BossProps.Spawn(pools, weaponPrefab, BossAim.Beside(boss, minDistance), Quaternion.Identity);
        weapon?.Setup(boss, physicDamageMult, magicDamageMult, 0f, 0f, 0f, null, DamageType.NoType);
        for (var t = 0f; t < duration;)
        {
            var dt = Time.DeltaTime;
            t += dt;
            // Without a prefab or pools there is no weapon, yet the boss still plays out the full
            // duration.
            if (weapon != null)
            {
                // A fresh local each frame, so whatever Step writes to it is not carried into the
                // next frame.
                var goal = weapon.Transform.Position;
                weapon.Transform.Position = BossHunt.Step(boss, goal, ref goal, followSpeed * dt);
            }

            boss.UpdateDirection();
            boss.Rotate();
            yield return null;
        }

        // Clears the field as well, so a later ReleaseProps finds nothing to return twice.
        BossProps.Return(pools, ref weapon);
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        DoStopUse();
    }
}
