/*
 * Covers a store from its start to the opening of a purchase: which prices are shown, what happens
 * when billing fails to initialise, and why a purchase is refused. ShopBed starts the store with
 * settings that pick the billing outcome, and records what follows in Begins, Ends and Messages,
 * with errors in Log. Those lists keep growing, so a test reads the last entry or clears them to
 * count only the call it checks.
 */
using System.Globalization;
using Stalwen.Services.Billing;
using Stalwen.Services.Settings;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Purchasing;

namespace Stalwen.Game.Tests.Shop;

public sealed class StoreStartTests : IDisposable
{
    private readonly ShopBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Catalogue_prices_show_until_the_store_metadata_fills_the_price_texts()
    {
        var store = _bed.Start(settings: (SettingKeys.BillingInitializeFailure, "PurchasingUnavailable"));
        var pack = _bed["gem_pack"];
        // With billing down, the text is built from the catalogue price in the current culture, so
        // the expected strings are formatted the same way; X2 is 2 × 4.99 = 9.98.
        Assert.Equal("$" + 4.99f.ToString(CultureInfo.CurrentCulture), pack.PriceString);
        Assert.Equal("$" + 9.98f.ToString(CultureInfo.CurrentCulture), pack.PriceStringX2);
        Assert.Equal((4.99f, "USD"), (pack.Value, pack.Currency));
        Assert.False(store.Initialized);

        var changed = 0;
        var catalogue = ShopBed.Catalogue();
        // The listener has to be attached before Start, because the metadata arrives during it and
        // raises the change once.
        catalogue[0].OnChangedEvent += _ => changed++;
        _bed.Start(catalogue: catalogue, settings: (SettingKeys.BillingCurrency, "EUR"));
        pack = _bed["gem_pack"];

        Assert.Equal(1, changed);
        Assert.Equal(("4.99 €", "9.98 €", "EUR"), (pack.PriceString, pack.PriceStringX2, pack.Currency));
        Assert.Equal(4.99f, pack.Value);
    }

    [Fact]
    public void A_failed_store_start_ends_waiting_screens_with_a_message_and_purchases_are_refused()
    {
        var store = _bed.Start(settings: (SettingKeys.BillingInitializeFailure, "PurchasingUnavailable"));
        Assert.Null(Assert.Single(_bed.Ends));
        Assert.Equal("Store initialize failed: PurchasingUnavailable", Assert.Single(_bed.Messages));

        store.PurchaseProduct(_bed["gem_pack"]);
        Assert.Equal(Store.NotInitialized, _bed.Messages[^1]);
        // The failed start gave the first end and the refused purchase the second, so a waiting
        // screen is released both times.
        Assert.Equal(2, _bed.Ends.Count);
        Assert.Empty(_bed.Begins);
    }

    /// <summary>
    /// Situations that name two reasons fix the order of the checks: not initialised comes before
    /// owned, and owned comes before outside the catalogue.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "not initialised and owned", Store.NotInitialized },
        { "in progress", Store.OtherPurchaseInProgress },
        { "owned and outside the catalogue", Store.CannotPurchase },
        { "outside the catalogue", Store.NotInCatalogue },
        { "unknown to the billing service", Store.NotAvailable },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Refused_starts_give_the_first_reason_in_order_log_it_and_tell_the_screens(string situation, string reason)
    {
        var catalogue = ShopBed.Catalogue();
        var outsider = new ProductData { id = "outsider", googlePlayId = "com.corvel.out", price = 1 };
        var store = _bed.Start(
            catalogue: situation == "unknown to the billing service" ? [.. catalogue, new ProductData { id = "", price = 1 }] : catalogue,
            settings: (SettingKeys.BillingOutcome, situation.StartsWith("in progress", StringComparison.Ordinal) ? "dialog" : "success"));
        store.OnGameFullyLoaded();
        outsider.SetStore(store);
        store.PurchaseProduct(_bed["remove_ads"]);
        if (situation.StartsWith("not initialised", StringComparison.Ordinal))
        {
            store.Initialize();
            _bed.Ends.Clear();
            // Initialising again with no billing leaves the store uninitialised while remove_ads,
            // bought above, is still owned.
            store.billing = null;
            store.Initialize();
        }
        else if (situation.StartsWith("in progress", StringComparison.Ordinal))
        {
            // The dialog of the first purchase is still open.
        }
        else if (situation.StartsWith("owned", StringComparison.Ordinal))
        {
            _bed.Services.Store.OpenDialog?.Confirm();
            // A bought non-consumable cannot be bought again, which gives this product its second
            // reason for refusal.
            outsider.productType = ProductType.NonConsumable;
            outsider.Purchased = true;
        }

        var target = situation switch
        {
            "not initialised and owned" or "in progress" => _bed["remove_ads"],
            "unknown to the billing service" => store.products[^1],
            _ => outsider,
        };
        // The set-up has already bought or started remove_ads, so the lists are emptied to count
        // only the refused call.
        _bed.Ends.Clear();
        _bed.Begins.Clear();
        store.PurchaseProduct(target);

        Assert.Equal(reason, _bed.Messages[^1]);
        Assert.Contains(_bed.Log.Errors, e => e == reason);
        Assert.Empty(_bed.Begins);
        // A refusal during another purchase must not raise an end, since screens would take it for
        // the end of the purchase still running.
        Assert.Equal(reason == Store.OtherPurchaseInProgress ? 0 : 1, _bed.Ends.Count);
    }

    [Fact]
    public void A_started_purchase_raises_begin_and_click_then_a_second_is_refused_until_it_ends()
    {
        var store = _bed.Start(settings: (SettingKeys.BillingOutcome, "dialog"));
        var clicks = new List<Dictionary<string, object>>();
        store.iapClickEvent = new Tarnwick.Framework.Events.Typed.DictionaryEvent();
        store.iapClickEvent.AddListener(new Heard<Dictionary<string, object>>(clicks.Add));
        store.OnGameFullyLoaded();

        store.PurchaseProduct(_bed["gem_pack"]);
        store.PurchaseProduct(_bed["gem_pack_2"]);
        _bed.Services.Store.OpenDialog!.Cancel();
        store.PurchaseProduct(_bed["gem_pack_2"]);

        // The refused try raised no begin; cancelling the dialog freed the store, so the same pack
        // could start on the next call.
        Assert.Equal(["gem_pack", "gem_pack_2"], _bed.Begins.Select(p => p!.id));
        Assert.Equal(new Dictionary<string, object> { ["placement"] = "home_shop", ["show_type"] = "pack", ["pack_name"] = "gem_pack" }, clicks[0]);
        Assert.Contains(_bed.Log.Errors, e => e == Store.OtherPurchaseInProgress);
        Assert.Contains(_bed.Log.Errors, e => e.StartsWith("On purchase failed. Product: com.corvel.gems, UserCancelled", StringComparison.Ordinal));
        // The second pack's dialog was never answered, so its purchase is still running.
        Assert.True(store.PurchaseInProgress);
    }
}
