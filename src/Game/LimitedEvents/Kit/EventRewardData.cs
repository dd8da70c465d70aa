using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>A resolved event reward: an amount for one event counter, or an ordinary grant.</summary>
public class EventRewardData : RewardData
{
    public EventRewardType EventRewardType { get; set; }

    public ChooseItemChestData? ChooseItemChestTarget { get; set; }

    /// <summary>The event whose counter receives the amount.</summary>
    public IEventCounters? Target { get; set; }

    /// <summary>The amount as the counters take it: cut toward zero, nothing for a broken value.</summary>
    public int Amount => double.IsFinite(Value.Value) ? (int)Math.Clamp(Math.Truncate(Value.Value), int.MinValue, int.MaxValue) : 0;

    public override void Take(IRewardHero? player, in RewardWallet wallet, string action, string itemType)
    {
        switch (EventRewardType)
        {
            case EventRewardType.Normal:
                base.Take(player, wallet, action, itemType);
                return;
            case EventRewardType.ChestChooseItem:
                if (ChooseItemChestTarget != null)
                {
                    ChooseItemChestTarget.Count += Amount;
                    return;
                }

                break;
            default:
                if (Target?.AddCounter(EventRewardType, Amount) == true)
                {
                    return;
                }

                break;
        }

        Tarnlog.LogError(Log, "skipped an event reward of", EventRewardType, "with no counter to add to");
    }

    public override string ToString() => EventRewardType == EventRewardType.Normal ? base.ToString() : EventRewardType + " " + Amount;
}
