namespace Stalwen.Engine.Animation.Baked;

/// <summary>
/// Draws its object's <see cref="MeshFilter"/> mesh with the first of its shared materials, each vertex
/// moved to the baked pose the renderer's property values name: rows "_OffsetY1" (current) and
/// "_OffsetY2" (previous) as texture coordinates, the previous row weighted by "_OffsetYLerp", and a
/// tint "_Color" at "_ColorStrength". Stands upright facing the camera at its object's position, as a
/// skeleton does.
/// </summary>
public sealed class BakedMeshRenderer : Renderer
{
    public const string OffsetY1 = "_OffsetY1";
    public const string OffsetY2 = "_OffsetY2";
    public const string OffsetYLerp = "_OffsetYLerp";
    public const string TintColor = "_Color";
    public const string TintStrength = "_ColorStrength";

    private MeshFilter? _filter;

    /// <summary>Drawn by the baked vertex program where the window has one, by <see cref="PoseVertices"/> otherwise.</summary>
    public BakedMeshRenderer() => Effect = ShaderEffect.BakedVertexAnimation;

    public BakedMaterial[] SharedMaterials { get; set; } = [];

    /// <summary>Negative mirrors the model.</summary>
    public float ScaleX { get; set; } = 1f;

    /// <summary>The box, in world units before the object's scale, that the model covers above its feet.</summary>
    public Vector2 Extent { get; set; } = new(1.2f, 2f);

    public BakedMesh? Mesh => (_filter ??= GetComponent<MeshFilter>())?.SharedMesh;

    /// <summary>Row coordinate of the current pose, as last set.</summary>
    public float CurrentRow { get; private set; }

    public float PreviousRow { get; private set; }

    /// <summary>Weight of the previous pose, 0 … 1.</summary>
    public float PreviousWeight { get; private set; }

    public Color Tint { get; private set; } = Color.White;

    public float TintAmount { get; private set; }

    public override Bounds Bounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = new Vector3(Extent.X * MathF.Abs(scale.X * ScaleX), Extent.Y * MathF.Abs(scale.Y), Extent.X * MathF.Abs(scale.X));
            return new Bounds(Transform.Position + new Vector3(0f, size.Y / 2f, 0f), size);
        }
    }

    /// <summary>
    /// Where vertex <paramref name="vertex"/> stands now in the model's space: the current and previous
    /// rows decoded and blended, or the rest pose while there is no material or texture to read.
    /// </summary>
    public Vector3 PosedVertex(int vertex)
    {
        var mesh = Mesh!;
        var material = SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        if (material?.Texture is not { } texture)
        {
            return mesh.Vertices[vertex];
        }

        var column = BakedPose.Column(texture, mesh.Uv2[vertex]);
        return BakedPose.Blend(texture, material.Magnitude, column, CurrentRow, PreviousRow, PreviousWeight);
    }

    /// <summary>Every vertex's pose now, into <paramref name="vertices"/> (at least the mesh's vertex count), reading each row once.</summary>
    public void PoseVertices(Span<Vector3> vertices)
    {
        var mesh = Mesh!;
        var material = SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        if (material?.Texture is not { } texture)
        {
            mesh.Vertices.CopyTo(vertices);
            return;
        }

        BakedPose.BlendAll(texture, material.Magnitude, mesh.VertexCount, CurrentRow, PreviousRow, PreviousWeight, vertices);
    }

    protected override void OnPropertyBlockSet(MaterialPropertyBlock block)
    {
        CurrentRow = block.GetFloat(OffsetY1);
        PreviousRow = block.GetFloat(OffsetY2);
        PreviousWeight = Math.Clamp(block.GetFloat(OffsetYLerp), 0f, 1f);
        Tint = block.GetColor(TintColor);
        TintAmount = Math.Clamp(block.GetFloat(TintStrength), 0f, 1f);
    }
}
