/*
 * Binds event, listener and response to double, so a raised value reaches the callbacks unrounded
 * and without text conversion.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying a double precision number.</summary>
public class DoubleEvent : BaseEvent<double>
{
}

public class DoubleEventListener : BaseEventListener<double, DoubleEvent, DoubleEventResponse>
{
}

public class DoubleEventResponse : BaseEventResponse<double>
{
}
