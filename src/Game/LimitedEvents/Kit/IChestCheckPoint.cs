using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>A ladder rung whose reward is chosen from a chest: the popup grants it and marks the rung claimed.</summary>
public interface IChestCheckPoint : IClaimableData
{
    bool Claimable { get; }

    ChooseItemChestData? Chest { get; }

    /// <summary>Its count is the number of times the chosen reward is granted.</summary>
    RewardWeight? RewardWeight { get; }

    /// <summary>Marks the rung claimed after the popup granted its reward.</summary>
    void MarkClaimedByChoice();
}
