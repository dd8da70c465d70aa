namespace Stalwen.Engine.Navigation;

/// <summary>An axis-aligned rectangle on the ground; X is world x, Y is world z.</summary>
public readonly record struct GroundRect(Vector2 Min, Vector2 Max)
{
    public static GroundRect FromCenter(Vector2 center, Vector2 size) => new(center - (size * 0.5f), center + (size * 0.5f));

    public Vector2 Center => (Min + Max) * 0.5f;

    public bool Contains(Vector2 point, float tolerance) =>
        point.X >= Min.X - tolerance && point.X <= Max.X + tolerance && point.Y >= Min.Y - tolerance && point.Y <= Max.Y + tolerance;

    /// <summary>True when the point lies deeper inside than <paramref name="margin"/>.</summary>
    public bool ContainsStrictly(Vector2 point, float margin) =>
        point.X > Min.X + margin && point.X < Max.X - margin && point.Y > Min.Y + margin && point.Y < Max.Y - margin;
}
