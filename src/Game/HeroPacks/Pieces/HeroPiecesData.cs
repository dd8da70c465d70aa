using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.Pieces;

/// <summary>
/// The hero pieces offer: its products sell one hero's pieces a limited number of times per period
/// of <see cref="eventDays"/> local days; each period picks, at random, a hero that can still take
/// them, and each purchase picks again (the first candidate) so a hero that became full is replaced.
/// A free reward by rewarded ad comes back once a local day.
/// </summary>
public class HeroPiecesData : EventInGameData
{
    public const string AdsClaimableSuffix = "_ads_claimable";
    public const string LastDayResetSuffix = "_time_event_days";
    public const string AdPlacement = "hero_pieces_pack_free_ads";

    public List<HeroPieceData> data = [];
    public ClassManager? classManager;
    public RewardConfig? adsRewardConfig;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public int eventDays;
    public DoubleVariable? lastActiveTime;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public DictionaryEvent? iapShowEvent;

    /// <summary>The pick's random draws: the world's seeded source, handed in by the builder.</summary>
    public RandomSource? random;

    private double _entryTime;
    private Action<Tarnwick.Shop.Catalogue.IProduct>? _onPurchased;

    public double AdsRemainTime { get; private set; }

    public double RemainTime { get; private set; }

    public bool AdsClaimable
    {
        get => GameData.Get(id + AdsClaimableSuffix, true);
        set => GameData.Set(id + AdsClaimableSuffix, value);
    }

    /// <summary>The local day the current period began.</summary>
    public int LastDayReset
    {
        get => GameData.Get(id + LastDayResetSuffix, 0);
        set => GameData.Set(id + LastDayResetSuffix, value);
    }

    public override bool ShouldShowNoti => AdsClaimable;

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var product in data)
        {
            product.OnPurchasedEvent += _onPurchased ??= Refresh;
        }
    }

    public override void StopListenEvents()
    {
        foreach (var product in data)
        {
            product.OnPurchasedEvent -= _onPurchased;
        }

        base.StopListenEvents();
    }

    public override void CheckReset()
    {
        var today = TimeUtils.CurrentDays;
        _entryTime = lastActiveTime?.Value ?? 0d;
        if (TimeUtils.SecondsToDays(_entryTime) < today)
        {
            AdsClaimable = true;
        }

        if (today < LastDayReset + eventDays)
        {
            return;
        }

        LastDayReset = (int)today;
        foreach (var product in data)
        {
            product.Turn = product.maxTurn;
        }

        CheckResetReward(true);
        GameData.Save();
    }

    public override void UpdateRemainTime()
    {
        var now = TimeUtils.CurrentSeconds;
        RemainTime = TimeUtils.DaysToSeconds(LastDayReset + eventDays) - now;
        AdsRemainTime = TimeUtils.DaysToSeconds(TimeUtils.SecondsToDays(_entryTime) + 1) - now;
        if (AdsRemainTime <= 0)
        {
            CheckReset();
            _entryTime = now;
            NotifyChanged();
        }
    }

    /// <summary>Picks, for every product that sells pieces, a hero that can still take them.</summary>
    public void CheckResetReward(bool isRandom)
    {
        if (classManager == null)
        {
            return;
        }

        foreach (var product in data)
        {
            var entries = product.Rewards?.rewards.Where(e => e.type == RewardType.ClassPiece).ToArray() ?? [];
            if (entries.Length == 0)
            {
                continue;
            }

            var wanted = (int)entries[0].count.Value;
            var hero = classManager.RewardablePiecesHero(wanted, isRandom, random);
            if (hero != null)
            {
                // All of the entry's pieces fit this hero: they go to it, as its piece icon promises.
                foreach (var entry in entries)
                {
                    entry.data = hero;
                }
            }
            else
            {
                // No hero takes them all: the pipeline spreads the pieces when they are granted.
                foreach (var entry in entries)
                {
                    entry.data = null;
                }

                for (var n = wanted - 1; n >= 1 && hero == null; n--)
                {
                    hero = classManager.RewardablePiecesHero(n, isRandom, random);
                }
            }

            if (hero != null)
            {
                product.PickingClassId = hero.id;
                product.TriggerPickChanged();
            }
        }
    }

    /// <summary>A purchase of any product of the offer picks again, without chance.</summary>
    public void Refresh(Tarnwick.Shop.Catalogue.IProduct product) => CheckResetReward(false);

    /// <summary>The free reward: one rewarded ad, once a local day.</summary>
    public void OnClickedAds(Action? onCompleted)
    {
        if (!AdsClaimable)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = AdPlacement,
            OnCompleted = () => OnAdCompleted(onCompleted),
        });
    }

    public void AnalyticShowIAP()
    {
        PackShowReport.Log(iapShowEvent, "home_icon", data);
    }

    private void OnAdCompleted(Action? onCompleted)
    {
        // An ad service that reports one ad twice must not pay twice.
        if (!AdsClaimable)
        {
            return;
        }

        AdsClaimable = false;
        if (adsRewardConfig != null)
        {
            var rewards = adsRewardConfig.GetSureReward(TypeUsing.Absolute);
            adsRewardConfig.Take(rewards, TypeUsing.Absolute, AdPlacement, "reward");
            rewardCollection?.ClearAndAddRange(rewards);
        }

        GameData.Save();
        showRewardPopupEvent?.Raise();
        rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = AdPlacement });
        NotifyChanged();
        onCompleted?.Invoke();
    }
}
