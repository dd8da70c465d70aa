/*
 * Splits a box's world shape into a reach, from the transform's scale and turn, and a centre, so
 * that a kept reach can be placed again after a plain move.
 */
namespace Stalwen.Engine.Physics.Colliders;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            VolumeChanged();
        }
    }

    public override ColliderShape WorldShape
    {
        get
        {
            return ShapeOf(Transform, Center, Size);
        }
    }

    internal override ColliderVolume Volume => new(ColliderShapeKind.Box, Center, Size, 0f, 0f, CapsuleAxis.Y);

    internal static ColliderShape ShapeOf(Transform transform, Vector3 center, Vector3 size) =>
        Placed(WorldCenter(transform, center), ReachOf(transform, size));

    /// <summary>
    /// Abs keeps a mirroring scale from flipping the half extents: size (2, 1, 1) under scale (-3,
    /// 1, 1) gives (3, 0.5, 0.5).
    /// </summary>
    internal static ShapeReach ReachOf(Transform transform, Vector3 size) =>
        new(size * 0.5f * Vector3.Abs(transform.LossyScale), 0f, transform.Rotation);

    internal static ColliderShape Placed(Vector3 center, in ShapeReach reach) => ColliderShape.Box(center, reach.Extent, reach.Rotation);
}
