using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Listeners;

/// <summary>Listens to several typed events while enabled; a raise of any forwards its value to the response.</summary>
public abstract class BaseCombinedEventListener<TType, TEvent, TResponse> : BaseMono, IEventListener<TType>
    where TEvent : class, IEvent<TType>
    where TResponse : BaseEventResponse<TType>
{
    public TEvent?[] events = [];
    public TResponse? response;

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var item in events)
        {
            item?.AddListener(this);
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var item in events)
        {
            item?.RemoveListener(this);
        }
    }

    public void OnEventRaised(TType value) => response?.Invoke(value);
}
