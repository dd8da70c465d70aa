/*
 * Binds the generic event bases to ShortDouble: one listener is paired with
 * ShortDoubleEventResponse, while the convertible listener names only the value and event types,
 * with no response type.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying a big number: counters and currencies.</summary>
public class ShortDoubleEvent : BaseEvent<ShortDouble>
{
}

public class ShortDoubleEventListener : BaseEventListener<ShortDouble, ShortDoubleEvent, ShortDoubleEventResponse>
{
}

public class ShortDoubleEventResponse : BaseEventResponse<ShortDouble>
{
}

public class ShortDoubleConvertibleEventListener : BaseConvertibleEventListener<ShortDouble, ShortDoubleEvent>
{
}
