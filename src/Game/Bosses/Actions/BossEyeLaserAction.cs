using System.Collections;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses;

/// <summary>
/// The boss stares: a burning spot lands beside the hero and hunts the nearest enemy across the
/// ground, drawn to the boss's eye by a beam and leaving scorch marks behind it.
/// </summary>
public class BossEyeLaserAction : BossAction
{
    /// <summary>The beam picture is a quarter of the eye-to-spot distance long.</summary>
    public const float BeamScale = 0.25f;
    public const float ScorchInterval = 0.05f;
    public float physicDamageMult;
    public float magicDamageMult;
    public float duration;
    public float weaponSpeed;
    public string laserPrepareAnim = string.Empty;
    public string laserAnim = string.Empty;
    public MeleeWeapon? meleeWeaponPrefab;
    public GameObject? laserEnd;
    public GameObject? groundLaser;

    public MeleeWeapon? meleeWeapon;

    private GameObject? _laserEnd;
    private DragonWorldBossEyeLaser? _beam;

    public GameObject? Beam => _laserEnd;

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEJump(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        ReturnBeam();
        if (Boss is { } boss)
        {
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetTakeHitAnimEnable(true);
        }

        base.ForceStopUse();
    }

    private IEnumerator IEJump(Boss boss)
    {
        boss.PlayAnim(laserPrepareAnim, false);
        boss.SetTakeHitAnimEnable(false);
        yield return BossWaits.Seconds(boss.GetAnimationDuration(laserPrepareAnim));
        boss.PlayAnim(laserAnim, true);
        var start = BossHunt.StartNearEnemy(boss);

        meleeWeapon = BossProps.Spawn(pools, meleeWeaponPrefab, start, Quaternion.Identity);
        meleeWeapon?.Setup(boss, physicDamageMult, magicDamageMult, 0f, 0f, 0f, null, DamageType.NoType);
        _laserEnd = BossProps.Spawn(pools, laserEnd, boss.LaserAnchor, Quaternion.Identity);
        _beam = _laserEnd?.GetComponent<DragonWorldBossEyeLaser>();
        _beam?.Setup(Vector3.Distance(boss.LaserAnchor, start) * BeamScale);
        PointBeam(boss, start);
        var goal = start;
        var spot = start;
        var scorch = 0f;
        for (var t = duration; t >= 0f;)
        {
            var dt = Time.DeltaTime;
            t -= dt;
            scorch -= dt;
            spot = BossHunt.Step(boss, spot, ref goal, weaponSpeed * dt);
            if (meleeWeapon != null)
            {
                meleeWeapon.Transform.Position = spot;
            }

            _beam?.Stretch(Vector3.Distance(boss.LaserAnchor, spot) * BeamScale);
            PointBeam(boss, spot);
            if (scorch <= 0f)
            {
                scorch = ScorchInterval;
                BossEffects.Spawn(pools, groundLaser, spot, 1f);
            }

            yield return null;
        }

        ReturnBeam();
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        DoStopUse();
    }

    private void PointBeam(Boss boss, Vector3 spot)
    {
        if (_laserEnd == null)
        {
            return;
        }

        _laserEnd.Transform.Position = boss.LaserAnchor;
        _laserEnd.Transform.Rotation = Rotation.LookRotation(spot - boss.LaserAnchor);
    }

    private void ReturnBeam()
    {
        BossProps.Return(pools, ref meleeWeapon);
        BossProps.Return(pools, ref _laserEnd);
        _beam = null;
    }
}
