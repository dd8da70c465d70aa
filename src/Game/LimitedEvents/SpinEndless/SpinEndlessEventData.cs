using Tarnwick.DataStorage;
using Tarnwick.Events;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.RunScreens.Victory;
using Tarnwick.Utils;

namespace Tarnwick.LimitedEvents.SpinEndless;

/// <summary>
/// The endless spin event's state as its runs need it: the day's chapter (one per UTC day, in turn),
/// the end-of-run reward, the best single-run survival time and the total. Its screens and season
/// come with the events tab; they read and extend this.
/// </summary>
public class SpinEndlessEventData : EventInGameData, ISpinEndlessEvent, ISpinEndlessRunState
{
    public const string WinRewardAction = "spin_endless_win_reward";

    public SpinEndlessChapter[] chapters = [];
    public RewardConfig? endCombatReward;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;

    private bool _paid;
    private bool _recorded;

    /// <summary>When set, the run plays this chapter instead of the day's (an event that starts its run with a map of its own).</summary>
    public SpinEndlessChapter? chapterOverride;

    public SpinEndlessChapter? CurrentChapter => chapterOverride ?? DayChapter(TimeUtils.CurrentTicksUtc / TimeSpan.TicksPerDay);

    /// <summary>Seconds survived in the current run, written by the run's spawner every frame.</summary>
    public float CurrentStalwenTime { get; set; }

    public float BestTime
    {
        get => GameData.Get(id + "_best_time", 0f);
        private set => GameData.Set(id + "_best_time", value);
    }

    public double TotalTime
    {
        get => GameData.Get(id + "_total_time", 0.0);
        private set => GameData.Set(id + "_total_time", value);
    }

    public double CurrentSurvivalTime => CurrentStalwenTime;

    public double TotalPlayTime => TotalTime;

    public override bool ShouldShowNoti => false;

    public SpinEndlessChapter? DayChapter(long day) => chapters.Length == 0 ? null : chapters[(int)(((day % chapters.Length) + chapters.Length) % chapters.Length)];

    public void BeginRun()
    {
        CurrentStalwenTime = 0f;
        _paid = false;
        _recorded = false;
    }

    /// <summary>The end-of-run reward, taken once a run whichever end (timeline or fall) asks first.</summary>
    public RewardData[] GetEndCombatReward(bool showPopup)
    {
        if (_paid || endCombatReward == null)
        {
            return [];
        }

        _paid = true;
        var rewards = endCombatReward.GetSureReward(TypeUsing.None);
        endCombatReward.Take(rewards, TypeUsing.None, WinRewardAction, "reward");
        rewardCollection?.ClearAndAddRange(rewards);
        if (showPopup)
        {
            showRewardPopupEvent?.Raise();
        }

        return rewards;
    }

    /// <summary>Keeps the best single-run time and adds the run's time to the total; once a run.</summary>
    public void RecordResult()
    {
        if (_recorded)
        {
            return;
        }

        _recorded = true;
        if (CurrentStalwenTime > BestTime)
        {
            BestTime = CurrentStalwenTime;
        }

        TotalTime += CurrentStalwenTime;
        NotifyChanged();
    }

    public override void CheckReset()
    {
    }

    public override void UpdateRemainTime()
    {
    }
}
