using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Listeners;

/// <summary>Listens to several typed events while enabled; a raise of any forwards its value to the response.</summary>
public abstract class BaseCombinedEventListener<TType, TEvent, TResponse> : EventGroupListener<TEvent, TResponse>, IEventListener<TType>
    where TEvent : class, IEvent<TType>
    where TResponse : BaseEventResponse<TType>
{
    public void OnEventRaised(TType value) => response?.Invoke(value);

    protected override void Subscribe(TEvent item) => item.AddListener(this);

    protected override void Unsubscribe(TEvent item) => item.RemoveListener(this);
}
