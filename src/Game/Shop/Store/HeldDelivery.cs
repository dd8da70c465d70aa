using Stalwen.Services.Billing;

namespace Tarnwick.Shop;

/// <summary>A validated delivery that waits, unconfirmed, for the game to be fully loaded.</summary>
public readonly record struct HeldDelivery(ProductData Product, StoreProduct StoreProduct, string TransactionId);
