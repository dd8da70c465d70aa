using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;

namespace Tarnwick.Home.Spin;

/// <summary>
/// The home lucky wheel's day: a number of spins per local day, the first one free, each further one
/// for a rewarded ad and spaced by a cool-down; the spins come back at local midnight.
/// </summary>
public class HomeSpinData : EventInGameData
{
    public int maxChancePerDay;

    /// <summary>Seconds between two paid spins.</summary>
    public float chanceInterval;
    public DoubleVariable? lastTimeActive;
    public RewardConfig? rewardConfig;
    public Event? showRewardPopupEvent;

    /// <summary>From the start of a spin's turn to its end; no change is announced meanwhile.</summary>
    public bool Spinning { get; set; }

    public int ChancesToDay
    {
        get => GameData.Get(id + "_chances_to_day", maxChancePerDay);
        set => GameData.Set(id + "_chances_to_day", value);
    }

    public double LastTimeSpin
    {
        get => GameData.Get(id + "_last_time_spin", lastTimeActive?.Value ?? 0d);
        set => GameData.Set(id + "_last_time_spin", value);
    }

    public double LastTimeReset
    {
        get => GameData.Get(id + "_last_time_reset", lastTimeActive?.Value ?? 0d);
        set => GameData.Set(id + "_last_time_reset", value);
    }

    /// <summary>With no spin left, the time to local midnight; otherwise what is left of the cool-down.</summary>
    public double RemainTime
    {
        get
        {
            var now = TimeUtils.CurrentSeconds;
            return ChancesToDay <= 0
                ? TimeUtils.DaysToSeconds(TimeUtils.CurrentDays + 1) - now
                : LastTimeSpin + chanceInterval - now;
        }
    }

    /// <summary>A spin is left and its cool-down is over; the day's free spin always is.</summary>
    public bool Spinable => (ChancesToDay > 0 && RemainTime <= 0) || ChancesToDay == maxChancePerDay;

    /// <summary>The day's free spin has not been taken yet.</summary>
    public bool FreeSpin => ChancesToDay == maxChancePerDay;

    public override bool ShouldShowNoti => Spinable;

    public override void CheckReset()
    {
        if (TimeUtils.SecondsToDays(LastTimeReset) < TimeUtils.CurrentDays)
        {
            ChancesToDay = maxChancePerDay;
            LastTimeReset = TimeUtils.CurrentSeconds;
        }
    }

    public override void UpdateRemainTime()
    {
        if (Spinning)
        {
            return;
        }

        if (RemainTime <= 0)
        {
            if (ChancesToDay <= 0)
            {
                CheckReset();
            }

            NotifyChanged();
        }

        CheckReset();
    }

    /// <summary>
    /// Spends the spin together with its grant: the chance and the cool-down move and the store is
    /// saved before the wheel turns, so leaving mid-turn gives neither the rewards nor the spin again.
    /// </summary>
    public void SpendSpin()
    {
        var free = FreeSpin;
        if (free)
        {
            LastTimeSpin -= chanceInterval;
        }
        else
        {
            LastTimeSpin = TimeUtils.CurrentSeconds;
        }

        ChancesToDay -= 1;
        Spinning = true;
        GameData.Save();
    }

    /// <summary>The turn has ended: the reward popup shows what the spin granted.</summary>
    public void OnSpinCompleted()
    {
        Spinning = false;
        showRewardPopupEvent?.Raise();
        NotifyChanged();
    }
}
