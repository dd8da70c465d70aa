using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Run.Players;

namespace Tarnwick.Bosses.Squirrel;

/// <summary>
/// After a one-second warning, a stream of missiles sprayed within 55 degrees either side of the
/// direction the squirrel faces. Usable only while the hero stands within 25 degrees of the mouth's
/// sideways direction, on the side the squirrel faces.
/// </summary>
public class BossSquirrelGatlingPunch : BossRoutineAction
{
    public const float WarningTime = 1f;
    public const float MinAngle = 65f;
    public const float MaxAngle = 115f;
    public const float MinSpray = 35f;
    public const float MaxSpray = 145f;

    public PlayerVariable? playerVariable;
    public float physicDamageMult;
    public float magicDamageMult;
    public GameObject? warningPrefab;
    public Missile? missilePrefab;
    public int projectileCount;
    public float interval;
    public float projectileSpeed;
    public float projectileAlive;
    public string shootAnim = string.Empty;
    public GameObject? warning;

    public override bool CanUse => base.CanUse && CheckIfPlayerInFieldOfView();

    /// <summary>The hero's angle from the mouth's up axis, degrees, as the usability test reads it.</summary>
    public float HeroAngle()
    {
        var boss = Boss!;
        var hero = playerVariable?.Value is { } player && player.IsAlive() ? player.Transform.Position
            : boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position ?? boss.ThrowAnchor;
        var anchor = boss.TongueTrans;
        return VectorUtil.SignedAngle(anchor.Up, hero - boss.ThrowAnchor, -anchor.Forward);
    }

    public bool CheckIfPlayerInFieldOfView()
    {
        var angle = HeroAngle();
        return angle > MinAngle && angle < MaxAngle;
    }

    protected override void ReleaseProps() => BossProps.Return(pools, ref warning);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        warning = BossProps.Spawn(pools, warningPrefab, boss.TongueAnchor, BossAim.Turn(boss.IsRight ? 90f : -90f));
        yield return BossWaits.Seconds(WarningTime);
        BossProps.Return(pools, ref warning);
        boss.PlayAnim(shootAnim, true);
        var random = CasterWorld.Random;
        for (var i = 0; i < projectileCount; i++)
        {
            var r = random.Range(MinSpray, MaxSpray);
            BossProps.Spawn(pools, missilePrefab, boss.TongueAnchor, BossAim.Turn(boss.IsRight ? r : -r))
                ?.Setup(boss, physicDamageMult, magicDamageMult, 0f, projectileSpeed, projectileAlive, 0f, null, DamageType.NoType);
            yield return BossWaits.Seconds(interval);
        }

        boss.PlayAnim(boss.IdleAnim, true);
        yield return BossWaits.Seconds(0.2f);
        DoStopUse();
    }
}
