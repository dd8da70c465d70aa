/*
 * Binds the generic event, listener and response bases to string, so the listener pairs
 * StringEvent with StringEventResponse.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying a text.</summary>
public class StringEvent : BaseEvent<string>
{
}

public class StringEventListener : BaseEventListener<string, StringEvent, StringEventResponse>
{
}

public class StringEventResponse : BaseEventResponse<string>
{
}
