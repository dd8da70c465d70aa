using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A salvo of <see cref="count"/> lobbed bombs, one every <see cref="throwInterval"/> seconds, each
/// landing scattered round the nearest enemy and leaving a toxic zone. Bombs thrown live on after a stop.
/// </summary>
public class BossThrowToxicBoom : BossSalvoAction
{
    public float damage;
    public int count;
    public float throwInterval;
    public string throwAnimName = string.Empty;
    public float throwDistanceOffset;
    public float toxicAliveTime;
    public TrajectoryMissileLastZone? boomPrefab;

    protected override string SalvoAnim => throwAnimName;

    protected override int SalvoCount => count;

    protected override float SalvoInterval => throwInterval;

    protected override bool Fire(Boss boss)
    {
        if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { } target)
        {
            return false;
        }

        var r = CasterWorld.Random.InsideUnitSphere();
        var landing = new Vector3(target.Position.X + (r.X * throwDistanceOffset), 0f, target.Position.Z + (r.Z * throwDistanceOffset));
        BossProps.Spawn(pools, boomPrefab, boss.ThrowAnchor, Quaternion.Identity)?.Setup(boss, damage, landing, toxicAliveTime);
        return true;
    }
}
