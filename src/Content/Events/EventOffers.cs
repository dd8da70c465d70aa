/*
 * Turns one row of an offer table into a store product that pays through a reward converter.
 */
using Tarnwick.LimitedEvents.Offers;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

/// <summary>Builds an event's discount product: a store product paying an event table, a few times a day.</summary>
internal static class EventOffers
{
    /// <summary>
    /// The row's Rewards are not read here: what is paid comes from table, which the caller fills.
    /// The row's Id ends both store ids and also names the asset.
    /// </summary>
    public static EventProductData Product((string Id, float Price, int PerDay, string Sale, EventEntry[] Rewards) product, string title, EventRewardConverter table, RewardDataCollection shown, Event showReward) => Named(new EventProductData
    {
        googlePlayId = "com.corvel.stalwen." + product.Id,
        appStoreId = "com.corvel.stalwen." + product.Id,
        price = product.Price,
        title = title,
        desc = product.Sale,
        chancesPerDay = product.PerDay,
        rewardConfig = new RewardTableGrant
        {
            rewardConfig = table,
            rewardCollection = shown,
            showRewardPopupEvent = showReward,
        },
    }, product.Id);
}
