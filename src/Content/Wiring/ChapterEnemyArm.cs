using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Core;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Spawner;

namespace Stalwen.Content.Wiring;

/// <summary>Lets the chapter spawner arm an enemy of a template: its kind's stats and drop table, the pose, the agent.</summary>
public sealed class ChapterEnemyArm : Component, IChapterEnemy
{
    private Enemy? _enemy;

    private Enemy? Enemy => _enemy ??= GetComponent<Enemy>();

    public void Arm(BaseSO? stat, BaseSO? drop, float mulHP, float mulATK, float mulSpeed)
    {
        if (Enemy is not { } enemy || (stat as EnemyStat ?? enemy.stat) is not { } kind)
        {
            return;
        }

        enemy.SetStat(kind, mulHP, mulATK, mulSpeed);
        enemy.SetDrop(drop as EnemyDrop);
        enemy.ResetAnim();
        enemy.SetAgentEnable(true);
    }

    public void SetFlock(Vector3 direction) => Enemy?.SetFlock(direction);
}
