using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Run.Chapters;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.Blessing;

/// <summary>
/// The blessing pack: buying its product counts as day 1; day 2 can be claimed from the next local
/// day on and day 3 (with one choose-item chest) from the day after; one claim takes all that is due.
/// A player stuck on a later chapter gets it at the sale product's price. The countdown shown with
/// it restarts every seven local days.
/// </summary>
public class ValkyriePackData : BaseSO
{
    public const string PurchasedSuffix = "_is_purchased_stalwen";
    public const string StartDaySuffix = "_start_day_event";
    public const string Day2Suffix = "_day2_claimed";
    public const string Day3Suffix = "_day3_claimed";
    public const string LastDayResetSuffix = "_last_day_reset";
    public const string SaleSuffix = "_is_sale";
    public const int CountdownDays = 7;

    public ProductData? product;
    public ProductData? saleProduct;
    public int timeToSale;
    public int chapterIndex;
    public Chapters? chapters;
    public RewardConfig? day2Reward;
    public RewardConfig? day3Reward;
    public ChooseItemChestData? chooseItemChestData;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public ClaimableDataEvent? showChooseRewardItemPopup;

    public event Action? OnChanged;

    public bool IsPurchasedValkyrie
    {
        get => GameData.Get(id + PurchasedSuffix, false);
        set => GameData.Set(id + PurchasedSuffix, value);
    }

    public int StartDayEvent
    {
        get => GameData.Get(id + StartDaySuffix, -1);
        set => GameData.Set(id + StartDaySuffix, value);
    }

    public bool Day2Claimed
    {
        get => GameData.Get(id + Day2Suffix, false);
        set => GameData.Set(id + Day2Suffix, value);
    }

    public bool Day3Claimed
    {
        get => GameData.Get(id + Day3Suffix, false);
        set => GameData.Set(id + Day3Suffix, value);
    }

    public long LastDayReset
    {
        get => GameData.Get(id + LastDayResetSuffix, 0L);
        set => GameData.Set(id + LastDayResetSuffix, value);
    }

    public bool IsSale
    {
        get => GameData.Get(id + SaleSuffix, false);
        set => GameData.Set(id + SaleSuffix, value);
    }

    /// <summary>The product the pack is sold through now.</summary>
    public ProductData? Product => IsSale ? saleProduct : product;

    public bool Day2Claimable => PackDays.Open(StartDayEvent, 2);

    public bool Day3Claimable => PackDays.Open(StartDayEvent, 3);

    public bool CanTakeReward => (Day2Claimable && !Day2Claimed) || (Day3Claimable && !Day3Claimed);

    public bool ChestChosen => chooseItemChestData?.eventCondition?.Value ?? false;

    public bool EndedEvent => Day2Claimed && Day3Claimed && ChestChosen;

    public bool ShouldShowNoti
    {
        get
        {
            if (EndedEvent)
            {
                return false;
            }

            if ((Day2Claimable && !Day2Claimed) || (Day3Claimable && (!Day3Claimed || !ChestChosen)))
            {
                return true;
            }

            return !IsPurchasedValkyrie;
        }
    }

    /// <summary>Seconds to local midnight seven days after the countdown's first day.</summary>
    public double TimeLeft => TimeUtils.DaysToSeconds(LastDayReset + CountdownDays) - TimeUtils.CurrentSeconds;

    public override void Initialize()
    {
        base.Initialize();
        CheckReset();
    }

    public void CheckReset()
    {
        var today = TimeUtils.CurrentDays;
        if (LastDayReset + CountdownDays - 1 < today)
        {
            LastDayReset = today;
        }

        if (!IsPurchasedValkyrie && StuckOnLaterChapter())
        {
            IsSale = true;
        }
    }

    /// <summary>
    /// Starts the pack from the delivery of its product, whoever began the purchase; a second
    /// delivery (a restore) keeps the first day.
    /// </summary>
    public void StartFromDelivery()
    {
        if (StartDayEvent != PackDays.NotStarted)
        {
            return;
        }

        IsPurchasedValkyrie = true;
        StartDayEvent = PackDays.Today;
    }

    /// <summary>Takes every claim that is due; returns whether anything was granted.</summary>
    public bool TakeReward()
    {
        rewardCollection?.Clear();
        var granted = false;
        if (Day2Claimable && !Day2Claimed && day2Reward is { } day2)
        {
            Grant(day2, TypeUsing.Absolute, "valkyrie_pack_day_2");
            Day2Claimed = true;
            granted = true;
        }

        if (Day3Claimable && !Day3Claimed && day3Reward is { } day3)
        {
            Grant(day3, TypeUsing.None, "valkyrie_pack_day_3");
            if (chooseItemChestData != null)
            {
                chooseItemChestData.Count = 1;
            }

            Day3Claimed = true;
            granted = true;
        }

        if (!granted)
        {
            return false;
        }

        GameData.Save();
        OnChanged?.Invoke();
        showRewardPopupEvent?.Raise();
        return true;
    }

    public void ShowChooseItem()
    {
        if (chooseItemChestData != null)
        {
            showChooseRewardItemPopup?.Raise(chooseItemChestData);
        }
    }

#if DEBUG
    public void NextDay() => StartDayEvent -= 1;

    public void ResetEvent()
    {
        IsPurchasedValkyrie = false;
        StartDayEvent = -1;
        Day2Claimed = false;
        Day3Claimed = false;
        foreach (var p in new[] { product, saleProduct })
        {
            if (p != null)
            {
                p.Purchased = false;
            }
        }
    }
#endif

    private void Grant(RewardConfig config, TypeUsing takeUsage, string action)
    {
        var shown = config.GetSureReward(TypeUsing.None);
        rewardCollection?.AddRange(shown);
        config.Take(config.GetSureReward(TypeUsing.None), takeUsage, action, "reward");
    }

    private bool StuckOnLaterChapter() =>
        chapters?.chapters.Any(c => c.Index > chapterIndex && !c.Won && c.Attampts > timeToSale) ?? false;
}
