using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.Launcher;

namespace Tarnwick.Shop.Packs;

/// <summary>
/// A currency pack of the shop that can be claimed by rewarded ad a few times a day, with a cooldown
/// between two claims. The daily allowance is refilled once per application start, on a new local day.
/// </summary>
public abstract class AdPackData : BaseSO, IDailyAdAllowance, IChangeNotifier
{
    public const string NextAdsSuffix = "_next_time_ads_available";
    public const string LastResetSuffix = "_last_time_reset_ads";

    public RewardConfig? rewardConfig;

    /// <summary>Seconds between two ad claims; 0 or less switches the ad claim off.</summary>
    public float resetInterval;
    public int maxAllowedAdsAmountPerDay;

    /// <summary>Claims left today; a pack without one never offers the ad.</summary>
    public IntegerVariable? remainAllowedAdsAmount;

    public event Action? OnChangedEvent;

    /// <summary>The first sure reward of the table, as the slot shows and grants it.</summary>
    public RewardData? Reward { get; protected set; }

    public double NextTimeAdsAvailable
    {
        get => GameData.Get(id + NextAdsSuffix, 0d);
        set => GameData.Set(id + NextAdsSuffix, value);
    }

    public double LastTimeResetAds
    {
        get => GameData.Get(id + LastResetSuffix, 0d);
        set => GameData.Set(id + LastResetSuffix, value);
    }

    public int ClaimsLeft => remainAllowedAdsAmount?.Value ?? 0;

    public bool AdsAvailable => ClaimsLeft >= 1 && resetInterval > 0;

    public bool ShouldShowNoti => AdsAvailable;

    public double RemainTime => NextTimeAdsAvailable - TimeUtils.CurrentSeconds;

    /// <summary>Refills the claims on the first start of a local day.</summary>
    public void RefreshAllowedAdsPerDay()
    {
        var now = TimeUtils.CurrentSeconds;
        if (TimeUtils.SecondsToDays(now) == TimeUtils.SecondsToDays(LastTimeResetAds))
        {
            return;
        }

        if (remainAllowedAdsAmount != null)
        {
            remainAllowedAdsAmount.Value = maxAllowedAdsAmountPerDay;
        }

        NextTimeAdsAvailable = now;
        LastTimeResetAds = now;
        AfterDailyRefill();
    }

    /// <summary>
    /// Counts one ad claim. With no claim left (a claim the button does not offer) the next claim
    /// waits for the next local day and the count stays at zero.
    /// </summary>
    public void OnUseAds()
    {
        if (ClaimsLeft < 1)
        {
            NextTimeAdsAvailable = TimeUtils.DaysToSeconds(TimeUtils.CurrentDays + 1);
        }
        else
        {
            NextTimeAdsAvailable = TimeUtils.CurrentSeconds + resetInterval;
            remainAllowedAdsAmount!.Value -= 1;
        }

        TriggerChanged();
    }

    /// <summary>Resolves <see cref="Reward"/> from the table (gold scales with the player's progress).</summary>
    public void RefreshReward()
    {
        var rewards = rewardConfig?.GetSureReward(TypeUsing.None) ?? [];
        Reward = rewards.Length > 0 ? rewards[0] : null;
    }

    /// <summary>Grants exactly the shown reward.</summary>
    public void TakeReward(string placement, string reason)
    {
        if (Reward != null && rewardConfig != null)
        {
            rewardConfig.Take([Reward], TypeUsing.None, placement, reason);
        }
    }

    public void TriggerChanged() => OnChangedEvent?.Invoke();

    protected virtual void AfterDailyRefill()
    {
    }
}
