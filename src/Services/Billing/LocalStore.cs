namespace Stalwen.Services.Billing;

/// <summary>
/// The simulated app store. A purchase is confirmed in an in-game dialog (or answered by the
/// "billing.outcome" setting), recorded in the ledger under a new transaction id with a signed
/// receipt, then delivered to the listener. A delivery the game has not confirmed, because it
/// answered Pending or the app was killed first, is delivered again at the next start.
/// </summary>
public sealed class LocalStore : IBillingService, IStoreController
{
    private const string ReceiptKeyStoreKey = "billing.receipt_key";

    private readonly ServiceDatabase _database;
    private readonly PurchaseLedger _ledger;
    private readonly ServiceSettings _settings;
    private readonly TimeProvider _clock;
    private readonly IConnectivity _connectivity;
    private readonly byte[] _receiptKey;
    private readonly ReceiptSigner _signer;
    private readonly string _currency;
    private List<StoreProduct> _products = [];
    private IStoreListener? _listener;
    private PurchaseDialog? _dialog;

    public LocalStore(ServiceDatabase database, ServiceSettings settings, TimeProvider clock, IConnectivity connectivity)
    {
        _database = database;
        _ledger = new PurchaseLedger(database);
        _settings = settings;
        _clock = clock;
        _connectivity = connectivity;
        _receiptKey = ReceiptKey(database, settings);
        _signer = new ReceiptSigner(_receiptKey);
        _currency = settings.GetString(SettingKeys.BillingCurrency, "USD").ToUpperInvariant();
        Outcome = BillingOutcomes.Parse(settings.GetString(SettingKeys.BillingOutcome));
    }

    /// <summary>How the next purchases are answered.</summary>
    public BillingOutcome Outcome { get; set; }

    /// <summary>The dialog waiting for the player's answer, or null.</summary>
    public PurchaseDialog? OpenDialog => _dialog;

    /// <summary>Raised when a purchase needs the player's confirmation.</summary>
    public event Action<PurchaseDialog>? DialogOpened;

    /// <summary>Raised when a payment is deferred (waiting for approval); the delivery comes later.</summary>
    public event Action<StoreProduct>? PurchaseDeferred;

    public bool IsInitialized => _listener is not null && _products.Count > 0;

    public IReadOnlyList<StoreProduct> Products => _products;

    public IPurchaseLedger Ledger => _ledger;

    /// <summary>A validator holding this store's receipt key.</summary>
    public ReceiptValidator CreateValidator() => new(_receiptKey);

    public StoreProduct? WithId(string id) => _products.Find(p => p.Id == id || p.StoreSpecificId == id);

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (_settings.GetString(SettingKeys.BillingInitializeFailure) is { } failure)
        {
            var reason = Enum.TryParse<InitializationFailureReason>(failure, true, out var parsed) ? parsed : InitializationFailureReason.PurchasingUnavailable;
            listener.OnInitializeFailed(reason, "Store start-up failure set by settings.");
            return;
        }

        if (!_connectivity.IsReachable)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "The store is not reachable.");
            return;
        }

        var built = new List<StoreProduct>();
        foreach (var definition in products ?? [])
        {
            if (string.IsNullOrEmpty(definition.Id) || built.Exists(p => p.Id == definition.Id))
            {
                EngineLog.Error($"Store product '{definition.Id}' is empty or listed twice; skipped.");
                continue;
            }

            built.Add(new StoreProduct(definition, definition.StoreSpecificId("GooglePlay"), StoreShelf.Metadata(definition, _currency)));
        }

        if (built.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable, "No product to sell.");
            return;
        }

        _products = built;
        _listener = listener;
        listener.OnInitialized(this);

        if (_settings.GetString(SettingKeys.BillingDeliverAtStart) is { } startId && WithId(startId) is { } startProduct)
        {
            Purchase(startProduct);
        }

        ApproveDeferredPurchases();
        foreach (var open in Transactions(PurchaseLedger.Delivered))
        {
            if (WithId(open.ProductId) is { } product)
            {
                Deliver(product, open.TransactionId, open.Receipt);
            }
            else
            {
                EngineLog.Error($"An open transaction is for a product no longer in the catalogue ({open.ProductId}); it stays open.");
            }
        }
    }

    public void InitiatePurchase(StoreProduct product)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (_listener is not { } listener)
        {
            EngineLog.Error("A purchase was started before the store was initialised.");
            return;
        }

        var refusal = _database.Guarded("Checking a purchase", (PurchaseFailureReason?)PurchaseFailureReason.Unknown, () => Refusal(product));
        if (refusal is { } reason)
        {
            listener.OnPurchaseFailed(product, reason);
            return;
        }

        switch (Outcome)
        {
            case BillingOutcome.Dialog:
                _dialog = new PurchaseDialog(product, confirmed =>
                {
                    _dialog = null;
                    if (confirmed)
                    {
                        Purchase(product);
                    }
                    else
                    {
                        listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
                    }
                });
                DialogOpened?.Invoke(_dialog);
                break;
            case BillingOutcome.Success:
                Purchase(product);
                break;
            case BillingOutcome.Deferred:
                var (transactionId, receipt) = NewTransaction(product);
                if (!_database.Guarded("Recording a deferred purchase", false, () =>
                    {
                        _ledger.Record(transactionId, product.Id, receipt, PurchaseLedger.Deferred, _clock.GetUtcNow().ToUnixTimeMilliseconds());
                        return true;
                    }))
                {
                    listener.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
                    break;
                }

                EngineLog.Info($"Purchase of {product.Id} is waiting for approval.");
                PurchaseDeferred?.Invoke(product);
                break;
            default:
                listener.OnPurchaseFailed(product, BillingOutcomes.FailureOf(Outcome));
                break;
        }
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (product.TransactionId is { } transactionId)
        {
            _database.Guarded("Confirming a pending purchase", false, () =>
            {
                _ledger.SetState(transactionId, PurchaseLedger.Confirmed);
                return true;
            });
        }
    }

    /// <summary>Approves every deferred purchase and delivers it (what a parent's approval does on a phone).</summary>
    public void ApproveDeferredPurchases()
    {
        foreach (var deferred in Transactions(PurchaseLedger.Deferred))
        {
            if (!_database.Guarded("Approving a deferred purchase", false, () =>
                {
                    _ledger.SetState(deferred.TransactionId, PurchaseLedger.Delivered);
                    return true;
                }))
            {
                continue;
            }

            if (WithId(deferred.ProductId) is { } product)
            {
                Deliver(product, deferred.TransactionId, deferred.Receipt);
            }
        }
    }

    public Task<bool> RestoreTransactionsAsync()
    {
        if (_listener is null)
        {
            return Task.FromResult(false);
        }

        foreach (var owned in Transactions(PurchaseLedger.Confirmed))
        {
            if (WithId(owned.ProductId) is { Definition.Type: not ProductType.Consumable } product)
            {
                product.TransactionId = owned.TransactionId;
                product.Receipt = owned.Receipt;
                _listener.ProcessPurchase(product);
            }
        }

        return Task.FromResult(true);
    }

    private List<PurchaseLedger.Transaction> Transactions(int state) => _database.Guarded("Reading the purchase ledger", new List<PurchaseLedger.Transaction>(), () => _ledger.InState(state));

    private PurchaseFailureReason? Refusal(StoreProduct product)
    {
        if (!_connectivity.IsReachable)
        {
            return PurchaseFailureReason.PurchasingUnavailable;
        }

        if (_dialog is not null)
        {
            return PurchaseFailureReason.ExistingPurchasePending;
        }

        if (!_products.Contains(product) || !product.AvailableToPurchase)
        {
            return PurchaseFailureReason.ProductUnavailable;
        }

        if (product.Definition.Type != ProductType.Consumable && _ledger.InState(PurchaseLedger.Confirmed).Exists(t => t.ProductId == product.Id))
        {
            return PurchaseFailureReason.DuplicateTransaction;
        }

        // The store keeps one open transaction per product, as live stores do.
        if (_ledger.InState(PurchaseLedger.Delivered).Exists(t => t.ProductId == product.Id))
        {
            return PurchaseFailureReason.ExistingPurchasePending;
        }

        return null;
    }

    private void Purchase(StoreProduct product)
    {
        var (transactionId, receipt) = NewTransaction(product);
        // The ledger row is written before the game hears of the purchase, so a kill at any later
        // point finds the transaction open at the next start. No row, no sale.
        if (!_database.Guarded("Recording a purchase", false, () =>
            {
                _ledger.Record(transactionId, product.Id, receipt, PurchaseLedger.Delivered, _clock.GetUtcNow().ToUnixTimeMilliseconds());
                return true;
            }))
        {
            _listener!.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
            return;
        }

        Deliver(product, transactionId, receipt);
    }

    private void Deliver(StoreProduct product, string transactionId, string receipt)
    {
        product.TransactionId = transactionId;
        product.Receipt = receipt;
        PurchaseProcessingResult result;
        try
        {
            result = _listener!.ProcessPurchase(product);
        }
        catch (Exception e)
        {
            EngineLog.Error($"Processing purchase {product.Id} failed ({e.GetType().Name}: {e.Message}); it will be delivered again.");
            return;
        }

        if (result == PurchaseProcessingResult.Complete)
        {
            // Should this fail, the transaction is simply delivered again next time.
            _database.Guarded("Confirming a purchase", false, () =>
            {
                _ledger.SetState(transactionId, PurchaseLedger.Confirmed);
                return true;
            });
        }
    }

    private (string TransactionId, string Receipt) NewTransaction(StoreProduct product)
    {
        var transactionId = "LOCAL." + Convert.ToHexString(RandomNumberGenerator.GetBytes(10));
        return (transactionId, _signer.Create(transactionId, product.StoreSpecificId, _clock.GetUtcNow()));
    }

    private static byte[] ReceiptKey(ServiceDatabase database, ServiceSettings settings)
    {
        if (settings.GetString(SettingKeys.BillingReceiptKey) is { Length: >= 16 } configured)
        {
            return Encoding.UTF8.GetBytes(configured);
        }

        EngineLog.Warning($"Setting '{SettingKeys.BillingReceiptKey}' is missing or shorter than 16 characters; this install signs receipts with a key of its own.");
        var fresh = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        var keys = new KeyValueStore(database);
        var stored = database.Guarded("Reading the receipt key", fresh, () => keys.GetOrCreate(ReceiptKeyStoreKey, () => fresh));
        if (DecodeReceiptKey(stored) is { } key)
        {
            return key;
        }

        // Not a key this store wrote (cut, edited, another program's row): it could never have signed a
        // receipt that validates, so a fresh one takes its place and the start goes on.
        EngineLog.Warning("The receipt key in the services database does not decode; a new one replaces it.");
        database.Guarded("Replacing the receipt key", false, () =>
        {
            keys.Set(ReceiptKeyStoreKey, fresh);
            return true;
        });
        return Convert.FromBase64String(fresh);
    }

    /// <summary>The stored key's bytes, or null when it is not base64 or too short to sign with (the store makes 32 bytes).</summary>
    private static byte[]? DecodeReceiptKey(string stored)
    {
        var bytes = new byte[(stored.Length * 3 / 4) + 3];
        return Convert.TryFromBase64String(stored, bytes, out var length) && length >= 16 ? bytes[..length] : null;
    }
}
