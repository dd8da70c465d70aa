using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>
/// A hero pack bought once and claimed over three local days: day 1 from the purchase day, day 2
/// from the next, day 3 from the one after; a day stays claimable until it is claimed. The pack
/// starts from its product's delivery, whoever began the purchase.
/// </summary>
public abstract class ThreeDayPackData : BaseSO
{
    public const string PurchasedSuffix = "_is_purchased";
    public const string StartDaySuffix = "_start_day_event";
    public const int Days = 3;

    public ProductData? product;
    public EventRewardConverter[] day1Reward = [];
    public EventRewardConverter[] day2Reward = [];
    public EventRewardConverter[] day3Reward = [];
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public ClaimableDataEvent? showChooseRewardItemPopup;

    public event Action? OnChanged;

    /// <summary>The action text the day claims' grants carry.</summary>
    public abstract string ClaimAction { get; }

    public bool IsPurchased
    {
        get => GameData.Get(id + PurchasedSuffix, false);
        set => GameData.Set(id + PurchasedSuffix, value);
    }

    public int StartDayEvent
    {
        get => GameData.Get(id + StartDaySuffix, PackDays.NotStarted);
        set => GameData.Set(id + StartDaySuffix, value);
    }

    public bool Day1Claimed
    {
        get => CheckClaimed(1);
        set => SetClaimed(1, value);
    }

    public bool Day2Claimed
    {
        get => CheckClaimed(2);
        set => SetClaimed(2, value);
    }

    public bool Day3Claimed
    {
        get => CheckClaimed(3);
        set => SetClaimed(3, value);
    }

    public bool Day1Claimable => PackDays.Open(StartDayEvent, 1);

    public bool Day2Claimable => PackDays.Open(StartDayEvent, 2);

    public bool Day3Claimable => PackDays.Open(StartDayEvent, 3);

    /// <summary>The day the popup opens on: 1 before the purchase, else today's day of the pack, at most 3.</summary>
    public int CurrentDayEvent => IsPurchased ? Math.Clamp(PackDays.Today - StartDayEvent + 1, 1, Days) : 1;

    public bool AllDaysClaimed => Day1Claimed && Day2Claimed && Day3Claimed;

    public virtual bool EndedEvent => AllDaysClaimed;

    public bool ShouldShowNoti
    {
        get
        {
            if (EndedEvent)
            {
                return false;
            }

            for (var day = 1; day <= Days; day++)
            {
                if (CanTakeReward(day))
                {
                    return true;
                }
            }

            return !IsPurchased;
        }
    }

    public bool CanTakeReward(int day) => IsDay(day) && PackDays.Open(StartDayEvent, day) && !CheckClaimed(day);

    public bool CheckClaimed(int day) => IsDay(day) && GameData.Get(ClaimedKey(day), false);

    public EventRewardConverter[] GetReward(int day) => day switch
    {
        1 => day1Reward,
        2 => day2Reward,
        3 => day3Reward,
        _ => [],
    };

    /// <summary>Saves written before packs started at delivery: a product owned by a pack that never started starts now.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (product is { Purchased: true } && !IsPurchased)
        {
            Activate();
        }
    }

    /// <summary>Starts the three days today; a second delivery (a restore) keeps the first day.</summary>
    public void Activate()
    {
        if (StartDayEvent != PackDays.NotStarted)
        {
            return;
        }

        IsPurchased = true;
        StartDayEvent = PackDays.Today;
    }

    /// <summary>Grants one day; a day that is not open yet or already claimed is refused and nothing changes.</summary>
    public bool TakeReward(int day)
    {
        if (!CanTakeReward(day))
        {
            return false;
        }

        var granted = PackClaim.Grant(GetReward(day), ClaimAction);
        SetClaimed(day, true);
        GameData.Save();
        rewardCollection?.ClearAndAddRange(granted);
        showRewardPopupEvent?.Raise();
        OnChanged?.Invoke();
        return true;
    }

    /// <summary>Every reward entry of the three days, for the content check at load.</summary>
    public IEnumerable<RewardWeight> AllEntries() => day1Reward.Concat(day2Reward).Concat(day3Reward).SelectMany(t => t.noelRewards);

#if DEBUG
    public void NextDay() => StartDayEvent -= 1;

    public void ResetEvent()
    {
        IsPurchased = false;
        StartDayEvent = PackDays.NotStarted;
        Day2Claimed = false;
        Day3Claimed = false;
        if (product != null)
        {
            product.Purchased = false;
        }
    }
#endif

    private static bool IsDay(int day) => day is >= 1 and <= Days;

    private string ClaimedKey(int day) => id + "_day" + day + "_claimed";

    private void SetClaimed(int day, bool value)
    {
        if (IsDay(day))
        {
            GameData.Set(ClaimedKey(day), value);
        }
    }
}
