using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Endless;

public partial class EndlessModeSpawner
{
    /// <summary>Seconds between two bursts of a surge.</summary>
    public const float SurgeInterval = 0.25f;

    /// <summary>Places kept ready for the living when the map sets no cap.</summary>
    private const int UncappedCapacity = 256;

    // The stream's and the surges' enemies, the dead and pooled ones dropped before each count.
    private readonly List<Enemy> _living = [];
    private int _surgeIndex = -1;
    private float _surgeClock;

    /// <summary>Enemies of the stream and the surges alive now.</summary>
    public int LivingEnemies
    {
        get
        {
            PruneLiving();
            return _living.Count;
        }
    }

    /// <summary>The surge running now; none before the first one's second.</summary>
    public EndlessSurge? CurrentSurge =>
        _endlessMap is { } map && _surgeIndex >= 0 && _surgeIndex < map.surges.Count ? map.surges[_surgeIndex] : null;

    /// <summary>The map's cap on living enemies is reached (never with no cap).</summary>
    public bool AtCap => _endlessMap is { enemyCap: > 0 } map && LivingEnemies >= map.enemyCap;

    private void ResetSurges(EndlessMap map)
    {
        _living.Clear();
        _living.Capacity = Math.Max(_living.Capacity, map.enemyCap > 0 ? map.enemyCap : UncappedCapacity);
        _surgeIndex = -1;
        _surgeClock = 0f;
    }

    /// <summary>
    /// Every <see cref="SurgeInterval"/> of run time: the latest surge whose second has come tops the
    /// living crowd up towards its size (held to the cap), at most its burst at a time, while the hero lives.
    /// </summary>
    private void TickSurge(float clock, float delta)
    {
        if (_endlessMap is not { surges.Count: > 0 } map || Hero is not { Alive: true })
        {
            return;
        }

        _surgeClock += delta;
        if (_surgeClock < SurgeInterval)
        {
            return;
        }

        _surgeClock %= SurgeInterval;
        while (_surgeIndex + 1 < map.surges.Count && map.surges[_surgeIndex + 1].time <= clock)
        {
            _surgeIndex++;
        }

        if (CurrentSurge is not { enemies.Count: > 0 } surge)
        {
            return;
        }

        var size = map.enemyCap > 0 ? Math.Min(surge.size, map.enemyCap) : surge.size;
        var room = Math.Min(size - LivingEnemies, surge.burst);
        for (var i = 0; i < room; i++)
        {
            var entry = surge.enemies[Random.Range(0, surge.enemies.Count)];
            var carries = surge.dropShare >= 1f || Random.Value < surge.dropShare;
            if (SpawnEnemy(entry, surge.hpFactor, surge.damageFactor, carries) == null)
            {
                break;
            }
        }
    }

    /// <summary>
    /// One enemy of <paramref name="entry"/> at the stream's next point, grown with the farthest row
    /// and scaled by the factors, with the entry's drop when it <paramref name="carries"/> one, counted among the living.
    /// </summary>
    private Enemy? SpawnEnemy(EnemySpawnProbability? entry, float hpFactor, float damageFactor, bool carries)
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
        _living.Add(enemy);
        return enemy;
    }

    /// <summary>Drops the fallen and the pooled, keeping the order of the rest; a pooled one comes back only through a spawn, after this.</summary>
    private void PruneLiving()
    {
        var kept = 0;
        for (var i = 0; i < _living.Count; i++)
        {
            var enemy = _living[i];
            if (enemy.Alive && enemy.GameObject.ActiveInHierarchy)
            {
                _living[kept++] = enemy;
            }
        }

        _living.RemoveRange(kept, _living.Count - kept);
    }
}
