namespace Stalwen.Services.Backend.Store;

/// <summary>What a redemption transaction came to; <see cref="Record"/> is the updated record text on success.</summary>
public readonly record struct GiftRedemption(GiftRedemptionOutcome Outcome, string? Record = null);
