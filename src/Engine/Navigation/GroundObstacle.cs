namespace Stalwen.Engine.Navigation;

/// <summary>
/// A hole in the walkable area: an axis-aligned rectangle or a disc on the ground. Its rim is
/// walkable, so an obstacle that meets the area's outline should reach past it; one that ends exactly
/// on the outline leaves a walkable line of no width along it.
/// </summary>
public readonly record struct GroundObstacle
{
    private GroundObstacle(bool isCircle, GroundRect rect, Vector2 center, float radius)
    {
        IsCircle = isCircle;
        Rect = rect;
        Center = center;
        Radius = radius;
    }

    public bool IsCircle { get; }

    public GroundRect Rect { get; }

    public Vector2 Center { get; }

    public float Radius { get; }

    public static GroundObstacle Box(GroundRect rect) => new(false, rect, rect.Center, 0f);

    public static GroundObstacle Circle(Vector2 center, float radius) =>
        radius > 0f && float.IsFinite(radius)
            ? new GroundObstacle(true, default, center, radius)
            : throw new ArgumentOutOfRangeException(nameof(radius), radius, "An obstacle disc has a positive radius.");

    /// <summary>True when the point lies inside by more than <paramref name="tolerance"/> (its rim is walkable).</summary>
    public bool Blocks(Vector2 point, float tolerance) =>
        IsCircle ? Vector2.Distance(point, Center) < Radius - tolerance : Rect.ContainsStrictly(point, tolerance);
}
