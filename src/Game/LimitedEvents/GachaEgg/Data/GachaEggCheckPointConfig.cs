using Tarnwick.Core;
using Tarnwick.DataStorage;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg;

/// <summary>One rung of the draw ladder: paid once when the draws made reach it.</summary>
public class GachaEggCheckPointConfig : BaseSO, IChestCheckPoint
{
    public const string ClaimedSuffix = "_claimed";

    public NoelRewardType type;
    public ChooseItemChestData? chest;
    public int requiredValue;
    public RewardWeight? rewardWeight;

    public GachaEggEventData? GachaEggEventData { get; set; }

    /// <summary>The next lower rung; none for the lowest.</summary>
    public GachaEggCheckPointConfig? Prev { get; set; }

    public Action? OnChanged;

    public virtual bool OnlyShowInfo { get; set; }

    public bool Claimed
    {
        get => GameData.Get(id + ClaimedSuffix, false);
        set
        {
            GameData.Set(id + ClaimedSuffix, value);
            OnChanged?.Invoke();
        }
    }

    public bool Claimable => !Claimed && GachaEggEventData != null && GachaEggEventData.DrawCount >= requiredValue;

    public bool IsChest => type == NoelRewardType.ChestChooseItem;

    public ChooseItemChestData? Chest => chest;

    RewardWeight? IChestCheckPoint.RewardWeight => rewardWeight;

    /// <summary>
    /// Claims a reached rung and pays it. A chest rung is refused here: its reward is chosen in the
    /// choose-one-reward popup, which grants it and marks the rung claimed, so it is never marked
    /// claimed with nothing granted.
    /// </summary>
    public bool Claim()
    {
        if (IsChest || !Claimable)
        {
            return false;
        }

        using (RewardSaveScope.Begin())
        {
            Claimed = true;
            GachaEggEventData!.ClaimCheckPoint(this);
            GameData.Save();
        }

        return true;
    }

    public void MarkClaimedByChoice() => Claimed = true;

    public void Reset() => Claimed = false;

    /// <summary>The fill of this rung's bar for <paramref name="draws"/> made: whole once reached, the share of the way from the rung below otherwise.</summary>
    public float FillFor(int draws) => LadderFill.For(draws, requiredValue, Prev?.requiredValue);
}
