/*
 * Builds the event's discount shop, a free gift and the paid products, whose reward tables all
 * come from Table. Table reads Event and Chest, so the constructor must have set both before it
 * calls BuildDiscount.
 */
using Tarnwick.LimitedEvents.Offers;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

internal sealed partial class BoardGameContent
{
    private EventDiscountShopData BuildDiscount() => Named(new EventDiscountShopData
    {
        rewardAds = Table("noel_discount_free_gift", BoardGameTable.FreeGift),
        showRewardPopupEvent = ShowReward,
        rewardCollection = _home.Rewards,
        adsShowRewardedEvent = _flow.AdsShowRewardedEvent,
        products = [.. BoardGameTable.Products.Select(Product)],
    }, "noel_discount_event_data");

    /// <summary>
    /// A product's reward table is named by the product's id with _rewards added, so id a gives
    /// a_rewards.
    /// </summary>
    private EventProductData Product((string Id, float Price, int PerDay, string Sale, EventEntry[] Rewards) product) =>
        EventOffers.Product(product, "Winter Offer", Table(product.Id + "_rewards", product.Rewards), _home.Rewards, ShowReward);

    /// <summary>An event reward table paying into this event's counters and home's balances.</summary>
    private EventRewardConverter Table(string id, EventEntry[] entries)
    {
        var t = EventRewardTables.Converter(_home, id);
        t.noelEventData = Event;
        t.chooseItemChestData = Chest;
        t.noelRewards = EventRewardTables.Sure(entries);
        return t;
    }
}
