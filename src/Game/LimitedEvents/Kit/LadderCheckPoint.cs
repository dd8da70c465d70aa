using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// One rung of an event's ladder: paid once when the event's count reaches it. The events differ only
/// in what they count and how they pay, so each rung type says just that.
/// </summary>
public abstract class LadderCheckPoint<TSelf> : BaseSO, IChestCheckPoint
    where TSelf : LadderCheckPoint<TSelf>
{
    public const string ClaimedSuffix = "_claimed";

    public EventRewardType type;
    public ChooseItemChestData? chest;
    public int requiredValue;
    public RewardWeight? rewardWeight;

    /// <summary>The next lower rung; none for the lowest.</summary>
    public TSelf? Prev { get; set; }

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

    public bool Claimable => !Claimed && Reached is { } reached && reached >= requiredValue;

    public bool IsChest => type == EventRewardType.ChestChooseItem;

    public ChooseItemChestData? Chest => chest;

    RewardWeight? IChestCheckPoint.RewardWeight => rewardWeight;

    /// <summary>The event's count this ladder climbs; none while the rung belongs to no event.</summary>
    protected abstract int? Reached { get; }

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
            Pay();
            GameData.Save();
        }

        return true;
    }

    public void MarkClaimedByChoice() => Claimed = true;

    public void Reset() => Claimed = false;

    /// <summary>The fill of this rung's bar for <paramref name="count"/>: whole once reached, the share of the way from the rung below otherwise.</summary>
    public float FillFor(int count) => LadderFill.For(count, requiredValue, Prev?.requiredValue);

    /// <summary>Grants the rung's reward through its event.</summary>
    protected abstract void Pay();
}
