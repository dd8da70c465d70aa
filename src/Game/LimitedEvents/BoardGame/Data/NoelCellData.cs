using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Data;

/// <summary>What a board cell holds: an amount of an event counter, or an ordinary reward.</summary>
public class NoelCellData : BaseSO
{
    public IAsset? imgBg;
    public EventRewardType type;
    public FlyCoinEvent? flyEvent;
    public IAsset? icon;
    public IntegerVariable? variable;
    public int count;
    public RewardWeight? rewardWeight;

    /// <summary>Resolves and grants the ordinary reward; the event's reward table, set when the event initialises.</summary>
    public RewardConfig? RewardTaker { get; set; }

    public bool IsStar => type == EventRewardType.Star;

    /// <summary>Pays the cell: the counter grows, or the ordinary reward is granted and returned.</summary>
    public RewardData[]? Take()
    {
        if (type != EventRewardType.Normal)
        {
            variable?.Add(count);
            return null;
        }

        if (RewardTaker == null || rewardWeight == null)
        {
            return null;
        }

        var result = RewardTaker.RewardWeightToRewardDatas(rewardWeight);
        RewardTaker.Take(result, TypeUsing.None, "noel_event_cell", "reward");
        return result;
    }
}
