using Stalwen.Services.Billing;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Purchasing;

/// <summary>
/// The one purchase service: owns the catalogue, starts purchases one at a time, validates and grants
/// what the billing service delivers, and counts purchases and revenue. A delivery is confirmed to the
/// billing service only once its grant is saved; until then the billing service delivers it again,
/// and a transaction the store has already granted is confirmed without a second grant.
/// </summary>
public partial class Store : BaseSO, IStoreListener
{
    public const string GooglePlay = "GooglePlay";
    public const string AppleAppStore = "AppleAppStore";
    public const string NotInitialized = "Store is not initialized";

    public ProductData[] products = [];
    public SubscriptionData? subscription;
    public ProductDataEvent? purchaseBeginEvent;

    /// <summary>Raised when a purchase attempt is over: with the product when it was delivered, with none when it failed or was refused.</summary>
    public ProductDataEvent? purchaseEndEvent;
    public ProductDataEvent? purchaseSuccessEvent;
    public Event? restorePurchaseBeginEvent;
    public Event? restorePurchaseEndEvent;
    public ShortDoubleEvent? purchasedIapEvent;
    public BooleanVariable? purchasedSuccess;

    /// <summary>Granted purchases, all time (a savable variable).</summary>
    public IntegerVariable? iapCount;

    /// <summary>Revenue in whole dollars, all time (a savable variable); the VIP level follows it.</summary>
    public IntegerVariable? iapRevenue;
    public DictionaryEvent? iapClickEvent;
    public DictionaryEvent? analyticsPurchasedFailed;

    /// <summary>The text to show the player when a purchase cannot start or the store failed to start.</summary>
    public StringEvent? purchaseMessageEvent;
    public IBillingService? billing;
    public IPurchaseValidator? validator;

    /// <summary>The store the game sells through, which picks each product's store id.</summary>
    public string storeName = GooglePlay;

    private List<HeldDelivery> _pendingPurchases = [];
    private IStoreController? _controller;
    private bool _purchaseInProgress;
    private bool _gameFullyLoaded;

    public bool Initialized => _controller is not null;

    public bool PurchaseInProgress => _purchaseInProgress;

    public ProductData[] ProductDatas => products;

    /// <summary>Deliveries that wait for the game to be fully loaded, in delivery order.</summary>
    public IReadOnlyList<HeldDelivery> PendingPurchases => _pendingPurchases;

    /// <summary>Set once a first-purchase triple reward was given; never cleared.</summary>
    public bool FirstPurchasedGemPack
    {
        get => GameData.Get(id + "_first_purchased_gem_pack", false);
        set => GameData.Set(id + "_first_purchased_gem_pack", value);
    }

    /// <summary>Whole dollars counted for a purchase: the catalogue price rounded half to even (4.99 to 5, 2.5 to 2).</summary>
    public static int RevenueOf(float price) => (int)Math.Round((double)price, MidpointRounding.ToEven);

    public override void ListenEvents()
    {
        base.ListenEvents();
        subscription?.ListenEvents();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        subscription?.StopListenEvents();
    }

    public bool HasBought(string productId) =>
        FindProduct(productId) is { } product ? product.HasPurchased : subscription is not null && subscription.id == productId && subscription.HasPurchased;

    public IProduct? GetProduct(string productId) =>
        (IProduct?)FindProduct(productId) ?? (subscription is not null && subscription.id == productId ? subscription : null);

    public StoreProduct? GetStoreProduct(string productId) => _controller?.WithId(productId);

    public List<string> GetIds()
    {
        var ids = new List<string>(products.Length + 1);
        foreach (var product in products)
        {
            ids.Add(product.id);
        }

        if (subscription is not null)
        {
            ids.Add(subscription.id);
        }

        return ids;
    }

    private ProductData? FindProduct(string? productId) => Array.Find(products, p => string.Equals(p.id, productId, StringComparison.Ordinal));
}
