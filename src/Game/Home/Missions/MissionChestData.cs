using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Missions;

/// <summary>A medal chest of a mission group: opened once the group's medals reach <see cref="requireMedal"/>, once per reset.</summary>
public class MissionChestData : BaseSO, IChangeNotifier
{
    public const string ClaimedSuffix = "_claimed";

    public int requireMedal;
    public RewardConfig? rewardConfig;

    public event Action? OnChangedEvent;

    public bool Claimed
    {
        get => GameData.Get(id + ClaimedSuffix, false);
        set
        {
            GameData.Set(id + ClaimedSuffix, value);
            OnChangedEvent?.Invoke();
        }
    }

    public void ResetValue() => Claimed = false;

    /// <summary>
    /// Opens the chest and returns what it gave; a chest already opened gives nothing. The medals are
    /// the caller's check. The flag and the grants reach the disk in one save.
    /// </summary>
    public RewardData[]? Claim()
    {
        if (Claimed)
        {
            return null;
        }

        using (RewardSaveScope.Begin())
        {
            Claimed = true;
            var items = rewardConfig?.GetSureReward(TypeUsing.Absolute) ?? [];
            rewardConfig?.Take(items, TypeUsing.Absolute, id, "reward");
            GameData.Save();
            return items;
        }
    }
}
