using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Listeners;

/// <summary>Listens to several payload-less events while enabled; a raise of any invokes the response.</summary>
public abstract class BaseCombinedEventListener<TEvent, TResponse> : EventGroupListener<TEvent, TResponse>, IEventListener
    where TEvent : class, IEvent
    where TResponse : BaseEventResponse
{
    public void OnEventRaised() => response?.Invoke();

    protected override void Subscribe(TEvent item) => item.AddListener(this);

    protected override void Unsubscribe(TEvent item) => item.RemoveListener(this);
}
