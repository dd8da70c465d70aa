using Tarnwick.Shop.Vip;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Shop;

/// <summary>
/// The tables of spending: the VIP levels with their nine bonus rows, daily gems and privilege
/// packs; the daily top-up track and the top-up gifts; the daily and member bundles; the growth and
/// noble paths and the growth fund. Every per-level list has one entry per VIP threshold.
/// </summary>
public static class RoyalTable
{
    /// <summary>Whole dollars spent to reach each VIP level.</summary>
    public static readonly int[] Thresholds = [0, 5, 15, 30, 50, 100, 200, 350, 500, 1000];

    public static readonly float[] DailyGems = [10, 20, 30, 40, 60, 80, 100, 150, 200, 300];

    public const int Days = 30;
    public const float DaySeconds = 24 * 60 * 60;

    public const int TopUpDays = 14;

    public static readonly float[] GiftTargets = [5, 20, 50, 100, 200];

    public const int PathLevels = 30;

    public static readonly int[] FundLevels = [2, 4, 6, 8, 10, 12, 15, 18, 21, 25, 30];

    /// <summary>The VIP levels and their bonus tables; the gem rewards and packs are the shop's (<see cref="ShopContent"/>).</summary>
    public static VipManager Levels(IntegerVariable revenue) => new()
    {
        iapRevenue = revenue,
        vipThresholds = Thresholds,
        dailyGemBonuses = DailyGems,
        shopRefreshBonuses = [0, 0, 1, 1, 1, 2, 2, 2, 3, 3],
        maxEnergyBonuses = [0, 5, 5, 10, 10, 15, 15, 20, 20, 30],
        energyRecoverySpeedBonuses = [0, 0, 0.05f, 0.05f, 0.1f, 0.1f, 0.15f, 0.15f, 0.2f, 0.25f],
        equipmentMaxLevelBonuses = [0, 0, 0, 5, 5, 10, 10, 15, 15, 20],
        heroMaxLevelBonuses = [0, 0, 0, 0, 5, 5, 10, 10, 15, 20],
        evolveMaxLevelBonuses = [0, 0, 0, 0, 0, 1, 1, 2, 2, 3],
        fastAFKBonuses = [0, 1, 1, 1, 2, 2, 2, 3, 3, 4],
        tournamentAttemptBonuses = [0, 0, 1, 1, 1, 2, 2, 2, 3, 3],
    };

    /// <summary>The privilege pack of a level: its gem price and rewards.</summary>
    public static (float Price, (RewardType Type, double Count)[] Rewards) Pack(int level) =>
        (100 * (level + 1), [(RewardType.Gold, 5000 * (level + 1)), (RewardType.ChestRare, 1 + (level / 2)), (RewardType.Energy, 10 + (5 * level))]);

    /// <summary>A day of the top-up track: gems, with a rare chest on every seventh day.</summary>
    public static (RewardType Type, double Count)[] TopUpDay(int day) => (day + 1) % 7 == 0
        ? [(RewardType.Diamond, 300), (RewardType.ChestRare, 2), (RewardType.Gold, 20000)]
        : [(RewardType.Diamond, 60 + (10 * day)), (RewardType.Gold, 5000), (RewardType.Energy, 10)];

    public static (RewardType Type, double Count)[] Gift(int index) =>
        [(RewardType.Diamond, 200 * (index + 1)), (RewardType.ChestRare, index + 1), (RewardType.Gold, 10000 * (index + 1))];

    /// <summary>One bundle: the product's terms, its instant rewards and its daily ones.</summary>
    public sealed record Bundle(string Id, string Title, string Desc, float Price, float Days, (RewardType Type, double Count)[] Instant, (RewardType Type, double Count)[] Daily);

    /// <summary>The member bundle: no ads for its month, gems at once and every day.</summary>
    public static readonly Bundle Member = new("vip_member_bundle", "VIP Member", "No ads for 30 days", 4.99f, Days, [(RewardType.Diamond, 300), (RewardType.RemoveAds, Days * DaySeconds)], [(RewardType.Diamond, 50), (RewardType.Energy, 10)]);

    /// <summary>The idle bundle: auto-play and the 2.6 speed for its month.</summary>
    public static readonly Bundle Idle = new("vip_idle_bundle", "VIP Auto-play", "Auto-play and x2.6 speed for 30 days", 9.99f, Days, [(RewardType.Diamond, 500)], [(RewardType.Diamond, 60), (RewardType.ChestRare, 1), (RewardType.Energy, 15)]);

    /// <summary>The week's supply card of the bundle popup.</summary>
    public static readonly Bundle Supply = new("weekly_supply_bundle", "Weekly Supply", "A chest and gems every day for 7 days", 2.99f, 7, [(RewardType.Diamond, 200), (RewardType.ChestRare, 1)], [(RewardType.Diamond, 30), (RewardType.ChestWood, 1), (RewardType.Energy, 5)]);

    /// <summary>The free reward by ad, once a day.</summary>
    public static readonly (RewardType Type, double Count)[] AdReward = [(RewardType.Diamond, 20)];

    public static readonly (string Id, float Price, string Title) GrowthProduct = ("growth_path_pack", 9.99f, "Growth Path");

    public static readonly (string Id, float Price, string Title) NobleProduct = ("noble_path_pack", 19.99f, "Noble Path");

    public static readonly (string Id, float Price, string Title) FundVip = ("growth_fund_vip", 4.99f, "Growth Fund");

    public static readonly (string Id, float Price, string Title) FundPremium = ("growth_fund_premium", 14.99f, "Premium Fund");

    public static void Check(VipManager vip)
    {
        foreach (var problem in vip.TableProblems())
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError("VIP tables:", problem);
        }
    }

    internal static T Asset<T>(T asset, string id)
        where T : Tarnwick.Framework.Core.BaseSO => Named(asset, id);
}
