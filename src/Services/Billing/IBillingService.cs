namespace Stalwen.Services.Billing;

/// <summary>The app store's billing service.</summary>
public interface IBillingService
{
    /// <summary>Starts the store with the catalogue; the listener hears the outcome and every delivery.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);
}
