using System.Numerics;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Rendering;

/// <summary>A primitive shape drawn at its object's pose: data only, the backend draws it.</summary>
public sealed class ShapeRenderer : Component
{
    public ShapeKind Shape { get; set; } = ShapeKind.Sphere;

    /// <summary>The shape's size in local units before the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    protected internal override void OnEnable()
    {
        if (Loop.World.Current is { } world)
        {
            RenderScene.Of(world).Add(this);
        }
    }

    protected internal override void OnDisable()
    {
        if (Loop.World.Current is { } world)
        {
            RenderScene.Of(world).Remove(this);
        }
    }
}
