using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying any engine object: a scene object, a component or an asset.</summary>
public class ObjectEvent : BaseEvent<object?>
{
}

public class ObjectEventListener : BaseEventListener<object?, ObjectEvent, ObjectEventResponse>
{
}

public class ObjectEventResponse : BaseEventResponse<object?>
{
}
