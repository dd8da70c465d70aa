namespace Tarnwick.Run.Spawner;

/// <summary>
/// Barrels stand on a grid of tiles around the hero, at most one a tile: the tile of a point, and a
/// free tile near the hero to put the next one on.
/// </summary>
public static class BarrelTiles
{
    /// <summary>How far from its tile's centre a barrel may stand.</summary>
    public const float Scatter = 3f;

    /// <summary>Candidate tiles around the hero's tile, in the order they are considered.</summary>
    private static readonly (int X, int Y)[] Candidates = [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1), (0, -2), (0, 2)];

    /// <summary>The tile whose centre is nearest to <paramref name="position"/>.</summary>
    public static (int X, int Y) CoordsOf(Vector3 position, Vector2 tileSize) => (
        (int)MathF.Floor((position.X + (tileSize.X / 2f)) / tileSize.X),
        (int)MathF.Floor((position.Z + (tileSize.Y / 2f)) / tileSize.Y));

    /// <summary>
    /// A random point near a free candidate tile around <paramref name="hero"/>; false when every
    /// candidate holds a barrel. <paramref name="free"/> is the caller's scratch list, so nothing is allocated.
    /// </summary>
    public static bool TryPickPosition<TBarrel>(
        Vector3 hero, Vector2 tileSize, Dictionary<(int X, int Y), TBarrel> standing, List<(int X, int Y)> free, RandomSource random, out Vector3 position)
    {
        position = Vector3.Zero;
        var home = CoordsOf(hero, tileSize);
        free.Clear();
        foreach (var offset in Candidates)
        {
            var tile = (home.X + offset.X, home.Y + offset.Y);
            if (!standing.ContainsKey(tile))
            {
                free.Add(tile);
            }
        }

        if (free.Count == 0)
        {
            return false;
        }

        var chosen = free[random.Range(0, free.Count)];
        var r = random.OnUnitSphere();
        position = new Vector3((tileSize.X * chosen.X) + (Scatter * r.X), 0f, (tileSize.Y * chosen.Y) + (Scatter * r.Z));
        return true;
    }
}
