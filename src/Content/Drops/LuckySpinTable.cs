using Tarnwick.RunScreens.LuckySpin;

namespace Stalwen.Content.Drops;

/// <summary>
/// The run's slot machines: one or three reels open (ads bring them to three and five), gold and food to
/// win (gems stay the prize of chapters won), and decoys of gold, gems and food in other amounts.
/// </summary>
public static class LuckySpinTable
{
    public const int ItemsPerSlot = 8;

    public static readonly (int Reels, int Weight)[] OpenReels = [(1, 60), (3, 40)];

    public static readonly (RewardType Type, int Count, int Weight)[] Winnings =
    [
        (RewardType.Gold, 60, 45),
        (RewardType.Gold, 150, 15),
        (RewardType.Food, 1, 25),
    ];

    public static readonly (RewardType Type, int Count, int Weight)[] Decoys =
    [
        (RewardType.Gold, 40, 30),
        (RewardType.Gold, 300, 10),
        (RewardType.Diamond, 10, 15),
        (RewardType.Diamond, 50, 5),
        (RewardType.Food, 1, 20),
    ];

    public static LuckySpinConfig Build(string id, RewardConfig winnings, RewardConfig decoys) => new()
    {
        id = id,
        itemsPerSlot = ItemsPerSlot,
        rewardConfig = winnings,
        fadeRewardConfig = decoys,
        randomNumberSlots = [.. OpenReels.Select(r => new SlotAmountWeight { slotAmount = r.Reels, weight = r.Weight })],
    };

    public static RewardWeight[] Weights((RewardType Type, int Count, int Weight)[] rows) =>
        [.. rows.Select(r => new RewardWeight { type = r.Type, count = r.Count, weight = r.Weight })];
}
