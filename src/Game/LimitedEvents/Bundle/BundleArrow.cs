namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>The arrow a level of the snake path points to its next level with.</summary>
public enum BundleArrow
{
    None,
    Right,
    Down,
    Left,
}
