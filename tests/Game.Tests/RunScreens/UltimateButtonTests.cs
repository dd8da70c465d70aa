/*
 * Checks that the use bar fills by elapsed over duration, 1 / 4 = 0.25, held between 0 and 1, with
 * NaN or zero length giving 0.
 */
using Tarnwick.RunScreens.Hud;

namespace Stalwen.Game.Tests.RunScreens;

public class UltimateButtonTests
{
    [Theory]
    [InlineData(1f, 4f, 0.25f)]
    [InlineData(5f, 4f, 1f)]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(float.NaN, 4f, 0f)]
    [InlineData(-1f, 4f, 0f)]
    public void The_use_bar_shows_the_share_of_the_use_passed_and_a_use_of_no_length_shows_empty(float elapsed, float duration, float fill)
    {
        Assert.Equal(fill, UltimateButton.UseBarFill(elapsed, duration), 4);
    }
}
