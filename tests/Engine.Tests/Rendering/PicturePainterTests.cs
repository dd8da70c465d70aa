/*
 * Paints small pictures into byte arrays and checks single pixels for shape, outline, gradient and
 * layer order, and checks that bad sizes are refused on construction.
 */
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Pictures;

namespace Stalwen.Engine.Tests.Rendering;

public sealed class PicturePainterTests
{
    /// <summary>
    /// Rows run from the top, four bytes a pixel: in a picture 32 wide, (16, 1) starts at (32 + 16)
    /// * 4 = 192.
    /// </summary>
    private static (byte R, byte G, byte B, byte A) Pixel(byte[] pixels, int width, int x, int y)
    {
        var i = ((y * width) + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    [Fact]
    public void An_outlined_disc_is_filled_inside_outlined_at_the_edge_and_clear_outside()
    {
        var picture = new Picture("disc", 32, 32, PictureLayer.Whole(PictureShape.Ellipse, Color.Red) with { Outline = 3f, OutlineColor = Color.Black });
        var pixels = picture.Paint();

        Assert.Equal((255, 0, 0, 255), Pixel(pixels, 32, 16, 16));
        Assert.Equal(0, Pixel(pixels, 32, 0, 0).A);
        // Row 1 lies within the 3-pixel outline at the top of the disc; the bounds leave room for
        // a softened edge.
        var edge = Pixel(pixels, 32, 16, 1);
        Assert.True(edge.A > 200 && edge.R < 60);
    }

    [Fact]
    public void A_vertical_gradient_runs_from_the_top_colour_to_the_bottom_one()
    {
        var picture = new Picture("sky", 8, 64, PictureLayer.Whole(PictureShape.RoundedRect, Color.White) with { FillBottom = Color.Black, Corner = 0f });
        var pixels = picture.Paint();
        // Row 2 of 64 is about 4% of the way down, near 245 of 255, and row 61 about 96%, near 10.
        Assert.True(Pixel(pixels, 8, 4, 2).R > 240);
        Assert.True(Pixel(pixels, 8, 4, 61).R < 15);
    }

    [Fact]
    public void Later_layers_paint_over_earlier_ones()
    {
        var picture = new Picture("eye", 16, 16, PictureLayer.Whole(PictureShape.RoundedRect, Color.White) with { Corner = 0f }, new PictureLayer(PictureShape.Ellipse, 0.25f, 0.25f, 0.5f, 0.5f, Color.Blue));
        var pixels = picture.Paint();
        // The ellipse spans pixels 4 to 12 each way, so (8, 8) is in it and (1, 1) shows the layer
        // below.
        Assert.Equal((0, 0, 255, 255), Pixel(pixels, 16, 8, 8));
        Assert.Equal((255, 255, 255, 255), Pixel(pixels, 16, 1, 1));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 2000)]
    public void Pictures_of_no_size_or_too_large_are_refused(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Picture("bad", width, height));
}
