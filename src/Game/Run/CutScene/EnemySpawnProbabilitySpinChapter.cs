using Stalwen.Engine.Objects;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Run.CutScene;

/// <summary>A weighted choice of foes: one of <see cref="prefab"/> at random, with <see cref="stat"/>.</summary>
public sealed class EnemySpawnProbabilitySpinChapter
{
    public GameObject[] prefab = [];
    public EnemyStat? stat;
    public float probability = 1f;
}
