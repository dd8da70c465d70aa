namespace Tarnwick.Events;

/// <summary>The payload-less event asset.</summary>
public class Event : BaseEvent
{
}
