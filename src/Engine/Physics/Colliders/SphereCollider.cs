/*
 * Builds a ball's world shape from a centre and a scaled radius, worked out apart so that a body
 * that only moved can reuse its radius, with Placed giving the shape and BoundsPlaced just its
 * box.
 */
namespace Stalwen.Engine.Physics.Colliders;

/// <summary>A ball of <see cref="Radius"/> around <see cref="Collider.Center"/>, grown by the largest world scale axis.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            VolumeChanged();
        }
    }

    public override ColliderShape WorldShape
    {
        get
        {
            return ShapeOf(Transform, Center, Radius);
        }
    }

    internal override ColliderVolume Volume => new(ColliderShapeKind.Sphere, Center, Vector3.Zero, Radius, 0f, CapsuleAxis.Y);

    internal static ColliderShape ShapeOf(Transform transform, Vector3 center, float radius) =>
        Placed(WorldCenter(transform, center), ReachOf(transform, radius));

    internal static ShapeReach ReachOf(Transform transform, float radius)
    {
        var scale = transform.LossyScale;
        // A ball cannot stretch, so the largest absolute scale grows it evenly: radius 0.5 under
        // scale (1, -3, 2) gives 1.5. Turn has no effect, so extent and rotation stay default.
        return new ShapeReach(default, radius * MaxAbs(MaxAbs(scale.X, scale.Y), scale.Z), default);
    }

    internal static ColliderShape Placed(Vector3 center, in ShapeReach reach) => ColliderShape.Sphere(center, reach.Radius);

    internal static (Vector3 Min, Vector3 Max) BoundsPlaced(Vector3 center, in ShapeReach reach) => ColliderShape.SphereBounds(center, reach.Radius);
}
