using Stalwen.Engine.Objects;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;

namespace Tarnwick.CutScene;

/// <summary>A weighted choice of foes: one of <see cref="prefab"/> at random, with <see cref="stat"/>.</summary>
public sealed class EnemySpawnProbabilitySpinChapter
{
    public GameObject[] prefab = [];
    public EnemyStat? stat;

    /// <summary>What the foe leaves; none when not set.</summary>
    public EnemyDrop? enemyDrop;
    public float probability = 1f;
}
