using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// Lobs the missile held by a spawned group at the nearest enemy, at any distance. The throw is timed
/// by the boss's own throw animation whatever animation it plays.
/// </summary>
public class BossThrow3Actions : BossThrowCycle
{
    public const float FlySpeed = 15f;

    public float damage;
    public GameObject? missilePrefab;
    public string animName = string.Empty;

    protected override string PlayedAnim => animName;

    protected override string TimingAnim => Boss?.ThrowAnim ?? string.Empty;

    protected override float SearchRadius => float.PositiveInfinity;

    protected override float IdleTimeScale => ThrowSpeed;

    protected override void Release(Boss boss, IDamageTaker target, Vector3 aimAtStart) =>
        BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, Quaternion.Identity)
            ?.GetComponentInChildren<TrajectoryMissile>()?.Setup(boss, damage, 0f, target.Position, FlySpeed);
}
