using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Listeners;

/// <summary>
/// Listens to one typed event while enabled and forwards each value to its configured response.
/// </summary>
public abstract class BaseEventListener<TType, TEvent, TResponse> : BaseMono, IEventListener<TType>
    where TEvent : class, IEvent<TType>
    where TResponse : BaseEventResponse<TType>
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

    public virtual void OnEventRaised(TType value) => response?.Invoke(value);
}
