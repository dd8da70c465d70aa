using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Offers;

/// <summary>An event store product: its rewards are event counters and ordinary rewards, bought a few times per day.</summary>
public class EventProductData : ProductData
{
    public int chancesPerDay = 1;

    public int ChancesLeft
    {
        get => GameData.Get(id + "_chances_left", chancesPerDay);
        set => GameData.Set(id + "_chances_left", value);
    }

    public int ChancesPerDay => chancesPerDay;

    /// <summary>The product's reward table when it is an event table (every discount product has one); the row shows its entries.</summary>
    public EventRewardConverter? Converter => rewardConfig is RewardTableGrant { rewardConfig: EventRewardConverter table } ? table : null;

    public override bool CanPurchase => ChancesLeft > 0 && base.CanPurchase;

    /// <summary>Grants the rewards once, whatever first-purchase bonus the store applied, then spends a chance.</summary>
    public override void TakeRewards(float multiplier)
    {
        base.TakeRewards(1f);
        ChancesLeft = Math.Max(0, ChancesLeft - 1);
    }

    public void ResetChances()
    {
        ChancesLeft = chancesPerDay;
        TriggerChanged();
    }
}
