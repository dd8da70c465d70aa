using System.Numerics;
using Stalwen.Engine.Physics.Shapes;

namespace Stalwen.Engine.Physics.Colliders;

/// <summary>A ball of <see cref="Radius"/> around <see cref="Collider.Center"/>, grown by the largest world scale axis.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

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
