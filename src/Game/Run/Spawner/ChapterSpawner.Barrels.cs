using System.Numerics;
using Tarnwick.Run.Barrels;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>How far from its tile's centre a barrel may stand.</summary>
    public const float BarrelScatter = 3f;

    /// <summary>Candidate tiles around the hero's tile, in the order they are considered.</summary>
    private static readonly (int X, int Y)[] BarrelCoords = [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1), (0, -2), (0, 2)];

    private readonly Dictionary<(int X, int Y), Barrel> _barrelDict = [];
    private readonly List<(int X, int Y)> _selectedCoords = new(8);

    public int BarrelsStanding => _barrelDict.Count;

    /// <summary>The tile whose centre is nearest to <paramref name="position"/>.</summary>
    public (int X, int Y) Vector3ToCoords(Vector3 position) => (
        (int)MathF.Floor((position.X + (tileSize.X / 2f)) / tileSize.X),
        (int)MathF.Floor((position.Z + (tileSize.Y / 2f)) / tileSize.Y));

    /// <summary>A random point near a free tile around the hero; false when every candidate tile holds a barrel.</summary>
    public bool TryToGetNewBarrelPosition(out Vector3 position)
    {
        position = Vector3.Zero;
        if (Hero is not { } hero)
        {
            return false;
        }

        var home = Vector3ToCoords(hero.Position);
        _selectedCoords.Clear();
        foreach (var offset in BarrelCoords)
        {
            var tile = (home.X + offset.X, home.Y + offset.Y);
            if (!_barrelDict.ContainsKey(tile))
            {
                _selectedCoords.Add(tile);
            }
        }

        if (_selectedCoords.Count == 0)
        {
            return false;
        }

        var random = Random;
        var chosen = _selectedCoords[random.Range(0, _selectedCoords.Count)];
        var r = random.OnUnitSphere();
        position = new Vector3((tileSize.X * chosen.Item1) + (BarrelScatter * r.X), 0f, (tileSize.Y * chosen.Item2) + (BarrelScatter * r.Z));
        return true;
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
