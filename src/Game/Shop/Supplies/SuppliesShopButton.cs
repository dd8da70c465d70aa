/*
 * Sells opens of the super supplies chest for gems and keeps the prices and counters shown in step
 * with the data. A click pays first, then TakeRewards opens the chest and shows the result, and
 * the shop event and spend report follow. Every open writes both counters and each write raises
 * OnChangedEvent, so while WatchOffer is subscribed, Refresh already runs during the opening.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop.Widgets;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Shop.Supplies;

/// <summary>The super supplies section of the shop: one or ten opens for gems, the two pity counters and the rotation's countdown.</summary>
public class SuppliesShopButton : ShopChestButton
{
    public SuperSuppliesData? supperSuppliesData;
    public Text? remainOpenEpicText;
    public Text? remainOpenSText;
    public Text? timer;

    /// <summary>The local day on which the section's countdown ends; set by the shop tab.</summary>
    public long dayToReset;

    public void Setup(long day) => dayToReset = day;

    public override void Refresh()
    {
        if (supperSuppliesData is not { } data)
        {
            return;
        }

        ShowPrices(data.price.ToString(CultureInfo.CurrentCulture), data.price, data.PriceX10.ToString(CultureInfo.CurrentCulture), data.PriceX10);
        // With openCountToGetExtra at 10 and 3 opens counted, the remainder passed is 7; the 10
        // and 50 inside the texts are literals that do not follow the data.
        ShowCounter(remainOpenEpicText, "Get Excellent in 10 opens", "Get <color=#ff00f0>Epic</color> in <color=#4758ff>{count}</color> opens", data.RemainOpenCountToGetExtra);
        ShowCounter(remainOpenSText, "Get S Grade Excellent in 50 opens", "Get <color=#fcff00>S</color> <color=#ff00f0>Epic</color> in <color=#4758ff>{count}</color> opens", data.RemainOpenCountToGetS);
    }

    public override void Tick()
    {
        base.Tick();
        if (timer != null)
        {
            timer.Value = TimeUtils.FormatTimeSpan(TimeUtils.DaysToSeconds(dayToReset) - TimeUtils.CurrentSeconds);
        }
    }

    public void OnClickDiamond()
    {
        // The data is tested before TryPay, so no payment is tried without a chest to open, and a
        // refused payment opens nothing.
        if (supperSuppliesData is { } data && CurrencySpend.TryPay(diamond, data.price, "open_supplies_chest"))
        {
            TakeRewards(1);
            buyItemAtShopEvent?.Raise(1);
            AnalyticsSpendResource(data.price);
        }
    }

    /// <summary>Ten opens for nine; tagged and reported like a single open, so the spend is traced.</summary>
    public void OnClickDiamondX10()
    {
        if (supperSuppliesData is { } data && CurrencySpend.TryPay(diamond, data.PriceX10, "open_supplies_chest_x10"))
        {
            TakeRewards(10);
            buyItemAtShopEvent?.Raise(10);
            AnalyticsSpendResource(data.PriceX10);
        }
    }

    /// <summary>
    /// Takes no payment and needs supperSuppliesData to be set, which both click handlers check
    /// first.
    /// </summary>
    public void TakeRewards(int amount) => ShowRewards(supperSuppliesData!.TakeRewards(amount));

    /// <summary>
    /// The invariant culture keeps the reported number's format the same whatever the player's
    /// language.
    /// </summary>
    public void AnalyticsSpendResource(float amount) =>
        SpendPayload.Raise(analyticsSpendResourceEvent, SpendPayload.Currency, SpendPayload.Diamond, amount.ToString(CultureInfo.InvariantCulture), "purchase", id);

    protected override void WatchOffer(bool watching)
    {
        if (supperSuppliesData == null)
        {
            return;
        }

        if (watching)
        {
            // Each subscription needs one matching removal; subscribing twice would run Refresh
            // twice per change.
            supperSuppliesData.OnChangedEvent += Refresh;
        }
        else
        {
            supperSuppliesData.OnChangedEvent -= Refresh;
        }
    }
}
