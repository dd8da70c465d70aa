/*
 * Checks that a black screen fades its image in and out over simulated time and reports each end
 * through a callback. The test calls Initialize before Show and Hide, and Step drives both the
 * world and its tweens.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Graphics;
using Tarnwick.Framework.UI.FlyCoin;

namespace Stalwen.Game.Tests.Framework.FlyCoins;

public class BlackScreenTests
{
    [Fact]
    public void Showing_fades_in_over_game_time_before_its_callback_and_hiding_leaves_the_image_inactive()
    {
        var world = new World(2);
        var o = new GameObject("black screen");
        var screen = o.AddComponent<BlackScreen>();
        var picture = new GameObject("image");
        picture.Transform.SetParent(o.Transform, false);
        screen.image = picture.AddComponent<Image>();
        screen.Initialize();
        Assert.False(picture.ActiveSelf);

        var shown = 0;
        // After 0.4 of the 0.5 seconds the callback must still be waiting; the next 0.2 seconds
        // carry the fade past its end.
        screen.Show(0.5f, () => shown++);
        Step(world, 0.4f);
        Assert.Equal(0, shown);
        Step(world, 0.2f);
        Assert.Equal(1, shown);
        Assert.Equal(1f, screen.image.Alpha);

        var hidden = 0;
        screen.Hide(0.3f, () => hidden++);
        Step(world, 0.4f);
        Assert.Equal(1, hidden);
        Assert.False(picture.ActiveSelf);
    }

    private static void Step(World world, float seconds)
    {
        // The small tolerance absorbs float drift in t, so 0.4 seconds gives eight steps of 0.05
        // and not a ninth.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.05f)
        {
            world.Step(0.05f);
            world.AdvanceManualTweens(world.Time.DeltaTime, world.Time.UnscaledDeltaTime);
        }
    }
}
