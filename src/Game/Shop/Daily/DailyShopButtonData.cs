using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Rewards;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Shop.Daily;

/// <summary>
/// One slot of the daily shop: a rolled item, its quantity and discount, and the purchases left
/// today. The roll is saved; the price is rebuilt from it at every start.
/// </summary>
public abstract class DailyShopButtonData : BaseSO
{
    public const string ItemSuffix = "_item";
    public const string QuantitySuffix = "_quantity";
    public const string DiscountSuffix = "_discount";
    public const string TurnSuffix = "_turn";
    public const string NotEnoughGem = "Not enough gem!";
    public const string NotEnoughGold = "Not enough gold!";

    /// <summary>Its first sure entry is rewritten to describe the rolled item.</summary>
    public RewardConfig? rewardConfig;
    public string desc = string.Empty;
    public ShortDouble diamondCost;
    public ShortDouble goldCost;
    public ShortDoubleVariable? diamond;
    public ShortDoubleVariable? gold;
    public ShortDoubleEvent? buyItemAtShopEvent;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public DictionaryEvent? analyticsSpendResourceEvent;

    /// <summary>The source of the rolls: the world's one seeded source, handed in by the builder.</summary>
    public RandomSource? random;

    public event Action? OnChanged;

    public string ItemId
    {
        get => GameData.Get(id + ItemSuffix, string.Empty)!;
        set => GameData.Set(id + ItemSuffix, value);
    }

    public int Quantity
    {
        get => GameData.Get(id + QuantitySuffix, 0);
        set => GameData.Set(id + QuantitySuffix, value);
    }

    /// <summary>Percent off: 10, 20, ... 70.</summary>
    public int Discount
    {
        get => GameData.Get(id + DiscountSuffix, 0);
        set => GameData.Set(id + DiscountSuffix, value);
    }

    /// <summary>Purchases left today; 0 is sold out.</summary>
    public int Turn
    {
        get => GameData.Get(id + TurnSuffix, 1);
        set => GameData.Set(id + TurnSuffix, value);
    }

    /// <summary>The price's currency is gems when the slot has a gem price.</summary>
    public ShortDouble Cost => diamondCost.Value != 0 ? diamondCost : goldCost;

    /// <summary>The first sure entry, which describes the rolled item.</summary>
    public RewardWeight? Entry => rewardConfig is { rewards.Length: > 0 } config ? config.rewards[0] : null;

    protected RandomSource Random => random ?? throw new InvalidOperationException($"The daily shop slot '{id}' was given no random source.");

    /// <summary>Rolls a new item, quantity and discount and stores them.</summary>
    public abstract void RefreshReward();

    /// <summary>Applies the stored roll to the reward entry and the price.</summary>
    public abstract void ReloadReward();

    public void RefreshAllowedPerDay()
    {
        Turn = 1;
        RefreshReward();
        ReloadReward();
        TriggerChanged();
    }

    public void ReloadEnterShop()
    {
        ReloadReward();
        TriggerChanged();
    }

    /// <summary>Why the slot cannot be bought now (a text for the player), or none.</summary>
    public string? Refusal()
    {
        if (!CurrencySpend.CanPay(diamond, diamondCost))
        {
            return NotEnoughGem;
        }

        return !CurrencySpend.CanPay(gold, goldCost) ? NotEnoughGold : null;
    }

    /// <summary>
    /// Buys the slot once. Sold out or short of money is refused here, when paying, whatever screen
    /// asked (a confirm pressed twice buys once); the payment, the turn and the grant are saved together.
    /// </summary>
    public bool OnPurchased()
    {
        RewardData[] rewards;
        using (RewardSaveScope.Begin())
        {
            if (Turn <= 0)
            {
                Tarnlog.LogError("Daily shop slot", id, "is sold out");
                return false;
            }

            // A roll that matched no item leaves no price: such a slot is not for sale, not free.
            if (Cost.Value <= 0)
            {
                Tarnlog.LogError("Daily shop slot", id, "has no priced item");
                return false;
            }

            if (gold != null)
            {
                gold.action = "buy_daily_shop";
            }

            if (!CurrencySpend.TryPay(diamond, diamondCost, gold, goldCost, "buy_daily_shop"))
            {
                return false;
            }

            SpendPayload.Raise(analyticsSpendResourceEvent, SpendPayload.Currency, diamondCost.Value > 0 ? SpendPayload.Diamond : SpendPayload.Gold, SpendPayload.Amount(Cost), "purchase", "daily_shop");
            Turn -= 1;
            rewards = rewardConfig?.GetSureReward(TypeUsing.None) ?? [];
            rewardConfig?.Take(rewards, TypeUsing.None, "daily_shop", "reward");
            GameData.Save();
        }

        buyItemAtShopEvent?.Raise(1);
        rewardCollection?.ClearAndAddRange(rewards);
        showRewardPopupEvent?.Raise();
        TriggerChanged();
        return true;
    }

    public void TriggerChanged() => OnChanged?.Invoke();

    /// <summary>10 × a uniform 1..7.</summary>
    protected int RollDiscount() => 10 * Random.Range(1, 8);

    /// <summary>The price after the discount, in single precision as the shop has always priced it.</summary>
    protected ShortDouble Discounted(float basePrice) => basePrice * (100 - Discount) / 100f;
}
