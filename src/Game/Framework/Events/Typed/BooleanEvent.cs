/*
 * Carries a flag from a raise through an enabled listener to the response's callbacks; false is
 * forwarded just like true.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying a flag.</summary>
public class BooleanEvent : BaseEvent<bool>
{
}

public class BooleanEventListener : BaseEventListener<bool, BooleanEvent, BooleanEventResponse>
{
}

public class BooleanEventResponse : BaseEventResponse<bool>
{
}
