namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>One cell of the snake path: the level it shows, in which row and column of two.</summary>
public readonly record struct LimitedBundleCell(int Level, int Row, int Column);
