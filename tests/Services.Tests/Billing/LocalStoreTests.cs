/*
 * Drives the local store through purchases, failures and restarts, with GameStoreListener playing
 * the game. Start opens the database folder anew and initialises a new store, so calling it again
 * in a test plays the next launch on the same stored data. Purchases end through a dialog or
 * through an outcome fixed in the settings. The listener's lists then show what was delivered,
 * granted or refused.
 */
using Stalwen.Services.Billing;
using Stalwen.Services.Connectivity;
using Stalwen.Services.Settings;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Billing;

public sealed class LocalStoreTests : IDisposable
{
    /// <summary>
    /// The first product has its own store id and texts. The second has neither, so its title falls
    /// back to its id.
    /// </summary>
    private static readonly ProductDefinition[] Catalogue =
    [
        new("gem_pack_1", ProductType.Consumable, new Dictionary<string, string> { ["GooglePlay"] = "com.game.gems1" }, 4.99m, "Gem Pack", "100 gems"),
        new("remove_ads", ProductType.NonConsumable, Price: 2.5m),
    ];

    private readonly TempFolder _folder = new();
    private readonly ManualClock _clock = ManualClock.At(2026, 7, 1);
    private readonly LocalConnectivity _network = new();
    /// <summary>
    /// Each start adds a database and none is closed before Dispose, so a later start runs while
    /// the earlier connections are still open, as nothing shuts them down in a kill.
    /// </summary>
    private readonly List<ServiceDatabase> _open = [];

    public void Dispose()
    {
        _open.ForEach(d => d.Dispose());
        _folder.Dispose();
    }

    /// <summary>A store as one app start sees it; a second call is the next start after a kill.</summary>
    private (LocalStore Store, GameStoreListener Game) Start(params (string, string)[] settings)
    {
        var database = ServiceDatabase.Open(_folder.Path);
        _open.Add(database);
        // The same key goes into each start, so the signing key does not change between launches.
        var all = settings.Append((SettingKeys.BillingReceiptKey, "a-test-key-of-enough-length")).ToArray();
        var store = new LocalStore(database, TestSettings.With(all), _clock, _network);
        var game = new GameStoreListener();
        // Start-up callbacks and redeliveries arrive inside this call, so the listener's lists can
        // be checked as soon as Start returns.
        store.Initialize(Catalogue, game);
        return (store, game);
    }

    [Fact]
    public void A_confirmed_dialog_delivers_once_with_a_valid_receipt()
    {
        var (store, game) = Start();
        var opened = new List<PurchaseDialog>();
        store.DialogOpened += opened.Add;

        store.InitiatePurchase(store.WithId("gem_pack_1")!);
        // Opening the dialog must not deliver anything; only the confirmation does.
        Assert.Empty(game.Deliveries);
        Assert.Equal("$4.99", Assert.Single(opened).PriceText);
        opened[0].Confirm();
        // A second confirmation, like a double click, must not deliver or grant again.
        opened[0].Confirm();

        var (product, transaction) = Assert.Single(game.Grants);
        var receipt = store.CreateValidator().Validate(store.WithId("gem_pack_1")!.Receipt, out _);
        Assert.Equal("gem_pack_1", product);
        Assert.Equal(transaction, receipt!.TransactionId);
        // The receipt names the product by its store id, not by the catalogue id used to buy it.
        Assert.Equal("com.game.gems1", receipt.ProductId);
        Assert.Null(store.OpenDialog);
        // The listener answered Complete, so the transaction is closed and the next start has
        // nothing to redeliver.
        Assert.Empty(Start().Game.Deliveries);
    }

    [Fact]
    public void A_cancelled_dialog_fails_with_user_cancelled_and_records_nothing()
    {
        var (store, game) = Start();
        store.InitiatePurchase(store.WithId("gem_pack_1")!);
        store.OpenDialog!.Cancel();

        Assert.Equal(("gem_pack_1", PurchaseFailureReason.UserCancelled), Assert.Single(game.Failures));
        Assert.Empty(game.Deliveries);
        // A cancelled purchase must not come back as a delivery at the next start either.
        Assert.Empty(Start().Game.Deliveries);
    }

    [Theory]
    [InlineData("cancel", PurchaseFailureReason.UserCancelled)]
    [InlineData("declined", PurchaseFailureReason.PaymentDeclined)]
    [InlineData("unavailable", PurchaseFailureReason.PurchasingUnavailable)]
    [InlineData("existing_pending", PurchaseFailureReason.ExistingPurchasePending)]
    [InlineData("product_unavailable", PurchaseFailureReason.ProductUnavailable)]
    [InlineData("signature_invalid", PurchaseFailureReason.SignatureInvalid)]
    [InlineData("duplicate", PurchaseFailureReason.DuplicateTransaction)]
    [InlineData("unknown", PurchaseFailureReason.Unknown)]
    public void Outcomes_from_settings_fail_with_their_reason(string outcome, PurchaseFailureReason reason)
    {
        // The setting decides the result, so no dialog has to be answered.
        var (store, game) = Start((SettingKeys.BillingOutcome, outcome));
        store.InitiatePurchase(store.WithId("gem_pack_1")!);

        Assert.Equal(("gem_pack_1", reason), Assert.Single(game.Failures));
        Assert.Empty(game.Deliveries);
    }

    [Fact]
    public void A_kill_between_grant_and_confirmation_redelivers_without_a_second_grant()
    {
        var (store, game) = Start((SettingKeys.BillingOutcome, "success"));
        // The grant is marked in the ledger but the transaction stays open, which is the state a
        // kill at that moment leaves behind.
        game.Answer = PurchaseProcessingResult.Pending;
        store.InitiatePurchase(store.WithId("gem_pack_1")!);

        // This listener answers Complete by default, so the redelivery here closes the transaction
        // and the third start gets nothing.
        var (_, afterKill) = Start((SettingKeys.BillingOutcome, "success"));
        var (_, afterConfirm) = Start();

        Assert.Single(game.Grants);
        // Equal lists mean the same transaction id, which is what lets the ledger recognise the
        // redelivery.
        Assert.Equal(game.Deliveries, afterKill.Deliveries);
        Assert.Empty(afterKill.Grants);
        Assert.Equal(["initialized", "deliver:gem_pack_1"], afterKill.Events);
        Assert.Empty(afterConfirm.Deliveries);
    }

    [Fact]
    public void A_pending_answer_is_closed_by_confirm_pending_purchase()
    {
        var (store, game) = Start((SettingKeys.BillingOutcome, "success"));
        game.Answer = PurchaseProcessingResult.Pending;
        var product = store.WithId("gem_pack_1")!;
        store.InitiatePurchase(product);
        // The first purchase is still unconfirmed, so a second one of the same product is refused.
        store.InitiatePurchase(product);

        Assert.Equal(PurchaseFailureReason.ExistingPurchasePending, Assert.Single(game.Failures).Reason);
        store.ConfirmPendingPurchase(product);
        store.InitiatePurchase(product);
        // One grant comes from the first purchase and one from the purchase after the
        // confirmation; the refused one adds none.
        Assert.Equal(2, game.Grants.Count);
        // The last purchase is still pending, so this start may deliver it again. That is why the
        // check is on grants and not on deliveries.
        Assert.Empty(Start().Game.Grants);
    }

    [Fact]
    public void A_delivery_at_start_up_comes_after_initialised()
    {
        var (_, game) = Start((SettingKeys.BillingDeliverAtStart, "gem_pack_1"));
        // The order matters, because the listener needs the controller from the first callback to
        // handle the delivery.
        Assert.Equal(["initialized", "deliver:gem_pack_1"], game.Events);
        Assert.Single(game.Grants);
    }

    [Fact]
    public void A_deferred_purchase_is_delivered_once_approved()
    {
        var (store, game) = Start((SettingKeys.BillingOutcome, "deferred"));
        var deferred = new List<string>();
        store.PurchaseDeferred += p => deferred.Add(p.Id);
        store.InitiatePurchase(store.WithId("gem_pack_1")!);
        Assert.Empty(game.Deliveries);
        Assert.Equal(["gem_pack_1"], deferred);

        // The next start, without the deferred setting, plays the approval. It is the first
        // delivery, so it also grants.
        var (_, nextStart) = Start();
        Assert.Single(nextStart.Grants);
    }

    [Fact]
    public async Task A_non_consumable_sells_once_and_restores_without_a_second_grant()
    {
        var (store, game) = Start((SettingKeys.BillingOutcome, "success"));
        var product = store.WithId("remove_ads")!;
        store.InitiatePurchase(product);
        // A non-consumable stays owned after it is confirmed, so buying it again fails as a
        // duplicate.
        store.InitiatePurchase(product);

        var (restored, reinstalled) = Start();
        Assert.True(await restored.RestoreTransactionsAsync());

        Assert.Equal(PurchaseFailureReason.DuplicateTransaction, Assert.Single(game.Failures).Reason);
        // Start-up and restore together deliver exactly once, and the ledger from the earlier
        // launch keeps that delivery from granting again.
        Assert.Equal(["initialized", "deliver:remove_ads"], reinstalled.Events);
        Assert.Empty(reinstalled.Grants);
    }

    [Fact]
    public void Start_up_fails_offline_or_when_settings_say_so()
    {
        _network.IsReachable = false;
        Assert.Equal(["failed:PurchasingUnavailable"], Start().Game.Events);
        _network.IsReachable = true;
        // The network is back by now, so this failure comes from the setting, whose text names the
        // reason.
        Assert.Equal(["failed:AppNotKnown"], Start((SettingKeys.BillingInitializeFailure, "AppNotKnown")).Game.Events);
    }

    [Fact]
    public void Metadata_carries_price_title_and_currency()
    {
        var (store, _) = Start((SettingKeys.BillingCurrency, "eur"));
        // The lookup uses the store id, which must find the product just as the catalogue id does.
        // The lower-case currency setting comes out as upper-case EUR, with the sign after the
        // amount.
        var metadata = store.WithId("com.game.gems1")!.Metadata;

        Assert.Equal(new ProductMetadata("4.99 €", "Gem Pack", "100 gems", "EUR", 4.99m), metadata);
        Assert.Equal("remove_ads", store.WithId("remove_ads")!.Metadata.LocalizedTitle);
    }

    [Theory]
    [InlineData("not a key at all!")]
    [InlineData("")]
    [InlineData("AAAA")]
    [InlineData("QUJD\u0000")]
    public void A_receipt_key_in_the_database_that_does_not_decode_is_replaced_and_the_store_starts(string stored)
    {
        using (var planted = ServiceDatabase.Open(_folder.Path))
        {
            // Written before the first start and under the name the store reads, so the store
            // meets the bad key when it starts.
            new KeyValueStore(planted).Set("billing.receipt_key", stored);
        }

        var (store, game) = StartWithOwnKey();
        store.InitiatePurchase(store.WithId("gem_pack_1")!);
        store.OpenDialog!.Confirm();
        var receipt = store.WithId("gem_pack_1")!.Receipt;
        // This start must load the replacement key that the first one saved. If the store made a
        // new key each time, the earlier receipt would no longer validate here.
        var (next, _) = StartWithOwnKey();

        Assert.Single(game.Grants);
        Assert.NotNull(store.CreateValidator().Validate(receipt, out _));
        Assert.NotNull(next.CreateValidator().Validate(receipt, out var problem));
        Assert.Null(problem);
    }

    /// <summary>A start with no receipt key in the settings: the store signs with the key it keeps in its database.</summary>
    private (LocalStore Store, GameStoreListener Game) StartWithOwnKey()
    {
        var database = ServiceDatabase.Open(_folder.Path);
        _open.Add(database);
        // With no key in the settings, the store has to fall back on the stored one, which Start
        // would hide.
        var store = new LocalStore(database, TestSettings.With(), _clock, _network);
        var game = new GameStoreListener();
        store.Initialize(Catalogue, game);
        return (store, game);
    }
}
