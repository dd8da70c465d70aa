using Tarnwick.Modes.Common;
using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Endless;

public partial class EndlessModeSpawner : ISwarmSpawner
{
    /// <summary>Seconds between two bursts of a surge.</summary>
    public const float SurgeInterval = SurgeCrowd.Interval;

    // The stream's and the surges' enemies, counted under the map's cap.
    private readonly SurgeCrowd _crowd = new();

    /// <summary>Enemies of the stream and the surges alive now.</summary>
    public int LivingEnemies => _crowd.Living;

    /// <summary>The surge running now; none before the first one's second.</summary>
    public EndlessSurge? CurrentSurge => _endlessMap == null ? null : _crowd.Current;

    /// <summary>The map's cap on living enemies is reached (never with no cap).</summary>
    public bool AtCap => _endlessMap != null && _crowd.AtCap;

    private void ResetSurges(EndlessMap map) => _crowd.Reset(map.enemyCap, map.surges);

    /// <summary>The surges top the living crowd up while the hero lives.</summary>
    private void TickSurge(float clock, float delta)
    {
        if (_endlessMap is not { surges.Count: > 0 } || Hero is not { Alive: true })
        {
            return;
        }

        _crowd.Tick(clock, delta, Random, this);
    }

    Enemy? ISwarmSpawner.SpawnSwarmer(EnemySpawnProbability entry, EndlessSurge surge, bool carries) =>
        CreateEnemy(entry, surge.hpFactor, surge.damageFactor, carries);

    /// <summary>One enemy of <paramref name="entry"/> counted among the living, as the stream brings them.</summary>
    private Enemy? SpawnEnemy(EnemySpawnProbability? entry, float hpFactor, float damageFactor, bool carries)
    {
        var enemy = CreateEnemy(entry, hpFactor, damageFactor, carries);
        if (enemy != null)
        {
            _crowd.Add(enemy);
        }

        return enemy;
    }

    /// <summary>
    /// One enemy of <paramref name="entry"/> at the stream's next point, grown with the farthest row
    /// and scaled by the factors, with the entry's drop when it <paramref name="carries"/> one.
    /// </summary>
    private Enemy? CreateEnemy(EnemySpawnProbability? entry, float hpFactor, float damageFactor, bool carries)
    {
        if (entry is not { template: { } template, stat: { } stat } || pools == null)
        {
            return null;
        }

        var spawned = pools.Spawn(template, null, true);
        if (spawned.GetComponent<Enemy>() is not { } enemy)
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, $"Endless enemy {template.Name} has no enemy on it.");
            pools.Despawn(spawned);
            return null;
        }

        enemy.Transform.Position = GetRandomPos();
        enemy.SetStat(stat, HpModifier * hpFactor, AtkModifier * damageFactor, SpeedModifier);
        enemy.ResetAnim();
        enemy.SetDrop(carries ? entry.drop : null);
        enemy.SetAgentEnable(true);
        enemy.SetGameMode(GameMode.Endless);
        return enemy;
    }
}
