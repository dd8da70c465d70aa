namespace Stalwen.Engine.Physics.Colliders;

/// <summary>
/// A collider's own measures, all its world shape is made of besides its transform: the kind, the
/// centre, and the box's size or the round volume's radius, length and axis. The physics engine keeps
/// one beside each record, so a sync that finds the collider unchanged builds the shape from its
/// transform alone, through the same code as <see cref="Collider.WorldShape"/>.
/// </summary>
internal readonly record struct ColliderVolume(ColliderShapeKind Kind, Vector3 Center, Vector3 Size, float Radius, float Height, CapsuleAxis Axis)
{
    /// <summary>The world shape as <paramref name="transform"/> places the volume now.</summary>
    public ColliderShape ShapeAt(Transform transform) => PlacedAt(Collider.WorldCenter(transform, Center), ReachAt(transform));

    /// <summary>What the transform's turn and scale make of the volume, wherever it lies.</summary>
    public ShapeReach ReachAt(Transform transform) => Kind switch
    {
        ColliderShapeKind.Sphere => SphereCollider.ReachOf(transform, Radius),
        ColliderShapeKind.Box => BoxCollider.ReachOf(transform, Size),
        _ => CapsuleCollider.ReachOf(transform, Radius, Height, Axis),
    };

    /// <summary>The world shape of a volume of this reach whose centre lies at <paramref name="center"/>.</summary>
    public ColliderShape PlacedAt(Vector3 center, in ShapeReach reach) => Place(Kind, center, reach);

    /// <summary>The world shape of a volume of <paramref name="kind"/> and this reach whose centre lies at <paramref name="center"/>.</summary>
    public static ColliderShape Place(ColliderShapeKind kind, Vector3 center, in ShapeReach reach) => kind switch
    {
        ColliderShapeKind.Sphere => SphereCollider.Placed(center, reach),
        ColliderShapeKind.Box => BoxCollider.Placed(center, reach),
        _ => CapsuleCollider.Placed(center, reach),
    };

    /// <summary>The bounding box of <see cref="Place"/>'s shape, by the same sums; a box, rare in a crowd, is built whole.</summary>
    public static (Vector3 Min, Vector3 Max) BoundsPlaced(ColliderShapeKind kind, Vector3 center, in ShapeReach reach)
    {
        switch (kind)
        {
            case ColliderShapeKind.Sphere:
                return SphereCollider.BoundsPlaced(center, reach);
            case ColliderShapeKind.Capsule:
                return CapsuleCollider.BoundsPlaced(center, reach);
            default:
                var box = BoxCollider.Placed(center, reach);
                return (box.Min, box.Max);
        }
    }
}
