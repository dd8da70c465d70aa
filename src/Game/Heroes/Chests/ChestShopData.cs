using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Heroes.Chests;

/// <summary>A chest offer of the shop: opening by gems or, after a cooldown, by advert.</summary>
public class ChestShopData : BaseSO, IChangeNotifier
{
    public const string NextAdsSuffix = "_next_time_ads_available";

    public ChestData? chestData;

    /// <summary>The advert cooldown in seconds; 0 or less disables opening by advert.</summary>
    public float resetInterval;
    public ShortDoubleVariable? diamond;
    public ShortDouble diamondCost;

    public event Action? OnChangedEvent;

    public double NextTimeAdsAvailable
    {
        get => GameData.Get(id + NextAdsSuffix, 0d);
        set => GameData.Set(id + NextAdsSuffix, value);
    }

    public bool AdsAvailable => resetInterval > 0 && TimeUtils.CurrentSeconds >= NextTimeAdsAvailable;

    public double RemainTime => NextTimeAdsAvailable - TimeUtils.CurrentSeconds;

    /// <summary>A held chest, or an advert ready: the shop tab's red dot.</summary>
    public bool ShouldShowNoti => (chestData?.Count ?? 0) >= 1 || AdsAvailable;

    public void OnUseAds()
    {
        NextTimeAdsAvailable = TimeUtils.CurrentSeconds + resetInterval;
        OnChangedEvent?.Invoke();
    }

    /// <summary>Opens <paramref name="amount"/> chests and saves; the grants and the save are one step.</summary>
    public RewardData[] Open(int amount)
    {
        using (RewardSaveScope.Begin())
        {
            var result = chestData?.TakeRewards(amount) ?? [];
            GameData.Save();
            return result;
        }
    }

    public void CheckRemainTime()
    {
        if (resetInterval > 0 && RemainTime <= 0)
        {
            OnChangedEvent?.Invoke();
        }
    }

    public void TriggerChanged() => OnChangedEvent?.Invoke();

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (chestData != null)
        {
            chestData.OnChangedEvent -= TriggerChanged;
            chestData.OnChangedEvent += TriggerChanged;
        }
    }

    public override void StopListenEvents()
    {
        if (chestData != null)
        {
            chestData.OnChangedEvent -= TriggerChanged;
        }

        base.StopListenEvents();
    }
}
