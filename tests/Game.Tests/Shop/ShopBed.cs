/*
 * Runs a shop store over local billing for tests, with app restarts, process deaths and reinstalls
 * that can be acted out. Start builds new services, a new gem counter and a new store over the
 * same two folders, so only saved state carries over. Kill drops what is in memory, and WipeSaves
 * removes the saves but leaves the billing records. Purchase events end up in lists that tests can
 * read. The clock and the save folder are static, so Dispose has to put them back.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Services.Billing;
using Stalwen.Services.Hosting;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Purchasing;

namespace Stalwen.Game.Tests.Shop;

/// <summary>
/// The store over the local billing stand-in, with a save store and a services folder that survive
/// <see cref="Restart"/>: a restart forgets everything not saved, as a killed process does.
/// </summary>
public sealed class ShopBed : IDisposable
{
    /// <summary>
    /// Game saves and billing records live in separate folders, so that WipeSaves can delete the
    /// first and leave the second.
    /// </summary>
    private readonly TempFolder _saves = new();
    private readonly TempFolder _data = new();
    /// <summary>
    /// Null before the first Start and again after Kill, so Services may be read only in between.
    /// </summary>
    private LocalServices? _services;

    public ShopBed()
    {
        TimeUtils.Clock = Clock;
        GameData.UseFolder(_saves.Path);
    }

    public World World { get; } = new(7);

    public LogRecorder Log { get; } = new();

    public ManualClock Clock { get; } = new(new DateTime(2026, 5, 4, 12, 0, 0, DateTimeKind.Utc));

    public LocalServices Services => _services!;

    public Store Store { get; private set; } = null!;

    /// <summary>
    /// Replaced on each Start, so a reference kept from an earlier start no longer follows the
    /// running store.
    /// </summary>
    public ShortDoubleVariable Gems { get; private set; } = null!;

    /// <summary>
    /// Ends, Messages and Begins keep growing across starts, while Grants is emptied and refilled
    /// by each one.
    /// </summary>
    public List<ProductData?> Ends { get; } = [];

    public List<string> Messages { get; } = [];

    public List<ProductData?> Begins { get; } = [];

    public Dictionary<string, GemGrant> Grants { get; } = [];

    /// <summary>
    /// Looks in the current store's products, so Start must have run. An unknown id gives null
    /// despite the non-null type.
    /// </summary>
    public ProductData this[string id] => Array.Find(Store.products, p => p.id == id)!;

    /// <summary>gem_pack 4.99 (x3 first), gem_pack_2 1.99 (x3 first), remove_ads 2.5 non-consumable, daily_deal 0.49 once a day.</summary>
    public static ProductData[] Catalogue() =>
    [
        new() { id = "gem_pack", googlePlayId = "com.corvel.gems", price = 4.99f, x3FirstPurchased = true, title = "Gem Pack" },
        new() { id = "gem_pack_2", googlePlayId = "com.corvel.gems2", price = 1.99f, x3FirstPurchased = true },
        new() { id = "remove_ads", googlePlayId = "com.corvel.noads", price = 2.5f, productType = ProductType.NonConsumable },
        new() { id = "daily_deal", googlePlayId = "com.corvel.daily", price = 0.49f, purchaseInterval = 86400 },
    ];

    /// <summary>One app start: services, a fresh store asset over the catalogue, initialised.</summary>
    public Store Start(Func<IBillingService, IBillingService>? wrap = null, IPurchaseValidator? validator = null, ProductData[]? catalogue = null, params (string Key, string Value)[] settings)
    {
        // The previous services are disposed of first, because the new ones open the same data
        // folder.
        _services?.Dispose();
        // A caller that passes the receipt key itself would make a duplicate, and ToDictionary
        // would throw.
        var all = settings.Append((Key: SettingKeys.BillingReceiptKey, Value: "shop-test-receipt-key")).ToDictionary(s => s.Key, s => s.Value);
        // Purchases succeed unless the caller named another outcome, since TryAdd leaves an
        // existing entry alone.
        all.TryAdd(SettingKeys.BillingOutcome, "success");
        _services = LocalServices.Start(_data.Path, ServiceSettings.FromValues(all), Clock);
        // A new object with the same id takes its balance from the saves, not from the variable of
        // the previous start.
        Gems = new ShortDoubleVariable { id = "gems", isSavable = true };
        Grants.Clear();
        // The default catalogue is built anew, so product objects carry no state over. A caller's
        // own array is used as it is, with each rewardConfig replaced below.
        var products = catalogue ?? Catalogue();
        foreach (var product in products)
        {
            var grant = new GemGrant(Gems, 100);
            Grants[product.id] = grant;
            product.rewardConfig = grant;
        }

        var end = new ProductDataEvent();
        end.AddListener(new Heard<ProductData?>(Ends.Add));
        var begin = new ProductDataEvent();
        begin.AddListener(new Heard<ProductData?>(Begins.Add));
        var message = new StringEvent();
        message.AddListener(new Heard<string>(Messages.Add));
        // A wrapper changes only the billing that the store calls; the default validator and the
        // deferred event still come from the service underneath.
        Store = new Store
        {
            id = "store",
            products = products,
            billing = wrap is null ? _services.Store : wrap(_services.Store),
            validator = validator ?? new LocalReceiptCheck(_services.Store.CreateValidator()),
            iapCount = new IntegerVariable { id = "iap_count", isSavable = true },
            iapRevenue = new IntegerVariable { id = "iap_revenue", isSavable = true },
            purchaseEndEvent = end,
            purchaseBeginEvent = begin,
            purchaseMessageEvent = message,
        };
        // Attached before Initialize, so that a deferred purchase reported during start-up reaches
        // the store.
        _services.Store.PurchaseDeferred += Store.OnDeferred;
        Store.Initialize();
        return Store;
    }

    /// <summary>The process dies: unsaved writes are gone; the next <see cref="Start"/> is the next app start.</summary>
    public void Kill()
    {
        _services?.Dispose();
        _services = null;
        // Only memory is cleared and the save files stay, so the next start reads back just what
        // had been saved.
        GameData.Clear();
    }

    /// <summary>A reinstall: the save store is gone, the store's own records stay.</summary>
    public void WipeSaves()
    {
        // Cached values go as well as the files, or the next read could still find the old saves.
        GameData.Clear();
        foreach (var file in Directory.GetFiles(_saves.Path))
        {
            File.Delete(file);
        }
    }

    public void Dispose()
    {
        // Services and cached saves are let go before the folders they use are disposed of.
        _services?.Dispose();
        GameData.Clear();
        GameData.UseFolder(null);
        TimeUtils.Clock = TimeProvider.System;
        Log.Dispose();
        _saves.Dispose();
        _data.Dispose();
    }
}

/// <summary>
/// Adapts a plain delegate to the listener interface, so a test can record an event with something
/// like a list's Add method.
/// </summary>
public sealed class Heard<T>(Action<T> heard) : IEventListener<T>
{
    public void OnEventRaised(T value) => heard(value);
}
