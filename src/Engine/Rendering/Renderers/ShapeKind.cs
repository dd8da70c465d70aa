namespace Stalwen.Engine.Rendering.Renderers;

/// <summary>The primitive shapes a shape renderer can show.</summary>
public enum ShapeKind
{
    Sphere,
    Box,
    Capsule,
    Cylinder,
    Quad,
}
