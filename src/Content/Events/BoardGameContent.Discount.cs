using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.Shop;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

internal sealed partial class BoardGameContent
{
    private DiscountNoelEventData BuildDiscount() => Named(new DiscountNoelEventData
    {
        rewardAds = Table("noel_discount_free_gift", BoardGameTable.FreeGift),
        showRewardPopupEvent = ShowReward,
        rewardCollection = _home.Rewards,
        adsShowRewardedEvent = _flow.AdsShowRewardedEvent,
        products = [.. BoardGameTable.Products.Select(Product)],
    }, "noel_discount_event_data");

    private NoelProductData Product((string Id, float Price, int PerDay, string Sale, EventEntry[] Rewards) product) =>
        EventOffers.Product(product, "Winter Offer", Table(product.Id + "_rewards", product.Rewards), _home.Rewards, ShowReward);

    /// <summary>An event reward table paying into this event's counters and home's balances.</summary>
    private NoelRewardConverter Table(string id, EventEntry[] entries) => Named(new NoelRewardConverter
    {
        diamond = _home.Gem,
        gold = _home.Gold,
        energy = _home.Energy,
        classManager = _home.Classes,
        chapters = _home.Chapters,
        noelEventData = Event,
        chooseItemChestData = Chest,
        noelRewards = [.. entries.Select(e => new NoelRewardWeight { noelRewardType = e.Counter, type = e.Reward, count = e.Count })],
    }, id);
}
