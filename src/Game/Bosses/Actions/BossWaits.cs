using System.Collections.Concurrent;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// Shared wait objects of the action routines, one per distinct duration. A wait is plain
/// configuration (the scheduler keeps the deadline), and durations come from action settings, so
/// the set stays small and an action's use makes no new wait.
/// </summary>
internal static class BossWaits
{
    // Shared by every world, so safe for worlds stepped side by side.
    private static readonly ConcurrentDictionary<float, WaitSeconds> Cache = [];

    public static WaitSeconds Seconds(float seconds)
    {
        return Cache.TryGetValue(seconds, out var wait) ? wait : Cache.GetOrAdd(seconds, static s => new WaitSeconds(s));
    }
}
