using Tarnwick.Heroes.Rewards.Objects;

namespace Stalwen.Content.Events;

/// <summary>An entry of a weighted event table: what it pays, how much, and its weight among the table's draws.</summary>
internal readonly record struct WeightedEntry(EventRewardType Counter, RewardType Reward, int Count, int Weight)
{
    public static WeightedEntry Of(EventRewardType counter, int count, int weight) => new(counter, default, count, weight);

    public static WeightedEntry Of(RewardType reward, int count, int weight) => new(EventRewardType.Normal, reward, count, weight);
}

/// <summary>
/// The gacha egg event's tables: three tables that take turns every hour and the lucky table, the
/// draw ladder, the heart shop, the mission chains and the discount shop.
/// </summary>
internal static class GachaEggTable
{
    public const int EventDays = 7;
    public const int GemsPerDraw = 150;
    public const int MaxDrawCanBuy = 20;
    public const int AdsPerDay = 3;
    public const int MaxLucky = 10;
    public const int LuckyPerDraw = 1;
    public const double RollInterval = 3600;

    /// <summary>Every egg pays these besides its draw.</summary>
    public static readonly EventEntry[] SureEveryEgg = [EventEntry.Of(EventRewardType.GachaEggHeart, 5)];

    /// <summary>The rotating tables, in turn order; each has as many draws as the lucky table.</summary>
    public static readonly WeightedEntry[][] Rotating =
    [
        [
            WeightedEntry.Of(RewardType.Gold, 500, 30), WeightedEntry.Of(RewardType.Diamond, 20, 15), WeightedEntry.Of(RewardType.Material, 3, 25),
            WeightedEntry.Of(EventRewardType.GachaEggHeart, 10, 20), WeightedEntry.Of(RewardType.ChestWood, 1, 8), WeightedEntry.Of(RewardType.Diamond, 100, 2),
        ],
        [
            WeightedEntry.Of(RewardType.Gold, 800, 30), WeightedEntry.Of(RewardType.Material, 5, 25), WeightedEntry.Of(EventRewardType.GachaEggHeart, 15, 20),
            WeightedEntry.Of(RewardType.Diamond, 30, 15), WeightedEntry.Of(RewardType.ChestRare, 1, 7), WeightedEntry.Of(EventRewardType.GachaEggDraw, 1, 3),
        ],
        [
            WeightedEntry.Of(EventRewardType.GachaEggHeart, 20, 30), WeightedEntry.Of(RewardType.Gold, 1200, 25), WeightedEntry.Of(RewardType.Diamond, 40, 20),
            WeightedEntry.Of(RewardType.Material, 4, 15), WeightedEntry.Of(RewardType.ChestWood, 2, 8), WeightedEntry.Of(RewardType.Diamond, 150, 2),
        ],
    ];

    /// <summary>The table of a draw started on a full lucky bar; its item is an epic one picked when the bar fills.</summary>
    public static readonly WeightedEntry[] Lucky =
    [
        WeightedEntry.Of(RewardType.Equipment, 1, 40), WeightedEntry.Of(RewardType.Diamond, 200, 20), WeightedEntry.Of(EventRewardType.GachaEggHeart, 50, 20),
        WeightedEntry.Of(RewardType.Gold, 5000, 10), WeightedEntry.Of(RewardType.ChestRare, 1, 5), WeightedEntry.Of(RewardType.Material, 20, 5),
    ];

    /// <summary>Draws made, the reward kind (draws, hearts, a chest to choose from or an ordinary reward) and its count.</summary>
    public static readonly (int Draws, EventRewardType Kind, RewardType Reward, int Count)[] Ladder =
    [
        (5, EventRewardType.GachaEggDraw, default, 2),
        (10, EventRewardType.Normal, RewardType.Gold, 3000),
        (20, EventRewardType.GachaEggHeart, default, 30),
        (30, EventRewardType.ChestChooseItem, default, 1),
        (45, EventRewardType.Normal, RewardType.Diamond, 150),
        (60, EventRewardType.GachaEggDraw, default, 5),
        (80, EventRewardType.ChestChooseItem, default, 2),
        (100, EventRewardType.Normal, RewardType.Diamond, 300),
    ];

    /// <summary>Hearts asked, times per event, and the reward (a chest choice when Chest is set).</summary>
    public static readonly (int Price, int Times, RewardType Reward, int Count, bool Chest)[] Exchanges =
    [
        (50, 5, RewardType.Gold, 2000, false),
        (120, 3, RewardType.Diamond, 50, false),
        (200, 3, RewardType.Material, 10, false),
        (300, 2, default, 1, true),
        (500, 1, RewardType.Diamond, 200, false),
    ];

    public static readonly (RewardType Reward, int Count)[] ChestChoices =
    [
        (RewardType.Diamond, 200),
        (RewardType.Gold, 8000),
        (RewardType.Material, 20),
    ];

    /// <summary>The mission chains: what they count, the description and each step's target and draws paid.</summary>
    public static readonly (string Id, string Description, string Counter, (int Target, int Draws)[] Steps)[] Missions =
    [
        ("gacha_egg_mission_draw", "Crack {count} eggs", "draw", [(5, 2), (15, 3), (30, 5), (60, 8)]),
        ("gacha_egg_mission_login", "Log in {count} days", "login", [(1, 3), (2, 3), (3, 4), (5, 5), (7, 8)]),
        ("gacha_egg_mission_buy", "Buy {count} draws with gems", "buy", [(5, 2), (20, 5)]),
    ];

    public static readonly EventEntry[] FreeGift = [EventEntry.Of(EventRewardType.GachaEggDraw, 2), EventEntry.Of(EventRewardType.GachaEggHeart, 20)];

    public static readonly (string Id, float Price, int PerDay, string Sale, EventEntry[] Rewards)[] Products =
    [
        ("gacha_egg_discount_small", 0.99f, 2, "-50%", [EventEntry.Of(EventRewardType.GachaEggDraw, 10), EventEntry.Of(EventRewardType.GachaEggHeart, 100)]),
        ("gacha_egg_discount_large", 4.99f, 1, "-70%", [EventEntry.Of(EventRewardType.GachaEggDraw, 40), EventEntry.Of(EventRewardType.GachaEggHeart, 300), EventEntry.Of(RewardType.Diamond, 300)]),
    ];
}
