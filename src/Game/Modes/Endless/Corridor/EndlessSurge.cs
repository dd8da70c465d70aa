using Tarnwick.Run.Chapters.Timeline;

namespace Tarnwick.Modes.Endless.Corridor;

/// <summary>
/// A swarm of light foes the endless run pours in from a second of its clock on, on top of the rows'
/// stream: it tops the living crowd up to its size, a burst at a tick, until the next surge takes over.
/// Each swarmer keeps a share of the stream's HP and damage, so a crowd of many is not many times the threat.
/// </summary>
public class EndlessSurge
{
    /// <summary>Run seconds from which the surge runs.</summary>
    public float time;

    /// <summary>Living enemies it keeps the run at (never above the map's cap).</summary>
    public int size;

    /// <summary>Enemies it brings at most at each tick.</summary>
    public int burst = 1;

    /// <summary>HP factor of each swarmer over the stream's.</summary>
    public float hpFactor = 1f;

    /// <summary>Damage factor of each swarmer over the stream's.</summary>
    public float damageFactor = 1f;

    /// <summary>Share of the swarmers that carry their kind's drop: a crowd of thousands would otherwise level the hero tenfold.</summary>
    public float dropShare = 1f;

    /// <summary>The swarm's kinds, drawn uniformly.</summary>
    public List<EnemySpawnProbability> enemies = [];
}
