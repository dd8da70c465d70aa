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

    /// <summary>HP factor of each enemy the rule spawns: a swarm of many comes weaker, one by one.</summary>
    public float hpFactor = 1f;

    /// <summary>Damage factor of each enemy the rule spawns.</summary>
    public float damageFactor = 1f;

    /// <summary>Enemies a random rule tries to spawn on each of its ticks; a horde pours in many at once.</summary>
    public int burst = 1;
}
