namespace Stalwen.Engine.Physics.Shapes;

/// <summary>The volume a collider or a query occupies.</summary>
public enum ColliderShapeKind : byte
{
    Sphere,
    Box,
    Capsule,
}
