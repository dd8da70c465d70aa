using Tarnwick.Run.Enemies;

namespace Tarnwick.Bosses.Spider;

/// <summary>A minion a spider can call: its template and the stats it is set up with.</summary>
public sealed class SummonCreep
{
    public EnemyStat? EnemyStat;
    public Enemy? EnemyPrefab;
}
