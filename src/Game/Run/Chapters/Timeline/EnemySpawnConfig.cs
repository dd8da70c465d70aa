namespace Tarnwick.Run.Chapters.Timeline;

/// <summary>A spawn rule of a timeline step.</summary>
public class EnemySpawnConfig
{
    /// <summary>Means no limit on the enemies a random rule spawns.</summary>
    public const int Unlimited = -1;

    public EnemySpawnType spawnType;
    public EnemySpawnProbability[] enemies = [];

    /// <summary>Enemies a random rule spawns in total; the other rules ignore it.</summary>
    public int count = Unlimited;
}
