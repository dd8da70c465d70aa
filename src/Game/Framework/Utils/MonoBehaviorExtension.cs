namespace Tarnwick.Framework.Utils;

/// <summary>
/// Callbacks timed by a routine of the given component. The routine belongs to that component, so
/// deactivating or destroying its object ends the wait and the callback never runs. Each returns the
/// routine's handle, which the caller may stop; a missing callback is skipped.
/// </summary>
public static partial class MonoBehaviorExtension
{
    /// <summary>
    /// Calls back after <paramref name="time"/> seconds of real time when <paramref name="realTime"/>,
    /// else of scaled game time (a time scale of 0 holds it). Never calls back inside this call,
    /// not even for 0 seconds.
    /// </summary>
    public static Routine Delay(this Component mono, float time, bool realTime, Action? callback)
    {
        Wait wait = realTime ? new WaitRealSeconds(time) : new WaitSeconds(time);
        return mono.StartRoutine(WaitThenCall(wait, callback));
    }

    /// <summary>
    /// Calls back <paramref name="frame"/> frames later; for 0 frames or fewer the callback runs at once,
    /// before this call returns.
    /// </summary>
    public static Routine Delay(this Component mono, int frame, Action? callback) =>
        mono.StartRoutine(FramesThenCall(frame, callback));

    /// <summary>Tests <paramref name="condition"/> once per frame and calls back in the first frame it holds.</summary>
    public static Routine WaitUntil(this Component mono, Func<bool> condition, Action? callback) =>
        mono.StartRoutine(WaitThenCall(new WaitUntil(condition), callback));

    /// <summary>
    /// A scaled-time delay whose wait object lives in the caller's field: made with <paramref name="time"/>
    /// on the first call and reused unchanged, so later values of <paramref name="time"/> are ignored.
    /// </summary>
    public static Routine DelayCache(this Component mono, float time, Action? callback, ref WaitSeconds? wait)
    {
        wait ??= new WaitSeconds(time);
        return mono.StartRoutine(WaitThenCall(wait, callback));
    }

    /// <summary>The real-time form of <see cref="DelayCache"/>.</summary>
    public static Routine DelayRealtimeCache(this Component mono, float time, Action? callback, ref WaitRealSeconds? wait)
    {
        wait ??= new WaitRealSeconds(time);
        return mono.StartRoutine(WaitThenCall(wait, callback));
    }

    private static IEnumerator WaitThenCall(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }

    private static IEnumerator FramesThenCall(int frames, Action? callback)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return null;
        }

        callback?.Invoke();
    }
}
