namespace Tarnwick.Shop.Catalogue;

public partial class ProductData
{
    public const string CountSuffix = "_count";
    public const string LastTimeSuffix = "_last_time";
    public const string LastTimeUtcSuffix = "_last_time_utc";
    public const string PurchasedSuffix = "_purchased";
    public const string LastPlacementSuffix = "_last_placement_show_iap";
    public const string ShowTypeSuffix = "_show_type_iap";

    /// <summary>Granted purchases.</summary>
    public int PurchasesCount
    {
        get => GameData.Get(id + CountSuffix, 0);
        set => GameData.Set(id + CountSuffix, value);
    }

    /// <summary>When the latest purchase was granted, in <see cref="TimeUtils.CurrentSeconds"/>.</summary>
    public double LastTimePurchase
    {
        get => GameData.Get(id + LastTimeSuffix, 0d);
        set => GameData.Set(id + LastTimeSuffix, value);
    }

    /// <summary>When the latest purchase was granted, in UTC seconds, for offers that count by UTC months.</summary>
    public double LastTimePurchaseUtc
    {
        get => GameData.Get(id + LastTimeUtcSuffix, 0d);
        set => GameData.Set(id + LastTimeUtcSuffix, value);
    }

    public bool Purchased
    {
        get => GameData.Get(id + PurchasedSuffix, false);
        set => GameData.Set(id + PurchasedSuffix, value);
    }

    /// <summary>Where the offer was last shown; a later purchase report carries it.</summary>
    public string LastPlacementShowIap
    {
        get => GameData.Get(id + LastPlacementSuffix, "home_shop")!;
        set => GameData.Set(id + LastPlacementSuffix, value);
    }

    public string ShowTypeIap
    {
        get => GameData.Get(id + ShowTypeSuffix, "shop")!;
        set => GameData.Set(id + ShowTypeSuffix, value);
    }

    /// <summary>Grants one purchase: counts it, takes the rewards, tells the listeners and saves.</summary>
    public void OnPurchased(float multiplier)
    {
        GrantPurchase(multiplier);
        GameData.Save();
    }

    /// <summary>
    /// <see cref="OnPurchased"/> without the save: the store saves the grant together with its record
    /// of the transaction, so the two reach the disk at once.
    /// </summary>
    public void GrantPurchase(float multiplier)
    {
        Tarnlog.Log("Purchased product " + id + " success");
        PurchasesCount += 1;
        Purchased = true;
        LastTimePurchase = TimeUtils.CurrentSeconds;
        LastTimePurchaseUtc = TimeUtils.CurrentSecondsUtc;
        TakeRewards(multiplier);
        TriggerPurchased();
    }

    /// <summary>Grants the product's sure rewards, each multiplied; event products grant their own way.</summary>
    public virtual void TakeRewards(float multiplier) => rewardConfig?.Grant(multiplier, withRunHero: true, "buy_" + id, "purchase");
}
