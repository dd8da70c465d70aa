namespace Tarnwick.Shop.Purchasing;

/// <summary>The verdict on one delivered purchase; <see cref="Problem"/> says why it is not granted.</summary>
public readonly record struct PurchaseCheck(PurchaseState State, string? Problem = null)
{
    public static PurchaseCheck Purchased => new(PurchaseState.Purchased);

    public static PurchaseCheck Invalid(string problem) => new(PurchaseState.Invalid, problem);
}
