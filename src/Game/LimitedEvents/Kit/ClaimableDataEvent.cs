/*
 * Binds the generic event, response and listener bases to IClaimableData, adding no behaviour, so
 * that the three concrete types can be wired together.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;
using Tarnwick.Heroes.Chests;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>Carries a claimable item to the choose-one-reward popup.</summary>
public class ClaimableDataEvent : BaseEvent<IClaimableData>
{
}

public class ClaimableDataResponse : BaseEventResponse<IClaimableData>
{
}

public class ClaimableDataEventListener : BaseEventListener<IClaimableData, ClaimableDataEvent, ClaimableDataResponse>
{
}
