namespace Tarnwick.Events;

public class EventResponse : BaseEventResponse
{
}
