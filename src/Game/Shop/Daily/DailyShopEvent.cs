using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.Daily;

/// <summary>
/// The daily shop's timed data: its slots, rolled again at the start of every local day, and the
/// rerolls by ad (one a day plus the VIP bonus).
/// </summary>
public class DailyShopEvent : EventInGameData
{
    public const string LastDaySuffix = "_time_event_days";
    public const string AdsResetTimesSuffix = "_ads_reset_times";
    public const string AdsResetBonusSuffix = "_ads_reset_bonus";
    public const string AdPlacement = "roll_daily_shop_button";

    public List<DailyShopButtonData> data = [];
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public VipManager? vipManager;

    public double RemainTime { get; private set; }

    public long LastDayReset
    {
        get => GameData.Get(id + LastDaySuffix, 0L);
        set => GameData.Set(id + LastDaySuffix, value);
    }

    /// <summary>Rerolls left today.</summary>
    public int AdsResetTimes
    {
        get => GameData.Get(id + AdsResetTimesSuffix, 1);
        set => GameData.Set(id + AdsResetTimesSuffix, value);
    }

    /// <summary>VIP rerolls already added today.</summary>
    public int AdsResetBonus
    {
        get => GameData.Get(id + AdsResetBonusSuffix, 0);
        set => GameData.Set(id + AdsResetBonusSuffix, value);
    }

    public override bool ShouldShowNoti => AdsResetTimes > 0;

    public override void CheckReset()
    {
        if (LastDayReset < TimeUtils.CurrentDays)
        {
            LastDayReset = TimeUtils.CurrentDays;
            AdsResetTimes = 1;
            AdsResetBonus = 0;
            ResetAllItem();
        }

        // Prices live only in memory: every start applies the stored rolls again.
        foreach (var slot in data)
        {
            slot.ReloadReward();
            slot.TriggerChanged();
        }
    }

    public override void UpdateRemainTime()
    {
        var bonus = vipManager?.ShopRefreshBonus ?? 0;
        if (AdsResetBonus < bonus)
        {
            AdsResetTimes += bonus - AdsResetBonus;
            AdsResetBonus = bonus;
            NotifyChanged();
        }

        RemainTime = TimeUtils.DaysToSeconds(LastDayReset + 1) - TimeUtils.CurrentSeconds;
        if (RemainTime <= 0)
        {
            CheckReset();
            RemainTime = TimeUtils.DaysToSeconds(LastDayReset + 1) - TimeUtils.CurrentSeconds;
            NotifyChanged();
        }
    }

    /// <summary>Rerolls every slot after an ad, while a reroll is left today.</summary>
    public void OnClickedAds()
    {
        if (AdsResetTimes < 1)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = AdPlacement,
            OnCompleted = () =>
            {
                // The ad may finish after the last reroll was spent elsewhere.
                if (AdsResetTimes < 1)
                {
                    return;
                }

                AdsResetTimes -= 1;
                ResetAllItem();
                GameData.Save();
                NotifyChanged();
                rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = "daily_shop_roll_free_ads" });
            },
        });
    }

    public void ResetAllItem()
    {
        foreach (var slot in data)
        {
            slot.RefreshAllowedPerDay();
        }
    }
}
