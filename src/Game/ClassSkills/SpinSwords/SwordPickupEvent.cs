using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>One step of a sword's way into the hero's ring, heard by the ring's host.</summary>
public class SwordPickupEvent : BaseEvent<SwordPickupData>
{
}

public class SwordPickupEventListener : BaseEventListener<SwordPickupData, SwordPickupEvent, SwordPickupEventResponse>
{
}

public class SwordPickupEventResponse : BaseEventResponse<SwordPickupData>
{
}
