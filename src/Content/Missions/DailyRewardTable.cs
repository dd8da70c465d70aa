namespace Stalwen.Content.Missions;

/// <summary>The login calendar's rewards: the first week's own list, then a week that repeats with a richer seventh day.</summary>
public static class DailyRewardTable
{
    public static readonly (RewardType Type, int Count)[] FirstWeek =
    [
        (RewardType.Gold, 500),
        (RewardType.Diamond, 20),
        (RewardType.Energy, 10),
        (RewardType.Gold, 1000),
        (RewardType.Diamond, 40),
        (RewardType.Energy, 20),
        (RewardType.Diamond, 100),
    ];

    public static readonly (RewardType Type, int Count)[] Week =
    [
        (RewardType.Gold, 800),
        (RewardType.Energy, 10),
        (RewardType.Diamond, 30),
        (RewardType.Gold, 1500),
        (RewardType.Energy, 20),
        (RewardType.Diamond, 50),
        (RewardType.Diamond, 150),
    ];
}
