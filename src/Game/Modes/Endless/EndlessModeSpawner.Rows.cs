using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Ground;

namespace Tarnwick.Modes.Endless;

public partial class EndlessModeSpawner
{
    private readonly Dictionary<int, List<GameObject>> _showing = [];
    private readonly Stack<List<GameObject>> _freeLists = new();
    private readonly List<int> _leaving = [];

    /// <summary>The rows standing now, by row number.</summary>
    public IReadOnlyCollection<int> ShownRows => _showing.Keys;

    /// <summary>
    /// The hero entered row <c>coord.Y</c>: the corridor grows until the window's last row is not its
    /// last, the rows that left the window go back to the pools, and the rows that entered it stand.
    /// </summary>
    public void OnPlayerCoordChange(TileCoords coord)
    {
        if (_corridor == null)
        {
            return;
        }

        var y = coord.Y;
        var (minY, maxY) = _corridor.Window(y);
        CurrentPlayerCoord = y;
        _corridor.GenerateThrough(maxY);
        _leaving.Clear();
        foreach (var row in _showing.Keys)
        {
            if (row < minY || row > maxY)
            {
                _leaving.Add(row);
            }
        }

        foreach (var row in _leaving)
        {
            DespawnUnitAtCoord(row);
        }

        for (var row = minY; row <= maxY; row++)
        {
            if (!_showing.ContainsKey(row))
            {
                SpawnUnitAtCoord(row);
            }
        }
    }

    /// <summary>Stands row <paramref name="row"/>: its tile and obstacles, its boss once, its gate, and its enemies for the stream.</summary>
    public void SpawnUnitAtCoord(int row)
    {
        if (row < 0 || _corridor == null || !_corridor.TryGet(row, out var unit) || _showing.ContainsKey(row))
        {
            return;
        }

        var objects = _freeLists.Count > 0 ? _freeLists.Pop() : [];
        var p = new Vector3(0f, 0f, _tileSize.Y * row);
        if (unit.Tile != null && pools != null)
        {
            var tile = pools.Spawn(unit.Tile, null, true);
            tile.Transform.Position = p;
            objects.Add(tile);
        }

        if (unit.IsSpawnObstacle && pools != null)
        {
            foreach (var obstacle in unit.MapUnit.obstacleList)
            {
                if (obstacle.SpawnObstacle(pools, p) is { } spawned)
                {
                    objects.Add(spawned);
                }
            }
        }

        if (unit.IsBossTile && !_bossSpawnList.Contains(row) && unit.MapUnit.boss != null)
        {
            _bossSpawnList.Add(row);
            _bossRoutines.Add(StartRoutine(IESpawnBoss(unit.MapUnit.boss, p)));
        }

        if (unit.IsEndSessionTile && !_isFightingBoss)
        {
            _isFightingBoss = true;
            _bossRoutines.Add(StartRoutine(SpawnBossGate(p + new Vector3(0f, 0f, _endlessMap?.bossGateOffset ?? 0f))));
        }

        _remainEnemies += unit.MapUnit.maxEnemy;
        RestartStream();
        _showing[row] = objects;
    }

    /// <summary>Row <paramref name="row"/>'s objects go back to the pools; its record stays.</summary>
    public void DespawnUnitAtCoord(int row)
    {
        if (!_showing.Remove(row, out var objects))
        {
            return;
        }

        foreach (var go in objects)
        {
            Return(go);
        }

        objects.Clear();
        _freeLists.Push(objects);
    }

    /// <summary>Back to the pool, unless it went already (a broken barrel, or the pools emptied at the scene's end).</summary>
    private void Return(GameObject go)
    {
        if (go.ActiveSelf && pools?.Contains(go) != true)
        {
            pools.DespawnOrHide(go);
        }
    }
}
