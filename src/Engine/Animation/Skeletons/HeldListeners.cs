namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>
/// Adds and removes the completion and timeline-event listeners of a track entry or of a whole
/// animation state. A skeleton that holds an entry's time does so only while nobody hears its
/// advances, so a change to who listens first takes the time back.
/// </summary>
internal static class HeldListeners
{
    public static T? Add<T>(SkeletonAnimation? holder, T? listeners, T? value)
        where T : Delegate
    {
        holder?.ReleaseHeld();
        return (T?)Delegate.Combine(listeners, value);
    }

    public static T? Remove<T>(SkeletonAnimation? holder, T? listeners, T? value)
        where T : Delegate
    {
        holder?.ReleaseHeld();
        return (T?)Delegate.Remove(listeners, value);
    }
}
