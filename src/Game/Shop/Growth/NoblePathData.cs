using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Growth;

/// <summary>
/// The noble path: free rewards cycling through four tables, VIP rewards by a pattern of the level:
/// both choose-an-item chests on level 1, the dragon chest on odd tens, the S chest on even tens, an
/// epic chest on the other fives and a cycling normal reward on the rest.
/// </summary>
public class NoblePathData : PathLadder
{
    public RewardConfig[] freeReward = [];
    public RewardConfig? chestChoseDragonItem;
    public RewardConfig? chestChoseSItem;
    public RewardConfig[] chestChoseEpicItems = [];
    public RewardConfig[] normalVipReward = [];
    public NoblePathLevel[] levels = [];

    public override IReadOnlyList<PathLevel> Levels => levels;

    protected override string LadderName => "noble_path";

    protected override bool FreeFlagFirst => false;

    public RewardConfig[] VipRewardsOf(int level)
    {
        RewardConfig?[] rewards = level switch
        {
            1 => [chestChoseDragonItem, chestChoseSItem],
            _ when level % 10 == 0 => [(level / 10) % 2 == 1 ? chestChoseDragonItem : chestChoseSItem],
            _ when level % 5 == 0 => [At(chestChoseEpicItems, (level / 5) - 1)],
            _ => [At(normalVipReward, level)],
        };
        return [.. rewards.OfType<RewardConfig>()];
    }

    protected override void Build()
    {
        levels = new NoblePathLevel[Math.Max(0, maxLevel)];
        for (var i = 0; i < levels.Length; i++)
        {
            var level = i + 1;
            levels[i] = new NoblePathLevel { level = level, freeReward = At(freeReward, level), vipReward = VipRewardsOf(level), data = this };
        }
    }

    private static RewardConfig? At(RewardConfig[] table, int index) => table.Length == 0 ? null : table[index % table.Length];
}
