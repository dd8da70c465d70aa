/*
 * Turns a capsule's radius, height and axis into a world segment with a radius around it. ReachOf
 * works out half of that segment and the scaled radius, and Placed and BoundsPlaced lay the same
 * half segment to both sides of a centre, so the shape and its bounds agree. Each setter calls
 * VolumeChanged, which makes the engine read the measures again.
 */
namespace Stalwen.Engine.Physics.Colliders;

/// <summary>
/// A capsule: a cylinder with round ends, <see cref="Height"/> long end to end along
/// <see cref="Direction"/>. A height below twice the radius leaves a ball.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleAxis _direction = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            VolumeChanged();
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            VolumeChanged();
        }
    }

    public CapsuleAxis Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            VolumeChanged();
        }
    }

    public override ColliderShape WorldShape
    {
        get => ShapeOf(Transform, Center, Radius, Height, Direction);
    }

    internal override ColliderVolume Volume => new(ColliderShapeKind.Capsule, Center, Vector3.Zero, Radius, Height, Direction);

    internal static ColliderShape ShapeOf(Transform transform, Vector3 localCenter, float localRadius, float height, CapsuleAxis direction) =>
        Placed(WorldCenter(transform, localCenter), ReachOf(transform, localRadius, height, direction));

    internal static ShapeReach ReachOf(Transform transform, float localRadius, float height, CapsuleAxis direction)
    {
        var scale = transform.LossyScale;
        // Length follows the scale along the axis alone, while the radius takes the larger of the
        // two scales across it, so the cross-section stays round.
        var (axis, lengthScale, radiusScale) = direction switch
        {
            CapsuleAxis.X => (Vector3.UnitX, MathF.Abs(scale.X), MaxAbs(scale.Y, scale.Z)),
            CapsuleAxis.Z => (Vector3.UnitZ, MathF.Abs(scale.Z), MaxAbs(scale.X, scale.Y)),
            _ => (Vector3.UnitY, MathF.Abs(scale.Y), MaxAbs(scale.X, scale.Z)),
        };
        var radius = MathF.Max(localRadius, 0f) * radiusScale;
        // The round ends are part of the height, so the radius comes off each half. At unit scale
        // the defaults give 2 * 0.5 - 0.5 = 0.5; under scale (3, 1, 1) the radius is 1.5 and 1 -
        // 1.5 clamps to 0, a ball.
        var halfSegment = MathF.Max((height * lengthScale * 0.5f) - radius, 0f);
        // The turn is already in the half segment, so the reach's rotation stays default.
        return new ShapeReach(Vector3.Transform(axis, transform.Rotation) * halfSegment, radius, default);
    }

    internal static ColliderShape Placed(Vector3 center, in ShapeReach reach) =>
        ColliderShape.Capsule(center - reach.Extent, center + reach.Extent, reach.Radius);

    internal static (Vector3 Min, Vector3 Max) BoundsPlaced(Vector3 center, in ShapeReach reach) =>
        ColliderShape.CapsuleBounds(center - reach.Extent, center + reach.Extent, reach.Radius);
}
