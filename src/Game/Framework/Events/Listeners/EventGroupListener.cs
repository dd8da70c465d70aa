namespace Tarnwick.Framework.Events.Listeners;

/// <summary>
/// Holds a list of events and subscribes to each while enabled. The payload-less and the typed combined
/// listeners differ only in the listener interface they register with, which the subclass supplies.
/// </summary>
public abstract class EventGroupListener<TEvent, TResponse> : BaseMono
    where TEvent : class
{
    public TEvent?[] events = [];
    public TResponse? response;

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var item in events)
        {
            if (item != null)
            {
                Subscribe(item);
            }
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var item in events)
        {
            if (item != null)
            {
                Unsubscribe(item);
            }
        }
    }

    protected abstract void Subscribe(TEvent item);

    protected abstract void Unsubscribe(TEvent item);
}
