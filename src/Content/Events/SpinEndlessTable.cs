using Tarnwick.Heroes.Rewards.Objects;

namespace Stalwen.Content.Events;

/// <summary>
/// The endless spin event's tables: its chances, the rewards of a run's end, of each survived minute,
/// of the daily gifts and of the fund's days, the broken-blade exchange, the products and the boards.
/// </summary>
internal static class SpinEndlessTable
{
    public const int EventDays = 7;
    public const int FreeChances = 3;
    public const int AdsChances = 2;
    public const int OwnHeroChances = 3;

    /// <summary>The heroes of the three-day rotation, by id in the hero list (the first three when missing).</summary>
    public static readonly string[] RotationHeroes = ["knight", "archer", "ninja"];

    /// <summary>What sets the day's hero apart in the endless run, where every hero has the same health, attack and defence: its pace.</summary>
    public static string PassiveDescription(string heroId) =>
        Array.Find(Heroes.HeroTable.All, h => h.Id == heroId) is { } hero
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "Moves at speed {0:0.0}", hero.MoveSpeed)
            : string.Empty;

    /// <summary>What a sweep pays: the same as the end of a run in the run scene, since a sweep repeats the day's best run.</summary>
    public static readonly EventEntry[] EndOfRun = [EventEntry.Of(RewardType.Diamond, Modes.SpinTable.EndlessGems), EventEntry.Of(RewardType.Gold, Modes.SpinTable.EndlessGold)];

    /// <summary>One entry per survived minute of the day's best run.</summary>
    public static readonly EventEntry[] Minutes =
    [
        EventEntry.Of(EventRewardType.BrokenBlade, 10), EventEntry.Of(RewardType.Gold, 500), EventEntry.Of(EventRewardType.BrokenBlade, 20),
        EventEntry.Of(RewardType.Diamond, 20), EventEntry.Of(EventRewardType.BrokenBlade, 30), EventEntry.Of(RewardType.Diamond, 40),
        EventEntry.Of(EventRewardType.BrokenBlade, 50), EventEntry.Of(RewardType.Diamond, 80),
    ];

    public static readonly EventEntry[] DailyFree = [EventEntry.Of(EventRewardType.BrokenBlade, 20)];

    public static readonly EventEntry[] DailyAds = [EventEntry.Of(EventRewardType.BrokenBlade, 40), EventEntry.Of(RewardType.Gold, 500)];

    public static readonly (int Price, int Times, RewardType Reward, int Count)[] Exchanges =
    [
        (40, 5, RewardType.Gold, 2000),
        (100, 3, RewardType.Diamond, 50),
        (160, 3, RewardType.Material, 10),
        (300, 1, RewardType.ChestRare, 1),
    ];

    public static readonly (string Id, float Price, int PerDay, string Sale, EventEntry[] Rewards)[] Products =
    [
        ("spin_endless_discount_small", 0.99f, 2, "-50%", [EventEntry.Of(EventRewardType.BrokenBlade, 100)]),
        ("spin_endless_discount_large", 4.99f, 1, "-70%", [EventEntry.Of(EventRewardType.BrokenBlade, 400), EventEntry.Of(RewardType.Diamond, 300)]),
    ];

    public const string FundProductId = "spin_endless_slaughter_fund";
    public const float FundPrice = 9.99f;

    /// <summary>The fund's days: the free reward and the premium one.</summary>
    public static readonly (EventEntry Free, EventEntry Premium)[] FundDays =
    [
        (EventEntry.Of(EventRewardType.BrokenBlade, 20), EventEntry.Of(RewardType.Diamond, 100)),
        (EventEntry.Of(RewardType.Gold, 1000), EventEntry.Of(EventRewardType.BrokenBlade, 80)),
        (EventEntry.Of(EventRewardType.BrokenBlade, 30), EventEntry.Of(RewardType.Diamond, 150)),
        (EventEntry.Of(RewardType.Gold, 2000), EventEntry.Of(EventRewardType.BrokenBlade, 120)),
        (EventEntry.Of(EventRewardType.BrokenBlade, 40), EventEntry.Of(RewardType.Diamond, 200)),
        (EventEntry.Of(RewardType.Gold, 3000), EventEntry.Of(EventRewardType.BrokenBlade, 160)),
        (EventEntry.Of(EventRewardType.BrokenBlade, 60), EventEntry.Of(RewardType.Diamond, 300)),
    ];

    /// <summary>The boards' rank rewards (1-based, inclusive): first, second to third, fourth to tenth, to the hundredth.</summary>
    public static readonly (int From, int To, EventEntry[] Rewards)[] RankRewards =
    [
        (1, 1, [EventEntry.Of(RewardType.Diamond, 300), EventEntry.Of(EventRewardType.BrokenBlade, 200)]),
        (2, 3, [EventEntry.Of(RewardType.Diamond, 200), EventEntry.Of(EventRewardType.BrokenBlade, 120)]),
        (4, 10, [EventEntry.Of(RewardType.Diamond, 100), EventEntry.Of(EventRewardType.BrokenBlade, 80)]),
        (11, 100, [EventEntry.Of(RewardType.Diamond, 50), EventEntry.Of(EventRewardType.BrokenBlade, 40)]),
    ];

    public const string HighestBoardId = "spin_endless_highest";
    public const string TotalBoardId = "spin_endless_total";

    /// <summary>The seconds the local services' rivals survive, at most.</summary>
    public const double RivalSecondsMax = 900;
}
