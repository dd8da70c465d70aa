using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;

namespace Tarnwick.Run.Chapters.Timeline;

/// <summary>
/// One kind a spawn rule may pick: its template (an enemy, or a boss in a boss rule), the stat and
/// drop assets the spawned character is armed with, and its weight among the rule's entries.
/// </summary>
public class EnemySpawnProbability
{
    public GameObject? template;
    public EnemyStat? stat;
    public EnemyDrop? drop;
    public float probability;
}
