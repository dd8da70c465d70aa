using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.SpinEndless.Boards;
using Tarnwick.LimitedEvents.SpinEndless.Fund;
using Tarnwick.LiveEvents.Cycle;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.RunScreens.Victory;

namespace Tarnwick.LimitedEvents.SpinEndless.Data;

/// <summary>
/// The endless spin event, the cycle's fourth week: a few endless spin runs a UTC day with the day's
/// hero (three in turn) on the day's map, survival checkpoints a minute apart, sweeps of the day's best
/// run, daily gifts, discount products, an exchange for broken blades, a fund and two daily boards.
/// Home and the run scene each hold one over the same save keys.
/// </summary>
public partial class SpinEndlessEventData : CycleEventData, ISpinEndlessEvent, ISpinEndlessRunState, ICycleEventEntry, IEventCounters, IExchangeOwner, Tarnwick.Home.HeroChoice.IDayRunEvent
{
    public const string WinRewardAction = "spin_endless_win_reward";
    public const int RotationDays = 3;

    public int maxFreeChances = 3;
    public int maxAdsChances = 2;
    public int maxOwnClassChances = 3;
    public Class[] mainClasses = [];
    public Stalwen.Engine.Assets.IAsset?[] classBGs = [];
    public string[] classPassiveDes = [];
    public SpinEndlessChapter[] chapters = [];
    public IntegerVariable? brokenBlades;

    /// <summary>The reward of every finished run and every sweep.</summary>
    public RewardConfig? endCombatReward;
    public RewardConfig[] stalwenTimeRewards = [];
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public RewardConfig? rewardConfig;
    public EventExchangeConfig[] exchangeConfigs = [];
    public SlaughterFundConfig? slaughterFundConfig;
    public RewardConfig? dailyFreeReward;
    public RewardConfig? dailyAdsReward;
    public EventProductData[] discountRewardData = [];
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public ISpinEndlessBoard? highestLeaderBoard;
    public ISpinEndlessBoard? totalLeaderBoard;

    public Action? OnChanged;

    private bool _paid;
    private bool _recorded;

    /// <summary>When set, the run plays this chapter instead of the day's (a developer's pick of a map).</summary>
    public SpinEndlessChapter? chapterOverride;

    /// <summary>A rewarded ad was watched for the next run (the ad-paid chance is taken with the run); not saved.</summary>
    public bool AdRunWatched { get; set; }

    /// <summary>Seconds survived in the current run, written by the run's spawner every frame; not saved.</summary>
    public float CurrentStalwenTime { get; set; }

    public int LastDayReset { get => GameData.Get(id + "_last_day_reset", 0); set => GameData.Set(id + "_last_day_reset", value); }

    public int FreeChancesToDay { get => GameData.Get(id + "_free_chances_to_day", 0); set => GameData.Set(id + "_free_chances_to_day", value); }

    public int AdsChancesToDay { get => GameData.Get(id + "_ads_chances_to_day", 0); set => GameData.Set(id + "_ads_chances_to_day", value); }

    public bool IsGetOwnClassChance { get => GameData.Get(id + "_is_get_own_class_chance", false); set => GameData.Set(id + "_is_get_own_class_chance", value); }

    /// <summary>Seconds survived today, over runs and sweeps.</summary>
    public double TotalPlayTime { get => GameData.Get(id + "_total_play_time", 0.0); set => GameData.Set(id + "_total_play_time", value); }

    public double HighestPlayTimeInOneRun { get => GameData.Get(id + "_highest_play_time_in_one_run", 0.0); set => GameData.Set(id + "_highest_play_time_in_one_run", value); }

    public int ClaimedStalwenTimeIndex { get => GameData.Get(id + "_claimed_stalwen_time_index", 0); set => GameData.Set(id + "_claimed_stalwen_time_index", value); }

    public bool IsGetFreeReward { get => GameData.Get(id + "_is_get_free_reward", false); set => GameData.Set(id + "_is_get_free_reward", value); }

    public bool IsGetAdsReward { get => GameData.Get(id + "_is_get_ads_reward", false); set => GameData.Set(id + "_is_get_ads_reward", value); }

    public string RewardedHighestVerionId { get => GameData.Get(id + "_rewarded_highest_version_id", string.Empty) ?? string.Empty; set => GameData.Set(id + "_rewarded_highest_version_id", value); }

    public string RewardedTotalVerionId { get => GameData.Get(id + "_rewarded_total_version_id", string.Empty) ?? string.Empty; set => GameData.Set(id + "_rewarded_total_version_id", value); }

    public bool IsResetEvent { get => GameData.Get(id + "_is_reset_event", false); set => GameData.Set(id + "_is_reset_event", value); }

    public int BrokenBlades
    {
        get => brokenBlades?.Value ?? 0;
        set
        {
            if (brokenBlades != null)
            {
                brokenBlades.Value = value;
            }
        }
    }

    /// <summary>The day's best run, as the result screens and older callers read it.</summary>
    public float BestTime => (float)HighestPlayTimeInOneRun;

    public double TotalTime => TotalPlayTime;

    public double CurrentSurvivalTime => CurrentStalwenTime;

    public int DayCount => (int)(TimeUtils.CurrentDaysUtc - StartDayEvent + 1);

    public int ChancesToDay => FreeChancesToDay + AdsChancesToDay;

    /// <summary>The day of the three-day rotation; a day before the event's start counts as its first.</summary>
    public int RotationDay => (int)(Math.Max(TimeUtils.CurrentDaysUtc - StartDayEvent, 0) % RotationDays);

    public Class? ToDayClass => Rotation(mainClasses);

    public Stalwen.Engine.Assets.IAsset? ToDayClassBG => Rotation(classBGs);

    public string ToDayClassPassiveDes => Rotation(classPassiveDes) ?? string.Empty;

    /// <summary>The day's map: one entry further each event day, the first event day on the second entry.</summary>
    public SpinEndlessChapter? CurrentChapter => chapterOverride ?? (chapters.Length == 0 ? null : chapters[((DayCount % chapters.Length) + chapters.Length) % chapters.Length]);

    public RewardConfig? CurrentStalwenReward => stalwenTimeRewards.Length == 0 ? null : stalwenTimeRewards[Math.Clamp(ClaimedStalwenTimeIndex, 0, stalwenTimeRewards.Length - 1)];

    public bool CurrentStalwenRewardClaimable =>
        Math.Floor(HighestPlayTimeInOneRun / 60.0) >= ClaimedStalwenTimeIndex + 1 && ClaimedStalwenTimeIndex + 1 <= stalwenTimeRewards.Length;

    public bool IsClaimMaxStalwenReward => stalwenTimeRewards.Length < ClaimedStalwenTimeIndex + 1;

    public bool ShouldShowSpecialPackNoti => !IsGetFreeReward || !IsGetAdsReward;

    public bool ShouldShowNoti => ChancesToDay > 0 || ShouldShowSpecialPackNoti || slaughterFundConfig?.SlaughterFundData?.Claimable == true;

    RewardConfig? IExchangeOwner.RewardTable => rewardConfig;

    /// <summary>Seconds to the next daily reset.</summary>
    public double DailyResetLeft => TimeUtils.DaysToSeconds(LastDayReset + 1) - TimeUtils.CurrentSecondsUtc;

    private T? Rotation<T>(T[] items) => items.Length == 0 ? default : items[Math.Min(RotationDay, items.Length - 1)];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var exchange in exchangeConfigs)
        {
            exchange.Owner = this;
        }

        if (!IsResetEvent)
        {
            IsResetEvent = true;
            foreach (var exchange in exchangeConfigs)
            {
                exchange.Reset();
            }
        }
    }

    public bool AddCounter(EventRewardType type, int amount)
    {
        if (type != EventRewardType.BrokenBlade)
        {
            return false;
        }

        BrokenBlades += amount;
        return true;
    }

    public void ShowRewardPopup() => showRewardPopupEvent?.Raise();

    protected void NotifyChanged() => OnChanged?.Invoke();
}
