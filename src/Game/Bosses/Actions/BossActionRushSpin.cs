/*
 * Runs one attack in two phases, a charge that tracks the target and a dash in a fixed direction.
 * DoUse picks the target and spawns the arrow; UseRoutine raises _isChargingRush for the length of
 * the charge, and only then does DoUpdate turn the arrow and the boss. The routine aims once more,
 * returns the arrow, dashes and ends with DoStopUse.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A charged straight rush: an arrow shows the aim while the boss charges, then the boss runs along
/// the last aim for <see cref="duration"/> seconds with its hurt box re-armed.
/// </summary>
public class BossActionRushSpin : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float duration;
    public float speed;
    public float knockBack;
    public float bleed;
    public string chargeRushAnim = string.Empty;
    public string rushAnim = string.Empty;
    public float chargeTimes = 3f;
    public GameObject? warningDirPrefab;
    public float warningRange;

    private GameObject? _warningDir;
    private IDamageTaker? _enemy;
    private bool _isChargingRush;

    public bool IsChargingRush => _isChargingRush;

    public GameObject? WarningDir => _warningDir;

    public override void DoUse()
    {
        _isChargingRush = false;
        var boss = Boss!;
        // Chosen once per use, at any distance; it may be null, and AimPoint covers that.
        _enemy = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity);
        _warningDir = null;
        if (warningDirPrefab != null && pools != null)
        {
            _warningDir = pools.Spawn(warningDirPrefab, null, true);
            _warningDir.Transform.Position = boss.Position;
            _warningDir.Transform.LocalScale = new Vector3(2.75f, 1f, warningRange);
        }

        base.DoUse();
    }

    public override void DoUpdate()
    {
        if (!_isChargingRush || Boss is not { } boss)
        {
            return;
        }

        var direction = boss.FlatDirectionTo(AimPoint(boss));
        // A zero direction has no heading to look along, so the arrow keeps its last rotation.
        if (_warningDir != null && !direction.IsZero())
        {
            _warningDir.Transform.Rotation = Rotation.LookFlat(direction);
        }

        boss.UpdateDirection();
        boss.Rotate();
    }

    protected override void ReleaseProps() => ReturnArrow();

    protected override void PutBack(Boss boss) => BossDash.End(boss);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        // Without a charge animation the dash starts at once.
        if (!string.IsNullOrEmpty(chargeRushAnim))
        {
            boss.PlayAnim(chargeRushAnim, true);
            _isChargingRush = true;
            // An animation of 0.5 seconds with chargeTimes 3 charges for 1.5 seconds.
            yield return BossWaits.Seconds(boss.GetAnimationDuration(chargeRushAnim) * chargeTimes);
            _isChargingRush = false;
        }

        // Fixed from here on, so a target that moves during the dash is not followed.
        var direction = boss.FlatDirectionTo(AimPoint(boss));
        BossDash.Begin(boss, physicDamageMult, magicDamageMult, knockBack, bleed, rushAnim);
        boss.Rotate();
        ReturnArrow();
        yield return BossDash.Run(boss, direction, speed, duration);
        BossDash.End(boss);
        DoStopUse();
    }

    private Vector3 AimPoint(Boss boss) =>
        _enemy?.Position ?? boss.Position + (boss.Transform.Forward * maxDistance);

    private void ReturnArrow()
    {
        if (_warningDir != null && _warningDir.ActiveInHierarchy && pools != null)
        {
            pools.Despawn(_warningDir);
        }

        // Forgetting the arrow makes a repeated call do nothing, so the same arrow is not
        // despawned twice.
        _warningDir = null;
    }
}
