namespace Tarnwick.Shop.Catalogue;

/// <summary>Anything the player can buy: a product, or a group of subscription tiers.</summary>
public interface IProduct
{
    event Action<IProduct>? OnPurchasedEvent;

    bool CanPurchase { get; }

    bool HasPurchased { get; }

    void Purchase();
}
