using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.Pieces;

/// <summary>
/// A product of the hero pieces offer: bought at most <see cref="maxTurn"/> times a period, selling
/// the pieces of the hero it currently serves. The turn is spent at delivery, with the grant, so a
/// purchase granted while no widget listens still counts; with no turn left a purchase is refused
/// before it starts.
/// </summary>
public class HeroPieceData : ProductData
{
    public const string TurnSuffix = "_turn";
    public const string PickingClassSuffix = "_picking_class";
    public const string NoTurnLeft = "No purchases of this offer are left in this period";

    public int maxTurn;

    /// <summary>Raised when the hero the product serves changes.</summary>
    public event Action? OnChanged;

    public int Turn
    {
        get => GameData.Get(id + TurnSuffix, maxTurn);
        set => GameData.Set(id + TurnSuffix, Math.Max(0, value));
    }

    /// <summary>The id of the hero whose pieces the product currently shows, or empty.</summary>
    public string PickingClassId
    {
        get => GameData.Get(id + PickingClassSuffix, string.Empty) ?? string.Empty;
        set => GameData.Set(id + PickingClassSuffix, value);
    }

    /// <summary>The product's reward table, when it grants through one.</summary>
    public RewardConfig? Rewards => (rewardConfig as RewardTableGrant)?.rewardConfig;

    public override void Purchase()
    {
        if (Turn <= 0)
        {
            Tarnlog.LogError("Product", id, "has no turn left");
            store?.purchaseMessageEvent?.Raise(NoTurnLeft);
            return;
        }

        base.Purchase();
    }

    public override void TakeRewards(float multiplier)
    {
        base.TakeRewards(multiplier);
        Turn -= 1;
    }

    public void TriggerPickChanged() => OnChanged?.Invoke();
}
