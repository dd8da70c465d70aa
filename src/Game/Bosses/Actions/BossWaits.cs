using Stalwen.Engine.Loop;

namespace Tarnwick.Bosses;

/// <summary>
/// Shared wait objects of the action routines, one per distinct duration. A wait is plain
/// configuration (the scheduler keeps the deadline), and durations come from action settings, so
/// the set stays small and an action's use makes no new wait.
/// </summary>
internal static class BossWaits
{
    private static readonly Dictionary<float, WaitSeconds> Cache = [];

    public static WaitSeconds Seconds(float seconds)
    {
        if (!Cache.TryGetValue(seconds, out var wait))
        {
            wait = new WaitSeconds(seconds);
            Cache.Add(seconds, wait);
        }

        return wait;
    }
}
