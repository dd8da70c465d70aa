using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Modes.Common;

/// <summary>
/// The living crowd of a run that surges: its enemies counted under the map's cap, and the surges that
/// top it up on the run's clock, a burst at every <see cref="Interval"/>. The endless runs, on foot and
/// spinning, share it; each places its swarmers its own way.
/// </summary>
public sealed class SurgeCrowd
{
    /// <summary>Seconds between two bursts of a surge.</summary>
    public const float Interval = 0.25f;

    /// <summary>Places kept ready for the living when the map sets no cap.</summary>
    private const int UncappedCapacity = 256;

    // The dead and pooled ones are dropped before each count.
    private readonly List<Enemy> _living = [];
    private IReadOnlyList<EndlessSurge> _surges = [];
    private int _cap;
    private int _index = -1;
    private float _clock;

    /// <summary>Enemies of the crowd alive now.</summary>
    public int Living
    {
        get
        {
            Prune();
            return _living.Count;
        }
    }

    /// <summary>The surge running now; none before the first one's second.</summary>
    public EndlessSurge? Current => _index >= 0 && _index < _surges.Count ? _surges[_index] : null;

    /// <summary>The cap on the living is reached (never with no cap).</summary>
    public bool AtCap => _cap > 0 && Living >= _cap;

    /// <summary>A fresh run under <paramref name="cap"/> (0 for none) with its surges, the places for the living kept ready.</summary>
    public void Reset(int cap, IReadOnlyList<EndlessSurge> surges)
    {
        _cap = cap;
        _surges = surges;
        _living.Clear();
        _living.Capacity = Math.Max(_living.Capacity, cap > 0 ? cap : UncappedCapacity);
        _index = -1;
        _clock = 0f;
    }

    /// <summary>Counts an enemy the run brought in among the living.</summary>
    public void Add(Enemy enemy) => _living.Add(enemy);

    public void Clear() => _living.Clear();

    /// <summary>
    /// Every <see cref="Interval"/> of run time: the latest surge whose second has come tops the living
    /// crowd up towards its size (held to the cap), at most its burst at a time, through <paramref name="spawner"/>.
    /// </summary>
    public void Tick(float clock, float delta, RandomSource random, ISwarmSpawner spawner)
    {
        if (_surges.Count == 0)
        {
            return;
        }

        _clock += delta;
        if (_clock < Interval)
        {
            return;
        }

        _clock %= Interval;
        while (_index + 1 < _surges.Count && _surges[_index + 1].time <= clock)
        {
            _index++;
        }

        if (Current is not { enemies.Count: > 0 } surge)
        {
            return;
        }

        var size = _cap > 0 ? Math.Min(surge.size, _cap) : surge.size;
        var room = Math.Min(size - Living, surge.burst);
        for (var i = 0; i < room; i++)
        {
            var entry = surge.enemies[random.Range(0, surge.enemies.Count)];
            var carries = surge.dropShare >= 1f || random.Value < surge.dropShare;
            if (spawner.SpawnSwarmer(entry, surge, carries) is not { } enemy)
            {
                break;
            }

            _living.Add(enemy);
        }
    }

    /// <summary>Drops the fallen and the pooled, keeping the order of the rest; a pooled one comes back only through a spawn, after this.</summary>
    private void Prune()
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
