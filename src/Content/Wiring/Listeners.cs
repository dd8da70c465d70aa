using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Stalwen.Content.Wiring;

/// <summary>
/// The scene objects that answer an event: a listener component on a host object calls its response
/// each time the event is raised while the host is live, and lets go of the event with the host.
/// </summary>
public static class Listeners
{
    /// <summary>A listener on <paramref name="host"/> calling <paramref name="response"/> at each raise of <paramref name="raised"/>.</summary>
    public static void On(GameObject host, Event raised, Action response)
    {
        var listener = host.AddComponent<EventListener>();
        listener.@event = raised;
        listener.response = new EventResponse();
        listener.response.Add(response);
    }

    /// <summary>The same for an event that carries a payload, with the listener and response types of that payload.</summary>
    public static void On<TData, TEvent, TResponse, TListener>(GameObject host, TEvent raised, Action<TData> response)
        where TEvent : BaseEvent<TData>
        where TResponse : BaseEventResponse<TData>, new()
        where TListener : BaseEventListener<TData, TEvent, TResponse>, new()
    {
        var listener = host.AddComponent<TListener>();
        listener.@event = raised;
        listener.response = new TResponse();
        listener.response.Add(response);
    }

    /// <summary>A new event named <paramref name="id"/> that <paramref name="host"/> answers itself, so a copy of the host answers for its copy.</summary>
    public static Event Bound(GameObject host, string id, Action response)
    {
        var e = new Event { id = id, Name = id };
        On(host, e, response);
        return e;
    }
}
