using Stalwen.Services.Billing;

namespace Tarnwick.Shop.Catalogue;

/// <summary>The tiers of one subscription: owning any tier owns the group. Each tier is bought through its own product.</summary>
public class SubscriptionData : BaseSO, IProduct
{
    public ProductData[] products = [];

    public event Action<IProduct>? OnPurchasedEvent;

    public bool HasPurchased => Array.Exists(products, static p => p.HasPurchased);

    public bool CanPurchase => !HasPurchased;

    public void Purchase()
    {
    }

    public override void Initialize()
    {
        base.Initialize();
        foreach (var product in products)
        {
            if (product.productType == ProductType.Subscription)
            {
                product.SetSubscription(this);
            }
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var product in products)
        {
            product.OnPurchasedEvent += OnPurchased;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var product in products)
        {
            product.OnPurchasedEvent -= OnPurchased;
        }
    }

    /// <summary>One tier was bought: every other tier shows as bought, once.</summary>
    public void OnPurchased(IProduct bought)
    {
        StopListenEvents();
        foreach (var product in products)
        {
            if (!ReferenceEquals(product, bought))
            {
                product.TriggerPurchased();
            }
        }

        OnPurchasedEvent?.Invoke(this);
    }
}
