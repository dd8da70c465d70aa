/*
 * Binds the generic event, listener and response bases to Vector3, so the listener pairs
 * Vector3Event only with Vector3EventResponse.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying a 3-component vector.</summary>
public class Vector3Event : BaseEvent<Vector3>
{
}

public class Vector3EventListener : BaseEventListener<Vector3, Vector3Event, Vector3EventResponse>
{
}

public class Vector3EventResponse : BaseEventResponse<Vector3>
{
}
