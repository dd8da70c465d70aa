using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Modes.Common;

/// <summary>A run that places one swarmer of a surge where its own enemies come in, scaled by the surge's factors.</summary>
public interface ISwarmSpawner
{
    /// <summary>One swarmer of <paramref name="entry"/>, with the entry's drop when it <paramref name="carries"/> one; none when the entry cannot give one.</summary>
    Enemy? SpawnSwarmer(EnemySpawnProbability entry, EndlessSurge surge, bool carries);
}
