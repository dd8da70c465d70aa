/*
 * Checks that a vessel's liquid is drawn alike by the shader program and by the CPU. One theory
 * pins the surface heights that LiquidSurface.Edges returns. The other draws one vessel through
 * two LiquidPainters: one whose ShaderPrograms cannot compile, so it falls back to quads, and one
 * whose fake compile succeeds. Recording sinks keep the vertices of each path, and the test
 * rebuilds the CPU quads from the program's four corners to compare positions, texture coordinates
 * and colours. No shader runs here; the heights are applied by hand.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Raylib.Shaders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;

namespace Stalwen.Engine.Raylib.Tests.Shaders;

public sealed class LiquidShaderParityTests
{
    private static readonly AtlasRegion Region = new(0f, 0f, 0.25f, 0.5f, 0.5f, 0.1f, 0.75f, 0.6f);
    private static readonly Vector2 Centre = new(100f, 200f);
    /// <summary>
    /// Right and Down differ in length, so an exchange of the two axes would show in the compared
    /// positions.
    /// </summary>
    private static readonly Vector2 Right = new(30f, 0f);
    private static readonly Vector2 Down = new(0f, 40f);

    /// <summary>
    /// Fill, wobbleX and wobbleZ: a level surface, tilts to either side, then a nearly full and a
    /// nearly empty vessel, whose edges are held at the picture's border. With 0.95 and 0.4 the
    /// right edge would stand at 1.15 and is cut to 1.
    /// </summary>
    public static TheoryData<float, float, float> Sloshes => new()
    {
        { 0.5f, 0f, 0f },
        { 0.5f, -0.3f, 0.05f },
        { 0.4f, 0.9f, -0.5f },
        { 0.95f, 0.4f, 0f },
        { 0.05f, -0.4f, 0.2f },
    };

    /// <summary>
    /// Heights run from 0 at the bottom to 1 at the top. With wobbleZ at 0, half of wobbleX is
    /// taken from the left edge and added to the right: 0.5 with -0.2 gives 0.6 and 0.4. The shift
    /// stops at 0.25, as the row with 3 shows. The band's top is measured from the edge after its
    /// clamp: in the last row the left edge is raised from -0.08 to 0, so its top is 0.04.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0f, 0.5f, 0.5f, 0.54f, 0.54f)]
    [InlineData(0.5f, -0.2f, 0f, 0.6f, 0.4f, 0.64f, 0.44f)]
    [InlineData(0.5f, 3f, 0.5f, 0.25f, 0.75f, 0.39f, 0.89f)]
    [InlineData(0.98f, 0.2f, 0f, 0.88f, 1f, 0.92f, 1f)]
    [InlineData(0.02f, 0.2f, 0f, 0f, 0.12f, 0.04f, 0.16f)]
    public void The_surface_lags_behind_the_movement_tilts_at_most_its_limit_and_stays_inside_the_picture(float fill, float wobbleX, float wobbleZ, float left, float right, float topLeft, float topRight)
    {
        var edges = LiquidSurface.Edges(fill, wobbleX, wobbleZ);

        Assert.Equal(left, edges.Left, 4);
        Assert.Equal(right, edges.Right, 4);
        Assert.Equal(topLeft, edges.TopLeft, 4);
        Assert.Equal(topRight, edges.TopRight, 4);
    }

    /// <summary>
    /// The program's quad covers the whole picture and finds each pixel's side of a line through its
    /// edge heights; the CPU's two quads are cut along the same lines, so both cover the same pixels.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sloshes))]
    public void The_liquid_program_cuts_the_picture_where_the_cpu_quads_are_cut(float fill, float wobbleX, float wobbleZ)
    {
        var vessel = Vessel(fill, wobbleX, wobbleZ);

        var quads = new RecordingQuads();
        // The failed compile is what sends this painter down its CPU path, into the batch.
        using var cpuPrograms = new ShaderPrograms(new FakeCompiler { FailWith = "its vertex stage did not compile" }, ShaderCatalog.DefaultFolder);
        var batch = new QuadBatch(quads);
        using var cpu = new LiquidPainter(cpuPrograms, batch);
        cpu.Draw(vessel, 3u, Region, Centre, Right, Down, flip: false);
        // The batch holds its quads until it is flushed; without this the sink could still be
        // empty when it is read below.
        batch.Flush();

        var effect = new RecordingEffect();
        var gpuQuads = new RecordingQuads();
        using var gpuPrograms = new ShaderPrograms(new FakeCompiler(), ShaderCatalog.DefaultFolder);
        using var gpu = new LiquidPainter(gpuPrograms, new QuadBatch(gpuQuads), _ => effect);
        gpu.Draw(vessel, 3u, Region, Centre, Right, Down, flip: false);

        Assert.Empty(gpuQuads.Vertices);
        var corners = Assert.Single(effect.Draws);
        Assert.Equal(4, corners.Length);

        // The program's corners: top left, bottom left, bottom right, top right of the whole picture.
        var (topLeft, bottomLeft, bottomRight, topRight) = (corners[0], corners[1], corners[2], corners[3]);
        // Lerp starts at the bottom corner b, so y = 0 gives the bottom and y = 1 the top of that
        // side.
        Vector2 Screen(LiquidVertex a, LiquidVertex b, float y) => Vector2.Lerp(new(b.X, b.Y), new(a.X, a.Y), y);
        Vector2 Texture(LiquidVertex a, LiquidVertex b, float y) => Vector2.Lerp(new(b.MaskU, b.MaskV), new(a.MaskU, a.MaskV), y);
        var surface = (Left: topLeft.Left, Right: topLeft.Right, TopLeft: topLeft.TopLeft, TopRight: topLeft.TopRight);
        // The heights are read off one corner and must equal the CPU's exactly, with no tolerance,
        // since both come from the same calculation.
        Assert.Equal(LiquidSurface.Edges(fill, wobbleX, wobbleZ), surface);

        // CPU quads go out top left, bottom left, bottom right, top right: the liquid, then its lit band.
        var cuts = quads.Vertices.Chunk(4).ToList();
        Assert.Equal(2, cuts.Count);
        // One row per quad in the order its corners go out. The band's lower corners reuse the
        // liquid's upper heights, so the two quads meet without a gap.
        float[][] heights = [[surface.Left, 0f, 0f, surface.Right], [surface.TopLeft, surface.Left, surface.Right, surface.TopRight]];
        for (var q = 0; q < 2; q++)
        {
            for (var c = 0; c < 4; c++)
            {
                // Corners 0 and 1 lie on the left side and 2 and 3 on the right, so each is placed
                // along its own side of the picture.
                var onLeft = c < 2;
                var (top, bottom) = onLeft ? (topLeft, bottomLeft) : (topRight, bottomRight);
                var expected = Screen(top, bottom, heights[q][c]);
                var uv = Texture(top, bottom, heights[q][c]);
                Assert.Equal(expected.X, cuts[q][c].X, 3);
                Assert.Equal(expected.Y, cuts[q][c].Y, 3);
                Assert.Equal(uv.X, cuts[q][c].U, 4);
                Assert.Equal(uv.Y, cuts[q][c].V, 4);
            }
        }

        // The CPU's liquid colour is tied to the property block's colour first; the program's two
        // colours are then compared with the CPU's quads.
        Assert.Equal(WorldPainter.ToRaylib(LiquidColor), new Raylib_cs.Color(cuts[0][0].R, cuts[0][0].G, cuts[0][0].B, cuts[0][0].A));
        Assert.Equal(topLeft.Liquid, new Raylib_cs.Color(cuts[0][0].R, cuts[0][0].G, cuts[0][0].B, cuts[0][0].A));
        Assert.Equal(topLeft.Surface, new Raylib_cs.Color(cuts[1][0].R, cuts[1][0].G, cuts[1][0].B, cuts[1][0].A));
    }

    private static readonly Color LiquidColor = new(0.8f, 0.2f, 0.1f, 0.9f);

    /// <summary>
    /// Builds the renderer both painters share. The world and its scene are set up before the game
    /// object, and the block is filled before it is handed over, so it does not matter whether the
    /// renderer copies it.
    /// </summary>
    private static SpriteRenderer Vessel(float fill, float wobbleX, float wobbleZ)
    {
        var world = new World(1);
        world.Scenes.Register("Test", _ => { });
        world.Scenes.LoadScene("Test");
        var vessel = new GameObject("flask").AddComponent<SpriteRenderer>();
        vessel.Effect = ShaderEffect.LiquidWobble;
        var block = new MaterialPropertyBlock();
        block.SetFloat(LiquidSurface.Fill, fill);
        block.SetFloat(LiquidSurface.WobbleX, wobbleX);
        block.SetFloat(LiquidSurface.WobbleZ, wobbleZ);
        block.SetColor(LiquidSurface.LiquidColor, LiquidColor);
        vessel.SetPropertyBlock(block);
        return vessel;
    }

    private sealed class RecordingQuads : IQuadSink
    {
        public List<QuadVertex> Vertices { get; } = [];

        /// <summary>
        /// A span cannot be stored in a list, so the vertices are copied. Submissions run together
        /// here, and the test splits them by four again.
        /// </summary>
        public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices) => Vertices.AddRange(vertices.ToArray());
    }

    private sealed class RecordingEffect : IEffectSink<LiquidVertex>
    {
        public List<LiquidVertex[]> Draws { get; } = [];

        /// <summary>
        /// Each submission stays its own array, which lets the test assert that there was just one
        /// draw.
        /// </summary>
        public void Submit(uint atlasTexture, uint secondTexture, ReadOnlySpan<LiquidVertex> vertices) => Draws.Add(vertices.ToArray());
    }
}
