/*
 * Runs the event's day, its runs and its payouts over the saved state in the other half of the
 * class. CheckData is the entry for upkeep: it resets the day if needed, adds the hero bonus, and
 * may then read the boards and pay their ranking rewards. A run goes through BeginRun, then
 * RecordResult and GetEndCombatReward, which use the flags BeginRun clears to act once per run.
 * Most payouts end in Pay, which grants, fills the shared reward collection, raises the popup and
 * notifies listeners.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.SpinEndless.Boards;

namespace Tarnwick.LimitedEvents.SpinEndless.Data;

public partial class SpinEndlessEventData
{
    public const string StalwenRewardAction = "spin_endless_stalwen_reward";
    public const string FreeRewardAction = "spin_endless_event_daily_free_reward";
    public const string AdsRewardAction = "spin_endless_event_daily_ads_reward";
    public const string ExchangeAction = "spin_endless_exchange_reward";
    public const string RankingAction = "spin_endless_event_daily_ranking_reward";

    /// <summary>The daily upkeep, then (unless skipped) the boards' read and their ranking rewards.</summary>
    public async Task CheckData(bool skipCheckReward, Action? callBack)
    {
        // The day is settled before the boards are read, because a board submits the day's times
        // and ResetDaily may just have zeroed them.
        CheckDay();
        Initialize();
        slaughterFundConfig?.RefreshData();
        // Called before the boards are awaited, so the caller can go on without waiting for the
        // service.
        callBack?.Invoke();
        if (!skipCheckReward)
        {
            await CheckDailyRankReward();
        }
    }

    /// <summary>The daily reset on a new UTC day, then the own-hero bonus; the boards are left alone.</summary>
    public void CheckDay()
    {
        var today = (int)TimeUtils.CurrentDaysUtc;
        // Compared for inequality, so both the 0 left by ResetEvent and the earlier day set by
        // NextDay trigger the reset.
        if (today != LastDayReset)
        {
            ResetDaily();
            LastDayReset = today;
        }

        // Must follow ResetDaily, which overwrites the free chances. With the default limits a new
        // day gives 3, and an unlocked hero raises that to 6.
        CheckOwnClass();
    }

    /// <summary>Owning the day's hero gives its extra runs once a day; a hero unlocked later gives them at the next check.</summary>
    public void CheckOwnClass()
    {
        if (ToDayClass is { Unlocked: true } && !IsGetOwnClassChance)
        {
            FreeChancesToDay += maxOwnClassChances;
            IsGetOwnClassChance = true;
        }
    }

    /// <summary>Pays each board's ranking reward once per board version, both in one payment.</summary>
    public async Task CheckDailyRankReward()
    {
        rewardCollection?.Clear();
        var rewards = new List<RewardData>();
        if (highestLeaderBoard != null)
        {
            await highestLeaderBoard.GetLeaderBoard();
            RewardedHighestVerionId = Collect(highestLeaderBoard, RewardedHighestVerionId, rewards);
        }

        if (totalLeaderBoard != null)
        {
            await totalLeaderBoard.GetLeaderBoard();
            RewardedTotalVerionId = Collect(totalLeaderBoard, RewardedTotalVerionId, rewards);
        }

        // Pay replaces the contents of the reward collection, so two separate payments would leave
        // the popup with the second board's rewards alone.
        if (rewards.Count > 0)
        {
            Pay(rewardConfig, [.. rewards], TypeUsing.None, RankingAction, true);
        }
    }

    /// <summary>
    /// Returns the version id to save as rewarded, unchanged when there is nothing to pay. The
    /// board keeps its reward after a payment, so the id comparison stops a repeat: with "a"
    /// rewarded and "b" as the last version it adds the rewards and returns "b", and the next read
    /// adds nothing.
    /// </summary>
    private static string Collect(ISpinEndlessBoard board, string rewarded, List<RewardData> into)
    {
        if (board.DailyRankingReward is not { } reward || string.IsNullOrEmpty(board.LastVersionId) || rewarded == board.LastVersionId)
        {
            return rewarded;
        }

        into.AddRange(reward.GetSureReward(TypeUsing.None));
        return board.LastVersionId;
    }

    /// <summary>
    /// Needed before each run: with the flags still set from the last one, RecordResult would do
    /// nothing and GetEndCombatReward would return an empty array.
    /// </summary>
    public void BeginRun()
    {
        CurrentStalwenTime = 0f;
        _paid = false;
        _recorded = false;
    }

    /// <summary>The end-of-run reward, taken once a run whichever end (timeline or fall) asks first.</summary>
    public RewardData[] GetEndCombatReward(bool showPopup)
    {
        if (_paid)
        {
            return [];
        }

        _paid = true;
        return PayEndReward(showPopup);
    }

    /// <summary>
    /// Kept apart from the once-a-run flag so that a sweep can pay the same reward without a run.
    /// The array is drawn once, then granted, shown and returned, so the caller sees exactly what
    /// was paid.
    /// </summary>
    private RewardData[] PayEndReward(bool showPopup)
    {
        if (endCombatReward == null)
        {
            return [];
        }

        var rewards = endCombatReward.GetSureReward(TypeUsing.None);
        Pay(endCombatReward, rewards, TypeUsing.None, WinRewardAction, showPopup);
        return rewards;
    }

    /// <summary>Keeps the day's best single run and adds the run to the day's total; once a run.</summary>
    public void RecordResult()
    {
        if (_recorded)
        {
            return;
        }

        _recorded = true;
        // With a best of 150 and a total of 200 seconds, a run of 90 leaves the best at 150 and
        // makes the total 290.
        HighestPlayTimeInOneRun = Math.Max((float)HighestPlayTimeInOneRun, CurrentStalwenTime);
        TotalPlayTime += CurrentStalwenTime;
        Tarnlog.Log($"Total Play Time: {TotalPlayTime}, Highest Play Time In One Run: {HighestPlayTimeInOneRun}");
        NotifyChanged();
    }

    /// <summary>A repeat of the day's best run without playing it: one chance (free first), the best time added, the end reward paid.</summary>
    public bool OnSweep()
    {
        if (ChancesToDay <= 0)
        {
            return false;
        }

        if (FreeChancesToDay > 0)
        {
            FreeChancesToDay -= 1;
        }
        else
        {
            AdsChancesToDay -= 1;
        }

        TotalPlayTime += HighestPlayTimeInOneRun;
        PayEndReward(true);
        // Repeats the notification from Pay, because without an end reward Pay is not reached and
        // the changed chances and total would go unannounced.
        NotifyChanged();
        return true;
    }

    /// <summary>
    /// Claims one checkpoint per call, in order. A best run of 125 seconds covers two full minutes,
    /// so with at least two rewards configured the index can go from 0 to 2 before the claim is
    /// refused.
    /// </summary>
    public void ClaimCurrentStalwenCheckPoint()
    {
        if (!CurrentStalwenRewardClaimable || CurrentStalwenReward is not { } reward)
        {
            return;
        }

        var rewards = reward.GetSureReward(TypeUsing.None);
        (rewardConfig ?? reward).Take(rewards, TypeUsing.None, StalwenRewardAction, "reward");
        rewardCollection?.ClearAndAddRange(rewards);
        ClaimedStalwenTimeIndex += 1;
        ShowRewardPopup();
        NotifyChanged();
    }

    public void ClaimFreeReward()
    {
        if (IsGetFreeReward)
        {
            return;
        }

        // Set before paying, so listeners notified by the payment already see the gift as taken.
        IsGetFreeReward = true;
        PayFrom(dailyFreeReward, FreeRewardAction);
    }

    /// <summary>Asks for the daily ad; only its completion grants, once, and then calls <paramref name="callback"/>.</summary>
    public void ClaimAdsReward(Action? callback)
    {
        if (IsGetAdsReward || adsShowRewardedEvent == null)
        {
            return;
        }

        adsShowRewardedEvent.Raise(new AdsShowRewardedData
        {
            placementType = AdsRewardAction,
            OnCompleted = () =>
            {
                // Checked again because another request may have completed between raising this ad
                // and its completion.
                if (IsGetAdsReward)
                {
                    return;
                }

                IsGetAdsReward = true;
                PayFrom(dailyAdsReward, AdsRewardAction);
                callback?.Invoke();
            },
        });
    }

    public void Exchange(EventExchangeConfig config, IntegerVariable currency)
    {
        currency.Value -= config.requiredValue;
        // This type ends with the price taken; nothing is granted or shown here.
        if (config.type == EventRewardType.ChestChooseItem)
        {
            return;
        }

        EventPayout.GrantAndShow(rewardConfig, config.rewardWeight, ExchangeAction, rewardCollection, showRewardPopupEvent);
    }

    public void ResetDaily()
    {
        // Assigned rather than added, so unused chances do not carry over to the next day.
        FreeChancesToDay = maxFreeChances;
        AdsChancesToDay = maxAdsChances;
        IsGetOwnClassChance = false;
        ClaimedStalwenTimeIndex = 0;
        TotalPlayTime = 0;
        HighestPlayTimeInOneRun = 0;
        CurrentStalwenTime = 0;
        IsGetAdsReward = false;
        IsGetFreeReward = false;
        foreach (var product in discountRewardData)
        {
            product.ResetChances();
        }
    }

    public override void ResetEvent()
    {
        base.ResetEvent();
        // Makes the next CheckDay run the daily reset and store today's number.
        LastDayReset = 0;
        BrokenBlades = 0;
        slaughterFundConfig?.ResetData();
        RewardedHighestVerionId = string.Empty;
        RewardedTotalVerionId = string.Empty;
        highestLeaderBoard?.Reset();
        totalLeaderBoard?.Reset();
        ResetDaily();
        foreach (var exchange in exchangeConfigs)
        {
            exchange.Reset();
        }
    }

    /// <summary>A developer's cheat: the next check runs the daily reset on the rotation's next day.</summary>
    public void NextDay()
    {
        // An earlier start raises DayCount by one, which moves both the hero and the map on, while
        // the line below forces the reset.
        StartDayEvent -= 1;
        LastDayReset = (int)TimeUtils.CurrentDaysUtc - 1;
    }

    public void RestartEvent()
    {
        ResetEvent();
        // Set after the reset, making today day 1 and the first day of the rotation.
        StartDayEvent = (int)TimeUtils.CurrentDaysUtc;
    }

    /// <summary>
    /// The gift's own config decides the rewards, while the event's rewardConfig grants them if
    /// present. Without a gift config nothing is paid, shown or notified.
    /// </summary>
    private void PayFrom(RewardConfig? converter, string action)
    {
        if (converter != null)
        {
            Pay(rewardConfig ?? converter, converter.GetSureReward(TypeUsing.Absolute), TypeUsing.Absolute, action, true);
        }
    }

    private void Pay(RewardConfig? through, RewardData[] rewards, TypeUsing use, string action, bool showPopup)
    {
        through?.Take(rewards, use, action, "reward");
        // Filled before the popup is raised, so whatever answers that event finds this payment in
        // the collection.
        rewardCollection?.ClearAndAddRange(rewards);
        if (showPopup)
        {
            ShowRewardPopup();
        }

        NotifyChanged();
    }
}
