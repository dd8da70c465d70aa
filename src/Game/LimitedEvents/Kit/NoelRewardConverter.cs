using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// A reward table whose entries may be event counters beside ordinary rewards. Its own sure and
/// weighted lists replace the base table's; each event entry resolves to one <see cref="NoelRewardData"/>
/// bound to the event that keeps the counter.
/// </summary>
public class NoelRewardConverter : RewardConfig
{
    public ChooseItemChestData? chooseItemChestData;
    public IEventCounters? noelEventData;
    public IEventCounters? gachaEggEventData;
    public IEventCounters? waterTreeEventData;
    public IEventCounters? spinEndlessEventData;
    public NoelRewardWeight[] noelRewards = [];
    public NoelRewardWeight[] noelRewardWeights = [];

    /// <summary>The weighted draws; the world's seeded source when unset.</summary>
    public RandomSource? random;

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(7));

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
        if (select is NoelRewardWeight { noelRewardType: not NoelRewardType.Normal } entry)
        {
            return [Resolve(entry)];
        }

        return base.RewardWeightToRewardDatas(select);
    }

    /// <summary>One weighted entry: r in [0, sum of weights), the first entry whose running sum exceeds r, else the first.</summary>
    public NoelRewardWeight Pick()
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

    private NoelRewardData Resolve(NoelRewardWeight entry)
    {
        var data = new NoelRewardData { NoelRewardType = entry.noelRewardType, Value = entry.count };
        switch (entry.noelRewardType)
        {
            case NoelRewardType.WaterDrops or NoelRewardType.GoldenWaterCan:
                data.Target = waterTreeEventData;
                break;
            case NoelRewardType.BrokenBlade:
                data.Target = spinEndlessEventData;
                break;
            case NoelRewardType.GachaEggDraw or NoelRewardType.GachaEggHeart:
                data.Target = gachaEggEventData;
                break;
            case NoelRewardType.ChestChooseItem:
                data.ChooseItemChestTarget = chooseItemChestData;
                data.ChooseItemChestData = data.ChooseItemChestTarget;
                break;
            default:
                data.Target = noelEventData;
                break;
        }

        return data;
    }

    private RandomSource Random => random ?? World.Current?.Random ?? Fallback;
}
