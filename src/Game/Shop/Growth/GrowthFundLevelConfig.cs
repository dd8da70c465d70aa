/*
 * Holds the rewards of one fund row and decides whether each may be claimed. Setup links the row
 * to its fund and compares the account level; Claim then checks CanClaim, records the claim and
 * passes the reward to the fund. Claim flags live in GameData rather than in fields, under keys
 * that include the fund's id, so Setup must run before they are read or written.
 */
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Growth;

/// <summary>One row of the growth fund: a free, a VIP and a premium reward at an account level, each claimed on its own.</summary>
public class GrowthFundLevelConfig
{
    public int level;
    public RewardConfig? freeReward;
    public RewardConfig? vipReward;
    public RewardConfig? premiumReward;

    public GrowthFundData? data;

    public bool Unlocked { get; set; }

    public GrowthFundLevelConfig? Next { get; set; }

    public GrowthFundLevelConfig? Prev { get; set; }

    public bool ClaimedFree
    {
        get => GameData.Get(Key("free"), false);
        set => GameData.Set(Key("free"), value);
    }

    public bool ClaimedVip
    {
        get => GameData.Get(Key("vip"), false);
        set => GameData.Set(Key("vip"), value);
    }

    public bool ClaimedPremium
    {
        get => GameData.Get(Key("premium"), false);
        set => GameData.Set(Key("premium"), value);
    }

    public bool CanClaimVip => data?.UnlockedVip ?? false;

    public bool CanClaimPremium => data?.UnlockedPremium ?? false;

    /// <summary>
    /// For a reached row with the free reward claimed and the VIP one not, this is true only once
    /// the VIP pack is open.
    /// </summary>
    public bool Claimable => Unlocked && (!ClaimedFree || (CanClaimVip && !ClaimedVip) || (CanClaimPremium && !ClaimedPremium));

    public void Setup(GrowthFundData parent, int adventureLevel)
    {
        data = parent;
        // Reaching the level exactly is enough. The value is assigned both ways, so a Setup with a
        // lower account level locks the row again.
        Unlocked = adventureLevel >= level;
    }

    /// <summary>Whether the cell of <paramref name="type"/> may be claimed now: the row reached, the pack bought, not yet claimed.</summary>
    public bool CanClaim(PackType type) => Unlocked && type switch
    {
        PackType.Free => !ClaimedFree,
        PackType.Vip => CanClaimVip && !ClaimedVip,
        PackType.Premium => CanClaimPremium && !ClaimedPremium,
        _ => false,
    };

    public bool Claim(PackType type)
    {
        // CanClaim refuses undefined pack types, so the default branch below is reached only for
        // Free.
        if (data is null || !CanClaim(type))
        {
            return false;
        }

        switch (type)
        {
            case PackType.Premium:
                // The flag is set before the payout, so code that reads it during data.Claim
                // already sees the reward as claimed.
                ClaimedPremium = true;
                data.Claim(premiumReward, "buy_growth_fund_premium", "purchase");
                break;
            case PackType.Vip:
                ClaimedVip = true;
                data.Claim(vipReward, "buy_growth_fund_vip", "purchase");
                break;
            default:
                ClaimedFree = true;
                data.Claim(freeReward, "free_growth_fund", "reward");
                break;
        }

        return true;
    }

    public RewardConfig? RewardOf(PackType type) => type switch
    {
        PackType.Premium => premiumReward,
        PackType.Vip => vipReward,
        _ => freeReward,
    };

    /// <summary>
    /// With id "fund", the VIP flag of level 10 is "fund_claimed_vip_10". Changing a row's level or
    /// the fund's id leaves earlier claims under the old key, and two rows of one fund with the
    /// same level would share flags.
    /// </summary>
    private string Key(string column) => string.Format(CultureInfo.InvariantCulture, "{0}_claimed_{1}_{2}", data?.id, column, level);
}
