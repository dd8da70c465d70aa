using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.WaterTree.Data;

/// <summary>One rung of a planted-tree ladder, personal or server-wide: its reward's sure entries are paid once the count reaches it.</summary>
public class WaterTreeCheckPointConfig : BaseSO
{
    public const string ClaimedSuffix = "_claimed";

    public WaterTreeCheckPointType type;
    public EventRewardConverter? reward;
    public int requiredValue;

    public WaterTreeEventData? WaterTreeEventData { get; set; }

    public Action? OnChanged;

    /// <summary>The count this rung follows; 0 before it is linked to its event.</summary>
    public int CurrentValue => WaterTreeEventData == null ? 0
        : type == WaterTreeCheckPointType.Server ? WaterTreeEventData.ServerPlantedTrees : WaterTreeEventData.PlantedTrees;

    public bool Claimed
    {
        get => GameData.Get(id + ClaimedSuffix, false);
        set
        {
            GameData.Set(id + ClaimedSuffix, value);
            OnChanged?.Invoke();
        }
    }

    public bool Claimable => !Claimed && WaterTreeEventData != null && CurrentValue >= requiredValue;

    public bool Claim()
    {
        if (!Claimable)
        {
            return false;
        }

        using (Heroes.Rewards.RewardSaveScope.Begin())
        {
            Claimed = true;
            WaterTreeEventData!.ClaimCheckPoint(this);
            GameData.Save();
        }

        return true;
    }

    public void Reset() => Claimed = false;
}
