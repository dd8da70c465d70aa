using Tarnwick.Run.Barrels;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>How far from its tile's centre a barrel may stand.</summary>
    public const float BarrelScatter = BarrelTiles.Scatter;

    private readonly Dictionary<(int X, int Y), Barrel> _barrelDict = [];
    private readonly List<(int X, int Y)> _selectedCoords = new(8);

    public int BarrelsStanding => _barrelDict.Count;

    /// <summary>The tile whose centre is nearest to <paramref name="position"/>.</summary>
    public (int X, int Y) Vector3ToCoords(Vector3 position) => BarrelTiles.CoordsOf(position, tileSize);

    /// <summary>A random point near a free tile around the hero; false when every candidate tile holds a barrel.</summary>
    public bool TryToGetNewBarrelPosition(out Vector3 position)
    {
        if (Hero is not { } hero)
        {
            position = Vector3.Zero;
            return false;
        }

        return BarrelTiles.TryPickPosition(hero.Position, tileSize, _barrelDict, _selectedCoords, Random, out position);
    }

    public bool SpawnBarrel()
    {
        if (barrelPrefab == null || pools == null || !TryToGetNewBarrelPosition(out var position))
        {
            return false;
        }

        var barrel = pools.Spawn(barrelPrefab, null, true);
        barrel.Transform.Position = position;
        barrel.OnBreak += OnBarrelBreak;
        _barrelDict[Vector3ToCoords(position)] = barrel;
        return true;
    }

    /// <summary>A reused spawner lets go of the last run's barrels, which the pool hands out again.</summary>
    private void ForgetBarrels()
    {
        foreach (var barrel in _barrelDict.Values)
        {
            barrel.OnBreak -= OnBarrelBreak;
        }

        _barrelDict.Clear();
    }

    public void OnBarrelBreak(Barrel barrel)
    {
        barrel.OnBreak -= OnBarrelBreak;
        var tile = Vector3ToCoords(barrel.Transform.Position);
        if (_barrelDict.TryGetValue(tile, out var standing))
        {
            standing.OnBreak -= OnBarrelBreak;
            _barrelDict.Remove(tile);
        }
    }
}
