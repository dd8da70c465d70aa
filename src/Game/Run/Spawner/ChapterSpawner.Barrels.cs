using Tarnwick.Run.Barrels;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    private readonly BarrelGrid _barrels = new();

    public int BarrelsStanding => _barrels.Standing;

    /// <summary>Puts a barrel near a free tile around the hero; false without a hero or a free tile.</summary>
    public bool SpawnBarrel() => Hero is { } hero && _barrels.TrySpawn(pools, barrelPrefab, hero.Position, Random);

    /// <summary>A reused spawner lets go of the last run's barrels, which the pool hands out again.</summary>
    private void ForgetBarrels()
    {
        _barrels.Clear();
        _barrels.TileSize = tileSize;
    }
}
