/*
 * Checks how tweens respond to scaled time, unscaled time and pausing. Each test builds its own
 * fixture and advances it by hand, so the elapsed time is known exactly. The first test steps the
 * world's own clock and passes both of its deltas on to the tweens, while the others use the
 * fixture's Run, which works out the two deltas itself.
 */
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;

namespace Stalwen.Engine.Tests.Tweening;

public class TimeScaleTests
{
    [Fact]
    public void At_time_scale_0_unscaled_tweens_move_and_scaled_ones_hold()
    {
        var fixture = new TweenFixture();
        var popup = fixture.NewTransform();
        var enemy = fixture.NewTransform();
        popup.TweenMoveX(1f, 1f).SetEase(Ease.Linear).SetUnscaled();
        enemy.TweenMoveX(1f, 1f).SetEase(Ease.Linear);
        fixture.World.Time.TimeScale = 0f;

        for (var i = 0; i < 5; i++)
        {
            // What the tick hub does once per frame.
            fixture.World.Step(0.1f);
            // Five frames add up to 0.5 s unscaled but zero scaled time, so just the popup covers
            // half of its one-unit move.
            fixture.World.AdvanceManualTweens(fixture.World.Time.DeltaTime, fixture.World.Time.UnscaledDeltaTime);
        }

        Assert.Equal(0.5f, popup.Position.X, 4);
        Assert.Equal(0f, enemy.Position.X);
    }

    [Fact]
    public void Scaled_tweens_follow_the_time_scale()
    {
        var fixture = new TweenFixture();
        var enemy = fixture.NewTransform();
        enemy.TweenMoveX(1f, 1f).SetEase(Ease.Linear);

        // Half a real second at scale 0.5 gives the tween 0.25 s of scaled time.
        fixture.Run(0.5f, timeScale: 0.5f);

        Assert.Equal(0.25f, enemy.Position.X, 4);
    }

    [Fact]
    public void A_paused_tween_holds_until_played_again()
    {
        var fixture = new TweenFixture();
        var thing = fixture.NewTransform();
        var tween = thing.TweenMoveX(1f, 1f).SetEase(Ease.Linear);
        fixture.Run(0.25f);

        tween.Pause();
        fixture.Run(0.5f);
        Assert.Equal(0.25f, thing.Position.X, 4);
        tween.Play();
        fixture.Run(0.25f);

        Assert.Equal(0.5f, thing.Position.X, 4);
    }
}
