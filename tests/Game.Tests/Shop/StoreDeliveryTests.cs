/*
 * Checks that a paid purchase is granted exactly once, even when the game dies between delivery,
 * grant and confirmation. A test starts a store through ShopBed, calls OnGameFullyLoaded to let
 * held deliveries be granted, and buys or redelivers a product. Kill followed by another Start
 * plays a restart over the same saves and unconfirmed purchases, after which the saved balance,
 * the counts and PendingPurchases are compared.
 */
using Stalwen.Services.Billing;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Purchasing;
using Tarnwick.Shop.Vip;

namespace Stalwen.Game.Tests.Shop;

public sealed class StoreDeliveryTests : IDisposable
{
    private readonly ShopBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Reads GameData instead of the live Gems variable, so a grant that changed only the variable
    /// would not pass.
    /// </summary>
    private double SavedGems => GameData.Get("gems", 0d);

    [Fact]
    public void A_delivery_before_the_game_is_loaded_is_held_unconfirmed_and_granted_once_it_is()
    {
        var store = _bed.Start(settings: (SettingKeys.BillingDeliverAtStart, "gem_pack"));

        Assert.Single(store.PendingPurchases);
        Assert.Equal(0, _bed.Gems.Value.Value);
        store.OnGameFullyLoaded();
        // The second call must find nothing left to grant: the count below stays 1, and 300 is one
        // pack of 100 gems at the first-purchase multiplier of 3.
        store.OnGameFullyLoaded();

        Assert.Empty(store.PendingPurchases);
        Assert.Equal(300, SavedGems);
        Assert.Equal(1, _bed["gem_pack"].PurchasesCount);
        _bed.Kill();
        // An empty list after a restart shows that the confirmation reached the billing side, not
        // just this store's memory.
        Assert.Empty(_bed.Start().PendingPurchases);
    }

    [Fact]
    public void A_purchase_whose_grant_fails_halfway_leaves_nothing_behind_and_its_redelivery_grants_it_once()
    {
        var store = _bed.Start(settings: (SettingKeys.BillingDeliverAtStart, "gem_pack"));
        // Replaced before the load signal, because the held delivery is granted inside
        // OnGameFullyLoaded. The grant adds 100 gems and then throws, so a balance of 0 means
        // those gems were taken back.
        _bed["gem_pack"].rewardConfig = new HalfFailingGrant(_bed.Gems);
        store.OnGameFullyLoaded();

        Assert.Equal(0, _bed.Gems.Value.Value);
        Assert.Equal(0, _bed["gem_pack"].PurchasesCount);

        // Whatever saves next (a scene switch, the quit) must not write the half grant.
        Assert.True(GameData.Save());
        _bed.Kill();
        _bed.Start().OnGameFullyLoaded();

        Assert.Equal(300, SavedGems);
        Assert.Equal(1, _bed["gem_pack"].PurchasesCount);
        Assert.Equal(1, GameData.Get("iap_count", 0));
    }

    [Fact]
    public void A_held_delivery_lost_to_a_kill_is_delivered_again_and_granted_once()
    {
        _bed.Start(settings: (SettingKeys.BillingDeliverAtStart, "gem_pack"));
        _bed.Kill();

        var store = _bed.Start();
        Assert.Single(store.PendingPurchases);
        store.OnGameFullyLoaded();

        Assert.Equal(300, SavedGems);
        Assert.Equal(1, GameData.Get("iap_count", 0));
    }

    [Fact]
    public void A_purchase_killed_between_grant_and_confirmation_is_delivered_again_and_granted_exactly_once()
    {
        // DyingBilling wraps the billing so that the purchase is granted and saved but stays
        // unconfirmed; the next start therefore finds it pending again.
        var store = _bed.Start(wrap: b => new DyingBilling(b));
        store.OnGameFullyLoaded();
        store.PurchaseProduct(_bed["gem_pack"]);
        Assert.Equal(300, SavedGems);
        _bed.Kill();

        store = _bed.Start();
        var redelivered = Assert.Single(store.PendingPurchases);
        store.OnGameFullyLoaded();
        // The ledger knows a redelivery by its transaction id, so this load can close the purchase
        // without paying again.
        Assert.True(_bed.Services.Store.Ledger.IsGranted(redelivered.TransactionId));
        _bed.Kill();
        _bed.Start().OnGameFullyLoaded();

        Assert.Equal(300, SavedGems);
        Assert.Equal(1, _bed["gem_pack"].PurchasesCount);
        Assert.Equal(1, GameData.Get("iap_count", 0));
        // One price of 4.99 rounds to 5; a second grant would have made it 10.
        Assert.Equal(5, GameData.Get("iap_revenue", 0));
        Assert.Empty(_bed.Store.PendingPurchases);
    }

    [Fact]
    public void The_first_purchase_triple_is_given_once_among_all_flagged_products()
    {
        var store = _bed.Start();
        store.OnGameFullyLoaded();

        store.PurchaseProduct(_bed["gem_pack"]);
        store.PurchaseProduct(_bed["gem_pack_2"]);
        store.PurchaseProduct(_bed["gem_pack"]);

        Assert.Equal([3f], _bed.Grants["gem_pack"].Grants.Take(1).Select(g => g.Multiplier));
        // The flagged products share one triple: the first purchase uses it up, so the other pack
        // and the repeat of the same pack both get 1.
        Assert.Equal([3f, 1f], _bed.Grants["gem_pack"].Grants.Select(g => g.Multiplier));
        Assert.Equal(1f, Assert.Single(_bed.Grants["gem_pack_2"].Grants).Multiplier);
        Assert.Equal(("buy_gem_pack", "purchase"), (_bed.Grants["gem_pack"].Grants[0].Action, _bed.Grants["gem_pack"].Grants[0].ItemType));
        Assert.True(store.FirstPurchasedGemPack);
    }

    [Theory]
    [InlineData(4.99f, 5)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(0.49f, 0)]
    public void Revenue_grows_by_the_price_rounded_half_to_even(float price, int expected)
    {
        var catalogue = new[] { new ProductData { id = "pack", googlePlayId = "com.corvel.pack", price = price } };
        var store = _bed.Start(catalogue: catalogue);
        store.OnGameFullyLoaded();

        store.PurchaseProduct(_bed["pack"]);
        store.PurchaseProduct(_bed["pack"]);

        // Rounding is done per purchase, not on the sum: two at 2.5 add 2 + 2 = 4, not 5, and two
        // at 0.49 add 0 although 0.98 would round to 1.
        Assert.Equal(2 * expected, store.iapRevenue!.Value);
        Assert.Equal(2, store.iapCount!.Value);
    }

    [Fact]
    public void Purchase_revenue_raises_the_vip_level_during_play()
    {
        var store = _bed.Start();
        // VipManager hears of revenue through the variable's change event, so raising must be on
        // before the purchases. Each 4.99 adds 5, giving 5 for level 1 and 10 for level 2.
        store.iapRevenue!.isRaiseEvent = true;
        var vip = new VipManager { id = "vip", iapRevenue = store.iapRevenue, vipThresholds = [0, 5, 10] };
        vip.Initialize();
        vip.ListenEvents();
        store.OnGameFullyLoaded();

        store.PurchaseProduct(_bed["gem_pack"]);
        Assert.Equal(1, vip.GetVipLevel());
        store.PurchaseProduct(_bed["gem_pack"]);
        Assert.Equal(2, vip.GetVipLevel());
    }

    [Fact]
    public void A_delivery_in_the_cool_down_is_still_granted()
    {
        var store = _bed.Start();
        store.OnGameFullyLoaded();
        store.PurchaseProduct(_bed["daily_deal"]);
        Assert.False(_bed["daily_deal"].CanPurchase);

        _bed.Kill();
        // The cool down blocks starting a purchase, not honouring one already paid, so this
        // delivery still brings the count to 2.
        store = _bed.Start(settings: (SettingKeys.BillingDeliverAtStart, "daily_deal"));
        store.OnGameFullyLoaded();

        Assert.Equal(2, _bed["daily_deal"].PurchasesCount);
        Assert.Equal(200, SavedGems);
    }

    public static TheoryData<string> Refusing => ["pending", "forged"];

    [Theory]
    [MemberData(nameof(Refusing))]
    public void A_purchase_that_is_not_proven_paid_grants_nothing_stays_open_and_pays_once_when_it_is(string verdict)
    {
        // One case answers pending for whatever is delivered, the other checks the receipt with a
        // different key so that it does not verify. Both must leave the purchase open for the
        // later start, which uses the bed's default validator.
        IPurchaseValidator validator = verdict == "pending"
            ? new FixedVerdict(new PurchaseCheck(PurchaseState.Pending, "awaiting payment"))
            : new LocalReceiptCheck(new ReceiptValidator("another-key-of-sixteen-plus"u8.ToArray()));
        var store = _bed.Start(validator: validator);
        store.OnGameFullyLoaded();
        store.PurchaseProduct(_bed["gem_pack"]);

        Assert.Equal(0, _bed.Gems.Value.Value);
        Assert.Null(Assert.Single(_bed.Ends));
        Assert.False(store.PurchaseInProgress);
        Assert.Contains(_bed.Log.Errors, e => e.Contains("is not granted"));

        _bed.Kill();
        _bed.Start().OnGameFullyLoaded();
        Assert.Equal(300, SavedGems);
    }

    [Fact]
    public void A_delivered_id_outside_the_catalogue_is_logged_and_left_unconfirmed()
    {
        var store = _bed.Start();
        store.OnGameFullyLoaded();
        // Passed straight to ProcessPurchase, since PurchaseProduct refuses a product outside the
        // catalogue. The Pending result keeps the purchase open on the billing side.
        var ghost = new StoreProduct(new ProductDefinition("ghost", ProductType.Consumable), "ghost", new ProductMetadata("$1.00", "Ghost", "", "USD", 1m));

        Assert.Equal(PurchaseProcessingResult.Pending, store.ProcessPurchase(ghost));
        Assert.Contains(_bed.Log.Errors, e => e.Contains("no catalogue product is, ghost"));
        Assert.Equal(0, _bed.Gems.Value.Value);
    }

    [Fact]
    public void A_deferred_payment_ends_the_attempt_and_is_granted_when_approved()
    {
        var store = _bed.Start(settings: (SettingKeys.BillingOutcome, "deferred"));
        store.OnGameFullyLoaded();
        store.PurchaseProduct(_bed["gem_pack"]);

        Assert.False(store.PurchaseInProgress);
        Assert.Equal(0, _bed.Gems.Value.Value);
        _bed.Services.Store.ApproveDeferredPurchases();
        Assert.Equal(300, SavedGems);
    }

    [Fact]
    public void Restore_owns_a_non_consumable_again_after_a_reinstall_without_granting_twice()
    {
        var store = _bed.Start();
        store.OnGameFullyLoaded();
        store.PurchaseProduct(_bed["remove_ads"]);
        Assert.True(store.HasBought("remove_ads"));

        _bed.Kill();
        // Wiping after the kill plays a reinstall: local ownership is gone, while the billing side
        // still knows the purchase.
        _bed.WipeSaves();
        store = _bed.Start();
        store.OnGameFullyLoaded();
        Assert.False(store.HasBought("remove_ads"));
        store.RestorePurchases(_bed.World);

        Assert.True(store.HasBought("remove_ads"));
        Assert.Equal(0, _bed.Gems.Value.Value);
        Assert.False(store.PurchaseInProgress);
    }

    private sealed class FixedVerdict(PurchaseCheck verdict) : IPurchaseValidator
    {
        public PurchaseCheck Validate(StoreProduct delivered) => verdict;
    }

    private sealed class HalfFailingGrant(Tarnwick.Framework.Variables.ShortDoubleVariable gems) : IRewardGrant
    {
        public double FirstRewardCount => 100;

        public void Grant(float multiplier, bool withRunHero, string action, string itemType)
        {
            // The change comes before the throw so that there is a half grant to undo.
            gems.Value += 100;
            throw new InvalidOperationException("the second reward of the pack has no table");
        }
    }
}
