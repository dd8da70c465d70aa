using Tarnwick.Bosses;
using Tarnwick.Run.Enemies.Drops;

namespace Stalwen.Content.Wiring;

/// <summary>A boss's drop table: an enemy drop table spawned where the boss fell.</summary>
public sealed class BossDropTable : EnemyDrop, IEnemyDropTable
{
}
