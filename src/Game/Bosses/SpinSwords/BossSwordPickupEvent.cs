using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Bosses.SpinSwords;

/// <summary>One step of a boss sword's way into a boss's ring, heard by every boss ring's host.</summary>
public class BossSwordPickupEvent : BaseEvent<BossSwordPickupData>
{
}

public class BossSwordPickupEventListener : BaseEventListener<BossSwordPickupData, BossSwordPickupEvent, BossSwordPickupEventResponse>
{
}

public class BossSwordPickupEventResponse : BaseEventResponse<BossSwordPickupData>
{
}
