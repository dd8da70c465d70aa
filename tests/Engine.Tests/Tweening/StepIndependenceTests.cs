using CsCheck;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Engine.Tweening.Sequences;

namespace Stalwen.Engine.Tests.Tweening;

/// <summary>
/// What a tween shows depends on the time it has run, not on how that time was cut into frames.
/// One thread: the running world is process-wide.
/// </summary>
public class StepIndependenceTests
{
    private static readonly Gen<(int Loops, bool Yoyo, float Delay, float[] Frames)> Cases =
        Gen.Select(Gen.Int[1, 6], Gen.Bool, Gen.Single[0f, 0.3f], Gen.Single[0.001f, 0.4f].Array[1, 60]);

    [Fact]
    public void A_looping_tweener_shows_the_same_value_however_its_time_is_stepped()
    {
        Cases.Where(c => !NearBoundary(c.Frames.Sum() - c.Delay, 0.37f)).Sample(c =>
        {
            var stepped = RunTweener(c.Loops, c.Yoyo, c.Delay, c.Frames);
            var once = RunTweener(c.Loops, c.Yoyo, c.Delay, [c.Frames.Sum()]);
            Close(once, stepped);
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void A_looping_sequence_shows_the_same_values_however_its_time_is_stepped()
    {
        Cases.Where(c => !NearBoundary(c.Frames.Sum() - c.Delay, 0.05f)).Sample(c =>
        {
            var stepped = RunSequence(c.Loops, c.Yoyo, c.Delay, c.Frames);
            var once = RunSequence(c.Loops, c.Yoyo, c.Delay, [c.Frames.Sum()]);
            Close(once.A, stepped.A);
            Close(once.B, stepped.B);
            Assert.Equal(once.Calls, stepped.Calls);
        }, iter: 300, threads: 1);
    }

    /// <summary>
    /// Within a hundredth by difference: rounding both sides to two places would fail two values a
    /// hair apart that fall either side of a rounding edge (3.004996 and 3.005001).
    /// </summary>
    private static void Close(float expected, float actual) =>
        Assert.True(MathF.Abs(expected - actual) < 0.01f, $"Expected {expected} but the stepped run showed {actual}.");

    /// <summary>
    /// Whether the run ends within a hair of a place where the value jumps (a loop restarting, a
    /// callback firing). There, rounding in how the frames add up decides which side the run lands
    /// on, and both answers are right.
    /// </summary>
    private static bool NearBoundary(float elapsed, float grid)
    {
        var cycles = elapsed / grid;
        return MathF.Abs(cycles - MathF.Round(cycles)) * grid < 2e-3f;
    }

    private static float RunTweener(int loops, bool yoyo, float delay, float[] frames)
    {
        var fixture = new TweenFixture();
        var value = 0f;
        Tweens.To(() => value, v => value = v, 10f, 0.37f)
            .SetEase(Ease.InOutQuad)
            .SetDelay(delay)
            .SetLoops(loops, yoyo ? LoopType.Yoyo : LoopType.Restart);
        foreach (var frame in frames)
        {
            fixture.Manager.ManualUpdate(frame, frame);
        }

        return value;
    }

    private static (float A, float B, int Calls) RunSequence(int loops, bool yoyo, float delay, float[] frames)
    {
        var fixture = new TweenFixture();
        var a = 0f;
        var b = 0f;
        var calls = 0;
        // Two tweens on one value, so each must start from where the other left it.
        Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 4f, 0.2f).SetEase(Ease.Linear))
            .Join(Tweens.To(() => b, v => b = v, 1f, 0.1f).SetEase(Ease.OutQuad).SetDelay(0.05f))
            .AppendInterval(0.1f)
            .Append(Tweens.To(() => a, v => a = v, -2f, 0.15f).SetEase(Ease.Linear))
            .InsertCallback(0.6f, () => calls++)
            .SetDelay(delay)
            .SetLoops(loops, yoyo ? LoopType.Yoyo : LoopType.Restart);
        foreach (var frame in frames)
        {
            fixture.Manager.ManualUpdate(frame, frame);
        }

        return (a, b, calls);
    }
}
