/*
 * Checks how looping tweens turn elapsed time into a cycle and a position within it, for
 * restarting and yoyo loops, finite and endless. The tests start a tween, advance the time and
 * compare the value, whether it still runs, and how often it completed.
 */
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;

namespace Stalwen.Engine.Tests.Tweening;

public class LoopTests
{
    /// <summary>
    /// Each cycle takes 1 second from 0 to 10. Yoyo at 5.25 is a quarter into its sixth cycle,
    /// which runs backwards, so 10 * (1 - 0.25) = 7.5. Two yoyo cycles end back at 0, three end at
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(2, LoopType.Yoyo, 0.5f, 5f, true)]
    [InlineData(2, LoopType.Yoyo, 1.5f, 5f, true)]
    [InlineData(2, LoopType.Yoyo, 2.5f, 0f, false)]
    [InlineData(3, LoopType.Yoyo, 3f, 10f, false)]
    [InlineData(3, LoopType.Restart, 2.25f, 2.5f, true)]
    [InlineData(3, LoopType.Restart, 3.5f, 10f, false)]
    [InlineData(-1, LoopType.Yoyo, 5.25f, 7.5f, true)]
    [InlineData(-1, LoopType.Restart, 10.25f, 2.5f, true)]
    public void Looping_tweens_show_the_cycle_they_are_in(int loops, LoopType type, float time, float expected, bool stillRunning)
    {
        var fixture = new TweenFixture();
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        TweenHandle handle = tween;

        fixture.Run(time);

        Assert.Equal(expected, value, 3);
        Assert.Equal(stillRunning, handle.IsActive);
    }

    [Fact]
    public void A_finite_loop_completes_once_after_its_last_cycle()
    {
        var fixture = new TweenFixture();
        var transform = fixture.NewTransform();
        var completions = 0;
        transform.TweenLocalMoveY(0.2f, 0.2f).SetLoops(2, LoopType.Yoyo).OnComplete(() => completions++);

        fixture.Run(0.35f);
        Assert.Equal(0, completions);
        fixture.Run(0.1f);

        Assert.Equal(1, completions);
        Assert.Equal(0f, transform.LocalPosition.Y, 5);
    }

    [Fact]
    public void One_large_step_past_several_cycles_lands_on_the_right_value()
    {
        var fixture = new TweenFixture();
        var value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 0.05f).SetEase(Ease.Linear).SetLoops(4, LoopType.Yoyo);

        // A single update of 0.125 covers 2.5 cycles of 0.05, landing halfway through the third,
        // which runs forwards: 0.5.
        fixture.Manager.ManualUpdate(0.125f, 0.125f);

        Assert.Equal(0.5f, value, 3);
    }
}
