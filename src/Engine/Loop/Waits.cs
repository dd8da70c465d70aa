namespace Stalwen.Engine.Loop;

/// <summary>
/// Things a routine can yield. Each wait is plain configuration; the scheduler keeps the deadline on
/// the routine, so one wait object can be cached and yielded again and again. Yielding null waits one
/// frame; yielding another routine or an iterator waits for it to finish.
/// </summary>
public abstract class Wait;

/// <summary>Waits this many seconds of scaled time: it holds while the time scale is 0.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    /// <summary>
    /// The seconds to wait, read when the wait is yielded: a routine whose waits differ from use to use
    /// may set its own wait anew before each yield, as no other routine holds it.
    /// </summary>
    public float Seconds { get; set; } = seconds;
}

/// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits this many frames (one at least).</summary>
public sealed class WaitFrames(int frames) : Wait
{
    public int Frames { get; } = frames;
}

/// <summary>Waits for the end of the current frame, after the late phase.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Polls a condition once per frame and goes on when it holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Polls a condition once per frame and goes on when it no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}
