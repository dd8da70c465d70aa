using Stalwen.Services.Billing;
using Tarnwick.Shop.Purchasing;

namespace Tarnwick.Shop.Catalogue;

/// <summary>
/// One paid offer. Its <c>id</c> is the catalogue id the store sells it under and the prefix of its
/// save keys. Offer screens call <see cref="Purchase"/> and follow <see cref="OnPurchasedEvent"/> and
/// <see cref="OnChangedEvent"/>; only the <see cref="Store"/> grants it.
/// </summary>
public partial class ProductData : BaseSO, IProduct
{
    public string googlePlayId = string.Empty;
    public string appStoreId = string.Empty;
    public ProductType productType;

    /// <summary>Seconds between two purchases of a consumable; negative for none.</summary>
    public float purchaseInterval = -1;
    public string title = string.Empty;
    public string desc = string.Empty;
    public IAsset? icon1;
    public IAsset? icon2;

    /// <summary>The catalogue price in US dollars: shown until the store's data arrives, counted into revenue.</summary>
    public float price;
    public IRewardGrant? rewardConfig;
    public string attributionToken = string.Empty;

    /// <summary>The first granted purchase among the products with this flag grants three times the rewards.</summary>
    public bool x3FirstPurchased;

    /// <summary>The store's data for the product; null until the store has initialised.</summary>
    public ProductMetadata? metadata;
    public SubscriptionData? subscription;
    public Store? store;

    public event Action<IProduct>? OnChangedEvent;

    public event Action<IProduct>? OnPurchasedEvent;

    /// <summary>Hooks a screen onto the product's changes and its delivered purchases; either handler may be the same, or none.</summary>
    public void Follow(Action<IProduct>? onChanged, Action<IProduct>? onPurchased)
    {
        OnChangedEvent += onChanged;
        OnPurchasedEvent += onPurchased;
    }

    public void Unfollow(Action<IProduct>? onChanged, Action<IProduct>? onPurchased)
    {
        OnChangedEvent -= onChanged;
        OnPurchasedEvent -= onPurchased;
    }

    /// <summary>The store's transaction id of the latest delivered purchase.</summary>
    public string? TransactionId { get; set; }

    /// <summary>The product's id in the store the game sells through.</summary>
    public string StoreSpecificId => store?.storeName == Store.AppleAppStore ? appStoreId : googlePlayId;

    public string PriceString => metadata?.LocalizedPriceString ?? string.Format(CultureInfo.CurrentCulture, "${0}", price);

    /// <summary>The old-price text: twice the price, in the store's currency and layout once its data has arrived.</summary>
    public string PriceStringX2 => metadata is { } data
        ? PriceFormatter.Multiplied(data.LocalizedPriceString, data.LocalizedPrice, data.IsoCurrencyCode, 2)
        : string.Format(CultureInfo.CurrentCulture, "${0}", price * 2);

    public float Value => metadata is { } data ? (float)data.LocalizedPrice : price;

    public string Currency => metadata?.IsoCurrencyCode ?? "USD";

    public string RewardText => ((ShortDouble)(rewardConfig?.FirstRewardCount ?? 0)).ToString("0.#");

    public double TimeLeft => LastTimePurchase + purchaseInterval - TimeUtils.CurrentSeconds;

    public virtual bool CanPurchase => productType switch
    {
        ProductType.Subscription => subscription is null ? !HasPurchased : !subscription.HasPurchased,
        ProductType.NonConsumable => !HasPurchased,
        ProductType.Consumable => purchaseInterval < 0 || TimeUtils.CurrentSeconds - LastTimePurchase > purchaseInterval,
        _ => false,
    };

    public virtual bool HasPurchased => productType switch
    {
        // The local store gives no subscription details, so the saved flag answers.
        ProductType.Subscription or ProductType.NonConsumable => Purchased,
        ProductType.Consumable => Purchased && (purchaseInterval < 0 || TimeUtils.CurrentSeconds - LastTimePurchase < purchaseInterval),
        _ => false,
    };

    public override void Initialize()
    {
        base.Initialize();
        if (productType == ProductType.Consumable && TimeUtils.CurrentSeconds - LastTimePurchase > purchaseInterval)
        {
            Purchased = false;
        }

        metadata = null;
        subscription = null;
    }

    public void SetStore(Store owner) => store = owner;

    public void SetSubscription(SubscriptionData group)
    {
        if (productType == ProductType.Subscription)
        {
            subscription = group;
        }
    }

    /// <summary>Takes the store's data for the product and lets the widgets redraw with its prices.</summary>
    public void OnInitialized(StoreProduct? storeProduct)
    {
        metadata = storeProduct?.Metadata;
        TriggerChanged();
    }

    public virtual void Purchase()
    {
        if (store is null)
        {
            Framework.DebugUtils.Tarnlog.LogError("Product", id, "has no store to be bought through");
            return;
        }

        store.PurchaseProduct(this);
    }

    public void TriggerPurchased()
    {
        OnPurchasedEvent?.Invoke(this);
        OnChangedEvent?.Invoke(this);
    }

    public void TriggerChanged() => OnChangedEvent?.Invoke(this);
}
