using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.SpinEndless.Fund;

/// <summary>One level of the fund, opened on its event day: a free reward and a premium one, each claimed once.</summary>
public class SlaughterFundLevelData : BaseSO
{
    public const int FreeTrack = 0;
    public const int PremiumTrack = 1;

    public RewardConfig? freeReward;
    public RewardConfig? premiumReward;

    public bool UnlockedLevel { get; set; }

    public bool UnlockedPremium { get; set; }

    public SlaughterFundConfig? SlaughterFundConfig { get; set; }

    public int Level { get; set; }

    public float ProgressInLevel { get; set; }

    /// <summary>The level that opens tomorrow.</summary>
    public bool AlmostAchieve { get; set; }

    /// <summary>The level that opened today.</summary>
    public bool CurrentAchieve { get; set; }

    public bool ClaimedFreeReward { get => GameData.Get(id + "_claimed_free_reward", false); set => GameData.Set(id + "_claimed_free_reward", value); }

    public bool ClaimedPremiumReward { get => GameData.Get(id + "_claimed_premium_reward", false); set => GameData.Set(id + "_claimed_premium_reward", value); }

    public bool ClaimableFreeReward => UnlockedLevel && !ClaimedFreeReward;

    public bool ClaimablePremiumReward => UnlockedLevel && UnlockedPremium && !ClaimedPremiumReward;

    public bool Claimable => UnlockedLevel && (!ClaimedFreeReward || ClaimablePremiumReward);

    /// <summary>Levels whose reward cells sparkle: the first, the 36th and every fifth but the 35th.</summary>
    public static bool ShowsEffect(int level) => level == 1 || level == 36 || (level % 5 == 0 && level != 35);

    public void Claim(int type) => SlaughterFundConfig?.Claim(Level, type);

    public void ResetValue()
    {
        ClaimedFreeReward = false;
        ClaimedPremiumReward = false;
        SlaughterFundConfig = null;
        UnlockedLevel = false;
        UnlockedPremium = false;
    }
}
