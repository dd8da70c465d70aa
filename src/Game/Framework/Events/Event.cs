namespace Tarnwick.Framework.Events;

/// <summary>The payload-less event asset.</summary>
public class Event : BaseEvent
{
}
