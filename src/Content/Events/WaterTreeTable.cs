using Tarnwick.Heroes.Rewards.Objects;

namespace Stalwen.Content.Events;

/// <summary>
/// The water tree event's tables: the rewards of the growth checkpoints for normal and special trees,
/// the visit's help, the daily gifts, both planted-tree ladders, the water-drop missions and the
/// discount products.
/// </summary>
internal static class WaterTreeTable
{
    public const int EventDays = 7;
    public const int GemsPerGoldenCan = 30;
    public const int SpecialInterval = 5;
    public const int VisitsPerDay = 3;
    public const int DropsPerWatering = 10;
    public const int GoldenCanMultiply = 3;

    /// <summary>A table: its sure entries and its weighted draws.</summary>
    public static readonly (EventEntry[] Sure, WeightedEntry[] Weighted) NormalCheckPoint =
        ([EventEntry.Of(RewardType.Gold, 500)], [WeightedEntry.Of(RewardType.Diamond, 10, 50), WeightedEntry.Of(RewardType.Material, 2, 50)]);

    public static readonly (EventEntry[] Sure, WeightedEntry[] Weighted) NormalCompleted =
        ([EventEntry.Of(RewardType.Diamond, 50)], [WeightedEntry.Of(EventRewardType.GoldenWaterCan, 1, 40), WeightedEntry.Of(RewardType.Gold, 2000, 60)]);

    public static readonly (EventEntry[] Sure, WeightedEntry[] Weighted) SpecialCheckPoint =
        ([EventEntry.Of(RewardType.Gold, 1500)], [WeightedEntry.Of(RewardType.Diamond, 30, 50), WeightedEntry.Of(RewardType.Material, 5, 50)]);

    public static readonly (EventEntry[] Sure, WeightedEntry[] Weighted) SpecialCompleted =
        ([EventEntry.Of(RewardType.Diamond, 150)], [WeightedEntry.Of(EventRewardType.GoldenWaterCan, 2, 50), WeightedEntry.Of(RewardType.ChestRare, 1, 50)]);

    public static readonly EventEntry[] Help = [EventEntry.Of(EventRewardType.GoldenWaterCan, 1), EventEntry.Of(RewardType.Gold, 200)];

    public static readonly EventEntry[] DailyFree = [EventEntry.Of(EventRewardType.WaterDrops, 30)];

    public static readonly EventEntry[] DailyAds = [EventEntry.Of(EventRewardType.WaterDrops, 50), EventEntry.Of(EventRewardType.GoldenWaterCan, 1)];

    /// <summary>Trees the player planted, and the rung's first reward.</summary>
    public static readonly (int Trees, EventEntry Reward)[] Planted =
    [
        (1, EventEntry.Of(EventRewardType.GoldenWaterCan, 1)),
        (3, EventEntry.Of(RewardType.Diamond, 100)),
        (5, EventEntry.Of(RewardType.Gold, 5000)),
        (8, EventEntry.Of(EventRewardType.GoldenWaterCan, 3)),
        (12, EventEntry.Of(RewardType.Diamond, 300)),
    ];

    /// <summary>Trees planted on the server, and the rung's reward.</summary>
    public static readonly (int Trees, EventEntry Reward)[] ServerPlanted =
    [
        (500_000, EventEntry.Of(RewardType.Gold, 2000)),
        (1_000_000, EventEntry.Of(RewardType.Diamond, 100)),
        (1_500_000, EventEntry.Of(EventRewardType.GoldenWaterCan, 2)),
        (2_000_000, EventEntry.Of(RewardType.Diamond, 300)),
    ];

    /// <summary>The water-drop mission chains: what they count, the description and each step's target and drops paid.</summary>
    public static readonly (string Id, string Description, string Counter, (int Target, int Drops)[] Steps)[] Missions =
    [
        ("water_tree_mission_plant", "Plant {count} trees", "plant", [(1, 30), (3, 50), (5, 80), (10, 120)]),
        ("water_tree_mission_login", "Log in {count} days", "login", [(1, 20), (2, 20), (3, 30), (5, 40), (7, 60)]),
    ];

    public static readonly (string Id, float Price, int PerDay, string Sale, EventEntry[] Rewards)[] Products =
    [
        ("water_tree_discount_small", 0.99f, 2, "-50%", [EventEntry.Of(EventRewardType.WaterDrops, 100), EventEntry.Of(EventRewardType.GoldenWaterCan, 2)]),
        ("water_tree_discount_large", 4.99f, 1, "-70%", [EventEntry.Of(EventRewardType.WaterDrops, 400), EventEntry.Of(EventRewardType.GoldenWaterCan, 8), EventEntry.Of(RewardType.Diamond, 300)]),
    ];
}
