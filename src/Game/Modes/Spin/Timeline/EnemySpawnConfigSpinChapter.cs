using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;

namespace Tarnwick.Modes.Spin.Timeline;

/// <summary>One entry of a step: a trickle of foes (Random) or the boss's arrival (Boss).</summary>
public sealed class EnemySpawnConfigSpinChapter
{
    /// <summary>A trickle without end.</summary>
    public const int Unlimited = -1;

    public EnemySpawnType spawnType;
    public EnemySpawnProbabilitySpinChapter[] enemies = [];

    /// <summary>Foes this entry's trickle spawns at most; <see cref="Unlimited"/> for no limit.</summary>
    public int count = Unlimited;
}
