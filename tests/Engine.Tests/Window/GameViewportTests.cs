/*
 * Checks how a portrait picture is fitted into a window and how window points map into that
 * picture.
 */
using System.Numerics;
using Stalwen.Engine.Platform;

namespace Stalwen.Engine.Tests.Window;

public sealed class GameViewportTests
{
    /// <summary>
    /// A wide window limits the width to 9/16 of the height: 720 gives 405, and the left bar is
    /// (1280 - 405) / 2 = 437.5, cut to 437. A very tall one limits the height to 7/3 of the width:
    /// 400 gives 933. Shapes between, such as 540 by 1170, are filled, and an empty window still
    /// yields one pixel.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1280, 720, 437, 0, 405, 720)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(540, 1170, 0, 0, 540, 1170)]
    [InlineData(400, 2000, 0, 533, 400, 933)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_portrait_picture_is_as_large_as_fits_and_centred(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new GameViewport(x, y, width, height), GameViewport.Fit(windowWidth, windowHeight));
    }

    [Fact]
    public void A_window_point_lands_on_the_same_game_pixel_the_picture_shows_there()
    {
        var viewport = GameViewport.Fit(1280, 720);

        Assert.Equal(Vector2.Zero, viewport.ToGame(new Vector2(437f, 0f)));
        // Mapping subtracts the picture's origin without scaling: 640 - 437 = 203.
        Assert.Equal(new Vector2(203f, 360f), viewport.ToGame(new Vector2(640f, 360f)));
        Assert.True(viewport.Contains(new Vector2(640f, 360f)));
        Assert.False(viewport.Contains(new Vector2(100f, 360f)), "a bar is not the picture");
        // Columns run from 437 to 841, as 437 + 405 = 842 is already outside.
        Assert.False(viewport.Contains(new Vector2(842f, 360f)), "the right bar starts after the last column");
        Assert.False(viewport.FillsWindow(1280, 720));
        Assert.True(GameViewport.Fit(540, 960).FillsWindow(540, 960));
    }
}
