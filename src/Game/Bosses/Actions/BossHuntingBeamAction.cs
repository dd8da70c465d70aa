using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The beams that hunt: after a wind-up a hit sphere lands three units from the hero (beside the boss
/// without one) and moves after the enemy nearest to it at <see cref="weaponSpeed"/> for
/// <see cref="duration"/> seconds, drawn to the boss's laser anchor by the action's own beam picture.
/// The boss's hit animation is off meanwhile.
/// </summary>
public abstract class BossHuntingBeamAction : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float duration;
    public float weaponSpeed;
    public string laserPrepareAnim = string.Empty;
    public string laserAnim = string.Empty;
    public MeleeWeapon? meleeWeaponPrefab;

    public MeleeWeapon? meleeWeapon;

    protected override void ReleaseProps() => ReturnAll();

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
    }

    /// <summary>Shows the beam from the laser anchor to the sphere's first place.</summary>
    protected abstract void ShowBeam(Boss boss, Vector3 spot);

    /// <summary>Follows the sphere for one frame of <paramref name="dt"/> seconds.</summary>
    protected abstract void FollowBeam(Boss boss, Vector3 spot, float dt);

    protected abstract void ReturnBeam();

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(laserPrepareAnim, false);
        boss.SetTakeHitAnimEnable(false);
        yield return BossWaits.Seconds(boss.GetAnimationDuration(laserPrepareAnim));
        boss.PlayAnim(laserAnim, true);
        var spot = BossHunt.StartNearEnemy(boss);
        var goal = spot;
        meleeWeapon = BossProps.Spawn(pools, meleeWeaponPrefab, spot, Quaternion.Identity);
        meleeWeapon?.Setup(boss, physicDamageMult, magicDamageMult, 0f, 0f, 0f, null, DamageType.NoType);
        ShowBeam(boss, spot);
        for (var t = duration; t >= 0f;)
        {
            var dt = Time.DeltaTime;
            t -= dt;
            spot = BossHunt.Step(boss, spot, ref goal, weaponSpeed * dt);
            meleeWeapon?.Transform.Position = spot;
            FollowBeam(boss, spot, dt);
            yield return null;
        }

        ReturnAll();
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        DoStopUse();
    }

    private void ReturnAll()
    {
        ReturnBeam();
        BossProps.Return(pools, ref meleeWeapon);
    }
}
