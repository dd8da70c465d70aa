using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>The elite sword schedule of one hero rank: from each listed run time on, the next regular sword dropped is elite.</summary>
public sealed class SwordSpawnProbability
{
    public ClassRankType rank;
    public List<float> spawnTimes = [];
}
