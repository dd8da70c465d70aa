using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// A reward table whose entries may be event counters beside ordinary rewards. Its own sure and
/// weighted lists replace the base table's; each event entry resolves to one <see cref="EventRewardData"/>
/// bound to the event that keeps the counter.
/// </summary>
public class EventRewardConverter : RewardConfig
{
    public ChooseItemChestData? chooseItemChestData;
    public IEventCounters? noelEventData;
    public IEventCounters? gachaEggEventData;
    public IEventCounters? waterTreeEventData;
    public IEventCounters? spinEndlessEventData;
    public EventRewardWeight[] noelRewards = [];
    public EventRewardWeight[] noelRewardWeights = [];

    public override RewardData[] GetSureRewardAndRandom(int randomAmount, TypeUsing type)
    {
        var results = new List<RewardData>();
        foreach (var entry in noelRewards)
        {
            results.AddRange(RewardWeightToRewardDatas(entry));
        }

        if (noelRewardWeights.Length > 0)
        {
            for (var i = 0; i < randomAmount; i++)
            {
                results.AddRange(RewardWeightToRewardDatas(Pick()));
            }
        }

        return [.. results];
    }

    public override RewardData[] RewardWeightToRewardDatas(RewardWeight select)
    {
        if (select is EventRewardWeight { noelRewardType: not EventRewardType.Normal } entry)
        {
            return [Resolve(entry)];
        }

        return base.RewardWeightToRewardDatas(select);
    }

    /// <summary>One weighted entry: r in [0, sum of weights), the first entry whose running sum exceeds r, else the first.</summary>
    public EventRewardWeight Pick()
    {
        long sum = 0;
        foreach (var entry in noelRewardWeights)
        {
            sum += Math.Max(0, entry.weight);
        }

        var r = sum > 0 ? Random.Range(0, (int)Math.Min(sum, int.MaxValue)) : 0;
        long running = 0;
        foreach (var entry in noelRewardWeights)
        {
            running += Math.Max(0, entry.weight);
            if (running > r)
            {
                return entry;
            }
        }

        return noelRewardWeights[0];
    }

    private EventRewardData Resolve(EventRewardWeight entry)
    {
        var data = new EventRewardData { EventRewardType = entry.noelRewardType, Value = entry.count };
        switch (entry.noelRewardType)
        {
            case EventRewardType.WaterDrops or EventRewardType.GoldenWaterCan:
                data.Target = waterTreeEventData;
                break;
            case EventRewardType.BrokenBlade:
                data.Target = spinEndlessEventData;
                break;
            case EventRewardType.GachaEggDraw or EventRewardType.GachaEggHeart:
                data.Target = gachaEggEventData;
                break;
            case EventRewardType.ChestChooseItem:
                data.ChooseItemChestTarget = chooseItemChestData;
                data.ChooseItemChestData = data.ChooseItemChestTarget;
                break;
            default:
                data.Target = noelEventData;
                break;
        }

        return data;
    }
}
