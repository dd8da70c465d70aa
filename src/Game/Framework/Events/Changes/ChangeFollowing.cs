namespace Tarnwick.Framework.Events.Changes;

/// <summary>Hooks one redraw onto the change events of several data, skipping the ones not wired.</summary>
public static class ChangeFollowing
{
    /// <summary>
    /// Follows every source; a source already followed by <paramref name="onChanged"/> is not followed twice,
    /// so enabling again without a disable in between still redraws once a change.
    /// </summary>
    public static void Follow(Action onChanged, params ReadOnlySpan<IChangeNotifier?> sources)
    {
        foreach (var source in sources)
        {
            if (source != null)
            {
                source.OnChangedEvent -= onChanged;
                source.OnChangedEvent += onChanged;
            }
        }
    }

    public static void Unfollow(Action onChanged, params ReadOnlySpan<IChangeNotifier?> sources)
    {
        foreach (var source in sources)
        {
            if (source != null)
            {
                source.OnChangedEvent -= onChanged;
            }
        }
    }
}
