using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Listeners;

/// <summary>Listens to several payload-less events while enabled; a raise of any invokes the response.</summary>
public abstract class BaseCombinedEventListener<TEvent, TResponse> : BaseMono, IEventListener
    where TEvent : class, IEvent
    where TResponse : BaseEventResponse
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

    public void OnEventRaised() => response?.Invoke();
}
