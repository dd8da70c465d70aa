/*
 * Carries an int to typed callbacks, or through the convertible listener as text.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying a 32-bit integer.</summary>
public class IntegerEvent : BaseEvent<int>
{
}

public class IntegerEventListener : BaseEventListener<int, IntegerEvent, IntegerEventResponse>
{
}

public class IntegerEventResponse : BaseEventResponse<int>
{
}

/// <summary>
/// With convertType String and format "{0}/10", raising 7 hands "7/10" to stringResponse.
/// </summary>
public class IntegerConvertibleEventListener : BaseConvertibleEventListener<int, IntegerEvent>
{
}
