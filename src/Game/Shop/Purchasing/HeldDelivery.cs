using Stalwen.Services.Billing;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Purchasing;

/// <summary>A validated delivery that waits, unconfirmed, for the game to be fully loaded.</summary>
public readonly record struct HeldDelivery(ProductData Product, StoreProduct StoreProduct, string TransactionId);
