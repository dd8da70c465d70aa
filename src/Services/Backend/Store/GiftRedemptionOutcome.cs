/*
 * Tells how a gift code redemption ended; only Redeemed follows writes.
 */
namespace Stalwen.Services.Backend.Store;

public enum GiftRedemptionOutcome
{
    Redeemed,
    NotFound,
    AlreadyRedeemed,
    UsedUp,
}
