/*
 * Holds one pass level's two rewards and answers whether either can be claimed. The claimed flags
 * live in the save under this asset's id, while the unlock states are plain properties set from
 * outside. Claim hands the request to the owning pass with this level's number, so that pass and
 * Level must be set first.
 */
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Passes.Champion;

/// <summary>One level of the champion pass: a free and a premium reward, their saved claimed flags and the states the pass derives each refresh.</summary>
public class ChampionSeasonLevelPassData : BaseSO
{
    public const string ClaimedFreeSuffix = "_claimed_free_reward";
    public const string ClaimedPremiumSuffix = "_claimed_premium_reward";

    public EventRewardConverter? freeReward;
    public EventRewardConverter? premiumReward;

    public EventRewardConverter? FreeReward => freeReward;

    public EventRewardConverter? PremiumReward => premiumReward;

    public bool UnlockedLevel { get; set; }

    public bool UnlockedPremium { get; set; }

    public ChampionSeasonPass? ChampionSeasonPass { get; set; }

    public int Level { get; set; }

    public float ProgressInLevel { get; set; }

    public bool AlmostAchieve { get; set; }

    public bool ClaimedFreeReward
    {
        get => GameData.Get(id + ClaimedFreeSuffix, false);
        set => GameData.Set(id + ClaimedFreeSuffix, value);
    }

    public bool ClaimedPremiumReward
    {
        get => GameData.Get(id + ClaimedPremiumSuffix, false);
        set => GameData.Set(id + ClaimedPremiumSuffix, value);
    }

    public bool ClaimableFreeReward => UnlockedLevel && !ClaimedFreeReward;

    /// <summary>
    /// Needs the level reached and the premium track unlocked; the free reward needs only the
    /// level.
    /// </summary>
    public bool ClaimablePremiumReward => UnlockedLevel && UnlockedPremium && !ClaimedPremiumReward;

    public bool Claimable => ClaimableFreeReward || ClaimablePremiumReward;

    /// <summary>
    /// Type 0 is the free reward; any other number gives the premium one.
    /// </summary>
    public EventRewardConverter? Reward(int type) => type == 0 ? freeReward : premiumReward;

    public void Claim(int type) => ChampionSeasonPass?.Claim(Level, type);

    public void ResetValue()
    {
        ClaimedFreeReward = false;
        ClaimedPremiumReward = false;
        // With the pass cleared, Claim does nothing until a pass is assigned again.
        ChampionSeasonPass = null;
        UnlockedLevel = false;
        UnlockedPremium = false;
    }
}
