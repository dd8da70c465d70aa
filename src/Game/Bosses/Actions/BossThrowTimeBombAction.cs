using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A salvo of time bombs at the nearest enemy within 20 units, each scattered round it and kept inside
/// the arena, one every <see cref="throwInterval"/> while the throw animation loops.
/// </summary>
public class BossThrowTimeBombAction : BossSalvoAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public int count;
    public float throwInterval;
    public string throwAnim = string.Empty;
    public float radius;
    public float offset;
    public float delayTime;
    public TimeBomb? missilePrefab;
    public IntegerVariable? gameMode;
    public BoundsVariable? spinBoundRect;

    protected override string SalvoAnim => throwAnim;

    protected override int SalvoCount => count;

    protected override float SalvoInterval => throwInterval;

    public Vector3 ClampBomPos(Vector3 pos) => BossArenaBounds.Clamp(Boss!, gameMode, spinBoundRect, pos);

    protected override bool Fire(Boss boss)
    {
        if (boss.GetNearestEnemy(null, boss.Position, BossThrowCycle.NearReach) is not { } target)
        {
            return false;
        }

        var aim = BossArenaBounds.ScatteredAim(boss, gameMode, spinBoundRect, target.Position, offset);
        BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, Quaternion.Identity)
            ?.Setup(boss, physicDamageMult, magicDamageMult, aim, radius, delayTime);
        return true;
    }
}
