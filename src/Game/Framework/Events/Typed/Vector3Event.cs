using System.Numerics;

namespace Tarnwick.Events;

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
