/*
 * Closes the payload-less listeners over Event: one follows a single event, the other several.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

public class EventListener : BaseEventListener<Event, EventResponse>
{
}

public class CombinedEventListener : BaseCombinedEventListener<Event, EventResponse>
{
}
