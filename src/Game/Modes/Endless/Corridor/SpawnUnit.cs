namespace Tarnwick.Modes.Endless.Corridor;

/// <summary>One generated corridor row: its tile, its contents, and whether it is a boss row, a gate row or holds obstacles.</summary>
public sealed record SpawnUnit(GameObject? Tile, MapUnit MapUnit, bool IsBossTile, bool IsEndSessionTile, bool IsSpawnObstacle);
