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
            ShapeVersion++;
        }
    }

    public override ColliderShape WorldShape
    {
        get
        {
            var transform = Transform;
            var scale = transform.LossyScale;
            return ColliderShape.Sphere(WorldCenter(transform), Radius * MaxAbs(MaxAbs(scale.X, scale.Y), scale.Z));
        }
    }
}
