using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;

namespace Tarnwick.Modes.Endless.Corridor;

/// <summary>What a corridor row holds: its boss (on a boss row), the enemies it adds to the stream, and its obstacles.</summary>
public class MapUnit
{
    public string id = string.Empty;
    public EnemySpawnProbability? boss;
    public int maxEnemy;
    public List<Obstacle> obstacleList = [];
}
