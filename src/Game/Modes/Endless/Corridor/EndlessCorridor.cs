namespace Tarnwick.Modes.Endless.Corridor;

/// <summary>
/// The rows of one endless run, generated segment by segment ahead of the hero. A segment of 7 to 11
/// rows has an opening of c rows (c from 1 to 3), a middle stretch up to row a − 1 (a from c + 3 to
/// c + 5), then a start row, the boss row and the gate row. Ordinary rows never repeat the unit of the
/// row before them in the segment; boss units are used up before any repeats. Rows are generated
/// whenever the window around the hero reaches the last generated row, so a hero that skips rows
/// (a knock-back, a long frame) never runs past the corridor, and a row is only read once generated.
/// </summary>
public sealed class EndlessCorridor
{
    private readonly EndlessMap _map;
    private readonly RandomSource _random;
    private readonly Dictionary<int, SpawnUnit> _rows = [];
    private readonly List<MapUnit> _normalUnits;
    private readonly List<MapUnit> _bossUnits;

    public EndlessCorridor(EndlessMap map, RandomSource random)
    {
        _map = map;
        _random = random;
        _normalUnits = [.. map.normalUnitList];
        _bossUnits = [.. map.bossUnitList];
    }

    /// <summary>Rows generated so far; rows 0 to <see cref="MapLength"/> − 1 exist.</summary>
    public int MapLength { get; private set; }

    public int SpawnRange => _map.spawnRange;

    public bool TryGet(int row, out SpawnUnit unit) => _rows.TryGetValue(row, out unit!);

    /// <summary>The rows kept shown around row <paramref name="y"/>: never below row 0.</summary>
    public (int Min, int Max) Window(int y) => (Math.Max(0, y - SpawnRange), y + SpawnRange);

    /// <summary>Appends segments until row <paramref name="maxY"/> and the row after it exist; returns how many were appended.</summary>
    public int GenerateThrough(int maxY)
    {
        var made = 0;
        while (maxY >= MapLength - 1)
        {
            GenerateNewSession();
            made++;
        }

        return made;
    }

    /// <summary>Appends one segment of a random shape.</summary>
    public void GenerateNewSession()
    {
        var c = _random.Range(1, 4);
        var a = c + _random.Range(3, 6);
        GenerateSegment(c, a);
    }

    /// <summary>Appends the segment of opening length <paramref name="c"/> and boss start <paramref name="a"/> (a + 3 rows).</summary>
    public void GenerateSegment(int c, int a)
    {
        if (c < 1 || a < c + 3)
        {
            throw new ArgumentOutOfRangeException(nameof(a), $"A segment needs 1 ≤ c and c + 3 ≤ a, not c = {c}, a = {a}.");
        }

        MapUnit? previous = null;
        for (var i = 0; i <= a + 2; i++)
        {
            var boss = i == a + 1;
            var tile = TileOf(i, c, a);
            var obstacles = i >= 1 && i <= a - 1;
            MapUnit unit;
            if (boss)
            {
                unit = DrawBossUnit();
            }
            else
            {
                unit = DrawNormalUnit(previous);
                previous = unit;
            }

            _rows[MapLength + i] = new SpawnUnit(tile, unit, boss, i == a + 2, obstacles);
        }

        MapLength += a + 3;
    }

    private GameObject? TileOf(int i, int c, int a)
    {
        if (i < c)
        {
            return Pick(_map.firstPartTileList);
        }

        if (i == c)
        {
            return _map.secondPartStartTile;
        }

        if (i < a - 1)
        {
            return Pick(_map.secondPartTileList);
        }

        return (i - a) switch
        {
            -1 => _map.secondPartEndTile,
            0 => _map.thirdPartStartTile,
            1 => _map.thirdPartCenterTile,
            _ => _map.thirdPartEndTile,
        };
    }

    private GameObject? Pick(List<GameObject> tiles) => tiles.Count > 0 ? tiles[_random.Range(0, tiles.Count)] : null;

    private MapUnit DrawBossUnit()
    {
        if (_bossUnits.Count == 0)
        {
            _bossUnits.AddRange(_map.bossUnitList);
        }

        if (_bossUnits.Count == 0)
        {
            throw new InvalidOperationException($"Endless map {_map.id} has no boss unit.");
        }

        var index = _random.Range(0, _bossUnits.Count);
        var unit = _bossUnits[index];
        _bossUnits.RemoveAt(index);
        return unit;
    }

    /// <summary>A unit other than <paramref name="previous"/>, which goes back to the end of the list.</summary>
    private MapUnit DrawNormalUnit(MapUnit? previous)
    {
        var taken = previous != null && _normalUnits.Remove(previous);
        if (_normalUnits.Count == 0)
        {
            if (taken)
            {
                _normalUnits.Add(previous!);
            }

            throw new InvalidOperationException($"Endless map {_map.id} needs at least two normal units.");
        }

        var unit = _normalUnits[_random.Range(0, _normalUnits.Count)];
        if (taken)
        {
            _normalUnits.Add(previous!);
        }

        return unit;
    }
}
