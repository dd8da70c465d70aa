using Tarnwick.Run.Fences;

namespace Tarnwick.Run.Chapters.Timeline;

/// <summary>One step of a chapter's timeline: the run-clock second it starts, the enemy cap while it is the latest, its rules and, for a boss, the arena pieces.</summary>
public class EnemySpawnTimeConfig
{
    public float time;
    public int max;
    public EnemySpawnConfig[] spawnConfigs = [];
    public Fence? fence;
    public FenceDropper? fenceDropper;

    public bool HasRule(EnemySpawnType type)
    {
        foreach (var rule in spawnConfigs)
        {
            if (rule.spawnType == type)
            {
                return true;
            }
        }

        return false;
    }
}
