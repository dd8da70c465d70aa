namespace Stalwen.Engine.Navigation;

/// <summary>
/// The answer of a walkable-area query: the point found, its distance from the asked position and,
/// for an edge, the direction from the edge into the area.
/// </summary>
public readonly record struct NavHit(Vector3 Position, float Distance, Vector3 Normal);
