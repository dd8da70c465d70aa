/*
 * Tags a spawn rule's kind, which EnemySpawnTimeConfig.HasRule compares to find it.
 */
namespace Tarnwick.Run.Chapters.Timeline;

public enum EnemySpawnType
{
    Random = 0,
    Wave = 1,
    Flock = 2,
    Boss = 3,
}
