/*
 * Carries a float to typed callbacks, or through the convertible listener to other responses.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying a single precision number.</summary>
public class FloatEvent : BaseEvent<float>
{
}

public class FloatEventListener : BaseEventListener<float, FloatEvent, FloatEventResponse>
{
}

public class FloatEventResponse : BaseEventResponse<float>
{
}

/// <summary>
/// Accepts None, String and Float as convertType; setting Integer throws at once.
/// </summary>
public class FloatConvertibleEventListener : BaseConvertibleEventListener<float, FloatEvent>
{
}
