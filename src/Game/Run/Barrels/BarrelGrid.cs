namespace Tarnwick.Run.Barrels;

/// <summary>
/// Barrels on a grid of cells: one barrel per cell, placed near a free cell around a centre cell and
/// freed when it breaks. A free cell is found with eight lookups.
/// </summary>
public sealed class BarrelGrid
{
    /// <summary>How far from its cell's centre a barrel may stand.</summary>
    public const float Scatter = 3f;

    /// <summary>Candidate cells around the centre, in the order they are considered.</summary>
    public static readonly (int X, int Y)[] Offsets = [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1), (0, -2), (0, 2)];

    private readonly Dictionary<(int X, int Y), Barrel> _barrels = [];
    private readonly List<(int X, int Y)> _free = new(8);
    private readonly Action<Barrel> _onBreak;

    public BarrelGrid() => _onBreak = OnBreak;

    /// <summary>Cell size: x along world x, y along world z.</summary>
    public Vector2 TileSize { get; set; } = new(10f, 10f);

    public int Standing => _barrels.Count;

    public (int X, int Y) CellOf(Vector3 position) => (
        (int)MathF.Floor((position.X + (TileSize.X / 2f)) / TileSize.X),
        (int)MathF.Floor((position.Z + (TileSize.Y / 2f)) / TileSize.Y));

    /// <summary>A random point near a free cell around <paramref name="centre"/>; false when every candidate holds a barrel.</summary>
    public bool TryFindSpot(Vector3 centre, RandomSource random, out Vector3 position)
    {
        var home = CellOf(centre);
        _free.Clear();
        foreach (var offset in Offsets)
        {
            var cell = (home.X + offset.X, home.Y + offset.Y);
            if (!_barrels.ContainsKey(cell))
            {
                _free.Add(cell);
            }
        }

        if (_free.Count == 0)
        {
            position = Vector3.Zero;
            return false;
        }

        var chosen = _free[random.Range(0, _free.Count)];
        var r = random.OnUnitSphere();
        position = new Vector3((TileSize.X * chosen.X) + (Scatter * r.X), 0f, (TileSize.Y * chosen.Y) + (Scatter * r.Z));
        return true;
    }

    /// <summary>Takes a barrel from the pool and stands it near a free cell around <paramref name="centre"/>; false when there is nothing to spawn or no free cell.</summary>
    public bool TrySpawn(Pools? pools, Barrel? template, Vector3 centre, RandomSource random)
    {
        if (template == null || pools == null || !TryFindSpot(centre, random, out var position))
        {
            return false;
        }

        var barrel = pools.Spawn(template, null, true);
        barrel.Transform.Position = position;
        Register(barrel);
        return true;
    }

    /// <summary>Registers a placed barrel under the cell of its position until it breaks.</summary>
    public void Register(Barrel barrel)
    {
        barrel.OnBreak += _onBreak;
        _barrels[CellOf(barrel.Transform.Position)] = barrel;
    }

    /// <summary>Sizes the grid for <paramref name="count"/> standing barrels, so standing them grows nothing.</summary>
    public void Reserve(int count) => _barrels.EnsureCapacity(count);

    /// <summary>Lets go of every barrel, for a reused spawner.</summary>
    public void Clear()
    {
        foreach (var barrel in _barrels.Values)
        {
            barrel.OnBreak -= _onBreak;
        }

        _barrels.Clear();
    }

    private void OnBreak(Barrel barrel)
    {
        barrel.OnBreak -= _onBreak;
        var cell = CellOf(barrel.Transform.Position);
        if (_barrels.TryGetValue(cell, out var standing))
        {
            standing.OnBreak -= _onBreak;
            _barrels.Remove(cell);
        }
    }
}
