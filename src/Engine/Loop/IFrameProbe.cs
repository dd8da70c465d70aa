namespace Stalwen.Engine.Loop;

/// <summary>
/// Told when a frame moves from one phase to the next, so a profiler can split the frame's time.
/// The loop only checks for a probe when none is set, so it costs nothing in play.
/// </summary>
public interface IFrameProbe
{
    /// <summary>The frame enters <paramref name="phase"/> now.</summary>
    void Enter(FramePhase phase);
}
