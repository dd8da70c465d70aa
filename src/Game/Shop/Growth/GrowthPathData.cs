using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Growth;

/// <summary>The growth path: the same free reward on every level, a VIP reward of its own on level 1 and one for the rest.</summary>
public class GrowthPathData : PathLadder
{
    public RewardConfig? freeReward;
    public RewardConfig? vipReward;
    public RewardConfig? level1Reward;
    public GrowthPathLevel[] levels = [];

    public override IReadOnlyList<PathLevel> Levels => levels;

    protected override string LadderName => "growth_path";

    protected override bool FreeFlagFirst => true;

    protected override void Build()
    {
        levels = new GrowthPathLevel[Math.Max(0, maxLevel)];
        for (var i = 0; i < levels.Length; i++)
        {
            var vip = i == 0 ? level1Reward : vipReward;
            levels[i] = new GrowthPathLevel { level = i + 1, freeReward = freeReward, vipReward = vip is null ? [] : [vip], data = this };
        }
    }
}
