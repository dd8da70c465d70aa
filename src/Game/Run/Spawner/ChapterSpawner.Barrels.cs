using Tarnwick.Run.Barrels;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    private readonly BarrelGrid _barrels = new();

    public int BarrelsStanding => _barrels.Standing;

    /// <summary>Puts a barrel near a free tile around the hero; false without a hero or a free tile.</summary>
    public bool SpawnBarrel()
    {
        if (barrelPrefab == null || pools == null || Hero is not { } hero || !_barrels.TryFindSpot(hero.Position, Random, out var position))
        {
            return false;
        }

        var barrel = pools.Spawn(barrelPrefab, null, true);
        barrel.Transform.Position = position;
        _barrels.Register(barrel);
        return true;
    }

    /// <summary>A reused spawner lets go of the last run's barrels, which the pool hands out again.</summary>
    private void ForgetBarrels()
    {
        _barrels.Clear();
        _barrels.TileSize = tileSize;
    }
}
