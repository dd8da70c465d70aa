using Stalwen.Engine.Animation.Baked;

namespace Stalwen.Engine.Animation.Baking;

/// <summary>The end of a bake: the texture from every model's normalised frames, and each model's baked mesh.</summary>
public static class VertexAnimationBake
{
    /// <summary>Pixel (i, r) holds vertex i of frame r, as (x, y, z) already mapped onto 0 … 1.</summary>
    public static BakedTexture MakeTexture(SampledMeshData total, int width, int height)
    {
        var texture = new BakedTexture(width, height);
        for (var r = 0; r < total.frames.Count; r++)
        {
            var vertices = total.frames[r].vertices;
            for (var i = 0; i < vertices.Length; i++)
            {
                texture.SetPixel(i, r, vertices[i]);
            }
        }

        return texture;
    }

    /// <summary>(i / width, 0) for vertex i: the column the drawing reads a vertex from.</summary>
    public static Vector2[] SecondUv(int vertexCount, int width)
    {
        var uv2 = new Vector2[vertexCount];
        for (var i = 0; i < vertexCount; i++)
        {
            uv2[i] = new Vector2(i / (float)width, 0f);
        }

        return uv2;
    }

    /// <summary>The rest mesh turned by <paramref name="rotOffset"/> (Euler degrees) and scaled by <paramref name="meshScale"/>, named "{0} baked mesh".</summary>
    public static BakedMesh MakeMesh(string dataName, Vector3[] rest, Vector3[] normals, Vector2[] uv, int[] triangles, Picture[] pictures, Vector3 rotOffset, float meshScale, Vector2[] uv2)
    {
        var turn = Rotation.Euler(rotOffset.X, rotOffset.Y, rotOffset.Z);
        var vertices = new Vector3[rest.Length];
        var turnedNormals = new Vector3[normals.Length];
        for (var i = 0; i < rest.Length; i++)
        {
            vertices[i] = Vector3.Transform(rest[i], turn) * meshScale;
            turnedNormals[i] = Vector3.Transform(normals[i], turn);
        }

        return new BakedMesh(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} baked mesh", dataName), vertices, turnedNormals, (Vector2[])uv.Clone(), uv2, (int[])triangles.Clone(), pictures);
    }
}
