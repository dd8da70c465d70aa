using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Raylib.Shaders;
using Stalwen.Engine.Rendering.Pictures;

namespace Stalwen.Engine.Raylib.Tests.Shaders;

public sealed class BakedShaderParityTests
{
    private const float Magnitude = 3f;

    public static TheoryData<float, float, float> Poses => new()
    {
        // Rows as coordinates (row / 8): on a row, between rows, past the last row, and cross-fading.
        { 2f / 8f, 2f / 8f, 0f },
        { 2.6f / 8f, 1f / 8f, 0f },
        { 9f / 8f, 0f, 0f },
        { 5f / 8f, 1f / 8f, 0.35f },
        { 7f / 8f, 3f / 8f, 1f },
    };

    /// <summary>
    /// The program reads the texel of the column and rows the CPU picked and decodes and blends them as
    /// written in its source; that reading, done here by hand, lands every corner where the CPU drawing puts it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Poses))]
    public void The_baked_program_is_handed_the_corners_the_cpu_drawing_poses(float currentRow, float previousRow, float weight)
    {
        var (texture, renderer) = Bake(currentRow, previousRow, weight);
        var sink = new RecordingBakedSink();
        using var programs = new ShaderPrograms(new FakeCompiler(), ShaderCatalog.DefaultFolder);
        using var painter = new BakedShaderPainter(programs, _ => sink, _ => 77u);
        var anchor = new Vector2(200f, 300f);
        var scale = new Vector2(-40f, -40f);

        Assert.True(painter.TryDraw(renderer, renderer.Mesh!, new FlatAtlas(), 5u, anchor, scale));
        painter.Flush();

        // The CPU drawing reads a whole model at once, each vertex from its own column as a bake lays
        // them out (the first quad); one vertex at a time it follows the second texture coordinate.
        var all = new Vector3[renderer.Mesh!.VertexCount];
        renderer.PoseVertices(all);
        var cpu = Enumerable.Range(0, all.Length).Select(renderer.PosedVertex).ToArray();
        Assert.All(Enumerable.Range(0, 4), i => Assert.True(Vector3.Distance(all[i], cpu[i]) < 1e-5f));
        var (atlas, animTexture, corners) = Assert.Single(sink.Draws);
        Assert.Equal((5u, 77u), (atlas, animTexture));
        Assert.Equal(8, corners.Length);

        // Corners go out top left, bottom left, bottom right, top right; the mesh lists them clockwise from the top left.
        int[] meshVertex = [0, 3, 2, 1];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var expected = anchor + (new Vector2(cpu[((i / 4) * 4) + meshVertex[i % 4]].X, cpu[((i / 4) * 4) + meshVertex[i % 4]].Y) * scale);
            var current = texture.GetPixel((int)corner.Column, (int)corner.CurrentRow);
            var previous = texture.GetPixel((int)corner.Column, (int)corner.PreviousRow);
            var position = (Vector3.Lerp(current, previous, corner.PreviousWeight) - new Vector3(0.5f)) * corner.Magnitude;
            var onScreen = new Vector2(corner.AnchorX, corner.AnchorY) + (new Vector2(position.X, position.Y) * new Vector2(corner.ScaleX, corner.ScaleY));
            Assert.Equal(expected.X, onScreen.X, 3);
            Assert.Equal(expected.Y, onScreen.Y, 3);
        }
    }

    [Fact]
    public void A_model_whose_program_did_not_load_is_left_to_the_cpu()
    {
        var (_, renderer) = Bake(0f, 0f, 0f);
        using var programs = new ShaderPrograms(new FakeCompiler { FailWith = "its vertex stage did not compile" }, ShaderCatalog.DefaultFolder);
        using var painter = new BakedShaderPainter(programs, _ => new RecordingBakedSink(), _ => 1u);

        Assert.False(painter.Available);
        Assert.False(painter.TryDraw(renderer, renderer.Mesh!, new FlatAtlas(), 5u, Vector2.Zero, Vector2.One));
    }

    /// <summary>Two quads on an 8 x 8 texture whose every pixel differs, the second quad's columns in reverse.</summary>
    private static (BakedTexture Texture, BakedMeshRenderer Renderer) Bake(float currentRow, float previousRow, float weight)
    {
        var world = new World(1);
        world.Scenes.Register("Test", _ => { });
        world.Scenes.LoadScene("Test");
        var texture = new BakedTexture(8, 8);
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                texture.SetPixel(column, row, new Vector3((column * 31 + row * 7) % 255, (row * 29 + column * 3) % 255, (column * row * 13) % 255) / 255f);
            }
        }

        var vertices = new Vector3[8];
        var uv2 = new Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            uv2[i] = new Vector2((i < 4 ? i : 11 - i) / 8f, 0f);
        }

        var picture = new Picture("quad", 4, 4);
        var mesh = new BakedMesh("test baked mesh", vertices, new Vector3[8], new Vector2[8], uv2, [], [picture, picture]);
        var go = new GameObject("baked");
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = go.AddComponent<BakedMeshRenderer>();
        var material = new BakedMaterial("test");
        material.SetTexture(BakedMaterial.AnimTex, texture);
        material.SetFloat(BakedMaterial.MagnitudeName, Magnitude);
        renderer.SharedMaterials = [material];
        var block = new MaterialPropertyBlock();
        block.SetFloat(BakedMeshRenderer.OffsetY1, currentRow);
        block.SetFloat(BakedMeshRenderer.OffsetY2, previousRow);
        block.SetFloat(BakedMeshRenderer.OffsetYLerp, weight);
        renderer.SetPropertyBlock(block);
        return (texture, renderer);
    }

    private sealed class FlatAtlas : IAtlasRegions
    {
        public AtlasRegion Get(Picture? picture) => new(0f, 0f, 0.5f, 0.5f, 0.5f, 0f, 1f, 0.5f);
    }

    private sealed class RecordingBakedSink : IEffectSink<BakedVertex>
    {
        public List<(uint Atlas, uint AnimTexture, BakedVertex[] Vertices)> Draws { get; } = [];

        public void Submit(uint atlasTexture, uint animTexture, ReadOnlySpan<BakedVertex> vertices) => Draws.Add((atlasTexture, animTexture, vertices.ToArray()));
    }
}
