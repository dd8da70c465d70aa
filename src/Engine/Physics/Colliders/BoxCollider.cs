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
            ShapeVersion++;
        }
    }

    public override ColliderShape WorldShape
    {
        get
        {
            var transform = Transform;
            var half = Size * 0.5f * Vector3.Abs(transform.LossyScale);
            return ColliderShape.Box(WorldCenter(transform), half, transform.Rotation);
        }
    }
}
