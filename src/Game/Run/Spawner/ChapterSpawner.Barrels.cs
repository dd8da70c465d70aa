using Tarnwick.Run.Barrels;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    private readonly BarrelGrid _barrels = new();

    public int BarrelsStanding => _barrels.Standing;

    /// <summary>Puts a barrel near a free tile around the hero; false without a hero or a free tile.</summary>
    public bool SpawnBarrel() => Hero is { } hero && _barrels.TrySpawn(pools, barrelPrefab, hero.Position, Random);

    /// <summary>
    /// Barrels the chapter's timeline can stand, at most <see cref="MaxBarrelsAhead"/>: the first at the
    /// start and one every <see cref="spawnBarrelInterval"/> until its last step.
    /// </summary>
    public int BarrelsAhead(Chapter chapter)
    {
        ArgumentNullException.ThrowIfNull(chapter);
        var end = 0f;
        foreach (var step in chapter.spawnConfigs)
        {
            end = MathF.Max(end, step.time);
        }

        return spawnBarrelInterval > 0f ? (int)MathF.Min(end / spawnBarrelInterval, MaxBarrelsAhead - 1) + 1 : 1;
    }

    /// <summary>The most barrels parked ahead for one chapter; a chapter that stands more makes the rest when they come.</summary>
    public const int MaxBarrelsAhead = 64;

    /// <summary>
    /// Makes the chapter's barrels ahead (<see cref="Pools.MakeAhead"/>) and sizes the grid for them when
    /// the chapter is set up, so that a timed barrel taken in the middle of the run makes nothing.
    /// </summary>
    private void ReserveBarrels(Chapter chapter)
    {
        if (pools == null || barrelPrefab == null)
        {
            return;
        }

        var count = BarrelsAhead(chapter);
        pools.MakeAhead(barrelPrefab.GameObject, count);
        _barrels.Reserve(count);
    }

    /// <summary>A reused spawner lets go of the last run's barrels, which the pool hands out again.</summary>
    private void ForgetBarrels()
    {
        _barrels.Clear();
        _barrels.TileSize = tileSize;
    }
}
