using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.LimitedEvents.Offers;

/// <summary>
/// An event's discount shop: its products, and a free reward for a rewarded ad that renews 12 hours
/// after its last renewal on the device clock, whenever it was claimed in between.
/// </summary>
public class EventDiscountShopData : EventInGameData
{
    public const double Period = 43_200;
    public const string AdPlacement = "noel_discount_free_ads";

    public RewardConfig? rewardAds;
    public Event? showRewardPopupEvent;
    public RewardDataCollection? rewardCollection;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? analyticsOnAdsCompletedEvent;
    public EventProductData[] products = [];
    public DictionaryEvent? iapShowEvent;

    private bool _resetAds;

    // The save keys, each made once for the id it was made from: the remaining time is read every frame
    // of a run, and a key joined anew each time was garbage on every one of them.
    private (string Id, string Key) _claimableKey;
    private (string Id, string Key) _lastResetKey;

    public double RemainTime { get; private set; }

    public override bool ShouldShowNoti => AdsClaimable;

    public bool AdsClaimable
    {
        get => GameData.Get(KeyOf(ref _claimableKey, "_ads_claimable"), true);
        set
        {
            GameData.Set(KeyOf(ref _claimableKey, "_ads_claimable"), value);
            if (!value)
            {
                _resetAds = false;
            }

            NotifyChanged();
        }
    }

    /// <summary>Device-clock seconds of the last renewal.</summary>
    public double LastTimeReset
    {
        get => GameData.Get(KeyOf(ref _lastResetKey, "_last_reset_time"), 0d);
        set => GameData.Set(KeyOf(ref _lastResetKey, "_last_reset_time"), value);
    }

    public override void CheckReset()
    {
        foreach (var product in products)
        {
            product.Initialize();
        }

        var now = TimeUtils.CurrentSeconds;
        if (LastTimeReset <= now - Period)
        {
            AdsClaimable = true;
            LastTimeReset = now;
            _resetAds = true;
        }
        else
        {
            _resetAds = false;
        }
    }

    public override void UpdateRemainTime()
    {
        var now = TimeUtils.CurrentSeconds;
        RemainTime = LastTimeReset + Period - now;
        if (RemainTime <= 0 && !_resetAds)
        {
            _resetAds = true;
            AdsClaimable = true;
            LastTimeReset = now;
        }
    }

    private string KeyOf(ref (string Id, string Key) kept, string suffix)
    {
        if (!ReferenceEquals(kept.Id, id))
        {
            kept = (id, id + suffix);
        }

        return kept.Key;
    }

    /// <summary>Asks for a rewarded ad; only its completion grants, so a missing or skipped ad leaves the reward claimable.</summary>
    public void ClaimAds()
    {
        if (!AdsClaimable)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData { placementType = AdPlacement, OnCompleted = OnAdCompleted });
    }

    public void AnalyticShowIAP()
    {
        PackShowReport.Log(iapShowEvent, "home_popup", products);
    }

    private void OnAdCompleted()
    {
        // A second completion of one request (or one after a claim elsewhere) grants nothing more.
        if (!AdsClaimable)
        {
            return;
        }

        if (rewardAds != null)
        {
            using (RewardSaveScope.Begin())
            {
                var rewards = rewardAds.GetSureReward(TypeUsing.None);
                rewardAds.Take(rewards, TypeUsing.None, "ads_event_data", "reward");
                AdsClaimable = false;
                GameData.Save();
                rewardCollection?.ClearAndAddRange(rewards);
            }
        }
        else
        {
            AdsClaimable = false;
        }

        showRewardPopupEvent?.Raise();
        analyticsOnAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = AdPlacement });
    }
}
