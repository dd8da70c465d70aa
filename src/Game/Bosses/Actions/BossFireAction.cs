/*
 * Runs the breath as one coroutine: it turns the boss's hit animation off, picks an aim, spawns
 * the cone at the laser anchor, turns it frame by frame, then returns it and ends the use. The
 * live cone sits in _weapon, which the routine, ReleaseProps and Cone share. ReleaseProps and
 * PutBack hold the same clean-up as the routine's end, so a change to one belongs in both.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A breath of fire: a cone from the boss's mouth that turns after the hero no faster than
/// <see cref="rotateSpeed"/> allows, so a hero running round the boss can outpace it.
/// </summary>
public class BossFireAction : BossRoutineAction
{
    public const float TargetRange = 20f;
    public const float AimScatter = 5f;
    public const float AimAhead = 3f;

    /// <summary>The breath lasts a quarter longer than its configured duration.</summary>
    public const float DurationFactor = 1.25f;

    public float physicDamageMult;
    public float duration;
    public string laserAnim = string.Empty;
    public float rotateSpeed;
    public MeleeWeapon? weaponPrefab;

    private MeleeWeapon? _weapon;

    public MeleeWeapon? Cone => _weapon;

    protected override void ReleaseProps() => BossProps.Return(pools, ref _weapon);

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.SetTakeHitAnimEnable(false);
        var aim = BossAim.Beside(boss, AimAhead);
        var target = boss.GetNearestEnemy(null, boss.Position, TargetRange);
        var rotation = Quaternion.Identity;
        if (target != null)
        {
            // The scatter shapes only the opening rotation, because the loop sets aim to the
            // target's exact position before the first turn.
            aim = target.Position + (BossAim.RandomFlatStep(CasterWorld.Random) * AimScatter);
            rotation = Rotation.LookFlat(aim - boss.Position);
        }

        boss.PlayAnim(laserAnim, true);
        _weapon = BossProps.Spawn(pools, weaponPrefab, boss.LaserAnchor, rotation);
        _weapon?.Setup(boss, physicDamageMult * (1f + boss.DruidBonus), 0f, 0f, 0f, 0f, null, DamageType.NoType);
        var facing = boss.IsRight;
        // A duration of 4 gives about 5 seconds; a duration of 0 still gives one pass, since the
        // test admits zero.
        for (var t = duration * DurationFactor; t >= 0f;)
        {
            var dt = Time.DeltaTime;
            t -= dt;
            if (target != null)
            {
                aim = target.Position;
            }

            boss.UpdateDirection();
            boss.Rotate();
            if (_weapon != null)
            {
                // The cone is moved to the anchor only when the boss changes sides, once per flip.
                if (boss.IsRight != facing)
                {
                    facing = boss.IsRight;
                    _weapon.Transform.Position = boss.LaserAnchor;
                }

                var toward = Rotation.LookFlat(aim - _weapon.Transform.Position);
                // Each frame covers a share of the remaining angle: rotateSpeed 2 over 0.02 s
                // closes 4 percent. The clamp keeps a long frame from overshooting.
                _weapon.Transform.Rotation = Quaternion.Slerp(_weapon.Transform.Rotation, toward, Math.Clamp(rotateSpeed * dt, 0f, 1f));
            }

            yield return null;
        }

        BossProps.Return(pools, ref _weapon);
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        DoStopUse();
    }
}
