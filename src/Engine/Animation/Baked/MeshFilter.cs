namespace Stalwen.Engine.Animation.Baked;

/// <summary>Holds the mesh its object's <see cref="BakedMeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    public BakedMesh? SharedMesh { get; set; }
}
