using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// Throws a small enemy to where the nearest enemy within reach stood when the throw began; it fights
/// from there. In the spin mode it keeps its template's drop table.
/// </summary>
public class BossThrowEnemy : BossThrowCycle
{
    public float damage;
    public float aliveTime = ThrownSmallEnemy.NoLimit;
    public EnemyStat? stat;
    public EnemyDrop? drop;
    public ThrownSmallEnemy? enemyPrefab;
    public string throwAnimName = string.Empty;
    public IntegerVariable? gameMode;

    protected override string PlayedAnim => throwAnimName;

    protected override float SearchRadius => maxDistance;

    protected override float IdleTimeScale => ThrowSpeed;

    protected override void Release(Boss boss, IDamageTaker target, Vector3 aimAtStart)
    {
        if (BossProps.Spawn(pools, enemyPrefab, boss.ThrowAnchor, Quaternion.Identity) is not { } thrown)
        {
            return;
        }

        thrown.SetAgentEnable(false);
        if (stat != null)
        {
            thrown.SetStat(stat, 1f, 1f, 1f);
        }

        if (gameMode.ReadMode() != GameMode.Spin)
        {
            thrown.SetDrop(drop);
        }

        thrown.SetUp(boss, aliveTime, damage, aimAtStart);
    }
}
