using System.Numerics;
using Stalwen.Engine.Raylib.Drawing;
using Glyph = Stalwen.Engine.Raylib.Drawing.GlyphTable.Glyph;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

/// <summary>
/// The world's numbers go through the game's quad batch: each glyph must land where the window library's own codepoint
/// drawing put it (its offset and padding scaled, the padded atlas rectangle as texture points), a character the font lacks
/// as the font's last '?', and the outline's four copies before the fill, each in its colour.
/// </summary>
public sealed class TextQuadsTests
{
    // Rasterised at 20 pixels with 4 pixels of padding on a 512 x 256 atlas; '2' has no advance of its own, and '1' and '?' come twice.
    private static readonly GlyphTable Font = new(20, 4, new Vector2(512f, 256f),
    [
        new Glyph(' ', 0, 0, 5, new Raylib_cs.Rectangle(0f, 0f, 0f, 0f)),
        new Glyph('1', 2, 3, 12, new Raylib_cs.Rectangle(100f, 50f, 10f, 12f)),
        new Glyph('?', 1, 1, 7, new Raylib_cs.Rectangle(0f, 0f, 8f, 14f)),
        new Glyph('2', 0, 2, 0, new Raylib_cs.Rectangle(120f, 50f, 11f, 12f)),
        new Glyph('1', 9, 9, 99, new Raylib_cs.Rectangle(300f, 50f, 10f, 12f)),
        new Glyph('?', 1, 1, 9, new Raylib_cs.Rectangle(200f, 0f, 8f, 14f)),
    ]);

    // Worked by hand from the library's sums: x = pen + offset * scale - padding * scale, size = (rectangle + 2 padding) * scale,
    // texture points = (rectangle -/+ padding) / atlas size.
    [Theory]
    [InlineData('1', 10f, 20f, 40f, 6f, 18f, 36f, 40f, 96f, 46f, 114f, 66f, 24f)]
    [InlineData('x', 0f, 0f, 20f, -3f, -3f, 16f, 22f, 196f, -4f, 212f, 18f, 9f)]
    [InlineData('2', 5f, 5f, 10f, 3f, 4f, 9.5f, 10f, 116f, 46f, 135f, 66f, 5.5f)]
    public void A_glyph_lands_where_the_window_library_drew_it(char character, float penX, float penY, float size, float x, float y, float width, float height, float sourceLeft, float sourceTop, float sourceRight, float sourceBottom, float advance)
    {
        var (topLeft, extent, u0, v0, u1, v1) = Font.Place(character, new Vector2(penX, penY), size);

        Assert.Equal((x, y, width, height), (topLeft.X, topLeft.Y, extent.X, extent.Y));
        Assert.Equal((sourceLeft / 512f, sourceTop / 256f, sourceRight / 512f, sourceBottom / 256f), (u0, v0, u1, v1));
        Assert.Equal(advance, Font.Advance(character, size / 20f));
    }

    [Theory]
    [InlineData(true, "-2,-2 2,-2 -2,2 2,2 0,0", 10)]
    [InlineData(false, "0,0", 2)]
    public void Outline_copies_go_first_and_the_fill_last_a_quad_for_each_glyph_but_spaces(bool outlined, string copies, int quads)
    {
        var sink = new RecordingSink();
        var batch = new QuadBatch(sink);
        var fill = new Raylib_cs.Color(250, 200, 40, 255);
        var outline = new Raylib_cs.Color(0, 0, 0, 128);
        TextQuads.Outlined(batch, 7, Font, "1 x", new Vector2(100f, 50f), 20f, fill, outlined ? outline : null, 2f);
        batch.Flush();

        var draw = Assert.Single(sink.Draws);
        Assert.Equal(7u, draw.Texture);
        Assert.Equal(quads, draw.Vertices.Length / 4);
        Assert.Equal(12f + 5f + 9f, TextQuads.Width(Font, "1 x", 20f));

        // Each copy: '1' with its pen on the copy's origin, then 'x' (drawn as the last '?') past the '1' and the space.
        var expected = copies.Split(' ').Select(c => c.Split(',').Select(float.Parse).ToArray())
            .SelectMany(o => new[] { (100f + o[0] + 2f - 4f, 50f + o[1] + 3f - 4f), (100f + o[0] + 12f + 5f + 1f - 4f, 50f + o[1] + 1f - 4f) });
        Assert.Equal(expected, Enumerable.Range(0, quads).Select(q => (draw.Vertices[q * 4].X, draw.Vertices[q * 4].Y)));
        for (var q = 0; q < quads; q++)
        {
            var colour = q >= quads - 2 ? fill : outline;
            Assert.All(draw.Vertices.Skip(q * 4).Take(4), v => Assert.Equal((colour.R, colour.G, colour.B, colour.A), (v.R, v.G, v.B, v.A)));
        }

        // The fill's '1' corner by corner, in the order the library's quads take them.
        var last = draw.Vertices.AsSpan((quads - 2) * 4, 4).ToArray();
        Assert.Equal([(98f, 49f, 96f / 512f, 46f / 256f), (98f, 69f, 96f / 512f, 66f / 256f), (116f, 69f, 114f / 512f, 66f / 256f), (116f, 49f, 114f / 512f, 46f / 256f)], last.Select(v => (v.X, v.Y, v.U, v.V)));
    }

    [Fact]
    public void A_font_without_a_size_or_an_atlas_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new GlyphTable(0, 4, new Vector2(512f, 256f), []));
        Assert.Throws<ArgumentOutOfRangeException>(() => new GlyphTable(20, 4, Vector2.Zero, []));
    }

    private sealed class RecordingSink : IQuadSink
    {
        public List<(uint Texture, QuadVertex[] Vertices)> Draws { get; } = [];

        public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices) => Draws.Add((texture, vertices.ToArray()));
    }
}
