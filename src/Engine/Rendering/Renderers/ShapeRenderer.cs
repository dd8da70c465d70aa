namespace Stalwen.Engine.Rendering.Renderers;

/// <summary>A primitive shape (capsule, cylinder, box, sphere, ground quad) drawn at its object's pose.</summary>
public sealed class ShapeRenderer : Renderer
{
    public ShapeKind Shape { get; set; } = ShapeKind.Sphere;

    /// <summary>The shape's size in local units before the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A soft shadow is drawn on the ground under the shape.</summary>
    public bool CastsShadow { get; set; }

    public override Bounds Bounds => ScaledBox(Size);
}
