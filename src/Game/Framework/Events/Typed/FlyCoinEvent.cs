using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>A fly-coin effect request, served by the on-screen counter of its currency.</summary>
public class FlyCoinEvent : BaseEvent<FlyCoinData>
{
}

public class FlyCoinEventListener : BaseEventListener<FlyCoinData, FlyCoinEvent, FlyCoinEventResponse>
{
}

public class FlyCoinEventResponse : BaseEventResponse<FlyCoinData>
{
}
