/*
 * Holds the fund's unlocks and hands out its rewards. CheckReset links and sets up the rows and
 * catches up with packs already bought; after that, the level variable and the two products drive
 * the changes through listeners. Each handler updates the state first and then calls
 * NotifyChanged. Claim grants a reward config it is given and shows the result.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Growth;

/// <summary>
/// The growth fund: rows along the account level with a free, a VIP and a premium reward. Every row
/// at or below the account level is unlocked, however many levels one change brings; the two packs'
/// unlocks follow their products' state at start-up and on every change.
/// </summary>
public class GrowthFundData : EventInGameData, IEventListener<int>
{
    public ProductData? vipPack;
    public ProductData? premiumPack;
    public IntegerVariable? adventureLevel;
    public GrowthFundLevelConfig[] levelRewards = [];
    public RewardDataCollection? collection;
    public Event? showRewardPopupRewardEvent;

    /// <summary>
    /// Kept in fields so that the delegate added to a product is also the one removed from it.
    /// </summary>
    private Action<IProduct>? _onVip;
    private Action<IProduct>? _onPremium;

    public bool UnlockedVip
    {
        get => GameData.Get(id + "_unlocked_vip", false);
        set => GameData.Set(id + "_unlocked_vip", value);
    }

    public bool UnlockedPremium
    {
        get => GameData.Get(id + "_unlocked_premium", false);
        set => GameData.Set(id + "_unlocked_premium", value);
    }

    public override bool ShouldShowNoti => Array.Exists(levelRewards, r => r.Claimable);

    public override void CheckReset()
    {
        var account = adventureLevel?.Value ?? 0;
        for (var i = 0; i < levelRewards.Length; i++)
        {
            // Links follow the array's order, with null at both ends, and each row gets its own
            // before its Setup runs.
            levelRewards[i].Next = i + 1 < levelRewards.Length ? levelRewards[i + 1] : null;
            levelRewards[i].Prev = i > 0 ? levelRewards[i - 1] : null;
            levelRewards[i].Setup(this, account);
        }

        // The stored unlock is combined with the product's state, so a pack not reported as
        // purchased, or missing, cannot take back an unlock already saved.
        UnlockedVip |= vipPack is { HasPurchased: true };
        UnlockedPremium |= premiumPack is { HasPurchased: true };
    }

    /// <summary>
    /// Nothing in the fund runs on a timer.
    /// </summary>
    public override void UpdateRemainTime()
    {
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        adventureLevel?.AddListener(this);
        Follow(vipPack, _onVip ??= OnPurchasedVip);
        Follow(premiumPack, _onPremium ??= OnPurchasedPremium);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        adventureLevel?.RemoveListener(this);
        Unfollow(vipPack, _onVip);
        Unfollow(premiumPack, _onPremium);
    }

    /// <summary>
    /// The raised value is ignored, as CheckLevelUp reads the level from the variable itself.
    /// </summary>
    public void OnEventRaised(int value) => OnChangedLevel();

    public void OnChangedLevel()
    {
        // Rows unlock before the notification, so listeners already see them open.
        CheckLevelUp();
        NotifyChanged();
    }

    /// <summary>Unlocks every row at or below the account level.</summary>
    public void CheckLevelUp()
    {
        var account = adventureLevel?.Value ?? 0;
        foreach (var row in levelRewards)
        {
            // At account level 7, rows of level 5 and 7 unlock and one of level 10 is left as it
            // was. A jump of several levels therefore skips none, and no row is locked again.
            if (row.level <= account)
            {
                row.Unlocked = true;
            }
        }
    }

    public void OnPurchasedVip(IProduct product)
    {
        // This also hears the product's general change event, so the purchase has to be checked.
        // The second test keeps repeated events from notifying again.
        if (product.HasPurchased && !UnlockedVip)
        {
            UnlockedVip = true;
            NotifyChanged();
        }
    }

    public void OnPurchasedPremium(IProduct product)
    {
        if (product.HasPurchased && !UnlockedPremium)
        {
            UnlockedPremium = true;
            NotifyChanged();
        }
    }

    public void Claim(RewardConfig? config, string action, string itemType)
    {
        if (config is null)
        {
            return;
        }

        // The list is resolved once, so the rewards shown are exactly those granted. The
        // collection is refilled before the popup event, which would otherwise find the earlier
        // rewards.
        var rewards = config.GetSureReward(TypeUsing.Absolute);
        config.Take(rewards, TypeUsing.Absolute, action, itemType);
        collection?.ClearAndAddRange(rewards);
        showRewardPopupRewardEvent?.Raise();
        NotifyChanged();
    }

    private static void Follow(ProductData? product, Action<IProduct> heard)
    {
        if (product != null)
        {
            // Removing first does nothing when the handler is absent, and keeps repeated calls
            // from subscribing it twice.
            product.OnPurchasedEvent -= heard;
            product.OnPurchasedEvent += heard;
            product.OnChangedEvent -= heard;
            product.OnChangedEvent += heard;
        }
    }

    /// <summary>
    /// A null handler, when listening never began, is harmless to remove.
    /// </summary>
    private static void Unfollow(ProductData? product, Action<IProduct>? heard)
    {
        if (product != null)
        {
            product.OnPurchasedEvent -= heard;
            product.OnChangedEvent -= heard;
        }
    }
}
