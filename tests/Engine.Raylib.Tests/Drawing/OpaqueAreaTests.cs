/*
 * Tests how the part of a picture that shows is found from its alpha, and how a quad is cut down
 * to that part without moving its texels. The first tests build small RGBA pictures from text and
 * check OpaqueArea on them. The others draw through a QuadBatch into a recording sink and compare
 * the corners of a cut quad with those of the whole one.
 */
using System.Numerics;
using CsCheck;
using Stalwen.Engine.Raylib.Drawing;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

public sealed class OpaqueAreaTests
{
    /// <summary>
    /// Fractions run from the first texel to the last, so texel i of n lies at i / (n - 1). In the
    /// first case texel 1 of 4 grows to texels 0 to 2, giving 0 to 2/3; at an edge the growth stops
    /// at the picture. A picture one texel wide has no such step and takes the full width, as in
    /// the last case.
    /// </summary>
    [Theory]
    // A picture drawn as rows of '.' (alpha 0), 'o' (some alpha) and '#' (opaque); the area in quad fractions.
    [InlineData("....|.o..|....|....", 0f, 0f, 2f / 3f, 2f / 3f)]
    [InlineData("....|....|....|...o", 2f / 3f, 2f / 3f, 1f, 1f)]
    [InlineData("#...|....|....|....", 0f, 0f, 1f / 3f, 1f / 3f)]
    [InlineData("......|..o...|......", 0.2f, 0f, 0.6f, 1f)]
    [InlineData("####|####", 0f, 0f, 1f, 1f)]
    [InlineData("o|.|.", 0f, 0f, 1f, 0.5f)]
    public void The_area_is_the_texels_with_alpha_grown_by_the_one_texel_filtering_reaches(string rows, float left, float top, float right, float bottom)
    {
        var (pixels, width, height) = Picture(rows);

        var area = OpaqueArea.Of(pixels, width, height);

        Assert.Equal(left, area.Left, 5);
        Assert.Equal(top, area.Top, 5);
        Assert.Equal(right, area.Right, 5);
        Assert.Equal(bottom, area.Bottom, 5);
        Assert.False(area.IsEmpty);
    }

    /// <summary>
    /// Solid and empty are not opposites: one texel of partial alpha, as in the last case, makes a
    /// picture neither.
    /// </summary>
    [Theory]
    [InlineData("....|....", false, true)]
    [InlineData("##|##", true, false)]
    [InlineData("##|#o", false, false)]
    public void A_clear_picture_shows_nothing_and_only_an_opaque_one_is_solid(string rows, bool solid, bool empty)
    {
        var (pixels, width, height) = Picture(rows);

        Assert.Equal(solid, OpaqueArea.IsSolid(pixels));
        Assert.Equal(empty, OpaqueArea.Of(pixels, width, height).IsEmpty);
    }

    [Fact]
    public void Pixels_that_are_not_the_pictures_size_are_refused()
    {
        // A 2 x 2 picture needs 2 * 2 * 4 = 16 bytes, so 15 is one short.
        var error = Assert.Throws<ArgumentException>(() => OpaqueArea.Of(new byte[15], 2, 2));
        Assert.Contains("2 x 2", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_cut_quad_puts_the_same_texels_on_the_same_window_pixels_and_keeps_all_that_shows()
    {
        var fraction = Gen.Float[0f, 1f];
        Gen.Select(Gen.Select(Gen.Float[-300f, 800f], Gen.Float[-300f, 800f], Gen.Float[3f, 200f], Gen.Float[3f, 200f]), Gen.Float[-360f, 360f], Gen.Bool, Gen.Select(fraction, fraction, fraction, fraction)).Sample(
            (place, degrees, flip, cut) =>
            {
                var (x, y, width, height) = place;
                var (a, b, c, d) = cut;
                // The random cuts are sorted so that left never exceeds right nor top bottom; an
                // inverted area would count as nothing to draw.
                var opaque = new OpaqueArea(MathF.Min(a, b), MathF.Min(c, d), MathF.Max(a, b), MathF.Max(c, d));
                var (centre, size) = (new Vector2(x, y), new Vector2(width, height));
                var whole = Quad(batch => batch.Billboard(1, centre, size, degrees, flip, 0.1f, 0.2f, 0.3f, 0.5f, new Raylib_cs.Color(255, 255, 255, 255)));
                var drawn = Quad(batch => batch.Billboard(1, centre, size, degrees, flip, 0.1f, 0.2f, 0.3f, 0.5f, opaque, new Raylib_cs.Color(255, 255, 255, 255)));

                // Every corner of the cut quad samples what the whole quad samples at that window point.
                var texelsMatch = drawn.All(v => Vector2.Distance(TexturePointAt(whole, new Vector2(v.X, v.Y)), new Vector2(v.U, v.V)) < 1e-5f);

                // What shows (the area, mirrored when flipped, in the picture's own fractions) lies within the cut.
                var (us, vs) = (drawn.Select(v => (v.U - 0.1f) / 0.2f).ToArray(), drawn.Select(v => (v.V - 0.2f) / 0.3f).ToArray());
                const float slack = 1e-4f;
                // The check is one-sided, since the cut may keep a margin around the area but must
                // not lose part of it. Were no quad drawn, the texel check would pass on an empty
                // array, but Min throws on one and the test still fails.
                var keepsWhatShows = us.Min() <= opaque.Left + slack && us.Max() >= opaque.Right - slack && vs.Min() <= opaque.Top + slack && vs.Max() >= opaque.Bottom - slack;
                return texelsMatch && keepsWhatShows;
            });
    }

    [Fact]
    public void An_uncut_quad_is_drawn_to_the_bit_as_before_and_a_quad_of_nothing_is_not_drawn()
    {
        var (centre, size) = (new Vector2(120.3f, 77.7f), new Vector2(33.1f, 21.9f));
        var plain = Quad(batch => batch.Billboard(1, centre, size, 17f, true, 0.1f, 0.2f, 0.3f, 0.5f, new Raylib_cs.Color(9, 8, 7, 6)));

        // A whole area, and one that a window pixel's margin grows to the whole on a quad two pixels wide.
        var whole = Quad(batch => batch.Billboard(1, centre, size, 17f, true, 0.1f, 0.2f, 0.3f, 0.5f, OpaqueArea.Whole, new Raylib_cs.Color(9, 8, 7, 6)));
        // On a quad 2 pixels wide, 0.4 to 0.6 is pixel 0.8 to 1.2; a pixel more on each side
        // passes both edges, so the cut stops at the whole quad.
        var grown = Quad(batch => batch.Billboard(1, centre, new Vector2(2f, 2f), 17f, true, 0.1f, 0.2f, 0.3f, 0.5f, new OpaqueArea(0.4f, 0.4f, 0.6f, 0.6f), new Raylib_cs.Color(9, 8, 7, 6)));
        var small = Quad(batch => batch.Billboard(1, centre, new Vector2(2f, 2f), 17f, true, 0.1f, 0.2f, 0.3f, 0.5f, new Raylib_cs.Color(9, 8, 7, 6)));
        var nothing = Quad(batch => batch.Billboard(1, centre, size, 17f, true, 0.1f, 0.2f, 0.3f, 0.5f, new OpaqueArea(1f, 1f, 0f, 0f), new Raylib_cs.Color(9, 8, 7, 6)));

        Assert.Equal(plain, whole);
        Assert.Equal(small, grown);
        Assert.Empty(nothing);
    }

    /// <summary>
    /// Runs one drawing call on a fresh batch and returns its corners, four to a quad. The batch
    /// holds quads back until Flush, so without it the array would be empty.
    /// </summary>
    private static QuadVertex[] Quad(Action<QuadBatch> draw)
    {
        var sink = new RecordingSink();
        var batch = new QuadBatch(sink);
        draw(batch);
        batch.Flush();
        return [.. sink.Vertices];
    }

    /// <summary>The texture point a quad's affine mapping gives a window point, from three of its corners.</summary>
    private static Vector2 TexturePointAt(QuadVertex[] quad, Vector2 point)
    {
        // Corners 1 and 3 are the neighbours of corner 0, and corner 2 lies opposite. The point is
        // solved as s * ea + t * eb by Cramer's rule, and s and t then weigh the texture points. A
        // quad without area would make det zero; the property test keeps its sides at 3 pixels or
        // more.
        var (o, a, b) = (quad[0], quad[1], quad[3]);
        var (ea, eb) = (new Vector2(a.X - o.X, a.Y - o.Y), new Vector2(b.X - o.X, b.Y - o.Y));
        var p = point - new Vector2(o.X, o.Y);
        var det = (ea.X * eb.Y) - (ea.Y * eb.X);
        var s = ((p.X * eb.Y) - (p.Y * eb.X)) / det;
        var t = ((ea.X * p.Y) - (ea.Y * p.X)) / det;
        return new Vector2(o.U + (s * (a.U - o.U)) + (t * (b.U - o.U)), o.V + (s * (a.V - o.V)) + (t * (b.V - o.V)));
    }

    private static (byte[] Pixels, int Width, int Height) Picture(string rows)
    {
        // The first row sets the width, so rows must be equally long: a shorter one throws and the
        // excess of a longer one is ignored.
        var lines = rows.Split('|');
        var (width, height) = (lines[0].Length, lines.Length);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Alpha is the fourth byte of a texel and the colour bytes stay zero. Texel (1, 1)
                // of a picture 4 wide lands at (4 + 1) * 4 + 3 = 23.
                pixels[(((y * width) + x) * 4) + 3] = lines[y][x] switch { '#' => 255, 'o' => 40, _ => 0 };
            }
        }

        return (pixels, width, height);
    }

    private sealed class RecordingSink : IQuadSink
    {
        public List<QuadVertex> Vertices { get; } = [];

        public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices) => Vertices.AddRange(vertices.ToArray());
    }
}
