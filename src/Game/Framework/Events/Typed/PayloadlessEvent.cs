namespace Tarnwick.Events;

public class EventListener : BaseEventListener<Event, EventResponse>
{
}

public class CombinedEventListener : BaseCombinedEventListener<Event, EventResponse>
{
}
