/*
 * Tests how QuadBatch gathers quads and hands them to its sink. A run goes out when the texture,
 * the solid flag or the sink changes, when the buffer is full, or on Flush. A recording sink keeps
 * one entry per Submit, so the tests can read off the order, length and corners of the draws. The
 * last test ties the vertex struct to the offsets VertexBufferSink uses.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Stalwen.Engine.Raylib.Drawing;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

public sealed class QuadBatchTests
{
    /// <summary>
    /// Capacity counts quads, not vertices. With room for 2, five quads of one texture go out as 2,
    /// 2 and 1; in the fourth case the third quad goes out alone because the texture changes before
    /// the buffer fills again.
    /// </summary>
    [Theory]
    [InlineData(8, "1 1 1", "1x3")]
    [InlineData(8, "1 1 2 2 1", "1x2 2x2 1x1")]
    [InlineData(2, "1 1 1 1 1", "1x2 1x2 1x1")]
    [InlineData(2, "1 1 1 2", "1x2 1x1 2x1")]
    [InlineData(1, "3 3", "3x1 3x1")]
    public void Quads_go_out_in_one_draw_per_texture_run_split_where_the_buffer_fills(int capacity, string textures, string draws)
    {
        var sink = new RecordingSink();
        var batch = new QuadBatch(sink, capacity);
        batch.BeginFrame();
        foreach (var texture in textures.Split(' ').Select(uint.Parse))
        {
            AddQuad(batch, texture);
        }

        batch.Flush();

        Assert.Equal(draws, string.Join(' ', sink.Draws.Select(d => $"{d.Texture}x{d.Vertices.Length / 4}")));
        // DrawCalls counts submits and Quads counts what was added, so splitting a run raises the
        // first but not the second.
        Assert.Equal(sink.Draws.Count, batch.DrawCalls);
        Assert.Equal(textures.Split(' ').Length, batch.Quads);
        Assert.Equal(0, batch.Pending);
    }

    /// <summary>
    /// The texture stays 1 throughout, so the solid flag alone splits the runs. Quads are not
    /// sorted to join runs: "b s b s" stays four draws, which keeps the painting order.
    /// </summary>
    [Theory]
    [InlineData("s s s b b", "s3 b2")]
    [InlineData("b s b s", "b1 s1 b1 s1")]
    [InlineData("s s t s", "s2 b1 s1")]
    public void Solid_quads_and_blended_ones_go_out_in_runs_of_their_own_each_told_which_it_is(string quads, string draws)
    {
        var sink = new RecordingSink();
        var batch = new QuadBatch(sink);
        foreach (var quad in quads.Split(' '))
        {
            if (quad == "t")
            {
                // A quad of its own texture points is never taken for solid.
                batch.Quad(1, Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, new Raylib_cs.Color(255, 255, 255, 255));
                continue;
            }

            batch.Quad(1, Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, 0f, 0f, 1f, 1f, new Raylib_cs.Color(255, 255, 255, 255), quad == "s");
        }

        batch.Flush();

        Assert.Equal(draws, string.Join(' ', sink.Draws.Select(d => $"{(d.Solid ? 's' : 'b')}{d.Vertices.Length / 4}")));
    }

    /// <summary>
    /// Half the quad is 10 pixels, so at x = -9 its right edge reaches 1 and at -10.5 it stops at
    /// -0.5. Turned by 45 degrees it reaches 14.1 from its centre: from -12 that is 2.1, inside,
    /// and from -15 it is -0.9, outside.
    /// </summary>
    [Theory]
    [InlineData(50f, 50f, 0f, true)]
    [InlineData(-9f, 50f, 0f, true)]
    [InlineData(50f, 96.5f, 0f, true)]
    [InlineData(-10.5f, 50f, 0f, false)]
    [InlineData(50f, 110.1f, 0f, false)]
    [InlineData(110.5f, -10.5f, 0f, false)]
    [InlineData(-12f, 50f, 45f, true)]
    [InlineData(-15f, 50f, 45f, false)]
    public void A_quad_wholly_outside_the_drawn_area_is_left_out_and_one_that_reaches_in_is_drawn(float x, float y, float degrees, bool drawn)
    {
        var sink = new RecordingSink();
        var batch = new QuadBatch(sink) { DrawnArea = new QuadBatch.Bounds(0f, 0f, 100f, 100f) };

        // A quad 20 pixels square (28.3 corner to corner turned by 45 degrees) centred on (x, y).
        batch.Billboard(1, new Vector2(x, y), new Vector2(20f, 20f), degrees, false, 0f, 0f, 1f, 1f, new Raylib_cs.Color(255, 255, 255, 255));
        batch.Flush();

        Assert.Equal(drawn ? 1 : 0, sink.Draws.Count);
        // A quad left out is not counted either.
        Assert.Equal(drawn ? 1 : 0, batch.Quads);
    }

    [Fact]
    public void Nothing_is_drawn_until_a_flush_and_then_every_corner_in_the_window_librarys_order()
    {
        var sink = new RecordingSink();
        var batch = new QuadBatch(sink);
        var color = new Raylib_cs.Color(10, 20, 30, 40);
        // The corners are passed going round from top left through top right, while the vertices
        // go out through bottom left; the batch reorders them.
        batch.Quad(7, new Vector2(0f, 0f), new Vector2(4f, 0f), new Vector2(4f, 2f), new Vector2(0f, 2f), 0.1f, 0.2f, 0.3f, 0.4f, color);
        Assert.Empty(sink.Draws);
        Assert.Equal(1, batch.Pending);

        batch.Flush();
        // Flushing with nothing pending must not submit an empty draw, or Assert.Single below
        // would fail.
        batch.Flush();

        var draw = Assert.Single(sink.Draws);
        Assert.Equal(7u, draw.Texture);

        // Top left, bottom left, bottom right, top right: the two triangles split along the same diagonal as before.
        Assert.Equal([(0f, 0f, 0.1f, 0.2f), (0f, 2f, 0.1f, 0.4f), (4f, 2f, 0.3f, 0.4f), (4f, 0f, 0.3f, 0.2f)], draw.Vertices.Select(v => (v.X, v.Y, v.U, v.V)));
        Assert.All(draw.Vertices, v => Assert.Equal((10, 20, 30, 40), (v.R, v.G, v.B, v.A)));
    }

    [Fact]
    public void A_new_sink_gets_nothing_the_old_one_was_owed()
    {
        var (world, overlay) = (new RecordingSink(), new RecordingSink());
        var batch = new QuadBatch(world);
        AddQuad(batch, 1);
        // Setting the sink must first flush what is pending to the old one. Both quads share a
        // texture, so nothing but this change can part them.
        batch.Sink = overlay;
        AddQuad(batch, 1);
        batch.Flush();

        Assert.Single(world.Draws);
        Assert.Single(overlay.Draws);
    }

    [Fact]
    public void The_vertex_layout_is_the_one_the_vertex_buffer_reads()
    {
        // The vertex buffer finds fields by byte offset, so reordering or resizing a field of
        // QuadVertex without changing these constants would make it read the wrong bytes.
        Assert.Equal(VertexBufferSink.Stride, Marshal.SizeOf<QuadVertex>());
        Assert.Equal(0, (int)Marshal.OffsetOf<QuadVertex>(nameof(QuadVertex.X)));
        Assert.Equal(VertexBufferSink.TexcoordOffset, (int)Marshal.OffsetOf<QuadVertex>(nameof(QuadVertex.U)));
        Assert.Equal(VertexBufferSink.ColorOffset, (int)Marshal.OffsetOf<QuadVertex>(nameof(QuadVertex.R)));
    }

    private static void AddQuad(QuadBatch batch, uint texture) =>
        batch.Billboard(texture, new Vector2(10f, 10f), new Vector2(4f, 4f), 0f, false, 0f, 0f, 1f, 1f, new Raylib_cs.Color(255, 255, 255, 255));

    private sealed class RecordingSink : IQuadSink
    {
        public List<(uint Texture, bool Solid, QuadVertex[] Vertices)> Draws { get; } = [];

        /// <summary>
        /// The span is copied because its memory belongs to the caller and may be filled again
        /// after the call.
        /// </summary>
        public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices) => Draws.Add((texture, solid, vertices.ToArray()));
    }
}
