using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.HeroPacks;

/// <summary>Grants a list of event reward tables in order, each table's sure rewards at face value.</summary>
public static class PackClaim
{
    public static List<RewardData> Grant(IEnumerable<EventRewardConverter> tables, string action)
    {
        var granted = new List<RewardData>();
        foreach (var table in tables)
        {
            var rewards = table.GetSureReward(TypeUsing.Absolute);
            table.Take(rewards, TypeUsing.Absolute, action, "reward");
            granted.AddRange(rewards);
        }

        return granted;
    }
}
