/*
 * Feeds the shared gifts popup with this event's gifts, offers and renewal time. Every member
 * reads the event data when asked, so the popup holds no copy that could go stale. Claims are
 * handed on to the event data, which owns the taken flags.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.SpinEndless.Data;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>The endless spin event's daily gifts and blade offers; the gifts renew with the next UTC day.</summary>
public class SpinEndlessDiscountPopup : EventGiftsPopup
{
    public SpinEndlessEventData? spinEndlessEventData;

    protected override bool HasEvent => spinEndlessEventData != null;

    /// <summary>
    /// Missing event data counts as taken, so no gift is offered that could not be claimed.
    /// </summary>
    protected override bool FreeTaken => spinEndlessEventData?.IsGetFreeReward ?? true;

    protected override bool AdsTaken => spinEndlessEventData?.IsGetAdsReward ?? true;

    protected override EventRewardConverter? FreeGift => spinEndlessEventData?.dailyFreeReward as EventRewardConverter;

    protected override EventRewardConverter? AdsGift => spinEndlessEventData?.dailyAdsReward as EventRewardConverter;

    protected override EventProductData[] Products => spinEndlessEventData?.discountRewardData ?? [];

    protected override double RenewsIn => spinEndlessEventData?.DailyResetLeft ?? 0;

    protected override void TakeFree() => spinEndlessEventData?.ClaimFreeReward();

    protected override void TakeAds(Action onTaken) => spinEndlessEventData?.ClaimAdsReward(onTaken);
}
