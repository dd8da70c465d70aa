/*
 * Carries a rewarded-ad request from a raise, through an enabled listener, to the response's
 * callbacks.
 */
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>A rewarded-ad request, answered by the ad service.</summary>
public class AdsShowRewardedEvent : BaseEvent<AdsShowRewardedData>
{
}

/// <summary>
/// Hands every callback the same request instance, not a copy.
/// </summary>
public class AdsShowRewardedEventListener : BaseEventListener<AdsShowRewardedData, AdsShowRewardedEvent, AdsShowRewardedEventResponse>
{
}

public class AdsShowRewardedEventResponse : BaseEventResponse<AdsShowRewardedData>
{
}
