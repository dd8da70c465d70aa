using System.Numerics;
using Stalwen.Engine.Tweening;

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

        fixture.Run(1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        fixture.Run(2f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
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
}
