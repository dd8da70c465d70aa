namespace Tarnwick.Framework.Utils;

/// <summary>
/// Awaitable waits on a condition. The condition is polled by a routine on the main thread of the
/// given world, since it reads game state; the wait fails with a <see cref="TimeoutException"/>
/// when its time-out passes (and stops polling), and fails with the condition's own error when the
/// condition throws.
/// </summary>
public static class TaskEx
{
    /// <summary>Completes once <paramref name="condition"/> holds.</summary>
    /// <param name="frequency">Milliseconds of real time between two evaluations; 0 or less polls every frame.</param>
    /// <param name="timeout">Milliseconds of real time before the wait fails; -1 waits as long as it takes.</param>
    public static Task WaitUntil(World world, Func<bool> condition, int frequency = 25, int timeout = -1) =>
        Start(world, condition, expected: true, frequency, timeout);

    /// <summary>Completes once <paramref name="condition"/> no longer holds.</summary>
    public static Task WaitWhile(World world, Func<bool> condition, int frequency = 25, int timeout = -1) =>
        Start(world, condition, expected: false, frequency, timeout);

    private static Task Start(World world, Func<bool> condition, bool expected, int frequency, int timeout)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(condition);
        ArgumentOutOfRangeException.ThrowIfLessThan(timeout, -1);
        var completion = new TaskCompletionSource();
        TaskExRunner.For(world).StartRoutine(Poll(world.Time, condition, expected, frequency, timeout, completion));
        return completion.Task;
    }

    private static IEnumerator Poll(Clock clock, Func<bool> condition, bool expected, int frequency, int timeout, TaskCompletionSource completion)
    {
        var start = clock.UnscaledTimeAsDouble;
        var deadline = timeout < 0 ? double.PositiveInfinity : start + (timeout / 1000.0);
        var nextPoll = start;
        while (true)
        {
            var now = clock.UnscaledTimeAsDouble;
            if (now >= nextPoll)
            {
                bool holds;
                try
                {
                    holds = condition() == expected;
                }
                catch (Exception e)
                {
                    completion.TrySetException(e);
                    yield break;
                }

                if (holds)
                {
                    completion.TrySetResult();
                    yield break;
                }

                nextPoll = now + (Math.Max(frequency, 0) / 1000.0);
            }

            if (now >= deadline)
            {
                completion.TrySetException(new TimeoutException($"The condition did not {(expected ? "hold" : "clear")} within {timeout} ms."));
                yield break;
            }

            yield return null;
        }
    }
}
