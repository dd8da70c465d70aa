using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Framework.Core;

/// <summary>
/// A widget that redraws from its data each time it shows and whenever one of that data reports a
/// change, so what it shows never waits for the next time it is opened.
/// </summary>
public abstract class RefreshOnChangeMono : BaseMono
{
    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(Refresh, ChangeSources());
    }

    public override void StopListenEvents()
    {
        ChangeFollowing.Unfollow(Refresh, ChangeSources());
        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public abstract void Refresh();

    /// <summary>The data whose changes redraw this widget; entries not wired are skipped.</summary>
    protected abstract IChangeNotifier?[] ChangeSources();
}
