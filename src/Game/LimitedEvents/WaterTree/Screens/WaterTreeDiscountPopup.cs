/*
 * Feeds the shared gifts popup from the water tree's data: the base class asks for gifts, products
 * and taken flags through these overrides and hands claims back through TakeFree and TakeAds.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Tarnwick.LimitedEvents.WaterTree.Screens;

/// <summary>The water tree's daily gifts and discount products; its ad gift renews with the tree visits.</summary>
public class WaterTreeDiscountPopup : EventGiftsPopup
{
    public WaterTreeEventData? waterTreeEventData;

    protected override bool HasEvent => waterTreeEventData != null;

    /// <summary>
    /// Without event data a gift counts as taken, so none is offered.
    /// </summary>
    protected override bool FreeTaken => waterTreeEventData?.IsGetFreeReward ?? true;

    protected override bool AdsTaken => waterTreeEventData?.IsGetAdsReward ?? true;

    protected override EventRewardConverter? FreeGift => waterTreeEventData?.dailyFreeReward;

    protected override EventRewardConverter? AdsGift => waterTreeEventData?.dailyAdsReward;

    protected override EventProductData[] Products => waterTreeEventData?.rewardDatas ?? [];

    protected override double RenewsIn => waterTreeEventData?.TimeToResetViewChance ?? 0;

    protected override void TakeFree() => waterTreeEventData?.ClaimFreeReward();

    /// <summary>
    /// The callback is passed on to the data; without data it isn't called.
    /// </summary>
    protected override void TakeAds(Action onTaken) => waterTreeEventData?.ClaimAdsReward(onTaken);
}
