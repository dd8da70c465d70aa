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
            ShapeVersion++;
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            ShapeVersion++;
        }
    }

    public CapsuleAxis Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            ShapeVersion++;
        }
    }

    public override ColliderShape WorldShape
    {
        get
        {
            var transform = Transform;
            var scale = transform.LossyScale;
            var (axis, lengthScale, radiusScale) = Direction switch
            {
                CapsuleAxis.X => (Vector3.UnitX, MathF.Abs(scale.X), MaxAbs(scale.Y, scale.Z)),
                CapsuleAxis.Z => (Vector3.UnitZ, MathF.Abs(scale.Z), MaxAbs(scale.X, scale.Y)),
                _ => (Vector3.UnitY, MathF.Abs(scale.Y), MaxAbs(scale.X, scale.Z)),
            };
            var radius = MathF.Max(Radius, 0f) * radiusScale;
            var halfSegment = MathF.Max((Height * lengthScale * 0.5f) - radius, 0f);
            var center = WorldCenter(transform);
            var worldAxis = Vector3.Transform(axis, transform.Rotation) * halfSegment;
            return ColliderShape.Capsule(center - worldAxis, center + worldAxis, radius);
        }
    }
}
