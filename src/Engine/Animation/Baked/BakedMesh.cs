namespace Stalwen.Engine.Animation.Baked;

/// <summary>
/// A baked model's rest mesh. The characters are pictures on quads, so the mesh is a list of quads,
/// four vertices each (top left, top right, bottom right, bottom left in the model's space, y up), and
/// each quad names the picture it shows. The second texture coordinate of a vertex tells the drawing
/// which column of the bake's texture holds that vertex.
/// </summary>
public sealed class BakedMesh
{
    public BakedMesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uv, Vector2[] uv2, int[] triangles, Picture[] quadPictures)
    {
        if (normals.Length != vertices.Length || uv.Length != vertices.Length || uv2.Length != vertices.Length || vertices.Length != quadPictures.Length * 4)
        {
            throw new ArgumentException($"Mesh \"{name}\" needs four vertices, normals and texture coordinates per quad.");
        }

        Name = name;
        Vertices = vertices;
        Normals = normals;
        Uv = uv;
        Uv2 = uv2;
        Triangles = triangles;
        QuadPictures = quadPictures;
    }

    public string Name { get; }

    public Vector3[] Vertices { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uv { get; }

    /// <summary>(vertex index / texture width, 0) per vertex.</summary>
    public Vector2[] Uv2 { get; }

    public int[] Triangles { get; }

    /// <summary>The picture of quad q, whose vertices are 4q … 4q + 3.</summary>
    public Picture[] QuadPictures { get; }

    public int VertexCount => Vertices.Length;
}
