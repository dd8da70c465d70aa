using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;

namespace Tarnwick.Shop.FirstPurchase;

/// <summary>
/// The gift of a new player's first purchase: once any purchase has been granted, a first reward
/// can be claimed at once and a second from the next local day. Only a player who had not finished
/// the tutorial when the gift first ran is eligible, and stays so. The display window only drives
/// the countdown shown before the purchase; it never ends the gift.
/// </summary>
public class FirstPurchasedEvent : EventInGameData
{
    public const string NewbieSuffix = "_is_newbie";
    public const string StartedSuffix = "_event_started";
    public const string PurchasedClaimableSuffix = "_purchased_claimable";
    public const string ClaimedSuffix = "_claimed";
    public const string NextDayClaimableSuffix = "_next_day_claimable";
    public const string TakeNextDaySuffix = "_take_next_day";
    public const string EndedSuffix = "_event_ended";
    public const string LastDayResetSuffix = "_last_day_reset";
    public const string RewardAction = "first_purchased_event_reward";

    public BooleanVariable? purchasedSuccess;
    public BooleanVariable? isDoneTutorialRoutine;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public RewardConfig? purchasedReward;
    public RewardConfig? nextDayReward;
    public int eventDays;
    public Event? getFirstPurchasedReward;

    /// <summary>Seconds to the local midnight after the first purchase, once it was seen.</summary>
    public double RemainTime { get; private set; }

    public bool IsNewbie
    {
        get => GameData.Get(id + NewbieSuffix, false);
        set => GameData.Set(id + NewbieSuffix, value);
    }

    public bool EventStarted
    {
        get => GameData.Get(id + StartedSuffix, false);
        set => GameData.Set(id + StartedSuffix, value);
    }

    public bool PurchasedClaimable
    {
        get => GameData.Get(id + PurchasedClaimableSuffix, false);
        set => GameData.Set(id + PurchasedClaimableSuffix, value);
    }

    public bool Claimed
    {
        get => GameData.Get(id + ClaimedSuffix, false);
        set => GameData.Set(id + ClaimedSuffix, value);
    }

    public bool NextDayClaimable
    {
        get => GameData.Get(id + NextDayClaimableSuffix, false);
        set => GameData.Set(id + NextDayClaimableSuffix, value);
    }

    /// <summary>The local day of the first purchase, or -1 before it.</summary>
    public int TakeNextDay
    {
        get => (int)GameData.Get(id + TakeNextDaySuffix, -1L);
        set => GameData.Set(id + TakeNextDaySuffix, (long)value);
    }

    public bool EventEnded
    {
        get => GameData.Get(id + EndedSuffix, false);
        set => GameData.Set(id + EndedSuffix, value);
    }

    /// <summary>The local day the current display window began.</summary>
    public int LastDayReset
    {
        get => (int)GameData.Get(id + LastDayResetSuffix, 0L);
        set => GameData.Set(id + LastDayResetSuffix, (long)value);
    }

    public override bool ShouldShowNoti => PurchasedClaimable || NextDayClaimable;

    /// <summary>Seconds to the end of the display window.</summary>
    public double TimeLeft => TimeUtils.DaysToSeconds(LastDayReset + eventDays) - TimeUtils.CurrentSeconds;

    public override void CheckReset()
    {
        if (isDoneTutorialRoutine is { Value: false } && !IsNewbie)
        {
            IsNewbie = true;
        }

        var today = TimeUtils.CurrentDays;
        if (today >= LastDayReset + eventDays)
        {
            LastDayReset = (int)today;
        }
    }

    public override void UpdateRemainTime()
    {
        if (!IsNewbie || EventEnded)
        {
            return;
        }

        if (purchasedSuccess is { Value: true } && !EventStarted)
        {
            PurchasedClaimable = true;
            EventStarted = true;
            TakeNextDay = (int)TimeUtils.CurrentDays;
            GameData.Save();
            NotifyChanged();
            getFirstPurchasedReward?.Raise();
        }

        if (EventStarted)
        {
            RemainTime = TimeUtils.DaysToSeconds(TakeNextDay + 1) - TimeUtils.CurrentSeconds;
            if (RemainTime <= 0 && !NextDayClaimable && !EventEnded)
            {
                NextDayClaimable = true;
                NotifyChanged();
            }
        }
    }

    /// <summary>
    /// Takes whatever is waiting; with both waiting it takes both and closes the popup. Each reward
    /// list is resolved once, and the list shown is the list granted.
    /// </summary>
    public void OnClaimReward(Action? closePopup)
    {
        if (!ShouldShowNoti)
        {
            return;
        }

        rewardCollection?.Clear();
        var granted = false;
        if (PurchasedClaimable && purchasedReward is { } first)
        {
            Grant(first);
            PurchasedClaimable = false;
            Claimed = true;
            granted = true;
        }

        var ended = false;
        if (NextDayClaimable && nextDayReward is { } second)
        {
            Grant(second);
            NextDayClaimable = false;
            EventEnded = true;
            granted = true;
            ended = true;
        }

        if (!granted)
        {
            return;
        }

        GameData.Save();
        if (ended)
        {
            closePopup?.Invoke();
        }

        NotifyChanged();
        showRewardPopupEvent?.Raise();
    }

    private void Grant(RewardConfig config)
    {
        var rewards = config.GetSureReward(TypeUsing.None);
        rewardCollection?.AddRange(rewards);
        config.Take(rewards, TypeUsing.None, RewardAction, "reward");
    }
}
