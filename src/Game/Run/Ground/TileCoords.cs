namespace Tarnwick.Run.Ground;

/// <summary>A ground tile: X counts tiles along world x, Y along world z.</summary>
public readonly record struct TileCoords(int X, int Y);
