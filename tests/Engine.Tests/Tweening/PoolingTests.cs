/*
 * Checks that tweens come from a pool and that running them allocates no memory. Ended tweens go
 * back to the manager, PooledCount shows how many wait there, and a new tween of the same kind
 * takes one of them. The allocation tests warm up first, then compare the thread's allocated bytes
 * before and after the measured work, so nothing else may be created between the two readings.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Engine.Tweening.Sequences;

namespace Stalwen.Engine.Tests.Tweening;

public class PoolingTests
{
    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var fixture = new TweenFixture();
        var value = 0f;
        for (var i = 0; i < 50; i++)
        {
            var transform = fixture.NewTransform();
            transform.TweenMove(new Vector3(i, 0f, 0f), 10f).SetLoops(-1, LoopType.Yoyo).OnUpdate(() => value++);
            transform.TweenShakeRotation(10f, new Vector3(0f, 0f, 30f)).SetLoops(-1);
            transform.TweenPath([new Vector3(1f, 1f, 1f), new Vector3(2f, 0f, 0f)], 10f).SetLookAlong().SetLoops(-1);
            Tweens.Sequence()
                .Append(transform.TweenScale(2f, 0.5f))
                .AppendInterval(0.1f)
                .AppendCallback(() => value--)
                .Join(transform.TweenPunchScale(Vector3.One, 0.3f))
                .SetLoops(-1, LoopType.Yoyo);
        }

        // This first second takes the one-time costs of starting, so that the windows below
        // measure only steady running. Everything loops without end, so no tween finishes during
        // them.
        fixture.Run(1f);

        // The least of three windows: an allocation made every frame shows in each of them, while a
        // one-off of the runtime's own (seen once under a fully loaded test run) does not fail the test.
        var least = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            fixture.Run(2f);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    [Fact]
    public void Ended_tweens_are_reused_instead_of_made_anew()
    {
        var fixture = new TweenFixture();
        var transform = fixture.NewTransform();
        var first = transform.TweenMoveX(1f, 0.1f);
        fixture.Run(0.2f);
        Assert.Equal(1, fixture.Manager.PooledCount);

        var second = transform.TweenMoveX(2f, 0.1f);

        Assert.Same(first, second);
        Assert.Equal(0, fixture.Manager.PooledCount);
        fixture.Run(0.2f);
        Assert.Equal(2f, transform.Position.X, 4);
    }

    [Fact]
    public void Reserved_tweens_start_a_peak_without_allocating_and_a_second_reserve_parks_no_more()
    {
        const int Peak = 200;
        var fixture = new TweenFixture();
        fixture.Manager.ReserveTo<Transform, float>(Peak);
        fixture.Manager.ReserveJumps(Peak);
        // The pool already holds 200 of this kind, so asking for 100 adds nothing and the total
        // stays 200 + 200 = 400.
        fixture.Manager.ReserveTo<Transform, float>(Peak / 2);
        Assert.Equal(2 * Peak, fixture.Manager.PooledCount);
        // The transforms are made before the first reading because creating them allocates.
        var targets = Enumerable.Range(0, Peak).Select(i => fixture.NewTransform("T" + i)).ToArray();

        // The first start makes the call sites' static delegates once.
        Start(targets[0]);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i < targets.Length; i++)
        {
            Start(targets[i]);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Each of the 200 targets starts two tweens, which empties the reserve of 400 exactly;
        // once their 0.1 seconds are over all 400 are back.
        Assert.Equal(0, fixture.Manager.PooledCount);
        fixture.Run(0.2f);
        Assert.Equal(2 * Peak, fixture.Manager.PooledCount);
    }

    private static void Start(Transform target)
    {
        // Static lambdas capture nothing, so their delegates are made once and kept. A lambda that
        // captured a variable would allocate on each call and fail the test. The types here must
        // match those reserved.
        target.TweenValue(static t => t.Position.X, static (t, x) => t.Position = new Vector3(x, 0f, 0f), 1f, 0.1f);
        target.TweenJump(new Vector3(0f, 0f, 2f), 1f, 1, 0.1f);
    }
}
