using Tarnwick.Heroes.Rewards;
using Tarnwick.HeroPacks.ThreeDay;

namespace Tarnwick.HeroPacks;

/// <summary>The content check of the packs' rewards: every entry must be one the pack cells can show.</summary>
public static class PackRewardCheck
{
    public static List<string> Unknown(IEnumerable<RewardWeight> entries) =>
        [.. entries.Where(e => !HeroPackRewardItem.Shows(e)).Select(e => e.type.ToString()).Distinct()];
}
