namespace Stalwen.Services.Billing;

/// <summary>What the store shows of a product, in the player's currency.</summary>
public sealed record ProductMetadata(string LocalizedPriceString, string LocalizedTitle, string LocalizedDescription, string IsoCurrencyCode, decimal LocalizedPrice);
