/*
 * Forwards to the Clock of World.Running, looked up on each access, so the values follow whichever
 * world was last made, stepped or made current. With no current world, access throws.
 */
namespace Stalwen.Engine.Loop;

/// <summary>The running world's clocks, for code that has no world at hand.</summary>
public static class Time
{
    private static Clock Clock => World.Running.Time;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        // The current frame's delta is already scaled, so a new scale shows from the next
        // BeginFrame.
        set => Clock.TimeScale = value;
    }

    /// <summary>Scaled seconds since start.</summary>
    public static float TimeSinceStart => Clock.Time;

    public static float UnscaledTimeSinceStart => Clock.UnscaledTime;

    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    public static float TimeSinceSceneLoad => Clock.TimeSinceSceneLoad;

    public static int FrameCount => Clock.FrameCount;
}
