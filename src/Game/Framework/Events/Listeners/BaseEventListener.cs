using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Listeners;

/// <summary>
/// Listens to one payload-less event while enabled and invokes its configured response.
/// </summary>
public abstract class BaseEventListener<TEvent, TResponse> : BaseMono, IEventListener
    where TEvent : class, IEvent
    where TResponse : BaseEventResponse
{
    public TEvent? @event;
    public TResponse? response;

    public override void ListenEvents()
    {
        base.ListenEvents();
        @event?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        @event?.RemoveListener(this);
    }

    public void OnEventRaised() => response?.Invoke();
}
