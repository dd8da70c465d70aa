using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Bundles;

/// <summary>
/// The daily bundles: each running bundle's daily claim, the day roll-over, the no-ads and auto-play
/// perks and a free reward by ad once a local day. The perks follow the stored no-ads end time and
/// the auto-play bundle's remaining time, at start-up and on every change of a bundle product, so a
/// bundle delivered while no screen listens still brings its perks.
/// </summary>
public class DailyBundleData : EventInGameData
{
    public const string AdsPlacement = "daily_bundle_free_ads";
    public const double ForeverSeconds = 365d * 24 * 60 * 60;

    public BooleanVariable? isRemovedAds;

    /// <summary>End of the no-ads time in local seconds; -1 or less, or at least <see cref="TimeUtils.MaxSeconds"/>, is for ever.</summary>
    public DoubleVariable? removeAdsEndTime;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public IRewardGrant? adsRewardConfig;
    public ProductData? idleBundle;
    public DailyRewardBundle[] dailyRewards = [];
    public DictionaryEvent? iapShowEvent;

    /// <summary>The no-ads bundle products: their change recomputes the no-ads flag.</summary>
    public ProductData[] removeAdsBundles = [];
    public BooleanVariable? isPurchasedAutoPlay;
    public BooleanVariable? canX3Speed;

    private Action<IProduct>? _onProductChanged;

    /// <summary>Seconds to the next local midnight.</summary>
    public double RemainTime { get; private set; }

    /// <summary>Seconds of no-ads time left, never below 0.</summary>
    public double EndTimeRemoveAds { get; private set; }

    public int LastDayReset
    {
        get => GameData.Get(id + "_last_day_reset", 0);
        set => GameData.Set(id + "_last_day_reset", value);
    }

    /// <summary>The local day the free ad reward was last taken.</summary>
    public int LastAdsDay
    {
        get => GameData.Get(id + "_last_ads_day", -1);
        set => GameData.Set(id + "_last_ads_day", value);
    }

    public bool CanWatchAds => LastAdsDay != (int)TimeUtils.CurrentDays;

    public bool RemoveAdsForever => removeAdsEndTime is { } end && (end.Value <= -1 || end.Value >= TimeUtils.MaxSeconds);

    public override bool ShouldShowNoti => Array.Exists(dailyRewards, b => b.CanGet);

    public IEnumerable<ProductData> Products => dailyRewards.Select(b => b.product).OfType<ProductData>();

    public override void ListenEvents()
    {
        base.ListenEvents();
        _onProductChanged ??= _ => RefreshPerks();
        foreach (var product in PerkProducts())
        {
            product.OnChangedEvent -= _onProductChanged;
            product.OnChangedEvent += _onProductChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var product in PerkProducts())
        {
            product.OnChangedEvent -= _onProductChanged;
        }
    }

    /// <summary>
    /// Recomputes the perks and, on a new local day, clears the daily claims. The no-ads end time is
    /// compared with the device clock: the server time is not asked for here.
    /// </summary>
    public override void CheckReset()
    {
        ModifyRemoveAdsValue(TimeUtils.CurrentSeconds);
        ModifyRemoveAutoPlayValue();
        var today = (int)TimeUtils.CurrentDays;
        if (today == LastDayReset)
        {
            return;
        }

        foreach (var bundle in dailyRewards)
        {
            bundle.Claimed = false;
        }

        LastDayReset = today;
    }

    public override void UpdateRemainTime()
    {
        var now = TimeUtils.CurrentSeconds;
        EndTimeRemoveAds = Math.Max(0, (removeAdsEndTime?.Value ?? 0) - now);
        RemainTime = SecondsToMidnight(now);
        if ((int)TimeUtils.CurrentDays != LastDayReset)
        {
            CheckReset();
            NotifyChanged();
        }
    }

    public static double SecondsToMidnight(double now) => TimeUtils.DaysToSeconds(TimeUtils.CurrentDays + 1) - now;

    public void ModifyRemoveAdsValue(double now)
    {
        if (isRemovedAds != null && removeAdsEndTime != null)
        {
            isRemovedAds.Value = removeAdsEndTime.Value <= -1 || removeAdsEndTime.Value - now > 0;
        }
    }

    public void ModifyRemoveAutoPlayValue()
    {
        var on = idleBundle is { TimeLeft: > 0 };
        if (isPurchasedAutoPlay != null)
        {
            isPurchasedAutoPlay.Value = on;
        }

        if (canX3Speed != null)
        {
            canX3Speed.Value = on;
        }
    }

    public bool CanClaimDaily(ProductData? product) => product != null && Array.Exists(dailyRewards, b => b.product == product && b.CanGet);

    /// <summary>Claims today's reward of every running bundle of <paramref name="product"/>.</summary>
    public bool ClaimDaily(ProductData? product)
    {
        var claimed = false;
        foreach (var bundle in dailyRewards)
        {
            if (bundle.product == product && bundle.CanGet)
            {
                bundle.Claimed = true;
                bundle.rewardConfig!.Grant(1, withRunHero: false, "buy_daily_bundle", "purchase");
                claimed = true;
            }
        }

        if (claimed)
        {
            NotifyChanged();
        }

        return claimed;
    }

    /// <summary>The free reward by ad, once per local day.</summary>
    public void OnClickedAds()
    {
        if (!CanWatchAds || adsShowRewardedEvent is null)
        {
            return;
        }

        adsShowRewardedEvent.Raise(new AdsShowRewardedData { placementType = AdsPlacement, OnCompleted = OnAdsCompleted });
    }

    private void OnAdsCompleted()
    {
        if (!CanWatchAds)
        {
            return;
        }

        LastAdsDay = (int)TimeUtils.CurrentDays;
        adsRewardConfig?.Grant(1, withRunHero: false, "daily_bundle_ads_reward", "reward");
        rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = AdsPlacement });
        NotifyChanged();
    }

    public void AnalyticShowIap(string placement)
    {
        PackShowReport.Log(iapShowEvent, placement, Products);
    }

    private void RefreshPerks()
    {
        ModifyRemoveAdsValue(TimeUtils.CurrentSeconds);
        ModifyRemoveAutoPlayValue();
        NotifyChanged();
    }

    private IEnumerable<ProductData> PerkProducts() => Products.Concat(removeAdsBundles).Append(idleBundle).OfType<ProductData>().Distinct();
}
